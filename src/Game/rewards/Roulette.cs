using Engine;

namespace Game.Rewards;

/// <summary>One segment of the roulette wheel toy, with the values it would name; nothing reads them as a prize.</summary>
public sealed class Roulette : Component
{
    public int Room;
    public int Class;
    public int value;
}
