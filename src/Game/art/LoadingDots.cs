using Engine;
using Engine.UI;

namespace Game.Art;

/// <summary>
/// Appends one to three dots to a label, a dot every 0.4 s, so waiting looks like progress. The dots go after
/// whatever the label says, so a label whose words change (another language) keeps its dots.
/// </summary>
public sealed class LoadingDots : Component
{
    private Text? text;
    private string words = "";
    private string shown = "";

    protected override void Awake() => text = GetComponent<Text>();

    protected override void Update()
    {
        if (text is null)
        {
            return;
        }
        if (text.text != shown)
        {
            words = text.text;
        }
        shown = words + new string('.', 1 + (int)(Time.time / 0.4f) % 3);
        text.text = shown;
    }
}
