namespace Game.Art.Pet;

/// <summary>Eyebrows, drawn only when they say something.</summary>
public enum BrowMode
{
    None,
    Worried,
    Angry,
    Raised,
}
