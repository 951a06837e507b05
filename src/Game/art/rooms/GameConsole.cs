/*
 * Draws a console in two layers. Draw resolves the choice to an item, asks the painter for the
 * cached still picture and, if that item has a screen, adds the ball and its ground on top each
 * frame. Still paints the picture itself: a switch gives each item its shape, then the blank
 * screen goes on. Names, Bodies and Screens are matched by position, so an item has to be added to
 * all of them and to the switch. Anything that depends on time belongs in Draw, since Still is not
 * given the time.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// The console catalogue, the mini-game prop: a game console standing on the toy box (<see cref="ToyBox"/>); one with
/// a screen plays a ball game on it by itself.
/// </summary>
public static class GameConsole
{
    /// <summary>Every item's name, item 0 first; the count is the catalogue's length (indices wrap).</summary>
    public static IReadOnlyList<string> Names { get; } =
        ["Bubble Console", "Retro TV", "Pocket Player", "Mini Arcade", "Robot Console", "Kitty Console", "Joystick Box", "Racing Wheel",
            "Star Console", "Cube Console", "Music Keys", "Golden Console"];

    /// <summary>The items that take the hue slider's tint; the others keep their own colours.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 0, 5, 9 };

    /// <summary>The size the prop is designed at; it stands on the bottom edge.</summary>
    public static readonly Vector2 Size = new(150, 150);

    /// <summary>
    /// Twelve base colours in the order of Names; Still applies hue and look to them. For the music
    /// keys the colour goes on the white keys, not on the casing.
    /// </summary>
    private static readonly Color[] Bodies =
    [
        Color.Hex("#b49cf2"), Color.Hex("#c98f63"), Color.Hex("#8fd6b8"), Color.Hex("#ff8f7a"),
        Color.Hex("#cfd8e0"), Color.Hex("#ffb3cc"), Color.Hex("#6fa8dc"), Color.Hex("#7f8aa0"),
        Color.Hex("#f7cf6b"), Color.Hex("#a895e8"), Color.Hex("#fff6e9"), Color.Hex("#f5c451"),
    ];

    /// <summary>
    /// The blank screen's colour, painted by Still and shared by all consoles that have a screen.
    /// </summary>
    private static readonly Color ScreenColor = Color.Hex("#2f6b5e");

    /// <summary>Each console's screen, where its ball game plays; a console without one has nothing that moves.</summary>
    private static readonly Rect?[] Screens =
    [
        new Rect(46, 24, 58, 40), new Rect(36, 22, 60, 44), new Rect(55, 10, 40, 30), new Rect(45, 16, 60, 32),
        new Rect(48, 28, 54, 32), new Rect(46, 30, 58, 36), null, null,
        new Rect(58, 38, 34, 24), null, null, new Rect(46, 24, 58, 40),
    ];

    /// <summary>Draws console <paramref name="item"/> in <paramref name="r"/>, standing on the toy box's lid.</summary>
    public static void Draw(IPainter p, Rect r, RoomItem item, RoomLook look, float time)
    {
        // Everything up to the closing Pop is in the 150 by 150 design space, including the cached
        // picture and the ball.
        ArtFrame.Enter(p, r, Size);
        // Only the ball on the screen moves: the rest is one picture, and the ball and the ground it bounces
        // over are drawn on it each frame.
        var chosen = item.In(Names, HueItems);
        // The key holds the night flag and the resolved item with its hue, so a change in either
        // selects another picture. If Still comes to depend on something else that varies, that
        // has to join the key, or an older picture could be shown.
        p.Cached("console", (look.Night, chosen), new Rect(0, 0, Size.X, Size.Y), StillDrawings.For((look, chosen)));
        // The wheel, the joystick box, the cube and the music keys have null here and stay as the
        // still picture.
        if (Screens[chosen.Index] is { } screen)
        {
            // The ball has radius 4 and its centre keeps 6 from the sides. On item 0's screen the
            // span is 46, so at time 2 the travel is 60, Bounce gives 46 - |60 - 46| = 32 and the
            // ball is at x 84. A screen must be wider than 12 and taller than 14, or the span is
            // no longer positive and the bounce breaks down.
            var bx = screen.x + 6 + Bounce(time * 30f, screen.width - 12);
            // A slower rate than the sideways one, so the ball does not simply retrace one
            // diagonal. The larger allowance of 14 keeps its lowest centre 8 above the screen's
            // bottom edge.
            var by = screen.y + 6 + Bounce(time * 22f, screen.height - 14);
            p.FillCircle(new Vector2(bx, by), 4, look.Paint(Palette.Star));
            // Drawn after the ball, so at its lowest point the ball dips behind this short strip.
            p.FillRect(new Rect(screen.x + 4, screen.yMax - 6, 16, 3), look.Paint(Palette.Hill));
        }
        p.Pop();
    }

    /// <summary>Back and forth over 0..<paramref name="span"/> as <paramref name="travel"/> grows.</summary>
    private static float Bounce(float travel, float span) => span - MathF.Abs(travel % (2f * span) - span);

    /// <summary>
    /// Supplies the drawing that Cached takes. The lambda only unpacks the pair for Still and
    /// captures nothing, so the look and item must carry all that Still needs.
    /// </summary>
    private static readonly CachedDrawings<(RoomLook Look, RoomItem Item)> StillDrawings = new((q, x) => Still(q, x.Look, x.Item));

    /// <summary>
    /// Expects an item already resolved by In: the index goes straight into the arrays without
    /// wrapping.
    /// </summary>
    private static void Still(IPainter p, RoomLook look, RoomItem item)
    {
        var (i, hue) = item;
        var body = look.Item(Bodies[i], hue);
        // Darkened before the hue goes on, so the shaded parts keep the body's tint.
        var shade = look.Item(Bodies[i].Darker(0.15f), hue);
        var ink = look.Paint(Palette.Ink);
        var red = look.Paint(Palette.ButtonBottom);
        var yellow = look.Paint(Palette.Star.Darker(0.15f));
        // The height the consoles stand on. Only the retro TV's feet and the arcade cabinet are
        // measured from it; the other shapes use fixed numbers, so moving the lid means adjusting
        // those by hand.
        var lid = ToyBox.Lid;
        switch (i)
        {
            // Both items share the shell, pad and button places. The inner branch then adds an
            // aerial to item 0 and a crown and stars to item 11.
            case 0:
            case 11:
                // The shade reaches y 88 and the body over it 82, which leaves a rim at the bottom
                // that gives depth. Several other cases layer the same way.
                p.FillRoundedRect(new Rect(22, 18, 106, 70), 18, shade);
                p.FillRoundedRect(new Rect(22, 14, 106, 68), 18, body);
                DPad(p, new Vector2(37, 51), ink);
                p.FillCircle(new Vector2(114, 42), 5, i == 0 ? red : look.Paint(RoomPalette.Sky));
                p.FillCircle(new Vector2(114, 58), 5, i == 0 ? yellow : look.Paint(RoomPalette.Pink));
                if (i == 0)
                {
                    p.Line(new Vector2(128, 40), new Vector2(140, 16), 3, look.Paint(Palette.Ink.Lighter(0.3f)));
                    p.FillCircle(new Vector2(140, 14), 5, red);
                }
                else
                {
                    Span<Vector2> crown = [new(54, 16), new(56, 0), new(66, 9), new(75, -2), new(84, 9), new(94, 0), new(96, 16)];
                    p.FillPolygon(crown, body);
                    p.FillCircle(new Vector2(75, 8), 3, red);
                    RoomShapes.Star(p, new Vector2(30, 22), 4, look.Paint(Color.White));
                    RoomShapes.Star(p, new Vector2(120, 76), 3, look.Paint(Color.White));
                }
                break;
            case 1:
                p.Line(new Vector2(66, 12), new Vector2(52, 1), 3, ink);
                p.Line(new Vector2(84, 12), new Vector2(98, 1), 3, ink);
                p.FillRect(new Rect(34, lid - 8, 8, 8), shade);
                p.FillRect(new Rect(108, lid - 8, 8, 8), shade);
                p.FillRoundedRect(new Rect(24, 10, 104, 68), 12, body);
                RoomShapes.WoodGrain(p, new Rect(28, 14, 96, 60), shade, 5);
                p.FillRoundedRect(new Rect(108, 24, 14, 44), 4, shade);
                p.FillCircle(new Vector2(115, 34), 5, look.Paint(Palette.Cream));
                p.FillCircle(new Vector2(115, 52), 5, look.Paint(Palette.Cream));
                break;
            case 2:
                p.FillRoundedRect(new Rect(46, 2, 58, 84), 10, shade);
                p.FillRoundedRect(new Rect(46, 0, 58, 82), 10, body);
                DPad(p, new Vector2(60, 60), ink);
                p.FillCircle(new Vector2(86, 56), 4, red);
                p.FillCircle(new Vector2(94, 64), 4, red);
                p.FillRoundedRect(new Rect(64, 74, 8, 3), 1.5f, shade);
                p.FillRoundedRect(new Rect(78, 74, 8, 3), 1.5f, shade);
                break;
            case 3:
                // The shaded cabinet shows as a 4-unit border beside the narrower body, and both
                // end on the lid.
                p.FillRect(new Rect(36, 0, 78, lid), shade);
                p.FillRect(new Rect(40, 4, 70, lid - 4), body);
                p.FillRect(new Rect(36, 0, 78, 12), look.Paint(RoomPalette.Butter));
                RoomShapes.Star(p, new Vector2(75, 6), 3, red);
                p.FillRect(new Rect(32, 54, 86, 12), body.Darker(0.25f));
                p.Line(new Vector2(56, 58), new Vector2(56, 46), 3, ink);
                p.FillCircle(new Vector2(56, 46), 5, red);
                p.FillCircle(new Vector2(84, 60), 4, yellow);
                p.FillCircle(new Vector2(96, 60), 4, look.Paint(RoomPalette.Sky));
                break;
            case 4:
                p.Line(new Vector2(75, 20), new Vector2(75, 6), 3, ink);
                p.FillCircle(new Vector2(75, 6), 6, red);
                // Arms and aerial come before the body, which hides their inner ends; each arm
                // tucks 4 units under it.
                p.FillRoundedRect(new Rect(26, 62, 16, 22), 6, shade);
                p.FillRoundedRect(new Rect(108, 62, 16, 22), 6, shade);
                p.FillRoundedRect(new Rect(38, 18, 74, 66), 12, body);
                p.FillCircle(new Vector2(38, 44), 6, shade);
                p.FillCircle(new Vector2(112, 44), 6, shade);
                p.FillRect(new Rect(60, 70, 30, 6), shade);
                break;
            case 5:
                // Each tuple is an ear's left foot, right foot and tip. The tips lie near the
                // outer feet, so the ears lean outward, and the head drawn afterwards covers their
                // bases.
                foreach (var (a, b, tip) in (ReadOnlySpan<(float, float, float)>)[(24f, 60f, 30f), (90f, 126f, 120f)])
                {
                    p.FillTriangle(new Vector2(a, 30), new Vector2(b, 30), new Vector2(tip, 2), body);
                    p.FillTriangle(new Vector2(a + 8, 28), new Vector2(b - 8, 28), new Vector2(tip, 12), look.Paint(Palette.Blush));
                }
                p.FillRoundedRect(new Rect(20, 22, 110, 66), 24, shade);
                p.FillRoundedRect(new Rect(20, 18, 110, 64), 24, body);
                // The sign mirrors the whiskers about x 75: they run from 115 to 137 on the right
                // and from 35 to 13 on the left.
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    p.Line(new Vector2(75 + side * 40, 56), new Vector2(75 + side * 62, 52), 2, ink);
                    p.Line(new Vector2(75 + side * 40, 62), new Vector2(75 + side * 62, 64), 2, ink);
                }
                break;
            case 6:
                p.FillRoundedRect(new Rect(24, 56, 102, 30), 10, shade);
                p.FillRoundedRect(new Rect(24, 52, 102, 30), 10, body);
                p.Line(new Vector2(52, 62), new Vector2(52, 24), 6, ink);
                p.FillCircle(new Vector2(52, 22), 13, red);
                p.FillCircle(new Vector2(48, 18), 4, Color.White.WithAlpha(0.5f));
                p.FillCircle(new Vector2(88, 66), 7, yellow);
                p.FillCircle(new Vector2(108, 66), 7, look.Paint(RoomPalette.Mint));
                break;
            case 7:
                p.FillRoundedRect(new Rect(36, 66, 78, 20), 6, shade);
                p.FillRect(new Rect(70, 38, 10, 30), ink);
                p.StrokeCircle(new Vector2(75, 38), 30, 9, body);
                // The spoke reaches 28 to each side of the hub and the ring's radius is 30, so its
                // ends merge into the ring.
                p.FillRect(new Rect(47, 35, 56, 7), body);
                p.FillCircle(new Vector2(75, 38), 10, body.Darker(0.2f));
                p.FillCircle(new Vector2(75, 38), 4, red);
                p.Line(new Vector2(100, 70), new Vector2(106, 58), 4, ink);
                p.FillCircle(new Vector2(106, 56), 4, red);
                break;
            case 8:
                // Slot 0 is the centre and slots 1 to 10 are the rim, which is why the loop writes
                // to k + 1.
                Span<Vector2> star = stackalloc Vector2[11];
                star[0] = new Vector2(75, 50);
                for (var k = 0; k < 10; k++)
                {
                    // Starts straight up and steps 36 degrees, alternating a reach of 46 for
                    // points and 22 for notches. The first point is (75, 4) and the next notch is
                    // near (88, 32).
                    var a = -MathF.PI / 2f + k * MathF.PI / 5f;
                    var reach = k % 2 == 0 ? 46f : 22f;
                    star[k + 1] = new Vector2(75 + MathF.Cos(a) * reach, 50 + MathF.Sin(a) * reach);
                }
                for (var k = 1; k <= 10; k++)
                {
                    // Fills the star as ten triangles around the centre. The wrap closes it: for k
                    // = 10 the next rim point is 10 % 10 + 1 = 1.
                    p.FillTriangle(star[0], star[k], star[k % 10 + 1], body);
                }
                p.FillRoundedRect(new Rect(40, 74, 70, 12), 6, shade);
                break;
            case 9:
                // The back edges are the front face's corners moved 18 right and 14 up, so (92,
                // 24) becomes (110, 10). The three faces share these corners; move one and the
                // others must follow or gaps open.
                Span<Vector2> top = [new(44, 24), new(92, 24), new(110, 10), new(62, 10)];
                Span<Vector2> side2 = [new(92, 24), new(110, 10), new(110, 66), new(92, 80)];
                p.FillPolygon(top, body.Lighter(0.2f));
                p.FillPolygon(side2, shade);
                p.FillRect(new Rect(44, 24, 48, 56), body);
                p.StrokeCircle(new Vector2(68, 52), 12, 4, look.Paint(RoomPalette.Mint));
                p.FillCircle(new Vector2(68, 52), 4, look.Paint(RoomPalette.Mint));
                p.FillRoundedRect(new Rect(112, 70, 30, 14), 7, look.Paint(Palette.Ink.Lighter(0.2f)));
                // The cord runs from the controller to the cube's lower front corner at (92, 80).
                Span<Vector2> cord = [new(110, 76), new(100, 84), new(92, 80)];
                p.Curve(cord, 2, look.Paint(Palette.Ink.Lighter(0.2f)));
                break;
            // Only item 10, the music keys, gets here, as the cases above take the other eleven. A
            // new item without its own case would also be drawn as a keyboard.
            default:
                p.FillRoundedRect(new Rect(10, 50, 130, 38), 8, look.Paint(RoomPalette.Coral));
                p.FillRoundedRect(new Rect(10, 46, 130, 38), 8, look.Paint(RoomPalette.Coral.Lighter(0.15f)));
                for (var k = 0; k < 10; k++)
                {
                    // Keys are 11 wide on a step of 12, which leaves a 1-unit line between them.
                    p.FillRoundedRect(new Rect(16 + k * 12f, 60, 11, 22), 2, body);
                }
                // Skipping 2 and 6 groups the black keys in twos and threes, as on a piano. Each
                // one straddles a gap: key 0 covers 24 to 30, over the gap at 27 to 28.
                foreach (var k in (ReadOnlySpan<int>)[0, 1, 3, 4, 5, 7, 8])
                {
                    p.FillRect(new Rect(24 + k * 12f, 60, 6, 13), ink);
                }
                p.FillCircle(new Vector2(28, 52), 3, yellow);
                p.FillCircle(new Vector2(40, 52), 3, look.Paint(RoomPalette.Mint));
                Span<Vector2> note = [new(96, 36), new(96, 16), new(108, 20)];
                p.Line(note[0], note[1], 3, ink);
                p.Line(note[1], note[2], 3, ink);
                p.FillEllipse(new Vector2(92, 36), new Vector2(5, 4), ink);
                break;
        }
        // Comes after the switch, so the screen and its dark surround lie over whatever the case
        // drew there. The negative inset widens the surround by 3 on each side: item 2's screen at
        // (55, 10), 40 by 30, gets one at (52, 7), 46 by 36.
        if (Screens[i] is { } screen)
        {
            p.FillRoundedRect(screen.Inset(-3), 6, ink);
            p.FillRect(screen, look.Paint(ScreenColor));
        }
    }

    /// <summary>
    /// Two crossed bars, each reaching 9 from the centre, so the caller must leave that much room
    /// around the point it passes.
    /// </summary>
    private static void DPad(IPainter p, Vector2 c, Color ink)
    {
        p.FillRect(new Rect(c.X - 3, c.Y - 9, 6, 18), ink);
        p.FillRect(new Rect(c.X - 9, c.Y - 3, 18, 6), ink);
    }
}
