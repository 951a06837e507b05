namespace Game.State;

/// <summary>Room indices of the house. 4 is never assigned, though some checks still test for it.</summary>
public static class Rooms
{
    public const int LivingRoom = 0;
    public const int Kitchen = 1;
    public const int Wc = 2;
    public const int Bedroom = 3;
    public const int ClothesRoom = 5;
}
