/*
 * Draws one of twelve beds from flat shapes, picked by item index, in a 320 by 230 design space
 * that ArtFrame scales into the target rectangle. Draw resolves the index and hue flag, works out
 * the frame, blanket and fold colours, and paints from back to front: shadow, headboard, mattress,
 * pillow, blanket, pattern, side rail, base. Bedding and rail have the same shape for each item,
 * while Headboard, Pattern and Base branch on the index to give a bed its character. The index
 * also ties together the name list, both colour tables and the case labels, so they must keep the
 * same order. Nothing changes between calls, and the painter's transform is pushed and popped
 * within Draw.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// The bed catalogue: beds with their own headboard, blanket and base (legs, a race car's wheels, a boat's hull),
/// drawn with the blanket turned down.
/// </summary>
public static class Bed
{
    /// <summary>Every item's name, item 0 first; the count is the catalogue's length (indices wrap).</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "Wooden Arch Bed", "Mint Cloud Bed", "Lilac Canopy Bed", "Starry Night Bed",
        "Pink Heart Bed", "Brass Rail Bed", "Race Car Bed", "Castle Bed",
        "Flower Bed", "Kitty Bed", "Sailing Boat Bed", "Mushroom Bed",
    ];

    /// <summary>The items that take the hue slider's tint; the others keep their own colours.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 1, 2, 4 };

    /// <summary>The size a bed is designed at; it stands on the bottom edge with its headboard at the back.</summary>
    public static readonly Vector2 Size = new(320, 230);

    /// <summary>
    /// Indexed by the same number as Names. A name added without a colour here and in Blankets
    /// would make Draw index past the end of the array for that item.
    /// </summary>
    private static readonly Color[] Frames =
    [
        Color.Hex("#c98f63"), Color.Hex("#8fd6b8"), Color.Hex("#a895e8"), Color.Hex("#4f4a8f"),
        Color.Hex("#ff9fb8"), Color.Hex("#8fa8c8"), Color.Hex("#ff6b6b"), Color.Hex("#c3b2ff"),
        Color.Hex("#8fd67a"), Color.Hex("#ffb26b"), Color.Hex("#6fa8dc"), Color.Hex("#ff7d6b"),
    ];

    /// <summary>
    /// Parallel to Frames and Names. Each entry also yields the pattern colour, which Draw takes as
    /// a slightly darker shade of it.
    /// </summary>
    private static readonly Color[] Blankets =
    [
        Color.Hex("#b7a6f2"), Color.Hex("#fff0c9"), Color.Hex("#ffb3cc"), Color.Hex("#f7cf6b"),
        Color.Hex("#fff6e9"), Color.Hex("#86b8e8"), Color.Hex("#6fa8dc"), Color.Hex("#fff0c9"),
        Color.Hex("#ffb3cc"), Color.Hex("#fff6e9"), Color.Hex("#fff6e9"), Color.Hex("#fff0c9"),
    ];

    /// <summary>Draws bed <paramref name="item"/> in <paramref name="r"/>.</summary>
    public static void Draw(IPainter p, Rect r, RoomItem item, RoomLook look)
    {
        // The index comes back wrapped into the catalogue, so it can be used on the tables
        // directly; hue tells look.Item whether this bed follows the slider.
        var (i, hue) = item.In(Names, HueItems);
        // Pushes a transform that the Pop at the end undoes, so a return in between would leave
        // later drawings shifted and scaled. It sets no clip, which is why shapes may reach
        // slightly past the design box, as the canopy's curtain does at x -4.
        ArtFrame.Enter(p, r, Size);
        var frame = look.Item(Frames[i], hue);
        var blanket = look.Item(Blankets[i], hue);
        // Darkened before look.Item and given the same hue flag, so the pattern follows the
        // blanket's tint instead of keeping a colour of its own.
        var fold = look.Item(Blankets[i].Darker(0.12f), hue);
        RoomShapes.Shadow(p, new Vector2(160, 224), new Vector2(156, 9), look);
        // Goes first because the mattress, from y 120, and the pillow, from y 104, must cover its
        // lower part. Details meant to be seen belong above those heights.
        Headboard(p, i, frame, look);
        p.FillRoundedRect(new Rect(16, 120, 288, 70), 14, look.Paint(Palette.Cream));
        p.FillRoundedRect(new Rect(34, 104, 96, 40), 18, look.Paint(Color.White));
        p.FillRoundedRect(new Rect(44, 110, 40, 10), 5, look.Paint(Palette.Cream.Darker(0.05f)));
        p.FillRoundedRect(new Rect(110, 128, 200, 76), 18, blanket);
        p.FillRoundedRect(new Rect(110, 128, 34, 76), 14, look.Paint(Color.White));
        // Follows the blanket and its white turned-down band, which ends at x 144; the motifs
        // start around x 170 and so stay clear of it.
        Pattern(p, i, fold);
        // The rail spans y 182 to 206 and hides the lower edges of the mattress (190) and blanket
        // (204), so it has to come after both.
        p.FillRoundedRect(new Rect(8, 182, 304, 24), 8, frame);
        Base(p, i, frame, look);
        p.Pop();
    }

    /// <summary>
    /// Paints the left end of the bed, roughly x 0 to 140. The frame colour has already been
    /// through look.Item, so it is only lightened or darkened here, while fixed colours go through
    /// look.Paint.
    /// </summary>
    private static void Headboard(IPainter p, int i, Color frame, RoomLook look)
    {
        switch (i)
        {
            case 0:
                p.FillRoundedRect(new Rect(6, 30, 120, 170), 50, frame);
                p.FillRoundedRect(new Rect(22, 46, 88, 120), 40, frame.Lighter(0.15f));
                break;
            case 1:
                // Puffs of radius 34 sit 30 apart, at y 78, 64, 78, 64, so they overlap into one
                // bumpy edge; the rectangle from y 78 fills in below them.
                for (var k = 0; k < 4; k++)
                {
                    p.FillCircle(new Vector2(24 + k * 30, 78 - (k % 2) * 14), 34, frame);
                }
                p.FillRect(new Rect(0, 78, 140, 120), frame);
                break;
            case 2:
                p.FillRect(new Rect(6, 20, 12, 186), frame);
                p.FillRect(new Rect(120, 20, 12, 186), frame);
                p.FillRoundedRect(new Rect(0, 10, 138, 20), 10, frame);
                // Drawn before the panel, which then covers the curtain to the right of x 18 below
                // y 60 and leaves it hanging in front of the post.
                p.FillTriangle(new Vector2(-4, 24), new Vector2(60, 24), new Vector2(8, 120), look.Paint(Palette.Cream).WithAlpha(0.8f));
                p.FillRoundedRect(new Rect(18, 60, 102, 80), 12, frame.Lighter(0.3f));
                break;
            case 3:
                p.FillRoundedRect(new Rect(6, 40, 130, 160), 16, frame);
                RoomShapes.Star(p, new Vector2(70, 90), 16, look.Paint(Palette.Star));
                RoomShapes.Star(p, new Vector2(30, 60), 6, look.Paint(Palette.Star));
                RoomShapes.Star(p, new Vector2(110, 130), 5, look.Paint(Palette.Star));
                break;
            case 4:
                Wallpaper.Heart(p, new Vector2(70, 74), 52, frame);
                p.FillRect(new Rect(4, 96, 132, 104), frame);
                break;
            case 5:
                p.FillRect(new Rect(6, 40, 8, 166), frame);
                p.FillRect(new Rect(128, 40, 8, 166), frame);
                p.FillCircle(new Vector2(10, 40), 9, look.Paint(Palette.Star.Darker(0.2f)));
                p.FillCircle(new Vector2(132, 40), 9, look.Paint(Palette.Star.Darker(0.2f)));
                // Gives six bars, at x 26, 44, 62, 80, 98 and 116, between the two posts.
                for (var x = 26f; x < 124f; x += 18f)
                {
                    p.FillRect(new Rect(x, 52, 5, 80), frame);
                }
                p.FillRect(new Rect(6, 52, 130, 6), frame);
                break;
            case 6:
                p.FillRoundedRect(new Rect(4, 50, 136, 150), 30, frame);
                p.FillRect(new Rect(40, 50, 14, 150), look.Paint(Color.White));
                p.FillRect(new Rect(62, 50, 14, 150), look.Paint(Color.White));
                // Comes after the white stripes to cover their top ends, from y 50 to 60.
                p.FillRoundedRect(new Rect(0, 40, 144, 20), 8, frame.Darker(0.2f));
                break;
            case 7:
                p.FillRect(new Rect(6, 46, 128, 160), frame);
                // Four battlements, at x 6, 38, 70 and 102. Each reaches down to y 50, overlapping
                // the wall top at 46 so that no seam shows.
                for (var x = 6f; x < 134f; x += 32f)
                {
                    p.FillRect(new Rect(x, 30, 18, 20), frame);
                }
                p.FillArc(new Vector2(70, 112), 0, 24, 180, 360, look.Paint(RoomPalette.DeepBlue));
                p.FillRect(new Rect(46, 112, 48, 20), look.Paint(RoomPalette.DeepBlue));
                p.FillRect(new Rect(22, 0, 4, 32), look.Paint(Palette.Ink));
                p.FillTriangle(new Vector2(26, 2), new Vector2(54, 10), new Vector2(26, 18), look.Paint(Palette.ButtonBottom));
                break;
            case 8:
                p.FillRect(new Rect(62, 100, 14, 100), look.Paint(Palette.HillDark));
                p.FillEllipse(new Vector2(98, 150), new Vector2(24, 10), look.Paint(Palette.HillDark));
                // Ten petals, 36 degrees apart on a ring of radius 40. Each has radius 20, so they
                // overlap but leave a hole of radius 20, which the yellow disc of radius 30 then
                // covers.
                for (var k = 0; k < 10; k++)
                {
                    var a = k * MathF.Tau / 10f;
                    p.FillEllipse(new Vector2(69 + MathF.Cos(a) * 40, 66 + MathF.Sin(a) * 40), new Vector2(20, 20), look.Paint(Color.White));
                }
                p.FillCircle(new Vector2(69, 66), 30, look.Paint(Palette.Star.Darker(0.1f)));
                p.FillRect(new Rect(4, 150, 132, 50), frame.Darker(0.1f));
                break;
            case 9:
                p.FillTriangle(new Vector2(8, 80), new Vector2(56, 52), new Vector2(14, 12), frame);
                p.FillTriangle(new Vector2(132, 80), new Vector2(84, 52), new Vector2(126, 12), frame);
                p.FillTriangle(new Vector2(18, 66), new Vector2(46, 52), new Vector2(20, 28), look.Paint(Palette.Blush));
                p.FillTriangle(new Vector2(122, 66), new Vector2(94, 52), new Vector2(120, 28), look.Paint(Palette.Blush));
                // The head is painted after the ears so that it hides their bases, and before the
                // eyes, which would otherwise vanish under it.
                p.FillRoundedRect(new Rect(4, 44, 132, 160), 56, frame);
                p.FillCircle(new Vector2(46, 92), 7, look.Paint(Palette.Ink));
                p.FillCircle(new Vector2(94, 92), 7, look.Paint(Palette.Ink));
                p.FillTriangle(new Vector2(62, 104), new Vector2(78, 104), new Vector2(70, 112), look.Paint(Palette.Blush));
                break;
            case 10:
                // The boat's mast and sails use no frame colour; on this bed it shows in the rail
                // and the hull.
                p.FillRect(new Rect(66, 8, 8, 190), look.Paint(Palette.Ink.Lighter(0.3f)));
                p.FillTriangle(new Vector2(62, 14), new Vector2(62, 120), new Vector2(4, 120), look.Paint(Color.White));
                p.FillTriangle(new Vector2(78, 24), new Vector2(78, 120), new Vector2(132, 120), look.Paint(Palette.Cream));
                p.FillTriangle(new Vector2(74, 6), new Vector2(100, 12), new Vector2(74, 20), look.Paint(Palette.ButtonBottom));
                break;
            // Item 11, the mushroom, lands here. An item added to the catalogue without its own
            // case would get this headboard too.
            default:
                p.FillRoundedRect(new Rect(40, 80, 60, 120), 14, look.Paint(Palette.Cream));
                // Angles run clockwise from the right, so 180 to 360 is the upper half: a cap from
                // y 28 to 96. The band below has the same width and covers its flat edge.
                p.FillArc(new Vector2(70, 96), 0, 68, 180, 360, frame);
                p.FillRect(new Rect(2, 92, 136, 10), frame.Darker(0.15f));
                var dot = look.Paint(Color.White);
                p.FillCircle(new Vector2(40, 70), 10, dot);
                p.FillCircle(new Vector2(82, 50), 13, dot);
                p.FillCircle(new Vector2(112, 80), 7, dot);
                p.FillCircle(new Vector2(62, 84), 5, dot);
                break;
        }
    }

    /// <summary>Under the mattress: legs, or the race car's wheels, or the boat's hull.</summary>
    private static void Base(IPainter p, int i, Color frame, RoomLook look)
    {
        // Runs after the rail, so wheels and hull lie over it. Each base ends near y 226 to 228,
        // just inside the 230 design height, to stand on the floor.
        switch (i)
        {
            case 6:
                foreach (var x in (ReadOnlySpan<float>)[62f, 258f])
                {
                    p.FillCircle(new Vector2(x, 206), 22, look.Paint(Palette.Ink));
                    p.FillCircle(new Vector2(x, 206), 10, look.Paint(RoomPalette.GlassSheen));
                }
                break;
            case 10:
                // Corners in order round the outline, wide at the top and narrower at the keel.
                Span<Vector2> hull = [new(0, 180), new(320, 180), new(292, 226), new(28, 226)];
                p.FillPolygon(hull, frame);
                p.FillRect(new Rect(8, 180, 304, 8), look.Paint(Color.White));
                // Four portholes, at x 80, 140, 200 and 260; the smaller glass disc leaves a white
                // ring 3 units wide.
                for (var x = 80f; x < 300f; x += 60f)
                {
                    p.FillCircle(new Vector2(x, 204), 9, look.Paint(Color.White));
                    p.FillCircle(new Vector2(x, 204), 6, look.Paint(RoomPalette.Glass));
                }
                break;
            default:
                // Legs start at y 204, two units above the rail's lower edge, so the join stays
                // closed.
                p.FillRect(new Rect(16, 204, 16, 22), frame.Darker(0.2f));
                p.FillRect(new Rect(288, 204, 16, 22), frame.Darker(0.2f));
                break;
        }
    }

    /// <summary>
    /// Scatters four motifs over the blanket in a zigzag: x 170, 206, 242, 278 with y 150, 176,
    /// 150, 176.
    /// </summary>
    private static void Pattern(IPainter p, int i, Color fold)
    {
        for (var k = 0; k < 4; k++)
        {
            var c = new Vector2(170 + k * 36, 150 + (k % 2) * 26);
            // The motif repeats every three items: item 3 gets stars, item 4 dots, item 5 hearts.
            // Inserting a bed in mid-catalogue therefore shifts the pattern of those after it.
            switch (i % 3)
            {
                case 0:
                    RoomShapes.Star(p, c, 5, fold);
                    break;
                case 1:
                    p.FillCircle(c, 8, fold);
                    break;
                default:
                    Wallpaper.Heart(p, c, 7, fold);
                    break;
            }
        }
        p.FillRect(new Rect(150, 192, 156, 6), fold);
    }
}
