using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Art;
using Game.State;

namespace Game.Scenes;

/// <summary>
/// The needs part of the home scene's HUD: four bars along the top with their texts, the temporary pet's countdown,
/// the meters themselves with their tuned rates, the time manager that drives them and the reminder writer.
/// </summary>
public static class MeterHud
{
    private static readonly Vector2 BarSize = new(56, NeedMeter.WaveRise);

    public static MeterHudParts Build(Scene scene, Transform canvas)
    {
        var happiness = Bar<HappinesManager>(canvas, "Happiness", 0.11f, MeterBarArt.Happiness, MeterTuning.Happiness);
        var hunger = Bar<KitchenHangryManager>(canvas, "Hunger", 0.25f, MeterBarArt.Hunger, MeterTuning.Hunger);
        var wc = Bar<WcValueManager>(canvas, "Wc", 0.39f, MeterBarArt.Wc, MeterTuning.Wc);
        wc.AddPerSec = MeterTuning.Wc.AddPerSec;
        var sleep = Bar<BedroomSleepManager>(canvas, "Sleep", 0.53f, MeterBarArt.Sleep, MeterTuning.Sleep);
        sleep.AddPerSec = MeterTuning.Sleep.AddPerSec;

        // The mini pet's trial time left, under the mini-pet shop's button beside the level map.
        var counter = Ui.Text(canvas, "TempPetCounter", "", new Vector2(410f / 540f, 198f / 960f), Vector2.Zero, new Vector2(120, 36), 24f, Palette.Cream);
        counter.outline = true;

        var time = scene.Create<TimeManager>("TimeManager");
        time.CounterText = counter;
        time.happyman = happiness;
        time.hangryman = hunger;
        time.wcman = wc;
        time.sleepman = sleep;

        var notifications = scene.Create<NotificationManager>("NotificationManager");
        notifications.happyman = happiness;
        notifications.hangryman = hunger;
        notifications.wcman = wc;
        notifications.sleepman = sleep;

        return new MeterHudParts(happiness, hunger, wc, sleep, time, notifications);
    }

    private static T Bar<T>(Transform canvas, string need, float x, Color color, MeterRates rates) where T : NeedMeter, new()
    {
        var anchor = new Vector2(x, 0.17f);
        var frame = Ui.Image(canvas, need + "Bar", anchor, Vector2.Zero, BarSize + new Vector2(12, 12));
        frame.color = MeterBarArt.Frame;
        frame.raycastTarget = false;

        var liquid = Ui.Rect(frame.transform, need + "Liquid", new Vector2(0.5f, 0.5f), Vector2.Zero, BarSize);
        liquid.gameObject.AddComponent<RectMask>();
        var fill = Ui.Image(liquid.transform, need + "Fill", new Vector2(0.5f, 0.5f), Vector2.Zero, BarSize);
        fill.fillMethod = FillMethod.Vertical;
        fill.fillAmount = 0f;
        fill.color = color;
        fill.raycastTarget = false;
        // Starts where an empty bar's wave sits; the meter moves it from there.
        var wave = Ui.Image(liquid.transform, need + "Wave", new Vector2(0.5f, 0.5f), new Vector2(0, NeedMeter.WaveLow),
            MeterBarArt.Wave.size, MeterBarArt.Wave);
        wave.color = color;
        wave.raycastTarget = false;

        var text = Ui.Text(canvas, need + "Text", "", anchor, new Vector2(0, BarSize.Y / 2 + 24), new Vector2(80, 30), 18f, MeterTuning.ColorForText[0]);
        text.outline = true;

        var meter = frame.gameObject.AddComponent<T>();
        meter.ImageFill = fill;
        meter.WavePos = wave.rectTransform;
        meter.ValueText = text;
        meter.RemovePerSec = rates.RemovePerSec;
        meter.LevelPerSec = rates.LevelPerSec;
        return meter;
    }
}
