using Game.Pet;

namespace Game.Home;

/// <summary>The HUD around the clothes room and the birthday room: both want the house's controls out of the way.</summary>
public sealed partial class ArrangManager
{
    /// <summary>The clothes room opened: the HUD steps aside for the room's own controls.</summary>
    public void EnterClothRoom()
    {
        sounds.ClickPlay(0);
        TurnClothButton?.SetActive(false);
        HudButtons?.SetActive(false);
    }

    /// <summary>The clothes room closed: the HUD is back and the pet drops its mirror pose.</summary>
    public void ExitClothRoom()
    {
        sounds.ClickPlay(0);
        TurnClothButton?.SetActive(true);
        HudButtons?.SetActive(true);
        pet.CharAnim?.SetLayerWeight(PetAnimation.ClothesLayer, 0f);
    }

    /// <summary>The HUD hides while the birthday room is shown (true) and comes back after.</summary>
    public void GoToBirthDayRoom(bool i)
    {
        HudButtons?.SetActive(!i);
        sounds.ClickPlay(0);
    }
}
