/*
 * Pins down the order in which components are woken, updated, disabled and destroyed, and how
 * objects, children and prefab copies come into being. Most tests hand a shared list to Recorder
 * components, drive the world through the harness, and compare the list with the exact sequence
 * expected. The others read the object or transform state directly.
 */
using Engine.Testing;

namespace Engine.Tests.Core;

public sealed class LifecycleTests
{
    [Fact]
    public void A_component_goes_through_its_lifecycle_in_the_documented_order()
    {
        using var h = new Harness();
        var log = new List<string>();
        var go = h.World.CreateObject("thing");
        go.Add(new Recorder { Log = log });
        // 0.02 s is long enough for one fixed step, while the 0.001 s step further down is too
        // short for another. That is why FixedUpdate appears just once in the expected list.
        h.Step(1, 0.02f);
        h.World.SetFocus(false);
        h.World.SetFocus(true);
        go.SetActive(false);
        go.SetActive(true);
        // Destroy is deferred: the object still gets Update and LateUpdate in the next step, and
        // only then OnDisable and OnDestroy.
        h.World.Destroy(go);
        h.Step(1, 0.001f);
        // The recorder is already destroyed here, so no "r.Quit" may follow in the log.
        h.World.Quit();

        Assert.Equal(
            [
                "r.Awake", "r.OnEnable", "r.Start", "r.FixedUpdate", "r.Update", "r.LateUpdate",
                "r.Unfocus", "r.Focus", "r.OnDisable", "r.OnEnable",
                "r.Update", "r.LateUpdate", "r.OnDisable", "r.OnDestroy",
            ],
            log);
    }

    [Fact]
    public void A_scene_wakes_its_objects_in_creation_order_only_after_it_is_built()
    {
        using var h = new Harness();
        var log = new List<string>();
        h.World.Scenes.Register("Room", scene =>
        {
            scene.Create("a").Add(new Recorder { Log = log, Label = "a" });
            log.Add("built a");
            scene.Create("b").Add(new Recorder { Log = log, Label = "b" });
            log.Add("built b");
        });
        h.LoadScene("Room");

        // Both starts come after both objects have woken. Take(8) ends the comparison there,
        // leaving later update calls out of it.
        Assert.Equal(["built a", "built b", "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start"], log.Take(8));
    }

    [Fact]
    public void An_inactive_object_wakes_when_first_activated_and_a_destroyed_one_is_never_updated_again()
    {
        using var h = new Harness();
        var log = new List<string>();
        var parent = h.World.CreateObject("parent");
        // The parent is switched off before the child exists, so the child is never active in the
        // hierarchy and its recorder must stay silent, Awake included.
        parent.SetActive(false);
        var child = h.World.CreateObject("child", parent.transform);
        child.Add(new Recorder { Log = log });
        h.Step();
        Assert.Empty(log);

        parent.SetActive(true);
        h.Step();
        Assert.Equal(["r.Awake", "r.OnEnable", "r.Start", "r.Update", "r.LateUpdate"], WithoutFixed(log));

        log.Clear();
        // Destroying the parent takes the child with it, after one last update of the frame.
        h.World.Destroy(parent);
        h.Step();
        Assert.Equal(["r.Update", "r.LateUpdate", "r.OnDisable", "r.OnDestroy"], WithoutFixed(log));
        Assert.True(child.IsDestroyed);
        log.Clear();
        h.Step();
        Assert.Empty(log);
    }

    /// <summary>
    /// Drops the FixedUpdate entries, so the expected lists don't depend on how many fixed steps
    /// fall into a default-length frame. It matches the suffix because each entry starts with the
    /// recorder's label.
    /// </summary>
    private static IEnumerable<string> WithoutFixed(List<string> log) => log.Where(l => !l.EndsWith("FixedUpdate"));

    [Fact]
    public void A_delayed_destroy_waits_its_game_time()
    {
        using var h = new Harness();
        var go = h.World.CreateObject("bubble");
        h.World.Destroy(go, 0.5f);
        // The two runs bracket the 0.5 s delay: the object is alive at 0.4 s and gone by 0.6 s.
        h.RunFor(0.4f);
        Assert.False(go.IsDestroyed);
        h.RunFor(0.2f);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void Child_order_is_kept_and_can_be_changed()
    {
        using var h = new Harness();
        var root = h.World.CreateObject("panels");
        foreach (var name in new[] { "a", "b", "c" })
        {
            h.World.CreateObject(name, root.transform);
        }
        // Moves "c" from index 2 to the front; "a" and "b" shift back by one and keep their order.
        root.transform.GetChild(2).SetSiblingIndex(0);
        Assert.Equal(["c", "a", "b"], root.transform.Children.Select(t => t.name));
        Assert.Equal("a", root.transform.Find("a")!.name);
    }

    [Fact]
    public void A_prefab_copy_gets_the_prefab_transform_under_its_parent_and_wakes_whole()
    {
        using var h = new Harness();
        var log = new List<string>();
        // The callback fills the new copy, including a child of its own. Neither recorder may wake
        // until the callback has finished, and then the parent's wakes before the child's.
        var prefab = new Prefab("coin", go =>
        {
            go.Add(new Recorder { Log = log, Label = "coin" });
            h.World.CreateObject("shine", go.transform).Add(new Recorder { Log = log, Label = "shine" });
        })
        { LocalPosition = new System.Numerics.Vector3(1, 2, 0) };
        var parent = h.World.CreateObject("strip");
        parent.transform.localPosition = new System.Numerics.Vector3(10, 0, 0);

        var copy = h.World.Instantiate(prefab, parent.transform);

        // The prefab's position is applied as a local one: (1, 2, 0) under a parent at (10, 0, 0)
        // gives (11, 2, 0) in the world.
        Assert.Equal(new System.Numerics.Vector3(11, 2, 0), copy.transform.position);
        Assert.Equal(["coin.Awake", "coin.OnEnable", "shine.Awake", "shine.OnEnable"], log);
    }
}
