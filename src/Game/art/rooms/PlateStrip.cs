/*
 * Paints one of twelve table tops, back to front, into a 520 by 130 design frame. Draw turns the
 * requested item into a list index and a hue, enters the frame, lays wood, cloth and pattern, adds
 * the plates and pops the frame. Names, Woods and Cloths are parallel lists read with that one
 * index, so a new table needs an entry in each. Plate opens no frame of its own and draws in
 * whatever units its caller is using.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// The kitchen table catalogue, seen as the food strip in front of the pet: table tops of their own wood, paint or
/// stone, each with its own cloth (checks, stripes, dots, lace, stars, flowers, or bare), and three plate places.
/// </summary>
public static class PlateStrip
{
    /// <summary>Every item's name, item 0 first; the count is the catalogue's length (indices wrap).</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "Checked Picnic Table", "Mint Striped Table", "Dotty Walnut Table", "Pink Checked Table",
        "Bare Blue Table", "Seaside Table", "Lace Cloth Table", "Watermelon Table",
        "Starry Night Table", "Flower Garden Table", "Marble Table", "Rainbow Table",
    ];

    /// <summary>The items that take the hue slider's tint; the others keep their own colours.</summary>
    public static IReadOnlySet<int> HueItems { get; } = new HashSet<int> { 0, 1, 4 };

    /// <summary>The size the strip is designed at.</summary>
    public static readonly Vector2 Size = new(520, 130);

    /// <summary>Centres of the three plate places, in the strip's design units.</summary>
    public static readonly Vector2[] Places = [new(110, 62), new(260, 62), new(410, 62)];

    /// <summary>A plate's radius in the strip's design units.</summary>
    public const float PlateRadius = 46f;

    /// <summary>
    /// One ground colour per entry of Names, in the same order. The index is wrapped by the length
    /// of Names, so a shorter list here would throw for the last tables.
    /// </summary>
    private static readonly Color[] Woods =
    [
        Color.Hex("#d59a6a"), Color.Hex("#ecd3b0"), Color.Hex("#9a6b4f"), Color.Hex("#ffb3cc"),
        Color.Hex("#8fc9e8"), Color.Hex("#8fd6b8"), Color.Hex("#e9d8c4"), Color.Hex("#8fd67a"),
        Color.Hex("#3f4a8f"), Color.Hex("#cfe8a8"), Color.Hex("#eceff3"), Color.Hex("#ffe0a0"),
    ];

    /// <summary>
    /// Read for every item before the pattern is chosen, so even a table without a cloth needs an
    /// entry.
    /// </summary>
    private static readonly Color[] Cloths =
    [
        Color.Hex("#ff9d8c"), Color.Hex("#8fd6b8"), Color.Hex("#f7cf6b"), Color.Hex("#b7a6f2"),
        Color.Hex("#ff9d8c"), Color.Hex("#86b8e8"), Color.Hex("#ffffff"), Color.Hex("#ff7d8a"),
        Color.Hex("#f7cf6b"), Color.Hex("#ff9fc0"), Color.Hex("#b8c2cc"), Color.Hex("#ff9d8c"),
    ];

    /// <summary>Draws table <paramref name="item"/> as the strip's base in <paramref name="r"/>, with empty plates on its places unless <paramref name="plates"/> is false.</summary>
    public static void Draw(IPainter p, Rect r, RoomItem item, RoomLook look, bool plates = true)
    {
        // The index comes back inside the list, so 12 gives table 0 and -1 gives table 11. The hue
        // is zeroed unless the item is in HueItems.
        var (i, hue) = item.In(Names, HueItems);
        ArtFrame.Enter(p, r, Size);
        var wood = look.Item(Woods[i], hue);
        // The table's front edge: a darker slab that ends at y 126 while the top ends at 114,
        // leaving 12 units showing below. Even items get round corners and odd ones nearly square.
        p.FillRoundedRect(new Rect(0, 20, 520, 106), i % 2 == 0 ? 22 : 6, wood.Darker(0.25f));
        p.FillRoundedRect(new Rect(0, 14, 520, 100), i % 2 == 0 ? 22 : 6, wood);
        RoomShapes.WoodGrain(p, new Rect(20, 20, 480, 90), look.Item(Woods[i].Darker(0.15f), hue), 3);
        // Kept see-through so that crossing stripes add up to a deeper tone where they overlap.
        var cloth = look.Item(Cloths[i], hue).WithAlpha(0.35f);
        var top = new Rect(30, 24, 460, 76);
        // Items 4 and 10 show their bare surface. Item 4 has no case below either, so it gets only
        // grain and plates.
        if (i is not (4 or 10))
        {
            p.FillRoundedRect(top, 14, look.Paint(Palette.Cream));
        }
        switch (i)
        {
            case 0:
            case 3:
                // The check is two sets of stripes, each half its period wide: 460 / 23 gives 20
                // columns and 76 / 19 gives 4 rows. The overlaps make the third, darker square.
                for (var x = top.x; x < top.xMax; x += 23f)
                {
                    p.FillRect(new Rect(x, top.y, 11.5f, top.height), cloth);
                }
                for (var y = top.y; y < top.yMax; y += 19f)
                {
                    p.FillRect(new Rect(top.x, y, top.width, 9.5f), cloth);
                }
                break;
            case 1:
            case 5:
                for (var x = top.x + 8f; x < top.xMax; x += 32f)
                {
                    p.FillRect(new Rect(x, top.y, 14, top.height), cloth);
                }
                break;
            case 2:
                // The lower row is shifted by 15, half the step, so the dots stagger. The last
                // pair sits at x 466 and 481, inside the cloth's edge at 490.
                for (var x = top.x + 16f; x < top.xMax; x += 30f)
                {
                    p.FillCircle(new Vector2(x, top.y + 16), 5, cloth);
                    p.FillCircle(new Vector2(x + 15, top.yMax - 16), 5, cloth);
                }
                break;
            case 6:
                for (var x = top.x + 10f; x < top.xMax - 4f; x += 20f)
                {
                    // Centred 2 units inside the edge with radius 8, so each scallop sticks out 6
                    // units past the cloth. The small cream dots drawn later read as holes in the
                    // lace.
                    p.FillCircle(new Vector2(x, top.y + 2), 8, look.Paint(Color.White));
                    p.FillCircle(new Vector2(x, top.yMax - 2), 8, look.Paint(Color.White));
                    p.FillCircle(new Vector2(x, top.y + 2), 3, look.Paint(Palette.Cream.Darker(0.08f)));
                    p.FillCircle(new Vector2(x, top.yMax - 2), 3, look.Paint(Palette.Cream.Darker(0.08f)));
                }
                break;
            case 7:
                p.FillRoundedRect(top, 14, look.Paint(Color.White));
                // The inset leaves a 6 unit white rim from the fill before it. Paint is enough
                // here, because item 7 takes no hue.
                p.FillRoundedRect(top.Inset(6), 10, look.Paint(Cloths[i]));
                for (var x = top.x + 20f; x < top.xMax - 10f; x += 26f)
                {
                    // The remainder staggers the seeds without random numbers: x runs 50, 76, 102,
                    // giving remainders 2, 1, 0 and heights 66, 54, 42, then the cycle repeats.
                    // Changing the start or the step of x changes this pattern.
                    var y = top.y + 18f + (x % 3f) * 12f;
                    p.FillEllipse(new Vector2(x, y), new Vector2(3, 5), look.Paint(Palette.Ink));
                    p.FillEllipse(new Vector2(x + 13, top.yMax - 16), new Vector2(3, 5), look.Paint(Palette.Ink));
                }
                break;
            case 8:
                p.FillRoundedRect(top, 14, look.Paint(RoomPalette.DeepBlue));
                for (var x = top.x + 20f; x < top.xMax; x += 44f)
                {
                    RoomShapes.Star(p, new Vector2(x, top.y + 16), 5, look.Paint(Palette.Star));
                    RoomShapes.Star(p, new Vector2(x + 22, top.yMax - 14), 4, look.Paint(Palette.Star));
                }
                break;
            case 9:
                for (var x = top.x + 18f; x < top.xMax; x += 38f)
                {
                    // The first x is 48, and 48 / 38 truncates to 1, so the row starts at Butter
                    // and moves one pastel per flower. The lower row adds 3, half of the six
                    // colours, so a pair never matches.
                    Flower(p, new Vector2(x, top.y + 14), look.Paint(RoomPalette.Party[(int)(x / 38f) % RoomPalette.Party.Length]), look);
                    Flower(p, new Vector2(x + 19, top.yMax - 14), look.Paint(RoomPalette.Party[((int)(x / 38f) + 3) % RoomPalette.Party.Length]), look);
                }
                break;
            case 10:
                var vein = look.Item(Woods[i].Darker(0.2f), hue);
                for (var k = 0; k < 5; k++)
                {
                    // Veins start at x 40 to 440 and wander at most 46 to the right, which keeps
                    // them within the 520 wide top.
                    var x = 40f + k * 100f;
                    Span<Vector2> line = [new(x, 22), new(x + 30, 50), new(x + 10, 80), new(x + 46, 108)];
                    p.Curve(line, 2, vein);
                }
                break;
            case 11:
                for (var k = 0; k < RoomPalette.Party.Length; k++)
                {
                    // Six bands of 11 fill y 30 to 96 of a cloth that ends at 100. A seventh
                    // colour in Party would run past the cloth to 107.
                    p.FillRect(new Rect(top.x + 6, top.y + 6 + k * 11f, top.width - 12, 11), look.Paint(RoomPalette.Party[k]).WithAlpha(0.75f));
                }
                break;
        }
        // The flag sits in the loop condition, so a strip without plates skips the loop but still
        // reaches the Pop.
        for (var k = 0; plates && k < Places.Length; k++)
        {
            Plate(p, Places[k], PlateRadius, look);
        }
        p.Pop();
    }

    /// <summary>
    /// Takes a petal colour already lit by the caller, but lights the centre itself through look.
    /// The petals sit 5 units out with radius 4, so neighbours overlap and the flower reaches 9
    /// units from its centre.
    /// </summary>
    private static void Flower(IPainter p, Vector2 c, Color petal, RoomLook look)
    {
        for (var k = 0; k < 5; k++)
        {
            var a = k * MathF.Tau / 5f;
            p.FillCircle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 5f, 4, petal);
        }
        p.FillCircle(c, 3, look.Paint(Palette.Star.Darker(0.1f)));
    }

    /// <summary>An empty plate, seen a little from above.</summary>
    public static void Plate(IPainter p, Vector2 centre, float radius, RoomLook look)
    {
        // The shadow goes first and lies 0.12 of the radius lower, so only a thin crescent shows
        // under the plate.
        p.FillEllipse(centre + new Vector2(0, radius * 0.12f), new Vector2(radius, radius * 0.5f), look.Paint(Palette.Ink.WithAlpha(0.2f)));
        p.FillEllipse(centre, new Vector2(radius, radius * 0.48f), look.Paint(Color.White));
        p.FillEllipse(centre, new Vector2(radius * 0.72f, radius * 0.33f), look.Paint(RoomPalette.GlassSheen));
        // The glint skips look, so it stays equally bright at night.
        p.FillEllipse(centre - new Vector2(radius * 0.3f, radius * 0.3f), new Vector2(radius * 0.2f, radius * 0.06f), Color.White.WithAlpha(0.8f));
    }
}
