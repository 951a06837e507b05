/*
 * Turns the end of a food drag into either a meal or a return to the strip. The pointer release
 * leads to Release, which asks Drop whether the pet takes the food; Drop picks the need to raise
 * and, through Swallow and Eat, starts the animation, the sound and the delayed removal of one
 * piece. A refusal runs BackToPlate instead. Both paths then meet in the same clearing of the drag
 * state shared with the rest of the class.
 */
using System.Collections;
using Engine.Timing;
using Engine.Animation;
using Engine.Input;
using Game.Home;
using Game.Pet;
using Game.State;

namespace Game.Care;

/// <summary>The drop: eating, a potion's effect, or the way back to the plate.</summary>
public sealed partial class DragFood
{
    private const float PlateBackDelay = 0.2f;
    private const float SwallowSeconds = 0.2f;
    private const float PotionGain = 50f;
    private const float TutorialMeal = 100f;
    private const float TutorialXp = 20f;

    /// <summary>
    /// A release ends the hold wherever it happens: also with a panel open (the food goes home instead of being
    /// left in mid-air) and outside the window (it was not dropped on the mouth).
    /// </summary>
    protected override void OnPointerUp(PointerEvent e)
    {
        if (held)
        {
            Release(overMouth: EatIt && !hud.CheckPanels());
        }
    }

    private void Release(bool overMouth)
    {
        held = false;
        Look(0f);
        click = false;
        food.MouthZone?.SetActive(false);
        // Drop stands last because it is no mere test: it feeds the pet as it answers, so it must
        // not run for a miss or a sleeping pet.
        if (overMouth && !CharacterManager.Issleeping && Drop())
        {
            if (ArrangManager.ISTUTORIAL)
            {
                // Stored at once as well as set. While the value stays under 20, LampScript.Click
                // asks for the toilet instead of putting the pet to bed.
                WcValueManager.value = 0f;
                world.Store.SetFloat(PrefKeys.WcValue, 0f);
                world.Store.Flush();
            }
        }
        else
        {
            Foodback = true;
            StartCoroutine(BackToPlate());
        }
        FoodSelect = false;
        EatIt = false;
        newtime = 0f;
        pet.CharAnim?.SetLayerWeight(PetAnimation.KitchenLayer, 0f);
        pet.CharAnim?.SetLayerWeight(LookLayer, 0f);
    }

    private IEnumerator BackToPlate()
    {
        yield return new WaitForSeconds(PlateBackDelay);
        foodpref?.GetComponent<CheckOrderFood>()?.anim?.Play(CheckOrderFood.PlateBackFood, 0);
        // Asked again after the wait, since the pet may have gone to sleep meanwhile and the idle
        // state would replace its sleeping pose.
        if (!CharacterManager.Issleeping)
        {
            pet.PlayAnim(PetStateNames.CheckIddleState, 0f, PetAnimation.BaseLayer);
        }
    }

    /// <summary>Over the mouth of an awake pet: an ordinary meal or the potion that serves a low need; false when the pet will not have it.</summary>
    private bool Drop()
    {
        float h = KitchenHangryManager.value, w = WcValueManager.value, s = BedroomSleepManager.value, p = HappinesManager.value;
        var n = Number;
        // An urgent toilet need blocks ordinary food and the three single potions outside the
        // tutorial; only the magic potion's branch leaves this test out.
        var urgent = w <= LevelManager.UrgentNeed;
        // Outside the tutorial, ordinary food is taken at a hunger value of 98 but refused at 99.
        // The tutorial accepts any food, whatever the needs.
        if ((!FoodCatalogue.IsPotion(n) && h < 99f && !urgent) || ArrangManager.ISTUTORIAL)
        {
            Foodback = false;
            Swallow(n is 2 or 3 ? "Eat_End2" : "Eat_End", effect: false);
        }
        else if (s < 50f && n == FoodCatalogue.SleepPotion && !urgent)
        {
            sleep.AddCalculate(PotionGain);
            Swallow("Eat_End3", effect: true);
        }
        else if (p < 50f && n == FoodCatalogue.JoyPotion && !urgent)
        {
            happiness.AddCalculate(PotionGain);
            Swallow("Eat_End3", effect: true);
        }
        else if (h < 50f && n == FoodCatalogue.HungerPotion && !urgent)
        {
            hunger.AddCalculate(PotionGain);
            Swallow("Eat_End3", effect: false);
        }
        else if (n == FoodCatalogue.MagicPotion && (h < 50f || w < 50f || s < 50f || p < 50f))
        {
            // One need under 50 is enough, yet all four gain: with 40, 80, 90 and 70 the potion
            // still works, while four values of 50 or more send it back.
            hunger.AddCalculate(PotionGain);
            wc.AddCalculate(PotionGain);
            happiness.AddCalculate(PotionGain);
            sleep.AddCalculate(PotionGain);
            Swallow("Eat_End4", effect: true);
        }
        else
        {
            return false;
        }
        return true;
    }

    /// <summary>Eats the food, then the pet plays <paramref name="ending"/> from a fresh pose.</summary>
    private void Swallow(string ending, bool effect)
    {
        Eat();
        pet.CharAnim?.Rebind();
        pet.PlayAnim(ending, 0f, PetAnimation.BaseLayer);
        if (effect && food.ParticlePotion is { } sparkle)
        {
            sparkle.gameObject.SetActive(true);
            sparkle.Play();
        }
    }

    private void Eat()
    {
        GetComponent<Animator>()?.CrossFade(Art.Food.FoodPicture.Zero, 0.2f);
        StartCoroutine(WaitMove());
        food.PlayMunch();
        hunger.ShowTime(1);
        var n = Number;
        if (!FoodCatalogue.IsPotion(n))
        {
            if (ArrangManager.ISTUTORIAL)
            {
                hunger.AddCalculate(TutorialMeal);
                level.AdXp(TutorialXp);
                tutorial.Step(4);
            }
            else
            {
                // Whole-number halves, rounded down: a price of 25 gives 12 for hunger and then 6
                // for the toilet value.
                var a = food.FoodList_[n].price / 2;
                hunger.AddCalculate(a);
                if (WcValueManager.value >= LevelManager.UrgentNeed)
                {
                    wc.EatFoodRemove(a / 2);
                }
            }
        }
        hud.timetoreset = 0f;
    }

    private IEnumerator WaitMove()
    {
        if (EatColl is not null)
        {
            transform.position = EatColl.position;
        }
        yield return new WaitForSeconds(SwallowSeconds);
        // The count drops only after the wait; eating the last piece also destroys its slot and
        // schedules the strip's refill and reorder.
        foodpref?.EatIt();
        transform.position = startPos;
    }
}
