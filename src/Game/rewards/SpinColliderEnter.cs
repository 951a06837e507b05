using Engine;
using Engine.UI;

namespace Game.Rewards;

/// <summary>
/// The result window under one reel. While it is switched on it reports each symbol of its reel that comes to
/// touch it, once per touch, so a reel that stopped between two symbols pays both. The reels are UI, so the touch
/// is the overlap of the two screen rectangles.
/// </summary>
public sealed class SpinColliderEnter : Component
{
    private readonly HashSet<SpinClasses> touching = [];

    /// <summary>The spinner that pays what this window reports.</summary>
    public Spinner? spinner;

    /// <summary>The symbols of the reel under this window.</summary>
    public SpinClasses[] symbols = [];

    /// <summary>The symbol reported last.</summary>
    public SpinClasses? spinclass;

    protected override void OnDisable() => touching.Clear();

    protected override void Update()
    {
        if (gameObject.GetComponent<RectTransform>() is not { } window)
        {
            return;
        }
        var area = window.ScreenRect();
        foreach (var symbol in symbols)
        {
            var touches = symbol.gameObject.GetComponent<RectTransform>() is { } r && r.ScreenRect().Overlaps(area);
            if (!touches)
            {
                touching.Remove(symbol);
            }
            else if (touching.Add(symbol))
            {
                spinclass = symbol;
                spinner?.AddCurrectLevelAssetAndSet(symbol.order, symbol.clas, symbol.what);
            }
        }
    }
}
