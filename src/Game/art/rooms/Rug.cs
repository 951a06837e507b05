/*
 * Paints one of eight rugs, flattened as if lying on the floor, into a 360 by 100 design frame.
 * Draw wraps the item into the catalogue, derives a ground, a dark and a light tone from one
 * Grounds entry, and builds the chosen rug from overlapping shapes, largest first, before popping
 * the frame. Names and Grounds share the index and must stay the same length. FlatStar serves the
 * star rug alone, since RoomShapes.Star has four points and cannot be squashed.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>The carpet catalogue: rugs lying on the floor, each its own shape and colours.</summary>
public static class Rug
{
    /// <summary>Every item's name, item 0 first; the count is the catalogue's length (indices wrap).</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "Coral Oval Rug", "Mint Ripple Rug", "Striped Fringe Rug", "Sunny Checked Rug",
        "Flower Rug", "Rainbow Rug", "Star Rug", "Paw Print Rug",
    ];

    /// <summary>The items that take the hue slider's tint; the others keep their own colours.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 0, 1, 3 };

    /// <summary>The size a rug is designed at (seen flat on the floor, so wide and low).</summary>
    public static readonly Vector2 Size = new(360, 100);

    /// <summary>
    /// The only base colour each rug stores; its darker and lighter tones are worked out from it in
    /// Draw.
    /// </summary>
    private static readonly Color[] Grounds =
    [
        Color.Hex("#ff9f8a"), Color.Hex("#8fd6b8"), Color.Hex("#b7a6f2"), Color.Hex("#f7cf6b"),
        Color.Hex("#ffb3cc"), Color.Hex("#86b8e8"), Color.Hex("#ffd36e"), Color.Hex("#ffd9c2"),
    ];

    /// <summary>Draws rug <paramref name="item"/> centred in <paramref name="r"/>.</summary>
    public static void Draw(IPainter p, Rect r, RoomItem item, RoomLook look)
    {
        var (i, hue) = item.In(Names, HueItems);
        ArtFrame.Enter(p, r, Size);
        var g = look.Item(Grounds[i], hue);
        // Shaded first and hue-shifted after, with the same hue as the ground, so the tones of a
        // tinted rug turn together.
        var dark = look.Item(Grounds[i].Darker(0.2f), hue);
        var light = look.Item(Grounds[i].Lighter(0.4f), hue);
        var c = new Vector2(180, 50);
        switch (i)
        {
            case 0:
                p.FillEllipse(c, new Vector2(178, 48), dark);
                p.FillEllipse(c, new Vector2(166, 42), g);
                p.FillEllipse(c, new Vector2(120, 28), light);
                p.FillEllipse(c, new Vector2(108, 23), g);
                break;
            case 1:
                for (var k = 0; k < 5; k++)
                {
                    // Rings shrink from 150 by 48 to 38 by 12, and each covers the middle of the
                    // one before. A sixth would be only 10 by 3, and a seventh would have negative
                    // radii.
                    p.FillEllipse(c, new Vector2(150 - k * 28, 48 - k * 9), k % 2 == 0 ? g : light);
                }
                break;
            case 2:
                // The fringe is drawn before the body, which hides all but 4 units at top and
                // bottom. The first and last threads, at x 14 and 344, stand clear of its sides.
                for (var x = 14f; x < 346f; x += 10f)
                {
                    p.Line(new Vector2(x, 6), new Vector2(x, 94), 3, light);
                }
                p.FillRect(new Rect(20, 10, 320, 80), g);
                for (var y = 22f; y < 84f; y += 18f)
                {
                    p.FillRect(new Rect(20, y, 320, 7), dark);
                }
                break;
            case 3:
                p.FillRoundedRect(new Rect(10, 8, 340, 84), 10, dark);
                for (var k = 0; k < 10; k++)
                {
                    for (var row = 0; row < 3; row++)
                    {
                        // Tiles are 1 unit narrower and half a unit lower than their spacing, so
                        // the dark base shows through as thin lines between them.
                        p.FillRect(new Rect(16 + k * 33, 14 + row * 24.5f, 32, 24), (k + row) % 2 == 0 ? g : light);
                    }
                }
                break;
            case 4:
                for (var k = 0; k < 6; k++)
                {
                    var a = k * MathF.PI / 3f;
                    // Six petals 60 degrees apart on a ring squashed to 100 by 26, which makes the
                    // flower look flat on the floor. They reach 174 sideways, just inside the half
                    // width of 180.
                    p.FillEllipse(c + new Vector2(MathF.Cos(a) * 100, MathF.Sin(a) * 26), new Vector2(74, 24), g);
                }
                p.FillEllipse(c, new Vector2(70, 22), look.Paint(Palette.Star));
                break;
            case 5:
                for (var k = 0; k < 5; k++)
                {
                    // Uses the first five pastels, Coral outermost, so Pink does not appear. The
                    // hue is 0 here because item 5 is not in HueItems.
                    p.FillEllipse(c, new Vector2(176 - k * 26, 48 - k * 7), look.Item(RoomPalette.Party[k], hue));
                }
                break;
            case 6:
                FlatStar(p, c, new Vector2(178, 50), 0.45f, dark);
                FlatStar(p, c, new Vector2(162, 44), 0.45f, g);
                FlatStar(p, c, new Vector2(80, 22), 0.45f, light);
                break;
            // Reached only by item 7, as the wrapped index cannot leave 0 to 7.
            default:
                p.FillEllipse(c, new Vector2(176, 48), dark);
                p.FillEllipse(c, new Vector2(166, 42), g);
                var paw = look.Item(Grounds[i].Darker(0.4f), hue);
                for (var k = 0; k < 3; k++)
                {
                    var at = new Vector2(92 + k * 88, k % 2 == 0 ? 60 : 48);
                    p.FillEllipse(at, new Vector2(20, 11), paw);
                    for (var t = -1.5f; t <= 1.5f; t += 1f)
                    {
                        // Four toes at t -1.5, -0.5, 0.5 and 1.5. The outer two sit 16 above the
                        // pad and the inner two 20, which forms the arch.
                        p.FillEllipse(at + new Vector2(t * 13, -16 - (1.5f - MathF.Abs(t)) * 4), new Vector2(6, 4.5f), paw);
                    }
                }
                break;
        }
        p.Pop();
    }

    /// <summary>A five-pointed star seen flat on the floor: <paramref name="radii"/> its points' reach, <paramref name="waist"/> the inner corners' share of it.</summary>
    private static void FlatStar(IPainter p, Vector2 c, Vector2 radii, float waist, Color color)
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (var k = 0; k < 10; k++)
        {
            // Starts straight up, as y grows downwards, and turns 36 degrees a step. Even points
            // are tips and odd ones the inner corners.
            var a = -MathF.PI / 2f + k * MathF.PI / 5f;
            var reach = k % 2 == 0 ? 1f : waist;
            points[k] = c + new Vector2(MathF.Cos(a) * radii.X * reach, MathF.Sin(a) * radii.Y * reach);
        }
        // The outline is concave, so it is filled as two triangles per tip, both from the centre.
        // Tip 0 uses corners 1 and 9, which is why the index wraps at 10.
        for (var k = 0; k < 10; k += 2)
        {
            p.FillTriangle(c, points[k], points[(k + 1) % 10], color);
            p.FillTriangle(c, points[(k + 9) % 10], points[k], color);
        }
    }
}
