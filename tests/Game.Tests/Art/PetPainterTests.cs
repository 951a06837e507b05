/*
 * Tests the pet's drawing by turning poses into text with RecordingPainter and comparing the
 * texts, or by counting their shapes. Record draws one pose into a fixed box, Film joins three
 * moments of a state, and Drawing gives the text of a single pose. The look tests walk PetLook.All
 * and dress a pose with Wear, where item 0 leaves the pet plain and items from 1 up change it. The
 * last test uses a BoundsPainter instead, because it asks where paint lands rather than what was
 * drawn.
 */
using Engine.Rendering;
using Game.Art.Pet;
using Game.State;

namespace Game.Tests.Art;

public sealed class PetPainterTests
{
    /// <summary>
    /// One box for every drawing, so two texts differ only because their poses do.
    /// </summary>
    private static readonly Rect Box = new(0, 0, 200, 240);

    private static RecordingPainter Record(PetPose pose)
    {
        var p = new RecordingPainter();
        PetPainter.Draw(p, pose, Box);
        return p;
    }

    /// <summary>The drawing of a state at a few moments of its loop, as one text.</summary>
    private static string Film(Func<float, PetPose> pose) =>
        string.Join("\n", new[] { 0.2f, 0.5f, 0.8f }.Select(t => string.Join("\n", Record(pose(t)).Calls)));

    [Fact]
    public void Every_state_of_the_vocabulary_draws_a_pose_of_its_own_on_both_bodies()
    {
        // States are compared within one body at a time, so a match between the small and the
        // grown-up pet is not looked for.
        foreach (var model in new[] { PetModel.Small, PetModel.GrownUp })
        {
            // Base names play as State on Time, overlay names as OverlayState on OverlayTime over
            // the default base state. Both kinds go into one list, so an overlay that looks just
            // like a base state is caught too.
            var films = PetStates.BaseNames.Select(n => (n, Film(t => new PetPose { Model = model, State = n, Time = t })))
                .Concat(PetStates.OverlayNames.Select(n => (n, Film(t => new PetPose { Model = model, OverlayState = n, OverlayTime = t }))))
                .ToList();
            // Films with the same text fall into one group, and a group of two or more is reported
            // as its names joined by an equals sign.
            var alike = films.GroupBy(f => f.Item2).Where(g => g.Count() > 1).Select(g => string.Join(" = ", g.Select(f => f.n))).ToList();
            Assert.True(alike.Count == 0, $"{model}: " + string.Join("; ", alike));
            Assert.Equal(PetStates.BaseNames.Count + PetStates.OverlayNames.Count, films.Count);
        }
    }

    [Fact]
    public void A_cross_fade_starts_at_the_current_state_and_ends_at_the_next_one()
    {
        static string Calls(PetPose pose) => string.Join("\n", Record(pose).Calls);
        var fade = new PetPose { State = "NormalIddle4", Time = 0.3f, NextState = "SadIddle1", NextTime = 0.6f };
        // Blend 0 must give the same text as a pose without a next state, and blend 1 the same as
        // the next state alone at its own time. Halfway must differ from both ends, which rules
        // out a fade that simply jumps.
        Assert.Equal(Calls(new PetPose { State = "NormalIddle4", Time = 0.3f }), Calls(fade with { Blend = 0f }));
        Assert.Equal(Calls(new PetPose { State = "SadIddle1", Time = 0.6f }), Calls(fade with { Blend = 1f }));
        Assert.NotEqual(Calls(fade with { Blend = 0f }), Calls(fade with { Blend = 0.5f }));
        Assert.NotEqual(Calls(fade with { Blend = 1f }), Calls(fade with { Blend = 0.5f }));
    }

    private static string Drawing(PetPose pose) => string.Join("\n", Record(pose).Calls);

    [Fact]
    public void Only_the_hue_capable_items_take_the_hue_and_every_catalogue_has_some()
    {
        foreach (var look in PetLook.All)
        {
            Assert.True(look.HueItems.Count >= 2 && look.HueItems.All(i => i >= 0 && i < look.Count), look.Key);
            for (var i = 0; i < look.Count; i++)
            {
                // Hue 0 is the untinted drawing, so an item counts as tinted when hue 120 changes
                // its text.
                var tinted = Drawing(look.Wear(new PetPose(), i, 120f)) != Drawing(look.Wear(new PetPose(), i, 0f));
                // Works both ways: a listed item that ignores the hue fails, and so does an
                // unlisted item that takes it.
                Assert.True(tinted == look.HueItems.Contains(i), $"{look.Key} {i}: tinted {tinted}");
            }
        }
    }

    [Fact]
    public void Every_look_changes_the_drawing_and_the_busiest_pet_stays_cheap()
    {
        var plain = Drawing(new PetPose());
        foreach (var look in PetLook.All)
        {
            // The plain pet stands in for item 0, so a look with 8 names gives 9 drawings, and all
            // 9 must differ to match a Count of 9.
            var drawings = Enumerable.Range(1, look.Names.Count).Select(i => Drawing(look.Wear(new PetPose(), i, 0f))).Prepend(plain).ToList();
            Assert.True(drawings.Distinct().Count() == look.Count, look.Key);
        }
        var busiest = new PetPose
        {
            Model = PetModel.GrownUp, Bigger = true, State = "Birthday", Time = 0.4f, Dirty = true, Frozen = true, Foam = 1f,
            Eyes = 7, FaceMakeup = 8, Glasses = 8, Clothes = 4, Hat = 8, NextState = "Tickling_Iddle", Blend = 0.3f,
        };
        Assert.InRange(Record(busiest).Shapes, 60, 200);
    }

    [Fact]
    public void No_item_costs_more_than_a_few_shapes_and_the_costliest_outfit_stays_cheap()
    {
        // A dirty pet in motion, every part drawn afresh (the bath undresses the pet, so no foam with clothes on).
        var moving = new PetPose { Model = PetModel.GrownUp, State = PetStateNames.Tickling_Iddle, Time = 0.3f, Dirty = true };
        var bare = Record(moving).Shapes;
        var dressed = moving;
        foreach (var look in PetLook.All)
        {
            // The cost is what an item adds to the undressed pet in the same pose, so the pet's
            // own shapes do not count against it.
            var costs = Enumerable.Range(1, look.Names.Count).Select(i => (Item: i, Cost: Record(look.Wear(moving, i, 30f)).Shapes - bare)).ToList();
            Assert.All(costs, c => Assert.True(c.Cost <= 25, $"{look.Key} {c.Item} costs {c.Cost} shapes"));
            // Each look's costliest item goes on top of those already chosen, so the outfit builds
            // up over the loop, while the costs are still measured on the undressed pet.
            dressed = look.Wear(dressed, costs.MaxBy(c => c.Cost).Item, 30f);
        }
        Assert.InRange(Record(dressed).Shapes, bare, 200);
        Assert.InRange(Record(dressed with { Special = 0 }).Shapes, bare, 200);
    }

    [Fact]
    public void Every_look_stays_inside_the_pets_pictures_in_every_pose_on_both_bodies()
    {
        var poses = PetStates.BaseNames.Select(n => new PetPose { State = n }).Concat(PetStates.OverlayNames.Select(n => new PetPose { OverlayState = n })).ToList();
        var cut = new List<string>();
        foreach (var look in PetLook.All)
        {
            for (var i = 1; i < look.Count; i++)
            {
                foreach (var model in new[] { PetModel.Small, PetModel.GrownUp })
                {
                    foreach (var pose in poses)
                    {
                        foreach (var t in new[] { 0.25f, 0.6f, 0.95f })
                        {
                            var p = new BoundsPainter();
                            // Time and OverlayTime both get t, so the same moment applies whether
                            // the pose is a base or an overlay state. The head turn and the gaze
                            // are both set to (1, -1), so items are also checked with the head
                            // away from its rest position.
                            PetPainter.Draw(p, look.Wear(pose with { Model = model, Time = t, OverlayTime = t, HeadTurn = new(1f, -1f), Look = new(1f, -1f) }, i, 0f), Box);
                            cut.AddRange(p.Overflows.Select(o => $"{look.Key} {i} {model}: {o}"));
                        }
                    }
                }
            }
        }
        // Groups the messages by their first six words, so twelve that begin alike become one
        // line, "12 x" and the first of them. At most 60 such lines are shown.
        var kinds = cut.GroupBy(c => string.Join(" ", c.Split(' ').Where((_, k) => k is 0 or 1 or 2 or 3 or 4 or 5))).Select(g => $"{g.Count()} x {g.First()}").ToList();
        Assert.True(cut.Count == 0, $"{cut.Count} cut:\n" + string.Join("\n", kinds.Take(60)));
    }
}
