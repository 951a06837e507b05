/*
 * Checks how one draw command changes the single rectangle known to be opaque in a picture. Each
 * row gives the rectangle before, a command and the exact rectangle expected after, and the one
 * test method passes them to Opaque.Grow with a shared clip.
 */
using System.Numerics;
using Desktop.Drawing;
using Engine.Rendering;

namespace Desktop.Tests.Drawing;

public class OpaqueTests
{
    /// <summary>
    /// The row filling x -20 to 180 and y 90 to 140 is cut by this to x 0 to 100, y 90 to 100.
    /// </summary>
    private static readonly PixelRect Clip = new(0, 0, 100, 100);
    private static readonly Color Solid = new(10, 20, 30, 255);
    /// <summary>
    /// The comparison is exact, so a command that adds nothing to this must give back the all-zero
    /// rectangle, not merely an empty one.
    /// </summary>
    private static readonly PixelRect None = default;

    /// <summary>
    /// Both colours are the same, so a gradient built here is as opaque at one end as the other.
    /// The turn is in radians about the origin, and 0 gives the identity transform.
    /// </summary>
    private static DrawCommand Fill(float x, float y, float w, float h, Color color, DrawKind kind = DrawKind.Rect, float turn = 0f) => new()
    {
        Kind = kind, A = new Vector4(x, y, w, h), Color = color, Second = color, Transform = Matrix3x2.CreateRotation(turn),
    };

    // The drawing's own types are the assembly's; the cases carry them boxed.
    public static TheoryData<string, object, object, object> Cases => new()
    {
        // What a picture's drawing leaves opaque, after the opaque rectangle it had, once this command is drawn.
        { "a first opaque rectangle, its whole pixels", None, Fill(0.5f, 0f, 20f, 10.5f, Solid), new PixelRect(1, 0, 19, 10) },
        { "a floor under the wall joins it", new PixelRect(0, 0, 50, 40), Fill(0f, 40f, 50f, 30f, Solid, DrawKind.Gradient), new PixelRect(0, 0, 50, 70) },
        { "a strip beside it joins it", new PixelRect(0, 0, 50, 40), Fill(50f, 0f, 10f, 40f, Solid), new PixelRect(0, 0, 60, 40) },
        { "a smaller one apart leaves it", new PixelRect(0, 0, 50, 40), Fill(60f, 60f, 10f, 10f, Solid), new PixelRect(0, 0, 50, 40) },
        { "a larger one apart replaces it", new PixelRect(0, 0, 10, 10), Fill(20f, 20f, 60f, 60f, Solid), new PixelRect(20, 20, 60, 60) },
        { "kept to the clip", None, Fill(-20f, 90f, 200f, 50f, Solid), new PixelRect(0, 90, 100, 10) },
        { "a see-through rectangle adds nothing", new PixelRect(0, 0, 10, 10), Fill(0f, 10f, 10f, 10f, Solid.WithAlpha(0.5f)), new PixelRect(0, 0, 10, 10) },
        { "a turned rectangle adds nothing", None, Fill(0f, 0f, 50f, 50f, Solid, turn: 0.3f), None },
        { "a circle adds nothing", None, Fill(50f, 50f, 40f, 40f, Solid, DrawKind.Ellipse), None },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_picture_is_opaque_where_unturned_opaque_fills_covered_it(string what, object before, object command, object after)
    {
        Assert.True((PixelRect)after == Opaque.Grow((PixelRect)before, (DrawCommand)command, Clip), what);
    }
}
