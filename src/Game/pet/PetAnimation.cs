using Engine.Animation;
using Game.State;

namespace Game.Pet;

/// <summary>
/// The pet's animation controller, authored here instead of in an asset: its layers, every state the game names,
/// clip lengths, how one-shots hand back to the idle choice, and the moments clips call the pet's hooks.
/// </summary>
/// <remarks>
/// One-shots on the base layer end in "CheckIddleState", a short loop that asks the pet to choose its idle from
/// the needs each time round, until one is chosen: the first ask can come while the one-shot still fades out, when
/// the pet sees itself in that one-shot and keeps it. Loops stay until the game plays something else. Idle
/// variants take turns after each loop so a waiting pet never looks frozen. Voice lines sit on one-shots and on
/// the first moment of a need idle, never on every loop, so the pet does not nag.
/// </remarks>
public static class PetAnimation
{
    public const string Base = "Base";

    /// <summary>Layer numbers of the controller; the base layer holds the idles, reactions and the listening poses.</summary>
    public const int BaseLayer = 0;
    public const int ClothesLayer = 1;
    public const int ToiletLayer = 2;
    public const int PlacementLayer = 4;
    public const int EyeFollowLayer = 5;
    public const int HeadFollowLayer = 6;
    public const int KitchenLayer = 7;
    public const int PlayLayer = 9;
    public const int BiggerLayer = 10;

    public static AnimatorController Create() => new AnimatorController()
        .Bool("NotListen", true)
        .Float("BlinkEffect")
        .Float("LookX").Float("LookY")
        .Float("LookAtKitchenX").Float("LookAtKitchenY")
        .Layer(Base, BaseStates)
        .Layer("Clothes", ClothesPoses, weight: 0f)
        .Layer("Toilet", ToiletPoses, weight: 0f)
        .Layer("WcReset", Empty, weight: 0f)
        .Layer("Placement", Empty, weight: 0f)
        .Layer("EyeFollow", Empty, weight: 0f)
        .Layer("HeadFollow", Empty, weight: 0f)
        .Layer("KitchenBlend", l => l.State("BlendNormal", 1f, loop: true).Default().State("BlendNoEat", 1f, loop: true), weight: 0f)
        .Layer("Spare", Empty, weight: 0f)
        .Layer("Play", Empty, weight: 0f)
        .Layer("Bigger", l => l.State(PetStateNames.NormalState, 1f, loop: true).Default().State("Bigger", 1f, loop: true), weight: 0f);

    private static void Empty(AnimatorLayerBuilder l) => l.State(PetStateNames.NormalState, 1f, loop: true).Default().State(PetStateNames.JustState, 0.1f, loop: true);

    private static void BaseStates(AnimatorLayerBuilder l)
    {
        l.State(PetStateNames.CheckIddleState, 0.15f, loop: true).Default().Event(0f, "CheckIddleState")
            .State(PetStateNames.JustState, 0.1f, loop: true);
        Cycle(l, PetStateNames.NormalIddle, [3.2f, 2.8f, 3.6f, 2.6f, 3f, 3.4f], ("PlaySound", 0));
        Cycle(l, PetStateNames.SadIddle, [3.6f, 3.2f, 4f, 3.4f], ("PlayBored", 0));
        // The hungry line comes first: every line hides the food thought, so the thought must follow it.
        Cycle(l, PetStateNames.KithenIddle, [2.8f, 3f, 2.6f, 3.2f], ("PlayHungry", 0), ("FoodThinkDE", 1));
        Cycle(l, PetStateNames.WcIddle, [2.2f, 2.4f, 2f, 2.6f], ("PlayToilet", 0));
        Cycle(l, PetStateNames.SleepIddle, [4f, 4.4f], ("PlaySleep", 0));
        Cycle(l, PetStateNames.DirtyIddle, [3f], ("PlayDirty", 0));
        Cycle(l, "DirtyIddle2", [3f], ("PlayDirty", 1));

        OneShot(l, "SlideEnter", 1.4f, "PlaySound", 1);
        OneShot(l, "SlideEnter1", 1.6f, "PlaySound", 2);
        OneShot(l, PetStateNames.SlideEnterNormal, 1f, "PlaySound", 0);
        l.State(PetStateNames.BoxIddle, 2.4f, loop: true).Event(0.2f, "PlayBox", 0)
            .State("BoxIddle2", 2.6f, loop: true).Event(0.2f, "PlayBox", 1);
        for (var i = 0; i < 5; i++)
        {
            OneShot(l, i == 0 ? PetStateNames.BoxReaction : PetStateNames.BoxReaction + i, 1.6f, "PlayBox", i);
        }

        l.State(PetStateNames.Sleep_Start, 1.4f).Event(0.3f, "PlaySleep", 0).Then(PetStateNames.Sleep_Iddle, exitTime: 1f, duration: 0.2f)
            .State(PetStateNames.Sleep_Iddle, 4f, loop: true).Event(0.5f, "PlaySleep", 1);
        OneShot(l, PetStateNames.Wake_Up, 1.6f, "PlaySleep", 2);

        OneShot(l, PetStateNames.HeadPunch, 0.9f, "PlayPunch", 0);
        OneShot(l, "HeadPunch 1", 0.9f, "PlayPunch", 1);
        OneShot(l, "HeadPunch 2", 1f, "PlayPunch", 2);
        l.State(PetStateNames.HeadPunch_Sleep, 1f).Event(0.05f, "PlayPunch", 3).Then(PetStateNames.Sleep_Iddle, exitTime: 1f, duration: 0.2f);
        OneShot(l, PetStateNames.LegPunch_L, 0.9f, "PlayPunch", 4);
        OneShot(l, PetStateNames.LegPunch_R, 0.9f, "PlayPunch", 4);
        OneShot(l, PetStateNames.StomachPunch, 1f, "PlayPunch", 5);
        OneShot(l, PetStateNames.Scary_Effect_Game, 1.4f, "PlayPunch", 2);

        // A fall switches the touch zones off until the pet is back on its feet: it lies dazed for two breaths,
        // then gets up, and the zones come back as it stands.
        l.State(PetStateNames.Fall, 1f).Event(0f, "FallBool", 1).Event(0.05f, "PlayPunch", 6).Then(PetStateNames.WaitUp, exitTime: 1f, duration: 0.1f)
            .State("Fall1", 1.1f).Event(0f, "FallBool", 1).Event(0.05f, "PlayPunch", 6).Then("WaitUp 0", exitTime: 1f, duration: 0.1f)
            .State(PetStateNames.WaitUp, 1.2f, loop: true).Then(PetStateNames.uP, exitTime: 2f, duration: 0.1f)
            .State("WaitUp 0", 1.2f, loop: true).Then("uP 0", exitTime: 2f, duration: 0.1f)
            .State(PetStateNames.uP, 1f).Event(0.3f, "PlayPunch", 7).Event(0.9f, "FallBool", 0).Then(PetStateNames.CheckIddleState, exitTime: 1f, duration: 0.1f)
            .State("uP 0", 1f).Event(0.3f, "PlayPunch", 7).Event(0.9f, "FallBool", 0).Then(PetStateNames.CheckIddleState, exitTime: 1f, duration: 0.1f);

        l.State(PetStateNames.Patting_Start, 0.5f).Then(PetStateNames.Patting_Iddle, exitTime: 1f, duration: 0.1f)
            .State(PetStateNames.Patting_Iddle, 1.2f, loop: true).Event(0.3f, "PlaySound", 3);
        OneShot(l, PetStateNames.Patting_End, 0.5f, "PlaySound", 7);
        l.State(PetStateNames.Tickling_Start, 0.4f).Event(0.05f, "PlaySound", 5).Then(PetStateNames.Tickling_Iddle, exitTime: 1f, duration: 0.1f)
            .State(PetStateNames.Tickling_Iddle, 0.9f, loop: true).Event(0.2f, "PlaySound", 4);
        OneShot(l, PetStateNames.Tickling_End, 0.5f, "PlaySound", 6);

        // Listening and speaking last as long as the phrase; the end of its playback ("NotListen") hands the pet
        // back to the idle choice, which listens again.
        l.State(PetStateNames.Listen_Start, 0.4f).Then(PetStateNames.Listen_Iddle, exitTime: 1f, duration: 0.1f)
            .State(PetStateNames.Listen_Iddle, 1.5f, loop: true).Then(PetStateNames.CheckIddleState, exitTime: null, duration: 0.1f).When(AnimatorCondition.If("NotListen"))
            .State(PetStateNames.Speak_Start, 0.3f).Then(PetStateNames.Speak_Iddle, exitTime: 1f, duration: 0.1f)
            .State(PetStateNames.Speak_Iddle, 0.8f, loop: true).Then(PetStateNames.CheckIddleState, exitTime: null, duration: 0.1f).When(AnimatorCondition.If("NotListen"));

        OneShot(l, "Eat_End", 1.6f, "PlayEat", 0);
        OneShot(l, "Eat_End2", 1.6f, "PlayEat", 1);
        OneShot(l, "Eat_End3", 1.8f, "PlayEat", 2);
        OneShot(l, "Eat_End4", 1.8f, "PlayEat", 3);
        OneShot(l, PetStateNames.PotionReaction, 2f, "PlayPotion", 0);
        // Three rounds of cheering fill the celebration; the birthday room's own timer ends it and hands the pet
        // back to the room it returns to. No clip closes the birthday itself: that hook counts another level, and
        // the level being celebrated has been counted already.
        l.State(PetStateNames.Birthday, 3.7f, loop: true).Event(0.1f, "PlayBirthday", 0);
    }

    /// <summary>
    /// A loop with variants that take turns (the first plays once, then the others cycle); the first calls its
    /// hooks once as the pet settles into it.
    /// </summary>
    private static void Cycle(AnimatorLayerBuilder l, string name, float[] lengths, params (string Method, int Argument)[] onSettle)
    {
        for (var i = 0; i < lengths.Length; i++)
        {
            l.State(i == 0 ? name : name + i, lengths[i], loop: true);
            if (i == 0)
            {
                foreach (var (method, argument) in onSettle)
                {
                    l.Event(0.1f, method, argument);
                }
            }
            if (lengths.Length > 1)
            {
                l.Then(i + 1 < lengths.Length ? name + (i + 1) : name + "1", exitTime: 1f, duration: 0.15f);
            }
        }
    }

    private static void OneShot(AnimatorLayerBuilder l, string name, float length, string? line = null, int lineIndex = 0)
    {
        l.State(name, length);
        if (line is not null)
        {
            l.Event(0.05f, line, lineIndex);
        }
        l.Then(PetStateNames.CheckIddleState, exitTime: 1f, duration: 0.1f);
    }

    private static void ClothesPoses(AnimatorLayerBuilder l) =>
        l.State(PetStateNames.NormalState, 1f, loop: true).Default()
            .State(PetStateNames.JustState, 0.1f, loop: true)
            .State("Buy_Iddle", 1.6f).Event(0.1f, "PlayCloth", 0).Then("ArrowIddle", exitTime: 1f, duration: 0.1f)
            .State("ArrowIddle", 2f, loop: true);

    private static void ToiletPoses(AnimatorLayerBuilder l)
    {
        l.State(PetStateNames.NormalState, 1f, loop: true).Default()
            .State(PetStateNames.JustState, 0.1f, loop: true)
            .State(PetStateNames.WcGoStartNormal, 1.2f).Then(PetStateNames.WcGoHead, exitTime: 1f, duration: 0.1f)
            .State(PetStateNames.WcGoStart, 1.2f).Event(0.6f, "PlayInToilet", 0).Then("WcGoHead2", exitTime: 1f, duration: 0.1f)
            .State(PetStateNames.WcGoHead, 2f, loop: true)
            .State("WcGoHead2", 2f, loop: true)
            .State(PetStateNames.WcGoLegL, 1.2f).Then(PetStateNames.WcGoHead, exitTime: 1f, duration: 0.1f)
            .State(PetStateNames.WcGoLegR, 1.2f).Then(PetStateNames.WcGoHead, exitTime: 1f, duration: 0.1f)
            .State(PetStateNames.WcGoOutStart, 1.2f).Event(0f, "PlayInToilet", 1).Event(0.3f, "PlayToilet", 1)
            .State("Soap_Start", 0.6f).Then("Soap_Iddle", exitTime: 1f, duration: 0.1f)
            .State("Soap_Iddle", 1.6f, loop: true).Event(0.4f, "PlayBathroom", 0)
            .State(PetStateNames.TouchSoap, 0.8f).Event(0.1f, "PlayBathroom", 1).Then("Soap_Iddle", exitTime: 1f, duration: 0.1f)
            .State("HeadTouchBath", 0.8f).Event(0.1f, "PlayBathroom", 2).Then("Soap_Iddle", exitTime: 1f, duration: 0.1f);
        foreach (var water in new[] { "", "_Hot" })
        {
            l.State("Bath_Start" + water, 1.6f, loop: true).Event(0.2f, "PlayBathroom", 0)
                .State("Bath_End" + water, 1f).Then("Soap_Iddle", exitTime: 1f, duration: 0.1f);
        }
        // Cold water: a moment of shivering, then the pet freezes solid until the ice is broken.
        l.State("Bath_Start_Cold", 1.2f).Event(0.2f, "PlayBathroom", 3).Then("Ice_Start", exitTime: 1f, duration: 0.1f)
            .State("Bath_End_Cold", 1f).Then("Soap_Iddle", exitTime: 1f, duration: 0.1f);
        l.State("Ice_Start", 1f).Event(0f, "FreezyChar", 1).Then("IceIddle", exitTime: 1f, duration: 0.1f)
            .State("IceIddle", 2f, loop: true)
            .State("IceBrake", 1.2f).Event(0.8f, "FreezyChar", 0).Event(0.2f, "PlayBathroom", 4)
            .Then("Soap_Iddle", exitTime: 1f, duration: 0.1f);
    }
}
