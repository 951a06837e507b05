using Engine.Rendering;

namespace Game.State;

/// <summary>
/// The item catalogues as the rewards see them: a room's catalogues by their place in the room's list, their items,
/// and the two ways a reward hands an item over (shown on the player in arrangement mode, or only owned).
/// </summary>
public interface IItemCatalogues
{
    /// <summary>Items of catalogue <paramref name="index"/> of <paramref name="room"/>; 0 when the room has no such catalogue.</summary>
    int ItemCount(int room, int index);

    /// <summary>The catalogue's kind and key stem.</summary>
    string NameSwitch(int room, int index);

    string ItemName(int room, int index, int item);

    /// <summary>The item's picture for a reward card.</summary>
    Sprite? ItemPicture(int room, int index, int item);

    /// <summary>
    /// The player is shown the catalogue in arrangement mode with <paramref name="item"/> equipped. The caller has
    /// already taken the pet to the room.
    /// </summary>
    void ShowOnLevel(int room, int index, int item);

    /// <summary>Grants <paramref name="item"/> of the catalogue called <paramref name="nameSwitch"/> without equipping it.</summary>
    void GetOnlyWithoutSet(int room, string nameSwitch, int item);
}
