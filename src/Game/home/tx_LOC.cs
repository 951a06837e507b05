using System.Diagnostics.CodeAnalysis;
using Engine;
using Engine.UI;

namespace Game.Home;

/// <summary>Shows the text of its id <see cref="STRING"/> in the language loaded on the text of its object.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The design's name for the component every localised text carries.")]
public sealed class tx_LOC : Component
{
    /// <summary>The text id, looked up in the language file.</summary>
    public string STRING = "";

    /// <summary>Kept from the design; nothing reads it.</summary>
    public bool textMeshbool;

    protected override void OnEnable() => Refresh();

    /// <summary>Shows the current text of <see cref="STRING"/>.</summary>
    public void Refresh()
    {
        var label = GetComponent<Text>();
        if (label is not null)
        {
            label.text = TextManager.GetText(STRING) ?? "";
        }
    }
}
