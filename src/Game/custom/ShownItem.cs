using Engine;

namespace Game.Custom;

/// <summary>
/// Sits on the object an item puts at its catalogue's place and says which item it is: the room's and the pet's
/// drawings show what stands there, so a preview and the stored choice are drawn the same way.
/// </summary>
public sealed class ShownItem : Component
{
    public int index;
}
