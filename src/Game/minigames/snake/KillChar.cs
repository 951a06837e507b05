using Engine;
using Game.Art.Snake;
using Engine.Audio;
using Engine.Physics3D;
using Game.Home;

namespace Game.Minigames.Snake;

/// <summary>
/// An obstacle on the path, or the water under it: touching it ends the run. Only something hit on the path (the
/// runner still above height 2) plays the hit; a fall into the water has had its own animation.
/// </summary>
public sealed class KillChar : Component
{
    /// <summary>Above this the runner was on the path when it touched.</summary>
    public const float OnPathHeight = 2f;

    [Required] private readonly SnakeManager manager = null!;

    /// <summary>The obstacle's sounds; the first is muted while sound is off.</summary>
    public AudioSource[] NewSoundSource = [];

    protected override void Start()
    {
        if (NewSoundSource.Length > 0)
        {
            NewSoundSource[0].mute = SoundManager.SoundBool;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Only a running game dies: the runner already stopped (or at rest on the start panel) touches nothing new.
        if (!other.CompareTag(SnakeMove.PlayerTag) || !SnakeManager.StartGameClick || SnakeManager.Gameover)
        {
            return;
        }
        manager.GameOver(true);
        if (other.transform.position.Y > OnPathHeight)
        {
            manager.MainAnim?.CrossFade(RunnerStates.Hit, 0.1f);
            other.GetComponent<SnakeMove>()?.PlaySound(SnakeMove.HitSound);
        }
    }
}
