using Game.Pet;

namespace Game.Home;

/// <summary>The HUD around the clothes room and the birthday room: both want the house's controls out of the way.</summary>
public sealed partial class ArrangManager
{
    /// <summary>The clothes room opened: the HUD steps aside for the room's own controls, every look unlocked.</summary>
    public void EnterClothRoom()
    {
        sounds.ClickPlay(ClickSound);
        ButtonsDE(false);
        TurnClothButton(false);
        HudButtons?.SetActive(false);
        foreach (var locker in Lockers)
        {
            locker.SetActive(false);
        }
        foreach (var at in (ReadOnlySpan<int>)[Custom.Catalogues.ClothAt, Custom.Catalogues.SpecialAt])
        {
            if (at < ClothButtons.Length)
            {
                ClothButtons[at].gameObject.SetActive(true);
            }
        }
    }

    /// <summary>The clothes room closed: the HUD is back, every preview dropped and the pet out of its mirror pose.</summary>
    public void ExitClothRoom()
    {
        sounds.ClickPlay(ClickSound);
        CaseCanvasTurn(false);
        ButtonsDE(true);
        TurnClothButton(true);
        HudButtons?.SetActive(true);
        CheckDefaultAsset();
        pet.CharAnim?.SetLayerWeight(PetAnimation.ClothesLayer, 0f);
        ResetArrangmentButtons();
    }

    /// <summary>The HUD hides while the birthday room is shown (true) and comes back after.</summary>
    public void GoToBirthDayRoom(bool i)
    {
        HudButtons?.SetActive(!i);
        sounds.ClickPlay(0);
    }
}
