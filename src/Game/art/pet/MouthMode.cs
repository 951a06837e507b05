namespace Game.Art.Pet;

/// <summary>How the mouth is drawn in a pose.</summary>
public enum MouthMode
{
    Smile,
    Grin,
    Frown,
    Oh,
    Wavy,
    Tongue,
    Chew,
    Flat,
    Talk,
    Laugh,
    Cat,
}
