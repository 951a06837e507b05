using System.Numerics;
using Desktop.Drawing;
using Engine;
using Engine.Rendering;
using Engine.Testing;

namespace Desktop.Tests.Drawing;

/// <summary>
/// A scene that draws 3D (a spinning cube, with a 2D badge drawn over it) is drawn immediately, not kept, and looks
/// as plain drawing does; once it stops drawing 3D the painter keeps its frames again.
/// </summary>
[Collection(nameof(WindowCollection))]
public sealed class ImmediateDrawingTests
{
    private const int Frames = 90;

    /// <summary>The frame from which the 3D camera is off and only the HUD is left.</summary>
    private const int Flat = 60;

    [Fact]
    public void Frames_after_one_that_drew_3D_are_drawn_immediately_and_look_as_plain_drawing_does()
    {
        using var window = new PaintedWindow();
        var plain = Play(window, DrawingOptions.Plain, out _);
        var kept = Play(window, new DrawingOptions(), out var immediate);

        var comparison = new FrameComparison("3D scene", 2, 0, Frames, f => f < Flat ? "cube spinning" : "cube gone");
        for (var f = 0; f < Frames; f++)
        {
            comparison.Check(f, plain[f], kept[f]);
        }
        Assert.True(comparison.Passed, comparison.Report());
        // The first 3D frame is kept (nothing says 3D is coming), as is the first flat one after it.
        Assert.Equal(Enumerable.Range(0, Frames).Select(f => f is > 0 and <= Flat), immediate);
    }

    private static List<byte[]> Play(PaintedWindow window, DrawingOptions options, out List<bool> immediate)
    {
        using var h = new Harness(w => w.Scenes.Register("Cube", Build));
        h.LoadScene("Cube");
        using var painter = new RaylibPainter(window.Text, options);
        var frames = new List<byte[]>();
        immediate = new List<bool>();
        for (var f = 0; f < Frames; f++)
        {
            if (f == Flat)
            {
                h.Find("Eye").SetActive(false);
            }
            h.Step();
            frames.Add(PaintedWindow.Draw(painter, h.World));
            immediate.Add(painter.DrewImmediately);
        }
        return frames;
    }

    private static void Build(Scene scene)
    {
        var flat = scene.Create("Flat").AddComponent<Camera>();
        flat.clearBackground = false;
        flat.depth = 1;
        var badge = scene.Create("Badge").AddComponent<ShapeRenderer>();
        badge.drawing = (p, _) => p.FillRoundedRect(new Rect(-1.5f, -4f, 3f, 1f), 0.3f, Color.Hex("#ffd36e"));
        var eye = scene.Create("Eye");
        eye.transform.localPosition = new Vector3(0f, 1.5f, -4f);
        eye.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.35f);
        var camera = eye.AddComponent<Camera>();
        camera.projection = Projection.Perspective;
        camera.backgroundColor = Color.Hex("#9ad3e0");
        var cube = scene.Create("Cube");
        cube.AddComponent<MeshRenderer>().color = Color.Hex("#ff9d8c");
        cube.AddComponent<Spin>();
    }

    private sealed class Spin : Component
    {
        protected override void Update() =>
            transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(1f, 1f, 0f)), world.Time.time);
    }
}
