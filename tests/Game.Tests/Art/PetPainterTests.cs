using Engine.Rendering;
using Game.Art.Pet;

namespace Game.Tests.Art;

public sealed class PetPainterTests
{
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
        foreach (var model in new[] { PetModel.Small, PetModel.GrownUp })
        {
            var films = PetStates.BaseNames.Select(n => (n, Film(t => new PetPose { Model = model, State = n, Time = t })))
                .Concat(PetStates.OverlayNames.Select(n => (n, Film(t => new PetPose { Model = model, OverlayState = n, OverlayTime = t }))))
                .ToList();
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
        Assert.Equal(Calls(new PetPose { State = "NormalIddle4", Time = 0.3f }), Calls(fade with { Blend = 0f }));
        Assert.Equal(Calls(new PetPose { State = "SadIddle1", Time = 0.6f }), Calls(fade with { Blend = 1f }));
        Assert.NotEqual(Calls(fade with { Blend = 0f }), Calls(fade with { Blend = 0.5f }));
        Assert.NotEqual(Calls(fade with { Blend = 1f }), Calls(fade with { Blend = 0.5f }));
    }

    /// <summary>Every catalogue of looks: its names (item 1 on), its hue-capable items, and a pose wearing item i tinted by h.</summary>
    private static readonly (string Kind, IReadOnlyList<string> Names, IReadOnlySet<int> HueItems, Func<int, float, PetPose> Pose)[] Looks =
    [
        ("hat", PetHats.Names, PetHats.HueItems, (i, h) => new PetPose { Hat = i, HatHue = h }),
        ("glasses", PetGlasses.Names, PetGlasses.HueItems, (i, h) => new PetPose { Glasses = i, GlassesHue = h }),
        ("eyes", PetEyes.Names, PetEyes.HueItems, (i, h) => new PetPose { Eyes = i, EyesHue = h }),
        ("fur", PetFur.Names, PetFur.HueItems, (i, h) => new PetPose { Fur = i, FurHue = h }),
        ("make-up", PetMakeup.Names, PetMakeup.HueItems, (i, h) => new PetPose { FaceMakeup = i, FaceMakeupHue = h }),
        ("clothes", PetClothes.Names, PetClothes.HueItems, (i, h) => new PetPose { Clothes = i, ClothesHue = h }),
        ("costume", PetCostumes.Names, PetCostumes.HueItems, (i, h) => new PetPose { Special = i, SpecialHue = h }),
    ];

    private static string Drawing(PetPose pose) => string.Join("\n", Record(pose).Calls);

    [Fact]
    public void Only_the_hue_capable_items_take_the_hue_and_every_catalogue_has_some()
    {
        foreach (var (kind, names, hueItems, pose) in Looks)
        {
            Assert.True(hueItems.Count >= 2 && hueItems.All(i => i >= 0 && i <= names.Count), kind);
            for (var i = 0; i <= names.Count; i++)
            {
                var tinted = Drawing(pose(i, 120f)) != Drawing(pose(i, 0f));
                Assert.True(tinted == hueItems.Contains(i), $"{kind} {i}: tinted {tinted}");
            }
        }
    }

    [Fact]
    public void Every_look_changes_the_drawing_and_the_busiest_pet_stays_cheap()
    {
        var plain = Drawing(new PetPose());
        foreach (var (kind, names, _, pose) in Looks)
        {
            var drawings = Enumerable.Range(1, names.Count).Select(i => Drawing(pose(i, 0f))).Prepend(plain).ToList();
            Assert.True(drawings.Distinct().Count() == names.Count + 1, kind);
        }
        var busiest = new PetPose
        {
            Model = PetModel.GrownUp, Bigger = true, State = "Birthday", Time = 0.4f, Dirty = true, Frozen = true, Foam = 1f,
            Eyes = 7, FaceMakeup = 8, Glasses = 8, Clothes = 4, Hat = 8, NextState = "Tickling_Iddle", Blend = 0.3f,
        };
        Assert.InRange(Record(busiest).Shapes, 60, 200);
    }
}
