using Engine;
using Engine.Input;

namespace Game.Minigames.Snake;

/// <summary>The full-screen tap control under the game's panels: a press turns the runner at once, not on release.</summary>
public sealed class SnakeTap : Component
{
    [Required] private readonly SnakeMove move = null!;

    protected override void OnPointerDown(PointerEvent e) => move.Click();
}
