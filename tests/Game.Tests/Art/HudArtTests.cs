/*
 * Checks the HUD art by counting what it draws rather than by comparing pixels. The scene tests
 * build a Harness with GameSetup.Install, load a scene, advance it and render the world into a
 * CountingPainter, while the settings test drives the same kind of harness with taps. The other
 * tests skip scenes and call the static paint methods on fixed rectangles, so the level and the
 * time are exact inputs. No test shares a harness or a painter with another.
 */
using Engine.Rendering;
using Engine.Testing;
using Game.Art.Hud;

namespace Game.Tests.Art;

public sealed class HudArtTests
{
    [Theory]
    [InlineData("GalleryHud")]
    [InlineData("GalleryPanels")]
    [InlineData("GalleryIcons")]
    [InlineData("GalleryHome")]
    [InlineData("GallerySettings")]
    public void Every_review_sheet_opens_and_draws(string scene)
    {
        using var h = new Harness(GameSetup.Install);
        h.LoadScene(scene);
        h.RunFor(1f);
        var painter = new CountingPainter();
        h.World.Render(painter);
        Assert.True(painter.Shapes > 100, $"{scene} drew {painter.Shapes} shapes");
        // Read after the render, so a line logged while loading, running or drawing fails the
        // sheet.
        Assert.Empty(h.Log.Lines);
    }

    [Fact]
    public void The_home_hud_draws_a_frame_in_a_few_hundred_shapes()
    {
        using var h = new Harness(GameSetup.Install);
        h.LoadScene("GalleryHome");
        h.RunFor(0.5f);
        var painter = new CountingPainter();
        h.World.Render(painter);
        Assert.InRange(painter.Shapes, 200, 1200);
    }

    [Fact]
    public void The_settings_panel_opens_from_the_gear_flips_its_switches_and_closes()
    {
        using var h = new Harness(GameSetup.Install);
        h.LoadScene("GalleryHome");
        h.Step();
        h.Tap("Side0");
        Assert.True(h.Find("SettingsPanel").activeSelf);
        var mic = h.Find("ListenSwitch").GetComponent<Engine.UI.Toggle>()!;
        // Checked before the tap, so the later True can only come from the tap itself.
        Assert.False(mic.isOn);
        h.Tap("ListenSwitch");
        Assert.True(mic.isOn);
        h.Tap("Close");
        Assert.False(h.Find("SettingsPanel").activeSelf);
    }

    [Fact]
    public void A_meter_cuts_its_liquid_to_the_level_and_draws_nothing_when_empty()
    {
        var track = new Rect(0, 0, 52, 150);
        var empty = new CountingPainter();
        MeterBar.Paint(empty, track, MeterStyle.Happy, 0f, 3f, Color.White);
        // Only polygons are counted here, so the empty track may still draw other kinds of shape.
        Assert.Equal(0, empty.Polygons);
        var half = new CountingPainter();
        MeterBar.Paint(half, track, MeterStyle.Happy, 0.5f, 3f, Color.White);
        // An exact count: building the liquid at level 0.5 from more or fewer polygons means
        // changing this number too.
        Assert.Equal(24, half.Polygons);
    }

    [Fact]
    public void Room_glow_and_its_sparkles_are_pictures_once_warm()
    {
        var counted = new CountingPainter();
        var painter = new WarmCachePainter(counted);
        RoomButton.Highlight(painter, new Rect(0, 0, 76, 76), 0f, Color.White);
        // The first Highlight fills the cache and NextFrame zeroes both counts, so only the second
        // call is measured. That call passes time 0.5 instead of 0, so a picture whose version
        // followed the time would be redrawn and show up in Shapes.
        painter.NextFrame();
        RoomButton.Highlight(painter, new Rect(0, 0, 76, 76), 0.5f, Color.White);
        // The breathing glow and the two circling sparkles: nothing drawn as shapes.
        Assert.Equal(3, painter.Pictures);
        Assert.Equal(0, painter.Shapes);
    }

    [Fact]
    public void Hud_drawing_allocates_nothing_per_frame()
    {
        var painter = new CountingPainter();
        var r = new Rect(10, 10, 64, 180);
        void Frame(float time)
        {
            MeterBar.Paint(painter, r, MeterStyle.Wc, 0.1f, time, Color.White);
            MeterBar.Paint(painter, r, MeterStyle.Sleep, 0.7f, time, Color.White);
            LevelDisplay.Paint(painter, new Rect(0, 0, 210, 52), 0.5f, time, Color.White);
            CoinDisplay.Paint(painter, new Rect(0, 0, 180, 44), Color.White);
            RoomButton.Highlight(painter, new Rect(0, 0, 76, 76), time, Color.White);
            RoomButton.Paint(painter, new Rect(0, 0, 76, 76), RoomIcons.Kitchen, true, Color.White);
            ControlIcons.Settings(painter, new Rect(0, 0, 50, 50), Color.White);
            SwitchIcons.MicOff(painter, new Rect(0, 0, 50, 50), Color.White);
            SleepZs.Paint(painter, new Rect(0, 0, 100, 100), time, Color.White);
            Confetti.Paint(painter, new Rect(0, 0, 400, 300), time, Color.White);
        }
        // Warmed past the runtime's first calls, whose call counting can allocate on this thread once.
        for (var i = 0; i < 200; i++)
        {
            Frame(i / 60f);
        }
        // The counter covers this thread alone, so tests running on other threads do not disturb
        // it. The measured times run from 0 to 59/60, all of which the 200 warm-up frames have
        // already painted, so anything filled on first use is filled by now.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            Frame(i / 60f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
