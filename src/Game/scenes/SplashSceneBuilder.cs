/*
 * Assembles the splash scene in one pass and wires it to a SplashLoading component. Build creates
 * the long-lived helpers first, then the canvas contents, and last gives SplashLoading the
 * picture, its two candidate sprites, the continue button and the loading text. That component has
 * to exist before the button, whose tap calls its ContinueGame.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Game.Art;
using Game.Home;
using Game.Host;

namespace Game.Scenes;

/// <summary>The splash screen: its picture, the breathing pet, the title, the loading text and the continue button.</summary>
public static class SplashSceneBuilder
{
    public static void Build(Scene scene)
    {
        scene.Create(Ads.ObjectName).AddComponent<Ads>();
        // The first scene brings the sound manager, which then lives for the whole run.
        SoundObjects.AddSoundManager(scene);
        var canvas = Ui.Canvas(scene, "SplashCanvas").transform;
        // Created without a sprite, since the choice between the standard and tall pictures is
        // left to SplashLoading. Fill replaces the size given here.
        var picture = Ui.Image(canvas, "SplashImage", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(540, 960));
        picture.rectTransform.Fill();
        picture.raycastTarget = false;

        var pet = Ui.Image(canvas, "SplashPet", new Vector2(0.5f, 0.6f), Vector2.Zero, new Vector2(300, 300), SplashArt.Pet);
        pet.raycastTarget = false;
        // Moves the pivot to the bottom edge, so scaling keeps the feet in place. The offset of
        // 150 below, half the height, cancels the shift this would cause.
        pet.rectTransform.pivot = new Vector2(0.5f, 1f);
        pet.rectTransform.anchoredPosition = new Vector2(0, 150);
        pet.gameObject.AddComponent<Breathing>();

        var title = Ui.Label(canvas, "Title", "game_title", new Vector2(0.5f, 0.2f), Vector2.Zero, new Vector2(500, 120), 54f, Palette.Cream);
        title.outline = true;

        var loading = Ui.Label(canvas, "LoadingText", "splash_loading", new Vector2(0.5f, 0.83f), Vector2.Zero, new Vector2(400, 60), 30f, Palette.Cream);
        loading.outline = true;
        loading.alignment = TextAlign.Center;
        loading.gameObject.AddComponent<LoadingDots>();

        var splash = scene.Create("SplashLoading").AddComponent<SplashLoading>();
        // Shares the loading text's anchor, so the two overlap; SplashLoading receives both
        // objects to switch between them.
        var button = Ui.Button(canvas, "ContinueButton", new Vector2(0.5f, 0.83f), Vector2.Zero, new Vector2(300, 96),
            SplashArt.ContinueButton, splash.ContinueGame);
        var label = Ui.Label(button.transform, "ContinueLabel", "splash_continue", new Vector2(0.5f, 0.45f), Vector2.Zero, new Vector2(280, 80), 38f, Palette.Cream);
        label.outline = true;
        button.gameObject.AddComponent<Pulse>();

        splash.ImagesSplash = picture;
        splash.ImagestoSet = [SplashArt.Standard, SplashArt.Tall];
        splash.continueBtn = button.gameObject;
        splash.LoadingTEXT = loading.gameObject;
    }
}
