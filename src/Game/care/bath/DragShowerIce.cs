using System.Collections;
using Engine.Timing;
using Game.Home;
using Game.Pet;

namespace Game.Care.Bath;

/// <summary>The shower's ice: breaking the block the pet froze in.</summary>
public sealed partial class DragShower
{
    /// <summary>Names of the frost overlay's states.</summary>
    public static class Frost
    {
        public const string FreezeNon = "FreezeNon";
        public const string Frozen = "Frozen";
        public const string UnFrozen = "UnFrozen";
    }

    /// <summary>Breaks the ice after <paramref name="i"/> seconds; whatever the shower was doing stops.</summary>
    public void StartUnfreeze(float i)
    {
        StopAllCoroutines();
        StartCoroutine(Unfreeze(i));
    }

    /// <summary>A tap on the frozen pet breaks the ice at once.</summary>
    public void Punch() => StartUnfreeze(TapBreak);

    private IEnumerator Unfreeze(float i)
    {
        IceShower?.SetActive(true);
        yield return new WaitForSeconds(i);
        if (FrozenImg?.GetCurrentStateName(0) == Frost.Frozen)
        {
            FrozenImg.Play(Frost.UnFrozen, 0);
        }
        pet.PlayAnim("IceBrake", 0f, PetAnimation.ToiletLayer);
        IceBrokeEffect?.SetActive(true);
        if (!SoundManager.SoundBool)
        {
            IceCrack?.Play();
        }
        yield return new WaitForSeconds(0.05f);
        IceShower?.SetActive(false);
        yield return new WaitForSeconds(3f);
        IceShower?.SetActive(false);
        IceBrokeEffect?.SetActive(false);
    }
}
