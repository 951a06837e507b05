using Engine;

namespace Game.Minigames.Snake;

/// <summary>The runner model's animation events: the splash into the water and the animations' own sounds.</summary>
public sealed class SnakeAnimator : Component
{
    [Required] private readonly SnakeMove move = null!;

    /// <summary>The splash effect.</summary>
    public GameObject? WaterPart;

    public void Enablewater(bool i)
    {
        WaterPart?.SetActive(i);
        if (i)
        {
            move.PlaySound(SnakeMove.SplashSound);
        }
    }

    public void PlaySound(int i) => move.PlaySound(i);
}
