namespace Game.Art.MiniPets;

/// <summary>The mini pets, in the shop's carousel order (mini pet number 1 is <see cref="Chick"/>).</summary>
public enum MiniPetKind
{
    Chick,
    Bunny,
    Frog,
    Hedgehog,
    Octopus,
}
