namespace Game.Art.Pet;

/// <summary>Which of the two pet bodies is drawn.</summary>
public enum PetModel
{
    /// <summary>The little round pet the player starts with.</summary>
    Small,

    /// <summary>The taller pet it grows into, with a head of its own and longer limbs.</summary>
    GrownUp,
}
