using System.Numerics;
using Engine;
using Engine.Audio;
using Engine.Physics2D;
using Engine.Rendering;
using Game.Art.Bath;
using Game.Art.Hud;
using Game.Audio;
using Game.Care;
using Game.Care.Bath;
using Game.Pet;
using Game.State;
using static Game.Scenes.HudControls;

namespace Game.Scenes;

/// <summary>
/// The sink room over the house: the pet behind a big basin, a tap that runs and makes it wash its face, and a towel
/// that swings and rubs its head dry. It closes (its button or the back key) by reloading the house.
/// </summary>
public static class SinkRoomBuilder
{
    public static void Build(Scene scene)
    {
        OverlayParts.Camera(scene, "SinkCamera");
        var manager = scene.Create("SinkRoomControl").AddComponent<ToiletManager>();
        scene.Create("SinkRoomPet").AddComponent<SinkRoomPet>();
        OverlayParts.Drawing(OverlayParts.Place(scene, "SinkBack", new Vector2(270, 480)), -50, SinkArt.Back);

        var towel = Prop(scene, "Towel", SinkArt.TowelSpot, "HeadTouchBath");
        OverlayParts.Drawing(towel.gameObject, 40, (p, _) => SinkArt.TowelOnHook(p, towel.SinceTap));
        var tap = Prop(scene, "SinkTap", SinkArt.TapSpot, PetStateNames.TouchSoap);
        var water = tap.gameObject.AddComponent<AudioSource>();
        water.clip = SoundBank.Current.ShowerLoop;
        water.playOnAwake = false;
        tap.sound = water;
        OverlayParts.Drawing(OverlayParts.Place(scene, "SinkFront", new Vector2(270, 480)), 70, (p, t) => SinkArt.Front(p, tap.SinceTap, t));

        var canvas = Ui.Canvas(scene, "SinkCanvas", sortingOrder: 20).transform;
        Button(canvas, "CloseSink", new Rect(450, 22, 76, 76), ButtonTone.Coral, ControlIcons.Close).onClick.AddListener(manager.Close);
    }

    /// <summary>A touch zone over <paramref name="spot"/> that poses the pet (on its bath layer) and answers on its own.</summary>
    private static SinkProp Prop(Scene scene, string name, Rect spot, string pose)
    {
        var go = OverlayParts.Place(scene, name, spot.center);
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(OverlayParts.Units(spot.width), OverlayParts.Units(spot.height));
        var touch = go.AddComponent<TouchSelectAnim>();
        touch.AnimName = pose;
        touch.layer = PetAnimation.ToiletLayer;
        touch.crossfade = 0.03f;
        return go.AddComponent<SinkProp>();
    }
}
