using Engine;
using Engine.Input;

namespace Game.Minigames;

/// <summary>One sport's tile on the sport menu; a touch released over it asks the menu to open its sport.</summary>
public sealed class SportSelectScene : Component
{
    [Required] private readonly SportManager menu = null!;

    /// <summary>The sport's scene name ("Airplane", "Basketball" or "Football").</summary>
    public string scenename = "";

    protected override void OnPointerClick(PointerEvent e) => menu.Choose(scenename);
}
