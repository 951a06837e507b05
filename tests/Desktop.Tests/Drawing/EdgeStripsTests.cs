using System.Numerics;
using Desktop.Drawing;
using Engine;
using Engine.Rendering;
using Engine.Testing;

namespace Desktop.Tests.Drawing;

/// <summary>
/// The 3D pass's edges are softened on a window without multisampling: a flat-lit cube shows pixels between its
/// faces' colours and the background's along its outline and creases, and the softening of an edge hidden behind a
/// nearer shape does not show through it.
/// </summary>
[Collection(nameof(WindowCollection))]
public sealed class EdgeStripsTests
{
    private static readonly Color Background = Color.Hex("#9ad3e0");

    [Fact]
    public void A_cube_has_soft_edges_and_a_hidden_edge_stays_hidden()
    {
        using var window = new PaintedWindow();
        var alone = Draw(window, behind: false);
        var both = Draw(window, behind: true);

        // Flat lighting gives the background and the three faces seen one colour each: any other colour is an
        // edge's share of two of them.
        var flat = Counts(alone).OrderByDescending(c => c.Value).Take(4).Select(c => c.Key).ToHashSet();
        var mixed = Enumerable.Range(0, PaintedWindow.Width * PaintedWindow.Height).Count(i => !flat.Contains(At(alone, i)));
        var rows = Enumerable.Range(0, PaintedWindow.Height).Count(y => Enumerable.Range(0, PaintedWindow.Width).Any(x => At(alone, y * PaintedWindow.Width + x) != At(alone, 0)));
        Assert.True(mixed >= rows, $"{mixed} pixels of mixed colour along the edges of a cube {rows} rows tall");

        // Inside the nearer cube's faces (a pixel whose neighbours all share its colour) nothing of the one behind shows.
        var faces = flat.Where(c => c != At(alone, 0)).ToHashSet();
        var inside = Enumerable.Range(0, PaintedWindow.Width * PaintedWindow.Height).Where(i => faces.Contains(At(alone, i)) && Interior(alone, i)).ToList();
        Assert.NotEmpty(inside);
        Assert.All(inside, i => Assert.Equal(At(alone, i), At(both, i)));
    }

    private static byte[] Draw(PaintedWindow window, bool behind)
    {
        using var h = new Harness(w => w.Scenes.Register("Cubes", scene => Build(scene, behind)));
        h.LoadScene("Cubes");
        using var painter = new RaylibPainter(window.Text, DrawingOptions.Plain);
        h.Step();
        return PaintedWindow.Draw(painter, h.World);
    }

    private static void Build(Scene scene, bool behind)
    {
        var eye = scene.Create("Eye");
        eye.transform.localPosition = new Vector3(0f, 1.5f, -4f);
        eye.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.35f);
        var camera = eye.AddComponent<Camera>();
        camera.projection = Projection.Perspective;
        camera.backgroundColor = Background;
        Cube(scene, "Near", Vector3.Zero, "#ff9d8c");
        if (behind)
        {
            Cube(scene, "Far", new Vector3(0.4f, 0.3f, 1.5f), "#6e7bff");
        }
    }

    private static void Cube(Scene scene, string name, Vector3 at, string color)
    {
        var cube = scene.Create(name);
        cube.transform.localPosition = at;
        cube.transform.localRotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0.3f, 0.1f);
        cube.AddComponent<MeshRenderer>().color = Color.Hex(color);
    }

    private static uint At(byte[] pixels, int i) => BitConverter.ToUInt32(pixels, i * 4);

    private static Dictionary<uint, int> Counts(byte[] pixels) =>
        Enumerable.Range(0, pixels.Length / 4).GroupBy(i => At(pixels, i)).ToDictionary(g => g.Key, g => g.Count());

    private static bool Interior(byte[] pixels, int i)
    {
        var (x, y) = (i % PaintedWindow.Width, i / PaintedWindow.Width);
        if (x is 0 || y is 0 || x == PaintedWindow.Width - 1 || y == PaintedWindow.Height - 1)
        {
            return false;
        }
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                if (At(pixels, i + dy * PaintedWindow.Width + dx) != At(pixels, i))
                {
                    return false;
                }
            }
        }
        return true;
    }
}
