using Game.Host;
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
        LevelManager.instance?.AdXp(0f);
        UISounds.instance?.ClickPlay(0);
        var pet = CharacterManager.instance;
        pet?.GoToRoom(ClothesRoom);
        RestartOtherRooms();
        Show(Room, ClothesRoom);
        Show(CanvasRoom, ClothesRoom);
        pet?.EnableDisableColliders("disable");
        ArrangManager.instance?.EnterClothRoom();
        CustomisationMode(true);
        pet?.PlayAnim("NormalState", 0.1f, PetAnimation.ClothesLayer);
        CharacterControllSound.instance?.FoodThinkDE(0);
        ArrangManager.instance?.GotoWcCloud?.SetActive(false);
        TimeManager.instance?.SavePrefs();
        Ads.instance?.ShowInterstitial();
        ArrangManager.instance?.CheckPotionHud();
        pet?.ResizeChar();
    }

    /// <summary>Back to the room the clothes room was entered from (the stored one).</summary>
    public void ExitClothRoom()
    {
        UISounds.instance?.ClickPlay(0);
        CheckLastRoom();
        ArrangManager.instance?.ExitClothRoom();
        CharacterManager.instance?.PlayAnim("CheckIddleState", 0f, 0);
        ArrangManager.instance?.CheckPotionHud();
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
            ArrangManager.instance?.SkipTutorialButton?.SetActive(ArrangManager.ISTUTORIAL);
        }
        UISounds.instance?.ClickPlay(0);
    }

    /// <summary>Shows the birthday room over the hidden house (true) or puts the house back as it was (false).</summary>
    public void GoToBirthRoom(bool i)
    {
        LevelManager.instance?.BirthDayRoom?.SetActive(i);
        ArrangManager.instance?.GoToBirthDayRoom(i);
        if (!i)
        {
            CheckLastRoom();
            return;
        }
        CharacterManager.instance?.GoToRoom(CharacterManager.BirthdayPlacement);
        RestartOtherRooms();
    }
}
