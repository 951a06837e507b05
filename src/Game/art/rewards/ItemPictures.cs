using System.Numerics;
using Engine.Rendering;
using Game.Art.Pet;
using Game.Art.Rooms;
using Game.State;

namespace Game.Art.Rewards;

/// <summary>
/// Pictures of catalogue items for reward cards and offers: a room item drawn as the room draws it, a look worn by
/// the pet. Named by the catalogue's kind as the store's keys name it.
/// </summary>
public static class ItemPictures
{
    private static readonly RoomLook Day = new();

    public static Sprite Of(int room, string kind, int item) =>
        new("item-" + room + kind + item, new Vector2(160, 160), (p, r, tint) => Paint(p, r, room, kind, item, tint));

    public static void Paint(IPainter p, Rect r, int room, string kind, int item, Color tint)
    {
        if (room == State.Rooms.ClothesRoom)
        {
            PetPainter.Draw(p, Worn(kind, item), r.Inset(r.width * 0.04f), tint);
            return;
        }
        var box = r.Inset(r.width * 0.08f);
        switch (kind)
        {
            case "chair":
                Sofa.Draw(p, box, item, Day);
                break;
            case "carpet":
                Rug.Draw(p, box, item, Day);
                break;
            case "bed":
                Bed.Draw(p, box, item, Day);
                break;
            case "wallasset":
                WallDecor.Draw(p, box, item, Day, 0f);
                break;
            case "frence":
                Fridge.Draw(p, box, item, Day, 0f);
                break;
            case "table":
                PlateStrip.Draw(p, box, item, Day, plates: false);
                break;
            case "toilet":
                Toilet.Draw(p, box, item, false, 0f, Day, 0f);
                break;
            case "tube":
                BathTub.Draw(p, box, item, 0f, Day, 0f);
                break;
            case "console":
                Lamp.Draw(p, box, item, true, true, Day, 0f);
                break;
            default:
                Wallpaper.Draw(p, box, item, Day);
                break;
        }
    }

    private static PetPose Worn(string kind, int item) => kind switch
    {
        PrefKeys.CatalogueHats => new PetPose { Hat = item },
        "glasses" => new PetPose { Glasses = item },
        PrefKeys.CatalogueEyes => new PetPose { Eyes = item },
        PrefKeys.CatalogueFaceMakeup => new PetPose { FaceMakeup = item },
        PrefKeys.CatalogueCloth => new PetPose { Clothes = item },
        PrefKeys.CatalogueSpecial => new PetPose { Model = PetModel.GrownUp, Special = item },
        _ => new PetPose(),
    };
}
