using Engine;
using Engine.UI;

namespace Game.Art;

/// <summary>Appends one to three dots to a label, a dot every 0.4 s, so waiting looks like progress.</summary>
public sealed class LoadingDots : Component
{
    public string label = "Loading";
    private Text? text;

    protected override void Awake() => text = GetComponent<Text>();

    protected override void Update()
    {
        if (text is not null)
        {
            text.text = label + new string('.', 1 + (int)(Time.time / 0.4f) % 3);
        }
    }
}
