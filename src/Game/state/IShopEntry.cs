namespace Game.State;

/// <summary>Opens the coin shop over the house when a purchase cannot be paid.</summary>
public interface IShopEntry
{
    void GoToShopFromArrangment();
}
