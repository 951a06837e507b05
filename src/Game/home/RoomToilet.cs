using System.Collections;
using Engine.Animation;
using Engine.Timing;
using Game.Pet;
using Game.State;

namespace Game.Home;

/// <summary>The toilet visit: about ten seconds on the seat, after which the WC meter is full and the pet is dirty.</summary>
public sealed partial class RoomManager
{
    public const string DoorTag = "DoorAnim";

    private Coroutine? toilet;

    /// <summary>
    /// Starts (true) or ends (false) a toilet visit. A visit is only accepted when the pet needs to go (WC below 20,
    /// live and stored), is awake, and nothing else is open; ending it early leaves the pet clean.
    /// </summary>
    public void GoToToilet(bool i)
    {
        if (i)
        {
            if (world.Store.GetFloat(PrefKeys.WcValue, 0f) >= 20f || CharacterManager.Issleeping
                || HouseFacts.PanelOpen(world) || world.Scenes.sceneCount != 1 || WcValueManager.value >= 20f)
            {
                return;
            }
            hud.GoToToilet(true);
            isintoilet = true;
            StopCoroutine(toilet);
            toilet = StartCoroutine(ToiletVisit());
            sounds.ClickPlay(0);
            return;
        }
        StopCoroutine(toilet);
        toilet = null;
        if (ArrangManager.ISTUTORIAL)
        {
            wc.AddCalculate(50f);
        }
        isintoilet = false;
        hud.GoToToilet(false);
        pet.CharAnim?.SetLayerWeight(PetAnimation.ToiletLayer, 0f);
        pet.PlayAnim(PetStateNames.CheckIddleState, 0f, PetAnimation.BaseLayer);
        pet.EnableDisableColliders(ColliderModes.All);
        // The pet starts the running water as it sits down; the visit's end is where it stops.
        soundManager.PLaySceneMusicLoop(false);
        sounds.ClickPlay(0);
    }

    private IEnumerator ToiletVisit()
    {
        lights.EDLightShell(false);
        if (ArrangManager.ISTUTORIAL)
        {
            tutorial.Step(6);
            wc.AddCalculate(50f);
        }
        var r = Random.IntInclusive(0, 29);
        OpenDoor();
        SitDown(r);
        isintoilet = true;
        yield return new WaitForSeconds(0.5f);
        GiftWC?.SetActive(false);
        yield return new WaitForSeconds(8.5f);
        yield return new WaitForSeconds(1f);
        isintoilet = false;
        toilet = null;
        hud.EDPanelRoulleteWatchVideo(true);
        hud.GoToToilet(false);
        wc.IsDirtyBool(true);
        GiftWC?.SetActive(false);
        timeManager.SavePrefs();
    }

    private void OpenDoor()
    {
        try
        {
            Door = world.FindWithTag(DoorTag)?.GetComponent<Animator>() ?? throw new InvalidOperationException();
            Door.Play(Care.DoorOpenWC.Rest, 0);
        }
        catch (InvalidOperationException)
        {
            world.Log.Info("CANT FIND DOOR");
        }
    }

    /// <summary>How the pet sits down depends on the toilet chosen for the WC and on chance.</summary>
    private void SitDown(int r)
    {
        var c = world.Store.GetInt(PrefKeys.Selected(Wc, Custom.Catalogues.Toilet), 0);
        string state;
        bool touch;
        if (c is not (0 or 3))
        {
            (state, touch) = r > 15 ? (PetStateNames.WcGoStartNormal, true) : (PetStateNames.WcGoStart, false);
        }
        else if (r <= 10)
        {
            (state, touch) = (CharacterManager.BigChar ? PetStateNames.WcGoStart : PetStateNames.WcGoOutStart, false);
        }
        else
        {
            (state, touch) = r <= 20 ? (PetStateNames.WcGoStart, false) : (PetStateNames.WcGoStartNormal, true);
        }
        pet.PlayAnim(state, 0.1f, PetAnimation.ToiletLayer);
        pet.EnableDisableColliders(touch ? "all" : "disable");
    }
}
