using Engine;

namespace Game.State;

/// <summary>
/// Put on a panel or overlay where it is built: while its object is shown the house, the pet and most HUD
/// buttons ignore taps (<see cref="HouseFacts.PanelOpen"/>). A new panel joins the rule by carrying this,
/// not by being added to a list somewhere else.
/// </summary>
public sealed class BlocksHouse : Component
{
    protected override void OnEnable() => HouseFacts.Shown(this, shown: true);

    protected override void OnDisable() => HouseFacts.Shown(this, shown: false);
}
