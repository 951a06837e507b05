/*
 * Builds the pet's model from a template, puts it at a stored placement for each room and switches
 * its touch zones. ChangeChar makes the model and repoints CharAnim, which nearly every other
 * method here needs and skips its work without. GoToRoom refreshes the animation first, through
 * RefreshFor and then EnterAnims or SleepingRefresh, and only then moves Character. Animation
 * changes mostly go through PlayAnim in the other half of the class, so listening and
 * alreadyselected stay in step with the pose.
 */
using System.Numerics;
using Game.Home;
using Game.State;

namespace Game.Pet;

/// <summary>The pet's model, its placement in each room, its entrance and its touch zones.</summary>
public sealed partial class CharacterManager
{
    /// <summary>
    /// These are indexes into PrefsForChar, not room numbers, so reordering that list changes where
    /// the pet lands.
    /// </summary>
    public const int ToiletSeat = 7;
    public const int AsleepElsewhere = 8;
    public const int BirthdayPlacement = 10;
    public const int BathroomPlacement = 6;

    /// <summary>
    /// Base-layer poses that EnterAnims replaces through the CheckIddleState animation state,
    /// because a direct idle choice may play nothing when alreadyselected already holds the wanted
    /// code.
    /// </summary>
    private static readonly string[] GettingUp = [PetStateNames.Fall, "Fall1", "WaitUp 0", PetStateNames.WaitUp, PetStateNames.uP, "uP 0"];

    /// <summary>The entrance when a room is shown: a slide or a box surprise when all is well, else the idle choice.</summary>
    public void EnterAnims()
    {
        if (world.Scenes.sceneCount > 1 || RoomManager.isintoilet || Issleeping || CharAnim is null)
        {
            return;
        }
        // Strictly above 20, while ChooseIdle calls a need urgent only below 20. A meter at
        // exactly 20 therefore gives no entrance, yet the idle choice still treats it as
        // satisfied.
        var content = WcValueManager.value > 20f && KitchenHangryManager.value > 20f && BedroomSleepManager.value > 20f
                      && HappinesManager.value > 20f && world.Store.GetInt(PrefKeys.IsDirty, 0) == 0;
        if (!content)
        {
            if (GettingUp.Contains(CharAnim.GetCurrentStateName(0)))
            {
                PlayAnim(PetStateNames.CheckIddleState, 0f, PetAnimation.BaseLayer);
            }
            else
            {
                CheckIddleState();
            }
            return;
        }
        var room = RoomManager.RoomCount;
        if (room is RoomManager.LivingRoom or RoomManager.Wc)
        {
            // While this flag is 1 the first meeting with a mini pet is still running, so its
            // animation is left alone until DisablePetReaction clears the flag.
            if (world.Store.GetInt(PrefKeys.FirstTimeToSetPet, 0) == 1)
            {
                return;
            }
            PlayAnim(EntranceFor(room), 0f, PetAnimation.BaseLayer);
            return;
        }
        PlayAnim(PetStateNames.SlideEnterNormal, 0f, PetAnimation.BaseLayer);
    }

    private string EntranceFor(int room)
    {
        // Both bounds count, giving 15 values: 0 to 4 and 5 to 9 pick the two slides, a third
        // each. For 10 to 14 a second draw of 12 values decides: in the living room 0 to 3 and 4
        // to 7 give the two box surprises, 1 in 9 overall each, and 8 to 11 the normal slide. The
        // toilet room has no box, so there it is the normal slide.
        randomx = Random.IntInclusive(0, 14);
        if (randomx < 5)
        {
            return "SlideEnter";
        }
        if (randomx < 10)
        {
            return "SlideEnter1";
        }
        var b = Random.IntInclusive(0, 11);
        return room == RoomManager.LivingRoom && b < 8 ? (b < 4 ? PetStateNames.BoxIddle : "BoxIddle2") : PetStateNames.SlideEnterNormal;
    }

    /// <summary>Puts the pet at placement <paramref name="i"/> and refreshes its animation for the room.</summary>
    public void GoToRoom(int i)
    {
        // Runs before the range check, so an index without a placement still refreshes the
        // animation but moves nothing.
        RefreshFor(i);
        if (i < 0 || i >= PrefsForChar.Count || Character is null)
        {
            return;
        }
        var place = PrefsForChar[i];
        var p = place.PositionChar;
        // Only the small model is shifted in height, and only at placements 1, 3, 6 and 10; others
        // use the stored position as it is.
        if (!BigChar && offsetLittleCharYasix.Length >= 2)
        {
            if (i is 1 or 3 or BirthdayPlacement)
            {
                p.Y += offsetLittleCharYasix[0];
            }
            else if (i == BathroomPlacement)
            {
                p.Y += offsetLittleCharYasix[1];
            }
        }
        Character.transform.position = p;
        Character.transform.localScale = place.ScaleChar;
        // The stored angles are degrees and the call wants radians in the order yaw (Y), pitch
        // (X), roll (Z); 90 becomes about 1.571.
        Character.transform.localRotation = Quaternion.CreateFromYawPitchRoll(
            place.RotationChar.Y * MathF.PI / 180f, place.RotationChar.X * MathF.PI / 180f, place.RotationChar.Z * MathF.PI / 180f);
    }

    private void RefreshFor(int i)
    {
        if (CharAnim is null)
        {
            return;
        }
        if (i == PetAnimation.PlacementLayer)
        {
            // Weighted before PlayAnim, which then sees an active overlay and plays JustState
            // before the new state.
            CharAnim.SetLayerWeight(PetAnimation.PlacementLayer, 1f);
            if (!Issleeping)
            {
                PlayAnim(PetStateNames.CheckIddleState, 0f, PetAnimation.BaseLayer);
                HeadTouch.isFalled = false;
            }
            else
            {
                SleepingRefresh();
            }
            return;
        }
        CharAnim.SetLayerWeight(PetAnimation.PlacementLayer, 0f);
        var birthday = level.BirthDayRoom is { activeSelf: true };
        // The pose stays as it is under a panel or during a birthday, but GoToRoom still moves the
        // pet.
        if (HouseFacts.PanelOpen(world) || birthday)
        {
            return;
        }
        if (!Issleeping)
        {
            EnterAnims();
        }
        else
        {
            SleepingRefresh();
        }
    }

    /// <summary>
    /// Outside the bedroom the pose is kept, so CheckIsSleeping can move a sleeping pet without
    /// waking it. The limit of 99 matches CheckIddleState: below it the pet sleeps on, from 99 the
    /// idle choice takes over.
    /// </summary>
    private void SleepingRefresh()
    {
        if (RoomManager.RoomCount != RoomManager.Bedroom)
        {
            return;
        }
        if (BedroomSleepManager.value < 99f)
        {
            PlayAnim(PetStateNames.Sleep_Iddle, 0.01f, PetAnimation.BaseLayer);
        }
        else
        {
            PlayAnim(PetStateNames.CheckIddleState, 0.02f, PetAnimation.BaseLayer);
        }
    }

    /// <summary>After a room change: a pet asleep outside the bedroom lies in its corner with its Zz.</summary>
    public void CheckIsSleeping()
    {
        var elsewhere = RoomManager.RoomCount != RoomManager.Bedroom && Issleeping;
        // Also called with false, which covers both an awake pet and one asleep in the bedroom
        // itself.
        hud.SleepAnimationZz(elsewhere);
        if (elsewhere)
        {
            GoToRoom(AsleepElsewhere);
        }
        hud.SwitchBedroom(true);
    }

    /// <summary>Which touch zones answer taps: one of <see cref="ColliderModes"/>.</summary>
    public void EnableDisableColliders(string collider)
    {
        // A string outside ColliderModes matches no case and leaves the zones as they were. The
        // single-zone modes switch everything off first, so no earlier zone stays active.
        switch (collider)
        {
            case ColliderModes.Head:
                SetZones(false);
                SetZone(0, true);
                break;
            case ColliderModes.Stomach:
                SetZones(false);
                SetZone(3, true);
                break;
            case ColliderModes.All:
                SetZones(true);
                break;
            case ColliderModes.Disable:
                SetZones(false);
                break;
        }
    }

    private void SetZones(bool on)
    {
        foreach (var zone in colliderschar)
        {
            zone.SetActive(on);
        }
    }

    private void SetZone(int index, bool on)
    {
        // A model with three zones or fewer has no index 3, so stomach mode then leaves every zone
        // off.
        if (index < colliderschar.Length)
        {
            colliderschar[index].SetActive(on);
        }
    }

    /// <summary>0 hides the pet (arrangement mode), anything else shows it at its model's normal size.</summary>
    public void EnableDisableCharacter(int i)
    {
        if (CharAnim is null)
        {
            return;
        }
        // Hiding scales the model to zero instead of deactivating it, so its object stays active.
        // startScale needs two entries, small then grown-up.
        CharAnim.transform.localScale = i == 0 ? Vector3.Zero
            : startScale[world.Store.GetInt(PrefKeys.BigChar, 0) != 0 ? 1 : 0];
    }

    /// <summary>0 the small model, anything else the grown-up one; remembered in the store.</summary>
    public void ChangeChar(int i)
    {
        if (CreateCharacter(i != 0 ? 1 : 0))
        {
            // CreateCharacter has just destroyed the old model, so the animator must be taken from
            // the new one; item is set whenever it returns true.
            CharAnim = item!.GetComponent<Engine.Animation.Animator>();
        }
        BigChar = i != 0;
        world.Store.SetInt(PrefKeys.BigChar, BigChar ? 1 : 0);
        world.Store.Flush();
    }

    /// <summary>Replaces the model under <see cref="CaseForRat"/> with a fresh copy of template <paramref name="z"/>.</summary>
    /// <returns>False when the scene has no such template (nothing changed).</returns>
    public bool CreateCharacter(int z)
    {
        // Only the upper bound is checked, so z must not be negative; ChangeChar passes 0 or 1.
        if (CaseForRat is null || z >= Characters.Length)
        {
            return false;
        }
        // Iterates over a copy because destroying a child changes the list of children.
        foreach (var child in CaseForRat.Children.ToArray())
        {
            world.DestroyImmediate(child.gameObject);
        }
        var template = Characters[z];
        item = Instantiate(template, CaseForRat);
        CharControl = item.GetComponent<CharControll>();
        // Hands the new model's touch zones and sign to this manager, replacing references to the
        // destroyed model's parts.
        CharControl?.SetupCharacterAssets(z);
        item.transform.localPosition = template.LocalPosition;
        item.transform.localRotation = template.LocalRotation;
        item.transform.localScale = template.LocalScale;
        return true;
    }

    /// <summary>Applies the "bigger" growth stage of the model in use.</summary>
    public void ResizeChar()
    {
        var model = world.Store.GetInt(PrefKeys.BigChar, 0);
        int bigger;
        if (model == 0)
        {
            bigger = world.Store.GetInt(PrefKeys.SmallCharBigger, 0);
        }
        else if (model == 1)
        {
            bigger = world.Store.GetInt(PrefKeys.BigCharBigger, 0);
        }
        else
        {
            return;
        }
        // Only a stored value of exactly 1 turns the layer on; any other value sets its weight to
        // 0.
        CharAnim?.SetLayerWeight(PetAnimation.BiggerLayer, bigger == 1 ? 1f : 0f);
    }

    /// <summary>Playback of the player's phrase began: the pet speaks.</summary>
    public void Listen() => petSound.OnPlayingEndMic(1);
}
