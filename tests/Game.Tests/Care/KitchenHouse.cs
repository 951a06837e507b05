using System.Numerics;
using Engine;
using Engine.Store;
using Engine.Testing;
using Game.Care;
using Game.State;
using Game.Tests.Home;

namespace Game.Tests.Care;

/// <summary>The home scene opened in the kitchen, with foods owned and the meters set, and the moves of feeding.</summary>
internal static class KitchenHouse
{
    public static Harness Open(Action<MemoryStore>? setup = null, bool tutorial = false)
    {
        var h = HomeHouse.Open(s =>
        {
            s.SetInt(PrefKeys.RoomCount, Rooms.Kitchen);
            s.SetInt(PrefKeys.SoundOnOff, 0);
            setup?.Invoke(s);
        }, tutorial: tutorial);
        if (tutorial)
        {
            h.World.Enter();
            Game.Home.RoomManager.instance!.GoToKithen();
        }
        // The strip is built, ordered and grown onto the table.
        h.RunFor(0.6f);
        return h;
    }

    public static void Owns(this MemoryStore store, string food, int count) => store.SetInt(FoodManager.CountKeyPrefix + food, count);

    /// <summary>Sets the four needs (hunger, WC, sleep, happiness) and stops their decay, so thresholds hold exactly.</summary>
    public static void Needs(Harness h, float hunger, float wc, float sleep = 60f, float happiness = 60f)
    {
        h.World.Enter();
        foreach (var meter in h.World.FindObjectsOfType<NeedMeter>())
        {
            meter.RemovePerSec = 0f;
        }
        KitchenHangryManager.value = hunger;
        WcValueManager.value = wc;
        BedroomSleepManager.value = sleep;
        HappinesManager.value = happiness;
    }

    public static GameObject Picture(Harness h, string food) => h.Find(food).transform.Find("Food")!.gameObject;

    /// <summary>Where to hold the pointer so the food, which rides 30 pixels above it, is on the mouth.</summary>
    public static Vector2 Mouth(Harness h) => h.ScreenPointOf(h.Find("EatColl")) + new Vector2(0f, 30f);

    public static void Press(Harness h, string food) => h.PressAt(h.ScreenPointOf(Picture(h, food)));

    /// <summary>Presses the food, drags it to <paramref name="to"/> (the mouth by default) and lets go there.</summary>
    public static void Drop(Harness h, string food, Vector2? to = null)
    {
        Press(h, food);
        h.DragTo(to ?? Mouth(h));
        h.Step(2);
        h.Release();
    }

    public static int Stored(Harness h, string food) => h.Store.GetInt(FoodManager.CountKeyPrefix + food, 0);

    public static string KitchenBlend(Harness h)
    {
        h.World.Enter();
        var pet = Game.Pet.CharacterManager.instance!.CharAnim!;
        return pet.GetLayerWeight(Game.Pet.PetAnimation.KitchenLayer) > 0f ? pet.GetCurrentStateName(Game.Pet.PetAnimation.KitchenLayer) : "";
    }

    /// <summary>Names of the strip's slots in their order ("Plate" for an empty plate).</summary>
    public static string[] Strip(Harness h)
    {
        h.World.Enter();
        return FoodManager.instance!.CaseForPrefab!.Children.Where(c => !c.gameObject.IsDestroyed).Select(c => c.name).ToArray();
    }
}
