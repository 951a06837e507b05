/*
 * Checks how a component's [Required] field is filled with another component from the world.
 * Scenes are registered with a Door that needs a Sounds, then loaded, and the tests look at which
 * instance the Door received and when. The last two cover a Sounds that is absent: under the
 * harness the load throws, while a world built directly logs an error and leaves the Door
 * disabled.
 */
using Engine.Testing;

namespace Engine.Tests.Core;

public sealed class WiringTests
{
    private sealed class Sounds : Component;

    private sealed class Door : Component
    {
        [Required] public Sounds sounds = null!;

        /// <summary>
        /// Keeps the value the field had during Awake, which tells a field filled in time from one
        /// filled later.
        /// </summary>
        public Sounds? SeenInAwake;

        protected override void Awake() => SeenInAwake = sounds;
    }

    [Fact]
    public void A_required_collaborator_is_filled_before_awake_even_when_built_after_the_component()
    {
        using var h = new Harness();
        h.World.Scenes.Register("Main", s =>
        {
            // The Door is created first on purpose: its field can only be filled by Awake if
            // waking waits until the whole scene is built.
            s.Create("Door").AddComponent<Door>();
            s.Create("Sounds").AddComponent<Sounds>();
        });
        h.LoadScene("Main");

        var door = h.Find("Door").GetComponent<Door>()!;
        Assert.Same(h.Find("Sounds").GetComponent<Sounds>(), door.SeenInAwake);
    }

    [Fact]
    public void The_awake_collaborator_wins_over_a_copy_that_is_about_to_go()
    {
        using var h = new Harness();
        var kept = h.World.CreateObject("KeptSounds");
        // This instance exists before the scene is loaded and is kept across the load. The scene
        // then adds a second Sounds, so the Door has two candidates and must get this one.
        var first = kept.AddComponent<Sounds>();
        h.World.Scenes.DontDestroyOnLoad(kept);
        h.World.Scenes.Register("Main", s =>
        {
            s.Create("Sounds").AddComponent<Sounds>();
            s.Create("Door").AddComponent<Door>();
        });
        h.LoadScene("Main");

        Assert.Same(first, h.Find("Door").GetComponent<Door>()!.sounds);
    }

    [Fact]
    public void A_missing_collaborator_fails_a_test_naming_both_types()
    {
        using var h = new Harness();
        h.World.Scenes.Register("Main", s => s.Create("Door").AddComponent<Door>());

        // The exception comes out of LoadScene itself, so a test with an incomplete scene fails at
        // the load and not later on a null field.
        var error = Assert.Throws<MissingCollaboratorException>(() => h.LoadScene("Main"));
        Assert.Contains(nameof(Door), error.Message);
        Assert.Contains(nameof(Sounds), error.Message);
    }

    [Fact]
    public void In_a_real_run_a_missing_collaborator_is_logged_and_the_component_stays_asleep()
    {
        var log = new RecordingLog();
        // Built without the harness and with a plain recording log, so the missing collaborator is
        // reported there and nothing is thrown.
        using var world = new World(new WorldServices
        {
            Clock = new FakeClock(new DateTime(2026, 3, 14, 9, 30, 0, DateTimeKind.Local)),
            Store = new Store.MemoryStore(),
            Platform = new FakePlatform(),
            Host = new FakeHost(),
            Log = log,
        });
        world.Scenes.Register("Main", s => s.Create("Door").AddComponent<Door>());
        world.Scenes.LoadScene("Main");
        world.Step(1f / 60f);

        // Single fails on none as well as on several, so the error must be logged exactly once.
        var line = Assert.Single(log.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
        Assert.Contains("Door on 'Door' needs a Sounds", line);
        var door = world.Find("Door")!.GetComponent<Door>()!;
        Assert.False(door.enabled);
        // Null because Awake never ran, not only because the field was empty: the Door is still on
        // its object, but disabled.
        Assert.Null(door.SeenInAwake);
    }
}
