using Game.Pet;
using Game.State;

namespace Game.Home;

/// <summary>
/// The clothes room, a dressing corner off the bedroom that is never remembered as the last room, and the birthday
/// room, shown over the house while a grown-up level is celebrated.
/// </summary>
public sealed partial class RoomManager
{
    /// <summary>The wardrobe's way in: the pet poses in front of the mirror and the HUD gives way to the clothes.</summary>
    public void GoToClothRoom()
    {
        RoomCount = ClothesRoom;
        level.AdXp(0f);
        sounds.ClickPlay(0);
        pet.GoToRoom(ClothesRoom);
        RestartOtherRooms();
        Show(Room, ClothesRoom);
        Show(CanvasRoom, ClothesRoom);
        pet.EnableDisableColliders(ColliderModes.Disable);
        hud.EnterClothRoom();
        CustomisationMode(true);
        pet.PlayAnim(PetStateNames.NormalState, 0.1f, PetAnimation.ClothesLayer);
        petSound.FoodThinkDE(0);
        hud.GotoWcCloud?.SetActive(false);
        timeManager.SavePrefs();
        ads.ShowInterstitial();
        hud.CheckPotionHud();
        pet.ResizeChar();
    }

    /// <summary>Back to the room the clothes room was entered from (the stored one).</summary>
    public void ExitClothRoom()
    {
        sounds.ClickPlay(0);
        CheckLastRoom();
        hud.ExitClothRoom();
        pet.PlayAnim(PetStateNames.CheckIddleState, 0f, PetAnimation.BaseLayer);
        hud.CheckPotionHud();
    }

    /// <summary>True: the clothes controls; false: the plain room with its way to them.</summary>
    public void CustomisationMode(bool i)
    {
        if (SwitchClothRoom.Length >= 2)
        {
            SwitchClothRoom[0]?.SetActive(i);
            SwitchClothRoom[1]?.SetActive(!i);
        }
        if (!i)
        {
            hud.SkipTutorialButton?.SetActive(ArrangManager.ISTUTORIAL);
        }
        hud.CaseCanvasTurn(false);
        sounds.ClickPlay(0);
        hud.ResetArrangmentButtons();
        hud.CheckDefaultAsset();
    }

    /// <summary>Shows the birthday room over the hidden house (true) or puts the house back as it was (false).</summary>
    public void GoToBirthRoom(bool i)
    {
        level.BirthDayRoom?.SetActive(i);
        hud.GoToBirthDayRoom(i);
        if (!i)
        {
            CheckLastRoom();
            return;
        }
        pet.GoToRoom(CharacterManager.BirthdayPlacement);
        RestartOtherRooms();
    }
}
