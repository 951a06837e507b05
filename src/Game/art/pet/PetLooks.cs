using Game.State;

namespace Game.Art.Pet;

/// <summary>
/// One catalogue of the pet's looks as the clothes room lists it: its key, its item names (from item 1 on), its
/// hue-capable items, and how a pose wears item i tinted by a hue.
/// </summary>
public sealed record PetLook(string Key, IReadOnlyList<string> Names, IReadOnlySet<int> HueItems, Func<PetPose, int, float, PetPose> Wear)
{
    /// <summary>Items in the catalogue, item 0 included.</summary>
    public int Count => Names.Count + 1;

    /// <summary>The pet's catalogues in the clothes room's order: hats, glasses, eyes, fur, face make-up, clothes, special costume.</summary>
    public static IReadOnlyList<PetLook> All { get; } =
    [
        new(PrefKeys.CatalogueHats, PetHats.Names, PetHats.HueItems, (p, i, h) => p with { Hat = i, HatHue = h }),
        new(PrefKeys.CatalogueGlasses, PetGlasses.Names, PetGlasses.HueItems, (p, i, h) => p with { Glasses = i, GlassesHue = h }),
        new(PrefKeys.CatalogueEyes, PetEyes.Names, PetEyes.HueItems, (p, i, h) => p with { Eyes = i, EyesHue = h }),
        new(PrefKeys.CatalogueFur, PetFur.Names, PetFur.HueItems, (p, i, h) => p with { Fur = i, FurHue = h }),
        new(PrefKeys.CatalogueFaceMakeup, PetMakeup.Names, PetMakeup.HueItems, (p, i, h) => p with { FaceMakeup = i, FaceMakeupHue = h }),
        new(PrefKeys.CatalogueCloth, PetClothes.Names, PetClothes.HueItems, (p, i, h) => p with { Clothes = i, ClothesHue = h }),
        new(PrefKeys.CatalogueSpecial, PetCostumes.Names, PetCostumes.HueItems, (p, i, h) => p with { Special = i, SpecialHue = h }),
    ];
}
