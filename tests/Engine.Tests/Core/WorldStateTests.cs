/*
 * Covers state that belongs to a world and not to the process: blocks handed out by Shared, the
 * instance slots built on them, and the seeded random ranges. Manager shows the singleton pattern,
 * claiming a slot in Awake and reading it back through World.Current, so its static property
 * answers for whichever world is current.
 */
using Engine.Testing;

namespace Engine.Tests.Core;

public sealed class WorldStateTests
{
    private sealed class Meter
    {
        public float value;
    }

    private sealed class Manager : Component
    {
        private sealed class Slot
        {
            public Manager? instance;
        }

        /// <summary>
        /// Live yields null once the holder is destroyed, so callers don't see a stale manager
        /// although the slot itself outlives the scene.
        /// </summary>
        public static Manager? instance => InstanceSlot.Live(World.Current.Shared<Slot>().instance);

        /// <summary>
        /// Claim leaves a live holder in place, so a second Manager waking does not take over the
        /// slot.
        /// </summary>
        protected override void Awake() => InstanceSlot.Claim(ref World.Current.Shared<Slot>().instance, this);
    }

    [Fact]
    public void Class_wide_state_survives_a_scene_load_and_a_new_world_starts_clean()
    {
        using var h = new Harness();
        h.World.Scenes.Register("Main", s => s.Create<Manager>("manager"));
        h.World.Scenes.Register("Shop", _ => { });
        h.LoadScene("Main");
        var first = Manager.instance;
        h.World.Shared<Meter>().value = 42f;

        // "Shop" has no Manager. The old one goes with its scene, while the Meter block stays
        // because it hangs on the world.
        h.LoadScene("Shop");
        Assert.Equal(42f, h.World.Shared<Meter>().value);
        Assert.Null(Manager.instance);

        h.LoadScene("Main");
        Assert.NotNull(Manager.instance);
        Assert.NotSame(first, Manager.instance);

        // The new harness's world becomes the current one, so Manager.instance below reads an
        // empty slot there, even though the first world still has a live Manager.
        using var other = new Harness();
        Assert.Equal(0f, other.World.Shared<Meter>().value);
        Assert.Null(Manager.instance);
    }

    [Fact]
    public void A_block_shared_before_first_use_is_the_one_handed_out_and_cannot_be_replaced()
    {
        using var h = new Harness();
        var made = new Meter { value = 7f };

        h.World.Share(made);

        Assert.Same(made, h.World.Shared<Meter>());
        // Share is refused once a block of that type exists, and the check below shows that the
        // failed call left the first block untouched.
        Assert.Throws<InvalidOperationException>(() => h.World.Share(new Meter()));
        Assert.Equal(7f, h.World.Shared<Meter>().value);
    }

    [Fact]
    public void An_instance_slot_keeps_its_live_holder()
    {
        using var h = new Harness();
        var a = h.World.CreateObject("a").AddComponent<Manager>();
        h.World.CreateObject("b").AddComponent<Manager>();
        Assert.Same(a, Manager.instance);
    }

    [Theory]
    [InlineData(0, 19)]
    [InlineData(5, 5)]
    public void Inclusive_ranges_reach_both_ends(int min, int max)
    {
        var random = new GameRandom(7);
        // With 2000 draws over at most 20 values each should turn up, and the fixed seed makes the
        // run repeatable. Comparing sets catches both a missing end and a value out of range.
        var seen = Enumerable.Range(0, 2000).Select(_ => random.IntInclusive(min, max)).ToHashSet();
        Assert.Equal(Enumerable.Range(min, max - min + 1).ToHashSet(), seen);
    }

    [Fact]
    public void Exclusive_ranges_never_reach_the_upper_bound_and_empty_ones_are_refused()
    {
        var random = new GameRandom(7);
        Assert.All(Enumerable.Range(0, 2000), _ => Assert.InRange(random.IntExclusive(0, 20), 0, 19));
        // With an exclusive upper bound 3 to 3 holds no value, whereas an inclusive range is empty
        // only when max is below min.
        Assert.Throws<ArgumentOutOfRangeException>(() => random.IntExclusive(3, 3));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.IntInclusive(3, 2));
    }
}
