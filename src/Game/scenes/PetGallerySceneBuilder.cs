using Engine;
using Engine.Rendering;
using Game.Art.Pet;
using Game.State;

namespace Game.Scenes;

/// <summary>
/// Review sheets for the pet's art: every animation state, the clothes-room, toilet and bath poses, both bodies,
/// every look and every condition. Opened with <c>pethouse --scene GalleryPet</c> (and GalleryPet2 ... below).
/// </summary>
public static class PetGallerySceneBuilder
{
    private const int PerSheet = 24;

    /// <summary>Registers every pet sheet with the world's scenes.</summary>
    public static void Register(World world)
    {
        var states = PetStates.BaseNames;
        for (var sheet = 0; sheet * PerSheet < states.Count; sheet++)
        {
            var names = states.Skip(sheet * PerSheet).Take(PerSheet).ToArray();
            var title = $"Pet states {sheet + 1}";
            world.Scenes.Register(sheet == 0 ? "GalleryPet" : $"GalleryPet{sheet + 1}", s => GalleryBuilder.Build(s, title,
                [.. names.Select(n => Cell(n, new PetPose { State = n }))], columns: 4));
        }
        world.Scenes.Register("GalleryPetRooms", s => GalleryBuilder.Build(s, "Clothes room, toilet and bath",
            [.. PetStates.OverlayNames.Select(n => Cell(n, new PetPose { OverlayState = n, Foam = n.StartsWith("Soap", StringComparison.Ordinal) || n == PetStateNames.TouchSoap ? 0.8f : 0f, Frozen = n.StartsWith("Ice", StringComparison.Ordinal) }))], columns: 4));
        world.Scenes.Register("GalleryPetLarge", s => GalleryBuilder.Build(s, "Up close",
        [
            Cell("Small", new PetPose()), Cell("Grown-up", new PetPose { Model = PetModel.GrownUp, State = "NormalIddle1" }),
            Cell("Party", new PetPose { State = PetStateNames.Birthday, Eyes = 7, Clothes = 4 }), Cell("Bee", new PetPose { Model = PetModel.GrownUp, Special = 4, State = PetStateNames.Speak_Iddle }),
        ], columns: 2));
        world.Scenes.Register("GalleryPetGrown", s => GalleryBuilder.Build(s, "Grown-up, growth and conditions", GrownSheet(), columns: 4));
        PetItemSheetSceneBuilder.Register(world);
    }

    private static GalleryBuilder.Cell[] GrownSheet()
    {
        var grown = new PetPose { Model = PetModel.GrownUp };
        return
        [
            Cell("Small", new PetPose()), Cell("Small bigger", new PetPose { Bigger = true }), Cell("Grown-up", grown), Cell("Grown bigger", grown with { Bigger = true }),
            .. new[] { "NormalIddle4", "SadIddle1", PetStateNames.KithenIddle, PetStateNames.WcIddle, PetStateNames.Sleep_Iddle, "HeadPunch 2", PetStateNames.Tickling_Iddle, PetStateNames.Speak_Iddle }.Select(n => Cell(n, grown with { State = n })),
            Cell("Dirty", new PetPose { Dirty = true }), Cell("Frozen", new PetPose { Frozen = true, State = PetStateNames.JustState }), Cell("Foam", new PetPose { Foam = 1f }),
            Cell("Fur +150", new PetPose { FurHue = 150 }), Cell("Fur -60", grown with { FurHue = -60 }), Cell("Look up-left", new PetPose { Look = new(-1, -1) }),
            Cell("Fade to sad", new PetPose { State = PetStateNames.NormalIddle, NextState = PetStateNames.SadIddle, Blend = 0.5f }),
            Cell("Dressed up", grown with { Hat = 6, Glasses = 1, Clothes = 6, Eyes = 5, FaceMakeup = 1 }),
        ];
    }

    /// <summary>A cell animating the pose: loops cycle; one-shots play, hold their end a moment, and start again.</summary>
    private static GalleryBuilder.Cell Cell(string label, PetPose pose)
    {
        // Each cell blinks at its own moment, as a room full of pets would.
        var blinkAt = label.Sum(ch => ch) % 33 / 10f;
        return new GalleryBuilder.Cell(label, (p, r, tint, time) =>
        {
            p.BeginClip(r);
            Animate(p, pose, r.Inset(4), tint, time, blinkAt);
            p.EndClip();
        });
    }

    /// <summary>Draws the pose at <paramref name="time"/> seconds into the sheet: loops cycle, one-shots play and hold their end.</summary>
    public static void Animate(IPainter p, PetPose pose, Rect box, Color tint, float time, float blinkAt)
    {
        var state = pose.OverlayState ?? pose.State;
        var loops = state.Contains("Iddle", StringComparison.Ordinal) || state.EndsWith("State", StringComparison.Ordinal);
        var t = loops ? time / 2.4f % 1f : MathF.Min(1f, time % 2.6f / 1.8f);
        var blink = MathF.Max(0f, 1f - MathF.Abs((time + blinkAt) % 3.3f - 0.1f) / 0.08f);
        var speak = 0.5f + 0.5f * MathF.Sin(time * 17f) * MathF.Sin(time * 5.3f);
        PetPainter.Draw(p, pose with { Time = t, OverlayTime = t, NextTime = t, Blink = blink, MouthOpen = speak }, box, tint);
    }
}
