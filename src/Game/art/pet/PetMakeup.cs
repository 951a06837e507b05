/*
 * Paints one make-up item on the face, in one of two passes around the facial features. PetPainter
 * calls Draw with over false before PetFace.Draw and with over true after it, using the same item
 * number and colours. Each item is handled in just one of those passes, so the other call paints
 * nothing. Both calls run inside the frame that shifts with a turned head, so the make-up moves
 * with the face.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>
/// Face make-up in the face frame: 1 freckles, 2 heart cheeks, 3 painted whiskers, 4 a star sticker,
/// 5 lipstick, 6 a clown nose, 7 tiger stripes, 8 glitter, 9 a painted butterfly, 10 rainbow cheeks. Some go under
/// the face lines, some over.
/// </summary>
public static class PetMakeup
{
    /// <summary>Item names, for item 1 onwards.</summary>
    public static IReadOnlyList<string> Names { get; } = ["Freckles", "Heart cheeks", "Whiskers", "Star sticker", "Lipstick", "Clown nose", "Tiger stripes", "Glitter", "Butterfly", "Rainbow cheeks"];

    /// <summary>The items that take the hue slider.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 2, 5, 9 };

    /// <summary>
    /// The pair of item and pass selects the picture, and 0 or an unknown number matches no case.
    /// Moving an item to the other pass changes whether the eyes and mouth cover it. Tinted items
    /// take their colours through Dye and must also be in HueItems.
    /// </summary>
    public static void Draw(IPainter p, int makeup, bool over, PetColors c)
    {
        switch (makeup, over)
        {
            case (1, false):
                for (var s = -1; s <= 1; s += 2)
                {
                    for (var i = 0; i < 3; i++)
                    {
                        // On each side x is 0.56, 0.70 and 0.84 from the middle, and i % 2 drops
                        // the second freckle by 0.1 to make a zigzag.
                        p.FillCircle(new Vector2(s * (0.56f + i * 0.14f), 0.2f + (i % 2) * 0.1f), 0.05f, c.Of("#a0502e"));
                    }
                }
                break;
            case (2, false):
                PetShapes.Heart(p, new Vector2(-0.74f, 0.3f), 0.19f, c.Dye("#ff3f7f"));
                PetShapes.Heart(p, new Vector2(0.74f, 0.3f), 0.19f, c.Dye("#ff3f7f"));
                break;
            case (3, true):
                for (var s = -1; s <= 1; s += 2)
                {
                    for (var i = -1; i <= 1; i++)
                    {
                        // The whiskers fan out because the outer ends are spaced 0.16 apart and
                        // the inner ones only 0.07.
                        p.Line(new Vector2(s * 0.5f, 0.28f + i * 0.07f), new Vector2(s * 1.05f, 0.24f + i * 0.16f), 0.04f, c.Of("#3b2a4f"));
                    }
                }
                break;
            case (4, true):
                // The larger, darker star forms a rim of the smaller one, so both need the same
                // centre and the same angle.
                PetShapes.Star(p, new Vector2(-0.74f, 0.3f), 0.26f, 10f, c.Of("#d99a00"));
                PetShapes.Star(p, new Vector2(-0.74f, 0.3f), 0.2f, 10f, c.Of("#ffe066"));
                break;
            case (5, false):
                // Belongs to the earlier pass so that the mouth is painted on top of the colour.
                p.FillEllipse(new Vector2(0, 0.44f), new Vector2(0.28f, 0.14f), c.Dye("#e0244f"));
                p.FillEllipse(new Vector2(-0.06f, 0.4f), new Vector2(0.07f, 0.03f), c.Dye("#ff8fa8"));
                break;
            case (6, true):
                PetShapes.Blob(p, new Vector2(0, 0.23f), new Vector2(0.15f), c.Of("#ff2d3f"), c.Of("#a3162a"), 0.025f);
                p.FillCircle(new Vector2(-0.05f, 0.18f), 0.04f, c.Of("#ffffff"));
                break;
            case (7, false):
                for (var s = -1; s <= 1; s += 2)
                {
                    for (var i = 0; i < 2; i++)
                    {
                        var y = 0.12f + i * 0.16f;
                        // The wide end is at the outer edge of the face, x 1.05, and the point
                        // faces inwards at 0.7.
                        p.FillTriangle(new Vector2(s * 1.05f, y - 0.05f), new Vector2(s * 1.05f, y + 0.05f), new Vector2(s * 0.7f, y + 0.02f), c.Of("#7a3d12"));
                    }
                }
                p.FillTriangle(new Vector2(-0.12f, -0.75f), new Vector2(0.12f, -0.75f), new Vector2(0, -0.45f), c.Of("#7a3d12"));
                break;
            case (8, true):
                for (var i = 0; i < 6; i++)
                {
                    // Even i goes left and odd i right, while the whole-number division i / 2
                    // gives the row. For i = 3 that is the right side, row 1: x 0.81, y 0. Size
                    // and colour follow i % 3, so each side gets all three variants.
                    var at = new Vector2((i % 2 == 0 ? -1 : 1) * (0.72f + (i / 2) * 0.09f), -0.2f + (i / 2) * 0.2f);
                    PetShapes.Twinkle(p, at, 0.1f + 0.03f * (i % 3), c.Of(i % 3 == 0 ? "#ffffff" : i % 3 == 1 ? "#ffd1f0" : "#c8f0ff"));
                }
                break;
            case (9, true):
                // Painted on the right cheek: two pairs of wings and a body between them.
                p.Push();
                // From here the butterfly is drawn around its own centre, so the wings mirror by
                // side alone and the tilt applies to all of it. The Pop below must stay paired
                // with this Push.
                p.Translate(0.72f, 0.36f);
                p.Rotate(-12f);
                for (var side = -1; side <= 1; side += 2)
                {
                    p.FillEllipse(new Vector2(side * 0.19f, -0.11f), new Vector2(0.19f, 0.21f), c.Dye("#b48cff"));
                    p.FillEllipse(new Vector2(side * 0.15f, 0.14f), new Vector2(0.13f, 0.13f), c.Dye("#ff8fc8"));
                    p.FillCircle(new Vector2(side * 0.22f, -0.14f), 0.05f, c.Of("#ffffff").WithAlpha(0.85f));
                }
                p.Line(new Vector2(0, -0.2f), new Vector2(0, 0.2f), 0.045f, c.Of("#3b2a4f"));
                p.Pop();
                break;
            case (10, true):
                ReadOnlySpan<string> bands = ["#ff5a4f", "#ffd23f", "#5cc46a", "#4fa3ff"];
                for (var s = -1; s <= 1; s += 2)
                {
                    var at = new Vector2(s * 0.84f, 0.52f);
                    for (var i = 0; i < bands.Length; i++)
                    {
                        // Each band's inner radius is the next one's outer radius: 0.245 to 0.2,
                        // then 0.2 to 0.155, down to 0.065. There is room for one more band before
                        // the inner radius would turn negative.
                        p.FillArc(at, 0.2f - i * 0.045f, 0.245f - i * 0.045f, 180f, 360f, c.Of(bands[i]));
                    }
                    // The white dots come last, covering part of the arch's cut ends.
                    p.FillCircle(at + new Vector2(-0.2f, 0.02f), 0.05f, c.Of("#ffffff"));
                    p.FillCircle(at + new Vector2(0.2f, 0.02f), 0.05f, c.Of("#ffffff"));
                }
                break;
        }
    }
}
