using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.Art.Hud;
using Game.Care;
using Game.Home;
using Game.Home.Tutorial;
using Game.Pet;
using static Game.Scenes.HudControls;

namespace Game.Scenes;

/// <summary>
/// The first launch's hints over the house: the frame round the screen and one finger per step, each aimed at the
/// real control or house object it asks for, with its line. None of it takes taps.
/// </summary>
public static class TutorialHud
{
    private static readonly Vector2 HandSize = new(90f, 110f);
    private static readonly Vector2 LineSize = new(400f, 70f);

    /// <summary>From the pet's tummy to above its ears, in pixels.</summary>
    private const float PetHeadClearance = 110f;

    /// <summary>From the food on the table to above the pet's ears behind it, in pixels.</summary>
    private const float PetAboveTableClearance = 190f;

    /// <summary>The room buttons along the bottom of the house, which no line covers.</summary>
    private const float RoomButtonStrip = 124f;

    /// <summary>Over the house's HUD, under the bathroom and the sink room.</summary>
    private const int CanvasOrder = 10;

    public static void Build(Scene scene, ArrangManager hud, RoomManager rooms, CharacterManager pet, FoodManager food, Camera camera)
    {
        var manager = scene.Create("TutorialManager").AddComponent<TutorialManager>();
        var canvas = Ui.Canvas(scene, "TutorialCanvas", CanvasOrder).transform;
        var frame = Ui.Rect(canvas, "TutorialFrame", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).Fill();
        frame.gameObject.AddComponent<LiveDrawing>().drawing = Frame;
        manager.TutorialCase = [frame.gameObject];

        GameObject? Room<T>(int room) where T : Component => rooms.Room[room].GetComponentInChildren<T>(includeInactive: true)?.gameObject;
        GameObject? Button(int room) => room < hud.RoomButtons.Length ? hud.RoomButtons[room] : null;
        var lamp = () => hud.Lamp?.gameObject;
        Func<GameObject?>[] targets =
        [
            () => pet.colliderschar.Length > 3 ? pet.colliderschar[3] : null,
            lamp,
            () => Button(RoomManager.Kitchen),
            // While the food is held the finger shows where it goes.
            () => food.MouthZone is { activeSelf: true } mouth ? mouth : OnlyFood(food),
            () => Button(RoomManager.Wc),
            () => Room<OpenToilet>(RoomManager.Wc),
            () => Room<OpenBath>(RoomManager.Wc),
            () => Button(RoomManager.Bedroom),
            lamp,
            lamp,
        ];
        manager.fingers = targets.Select((target, k) => Finger(canvas, "TutorialFinger" + k, TutorialLines.ByFinger[k], target, camera)).ToArray();
        foreach (var finger in manager.fingers.Select(f => f.GetComponent<TutorialFinger>()!))
        {
            finger.BottomStrip = RoomButtonStrip;
        }
        // The lines over the tummy and over the food keep clear of the pet's head and of its mouth behind the table.
        manager.fingers[0].GetComponent<TutorialFinger>()!.Clearance = PetHeadClearance;
        manager.fingers[3].GetComponent<TutorialFinger>()!.Clearance = PetAboveTableClearance;
        // The bedroom's button, after its room is shown, is the control of the step that turns to the lamp.
        hud.RoomButtons[RoomManager.Bedroom].GetComponent<Button>()!.onClick.AddListener(() => manager.StepInTutorial(1));
    }

    /// <summary>The food on the table: the tutorial lays out one.</summary>
    private static GameObject? OnlyFood(FoodManager food) =>
        food.CaseForPrefab?.Children.Select(c => c.gameObject.GetComponent<FoodPrefab>()).FirstOrDefault(s => s is { count: > 0 })?.img?.gameObject;

    /// <summary>A hidden hint on <paramref name="canvas"/> that points at <paramref name="target"/> (seen through <paramref name="camera"/>) and says the text of <paramref name="id"/>.</summary>
    public static GameObject Finger(Transform canvas, string name, string id, Func<GameObject?> target, Camera? camera)
    {
        var root = Ui.Rect(canvas, name, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero).Fill();
        var finger = root.gameObject.AddComponent<TutorialFinger>();
        finger.Target = target;
        finger.cam = camera;

        var line = Place(root.transform, name + "Line", new Rect(0f, 0f, LineSize.X, LineSize.Y));
        line.gameObject.AddComponent<LiveDrawing>().drawing = Bubble;
        Ui.Label(line.transform, name + "Text", id, new Vector2(0.5f, 0.5f), Vector2.Zero, LineSize - new Vector2(28f, 10f), 24f, Palette.Ink);
        finger.Line = line;

        var hand = Place(root.transform, name + "Hand", new Rect(0f, 0f, HandSize.X, HandSize.Y));
        hand.gameObject.AddComponent<LiveDrawing>().drawing = (p, r, tint, time) => PointingFinger.Draw(p, r, tint, time, finger.PointsDown);
        finger.Hand = hand;
        root.gameObject.SetActive(false);
        return root.gameObject;
    }

    private static void Bubble(IPainter p, Rect r, Color tint, float time)
    {
        p.FillRoundedRect(r, 20f, Palette.Ink.WithAlpha(0.9f).Multiply(tint));
        p.FillRoundedRect(new Rect(r.x + 3f, r.y + 3f, r.width - 6f, r.height - 6f), 17f, Palette.Cream.Multiply(tint));
    }

    /// <summary>A warm border round the screen while the tutorial runs.</summary>
    private static void Frame(IPainter p, Rect r, Color tint, float time)
    {
        var glow = 0.55f + 0.2f * MathF.Sin(time * 2f);
        p.StrokeRoundedRect(new Rect(r.x + 5f, r.y + 5f, r.width - 10f, r.height - 10f), 26f, 8f, Palette.Star.WithAlpha(glow).Multiply(tint));
        p.StrokeRoundedRect(new Rect(r.x + 2f, r.y + 2f, r.width - 4f, r.height - 4f), 28f, 3f, Palette.Ink.WithAlpha(0.35f).Multiply(tint));
    }
}
