using Engine;
using Game.State;
using Engine.Animation;
using Engine.Audio;
using Engine.Rendering;

namespace Game.Home;

/// <summary>
/// An intro film's receiver of timeline calls: its sounds, effects, shots and the release of the home scene,
/// whose load it starts (held) as soon as the film begins so the house is ready when the film ends.
/// </summary>
public sealed class Intro1 : Component
{
    private sealed class ClassState
    {
        public SceneLoad? asyncx;
        public bool isactivate;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    /// <summary>The held load of the home scene, started once per run.</summary>
    public static SceneLoad? asyncx => State.asyncx;

    /// <summary>The home scene's load was started in this run.</summary>
    public static bool isactivate => State.isactivate;

    public AudioSource? CharAudio;
    public AudioClip[] FXs = [];
    public AudioClip[] Sounds = [];
    public GameObject[] ObjectsToTransform = [];
    public Transform? BoneToParent;
    public ParticleSystem[] Effects = [];
    public Animator[] Animators = [];
    public GameObject[] Scenes = [];

    protected override void Start()
    {
        if (State.isactivate)
        {
            return;
        }
        State.asyncx = world.Scenes.LoadSceneAsync(SceneNames.Main);
        State.asyncx.allowSceneActivation = false;
        State.isactivate = true;
    }

    public void PlayFX(int i) => Play(FXs, i);

    public void PlaySound(int i) => Play(Sounds, i);

    /// <summary>Plays clip i of the list on the film's speaker, unless the player muted the game.</summary>
    private void Play(AudioClip[] clips, int i)
    {
        if (!SoundManager.SoundBool && CharAudio is not null && i >= 0 && i < clips.Length)
        {
            CharAudio.clip = clips[i];
            CharAudio.Play();
        }
    }

    /// <summary>Moves the film's props onto the bone that carries them (a hand, a basket).</summary>
    public void ObjectControl()
    {
        foreach (var go in ObjectsToTransform)
        {
            go.transform.SetParent(BoneToParent);
        }
    }

    /// <summary>Stops effect i when it plays, else starts it.</summary>
    public void Particle(int i)
    {
        if (i < 0 || i >= Effects.Length)
        {
            return;
        }
        if (Effects[i].isPlaying)
        {
            Effects[i].Stop();
        }
        else
        {
            Effects[i].Play();
        }
    }

    /// <summary>Controller i plays state "1" when it is in state "0", otherwise "0".</summary>
    public void PlayAnim(int i)
    {
        if (i < 0 || i >= Animators.Length)
        {
            return;
        }
        var animator = Animators[i];
        animator.Play(animator.GetCurrentStateName(0) == "0" ? "1" : "0", 0);
    }

    public void EnableScene(int i) => IntroShots.Show(Scenes, i);

    /// <summary>Lets the held home scene take over.</summary>
    public void GoToMain()
    {
        if (State.asyncx is not null)
        {
            State.asyncx.allowSceneActivation = true;
        }
    }
}
