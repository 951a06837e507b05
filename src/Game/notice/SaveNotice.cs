using Engine;
using Engine.UI;

namespace Game.Notice;

/// <summary>
/// Tells the player, once a run, that progress cannot be saved and which folder would not take it: otherwise a game
/// on a read-only folder would play a whole afternoon and lose it without a word. The notice sits over every scene,
/// pops in when the store first reports the folder, and goes when tapped or after <see cref="ShowSeconds"/>.
/// <c>Game.Scenes.SaveNoticeBuilder</c> makes it.
/// </summary>
public sealed class SaveNotice : Component
{
    public const string ObjectName = "SaveNotice";

    /// <summary>Seconds of real time the notice stays when not tapped.</summary>
    public const float ShowSeconds = 15f;

    public GameObject? Card;
    public Text? Folder;

    private bool told;
    private float left;

    /// <summary>The notice is showing now.</summary>
    public bool Showing => Card is { activeSelf: true };

    /// <summary>Hides the notice (its tap).</summary>
    public void Dismiss() => Card?.SetActive(false);

    protected override void Awake() => world.Scenes.DontDestroyOnLoad(gameObject);

    protected override void Update()
    {
        if (!told && world.Store.UnwritableFolder is { } folder)
        {
            told = true;
            left = ShowSeconds;
            if (Folder is not null)
            {
                Folder.text = folder;
            }
            Card?.SetActive(true);
        }
        if (Showing)
        {
            left -= Time.unscaledDeltaTime;
            if (left <= 0f)
            {
                Dismiss();
            }
        }
    }
}
