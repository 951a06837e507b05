using Engine;
using Engine.Rendering;
using Game.Art.Pet;
using Game.State;

namespace Game.Scenes;

/// <summary>
/// Picture sheets of everything the pet can wear, eight items a sheet, a catalogue after the other in the clothes
/// room's order (<c>--scene GalleryPetLooks</c>, GalleryPetLooks2 and on): each item on both bodies standing,
/// and below on both bodies in one of the poses that move the head furthest, tinted when the item takes a hue.
/// Then every animation state worn by a changing outfit (<c>--scene GalleryPetWorn</c>, GalleryPetWorn2 ...), so
/// each item is seen lying, falling, bathing and asleep.
/// </summary>
public static class PetItemSheetSceneBuilder
{
    private const int PerSheet = 18;

    private const int ItemsPerSheet = 8;

    /// <summary>The tint a hue-capable item is shown with on its lower pair.</summary>
    private const float SheetHue = 150f;

    /// <summary>Poses that carry the head far from where it stands: lying, falling, ducking, leaning, bathing.</summary>
    private static readonly PetPose[] Trials =
    [
        new() { State = PetStateNames.Sleep_Iddle }, new() { State = PetStateNames.Fall }, new() { State = "HeadPunch 2" },
        new() { State = PetStateNames.Tickling_Iddle }, new() { State = PetStateNames.Listen_Iddle }, new() { State = "Eat_End2" },
        new() { OverlayState = "Bath_Start" }, new() { OverlayState = PetStateNames.WcGoHead }, new() { State = PetStateNames.Scary_Effect_Game },
        new() { State = "WaitUp 0" }, new() { State = "SadIddle1" }, new() { State = PetStateNames.Patting_Iddle }, new() { OverlayState = "Buy_Iddle" },
        new() { State = "BoxReaction3" }, new() { State = "uP" },
    ];

    /// <summary>For the eyes: poses that keep them open, wide, sad or sleepy, the head turned.</summary>
    private static readonly PetPose[] OpenEyed =
    [
        new() { State = PetStateNames.Scary_Effect_Game }, new() { State = PetStateNames.SadIddle, HeadTurn = new(-1f, 0.5f) },
        new() { State = PetStateNames.SleepIddle }, new() { State = PetStateNames.Listen_Iddle, Look = new(1f, -1f) },
        new() { State = PetStateNames.KithenIddle, HeadTurn = new(1f, -0.5f) }, new() { State = PetStateNames.WcIddle, Look = new(-1f, 1f) },
    ];

    public static void Register(World world)
    {
        var looks = 0;
        foreach (var look in PetLook.All)
        {
            for (var first = 0; first < look.Count; first += ItemsPerSheet)
            {
                var items = Enumerable.Range(first, Math.Min(ItemsPerSheet, look.Count - first)).ToArray();
                var title = $"Pet {look.Key} {items[0]} to {items[^1]} of {look.Count}";
                world.Scenes.Register(++looks == 1 ? "GalleryPetLooks" : $"GalleryPetLooks{looks}", s => GalleryBuilder.Build(s, title,
                    [.. items.Select(i => ItemCell(look, i))], columns: 2));
            }
        }
        var states = PetStates.BaseNames.Select(n => new PetPose { State = n }).Concat(PetStates.OverlayNames.Select(n => new PetPose { OverlayState = n })).ToArray();
        for (var sheet = 0; sheet * PerSheet < states.Length; sheet++)
        {
            var first = sheet * PerSheet;
            world.Scenes.Register(sheet == 0 ? "GalleryPetWorn" : $"GalleryPetWorn{sheet + 1}", s => GalleryBuilder.Build(s, "Worn in every pose",
                [.. states.Skip(first).Take(PerSheet).Select((pose, i) => WornCell(Outfit(pose, first + i)))], columns: 3));
        }
    }

    /// <summary>One pet's quarter of a cell. Nothing is clipped: a pet lying on its side may reach into the next cell, hat and all.</summary>
    private static Rect Quarter(Rect r, int column, int row) => new Rect(r.x + r.width / 2f * column, r.y + r.height / 2f * row, r.width / 2f, r.height / 2f).Inset(2);

    private static GalleryBuilder.Cell ItemCell(PetLook look, int item)
    {
        var name = item == 0 ? "default" : look.Names[item - 1];
        var hue = look.HueItems.Contains(item);
        var trials = look.Key == PrefKeys.CatalogueEyes ? OpenEyed : Trials;
        var trial = trials[item % trials.Length];
        var stand = look.Wear(new PetPose(), item, 0f);
        var tried = look.Wear(trial, item, hue ? SheetHue : 0f);
        return new GalleryBuilder.Cell($"{item} {name}{(hue ? " (hue)" : "")}", (p, r, tint, time) =>
        {
            PetGallerySceneBuilder.Animate(p, stand, Quarter(r, 0, 0), tint, time, 0f);
            PetGallerySceneBuilder.Animate(p, stand with { Model = PetModel.GrownUp }, Quarter(r, 1, 0), tint, time, 0.4f);
            PetGallerySceneBuilder.Animate(p, tried, Quarter(r, 0, 1), tint, time, 0.8f);
            PetGallerySceneBuilder.Animate(p, tried with { Model = PetModel.GrownUp }, Quarter(r, 1, 1), tint, time, 1.2f);
        });
    }

    /// <summary>The n-th outfit: every catalogue steps through its items at its own pace; every third wears the costume.</summary>
    private static PetPose Outfit(PetPose pose, int n)
    {
        ReadOnlySpan<int> pace = [1, 5, 3, 1, 7, 3, 1];
        for (var k = 0; k < PetLook.All.Count; k++)
        {
            var look = PetLook.All[k];
            var costume = look.Key == PrefKeys.CatalogueSpecial;
            if (costume && n % 3 != 2)
            {
                continue;
            }
            var item = 1 + (costume ? n / 3 : n * pace[k]) % look.Names.Count;
            pose = look.Wear(pose, item, 0f);
        }
        return pose;
    }

    private static GalleryBuilder.Cell WornCell(PetPose pose) => new(pose.OverlayState ?? pose.State, (p, r, tint, time) =>
    {
        var w = r.width / 2f;
        p.BeginClip(r);
        PetGallerySceneBuilder.Animate(p, pose, new Rect(r.x, r.y, w, r.height).Inset(2), tint, time, 0f);
        PetGallerySceneBuilder.Animate(p, pose with { Model = PetModel.GrownUp }, new Rect(r.x + w, r.y, w, r.height).Inset(2), tint, time, 0.6f);
        p.EndClip();
    });
}
