/*
 * Holds the scenery of the map's zones as data: a biome is a set of ground and road colours plus
 * drawing delegates, which the map can call without knowing what they paint. The delegates in
 * Things share one signature, and each lambda adapts it to a concrete shape by scaling the size,
 * fixing the colours and passing the seed on where the shape varies. Of turns a zone number into
 * one of the shared instances. Static fields are set in the order they are written, so Cycle has
 * to stay below the biomes it lists, or it would hold nulls.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Intro;

namespace Game.Art.Map;

/// <summary>Draws one thing of the scenery standing on <paramref name="foot"/>, about <paramref name="size"/> big; the seed varies it.</summary>
public delegate void Decor(IPainter p, Vector2 foot, float size, int seed);

/// <summary>
/// The look of a zone of the map: its ground from the near (bottom) to the far (top) colour, its road, the small
/// things strewn on the ground, the things that stand beside the road, and whether the sea laps its left edge.
/// </summary>
public sealed record Biome(Color Near, Color Far, Color Road, Color RoadEdge, Decor Strew, Decor[] Things, bool Shore = false)
{
    /// <summary>
    /// Flower patches step through these colours from the seed, so a patch of four flowers shows
    /// each of the four once.
    /// </summary>
    private static readonly Color[] Blooms = [Color.Hex("#ff8fab"), Color.Hex("#ffd166"), Color.Hex("#c3a6ff"), Color.White];
    private static readonly Color Fruit = Color.Hex("#ff6f91");
    private static readonly Color Orange = Color.Hex("#ffa24c");
    private static readonly Color Crimson = Color.Hex("#f2685a");
    private static readonly Color Candyfloss = Color.Hex("#ffa8d2");

    /// <summary>
    /// The factors on s set the things in proportion to each other: at size 20 the tree is 38 tall,
    /// the sunflower 30 and the rock is drawn at 12. A new entry should be scaled the same way
    /// rather than given a fixed size. Passing Countryside.Water itself is what gives the pond its
    /// lily pad.
    /// </summary>
    public static readonly Biome Meadow = new(Color.Hex("#8fd6a4"), Color.Hex("#a9e2b7"), Color.Hex("#f6e3c0"), Color.Hex("#dcbf8c"), Strewn.Grass,
    [
        (p, at, s, k) => Tree.Round(p, at, s * 1.9f, Tree.Leaf, Fruit),
        (p, at, s, k) => Land.Bush(p, at, s * 0.9f, Land.GrassDark.Lighter(0.1f), Fruit),
        (p, at, s, k) => Countryside.FlowerPatch(p, at, s, k, Blooms),
        (p, at, s, k) => Land.Rock(p, at, s * 0.6f, Land.Stone),
        (p, at, s, k) => Countryside.Pond(p, at, s, Countryside.Water),
        (p, at, s, k) => Land.Sunflower(p, at, s * 1.5f, s * 0.32f),
    ]);

    /// <summary>
    /// Two pines of different height and shade keep the wood from looking uniform. Color.Clear as
    /// the fruit leaves the round tree bare, while the bush takes the star colour for its berries.
    /// </summary>
    public static readonly Biome Forest = new(Color.Hex("#6fbd8e"), Color.Hex("#86cc9f"), Color.Hex("#ecd0a6"), Color.Hex("#c39a6c"), Strewn.Fern,
    [
        (p, at, s, k) => Tree.Pine(p, at, s * 2.1f, Tree.PineLeaf, false),
        (p, at, s, k) => Tree.Pine(p, at, s * 1.6f, Tree.PineLeaf.Darker(0.08f), false),
        (p, at, s, k) => Tree.Round(p, at, s * 1.8f, Tree.Leaf.Darker(0.12f), Color.Clear),
        (p, at, s, k) => Countryside.Mushroom(p, at, s * 0.5f),
        (p, at, s, k) => Countryside.Log(p, at, s),
        (p, at, s, k) => Land.Bush(p, at, s * 0.8f, Land.GrassDark.Darker(0.05f), Palette.Star),
    ]);

    /// <summary>
    /// The palm leans right for an even seed and left for an odd one, so neighbours with different
    /// seeds need not tilt alike. Shore is set by name because it is false by default, and this is
    /// the one biome here that turns it on.
    /// </summary>
    public static readonly Biome Beach = new(Color.Hex("#f9dca2"), Color.Hex("#ffebc2"), Color.Hex("#fff6e2"), Color.Hex("#e8cd98"), Strewn.Sand,
    [
        (p, at, s, k) => Tree.Palm(p, at, s * 1.9f, k % 2 == 0 ? 1 : -1),
        (p, at, s, k) => Seaside.Shell(p, at, s * 0.3f),
        (p, at, s, k) => Seaside.Starfish(p, at, s * 0.28f),
        (p, at, s, k) => Seaside.Umbrella(p, at, s * 1.2f, k),
        (p, at, s, k) => Seaside.SandCastle(p, at, s * 0.8f),
        (p, at, s, k) => Land.Rock(p, at, s * 0.55f, Land.Stone.Lighter(0.1f)),
    ], Shore: true);

    /// <summary>
    /// Both pines pass true to get their snow caps. The pond is the meadow's shape with ice
    /// colours, so a change to Countryside.Pond shows up in both zones.
    /// </summary>
    public static readonly Biome Snow = new(Color.Hex("#e3ecfb"), Color.Hex("#f4f8ff"), Color.Hex("#cddff6"), Color.Hex("#a8c1e6"), Strewn.Frost,
    [
        (p, at, s, k) => Tree.Pine(p, at, s * 2f, Tree.PineLeaf, true),
        (p, at, s, k) => Tree.Pine(p, at, s * 1.5f, Tree.PineLeaf.Lighter(0.1f), true),
        (p, at, s, k) => Snowfield.Snowman(p, at, s * 1.1f, k),
        (p, at, s, k) => Countryside.Pond(p, at, s, Snowfield.Ice),
        (p, at, s, k) => Snowfield.SnowyRock(p, at, s * 0.6f),
    ]);

    /// <summary>
    /// The last entry is the ordinary round tree in pink leaves, its outline and shading derived
    /// from that pink. The lollipop, gumdrop and cupcake pick their sweet colour from the seed, so
    /// it has to be zero or more.
    /// </summary>
    public static readonly Biome Candy = new(Color.Hex("#ffc9e2"), Color.Hex("#ffdcee"), Color.Hex("#fff4fa"), Color.Hex("#ff9cc8"), Strewn.Sprinkles,
    [
        (p, at, s, k) => CandyLand.Lollipop(p, at, s * 1.9f, k),
        (p, at, s, k) => CandyLand.Cane(p, at, s * 1.7f),
        (p, at, s, k) => CandyLand.Gumdrop(p, at, s * 0.7f, k),
        (p, at, s, k) => CandyLand.Cupcake(p, at, s, k),
        (p, at, s, k) => Tree.Round(p, at, s * 1.8f, Candyfloss, Fruit),
    ]);

    /// <summary>
    /// The round trees reuse the meadow's shape in orange and crimson without fruit, and the
    /// evergreen stays green but a little darker, to sit with the warm ground.
    /// </summary>
    public static readonly Biome Autumn = new(Color.Hex("#e9c98c"), Color.Hex("#f3dcaa"), Color.Hex("#fbeedd"), Color.Hex("#d4ae7c"), Strewn.Leaves,
    [
        (p, at, s, k) => Tree.Round(p, at, s * 1.9f, Orange, Color.Clear),
        (p, at, s, k) => Tree.Round(p, at, s * 1.7f, Crimson, Color.Clear),
        (p, at, s, k) => Countryside.Pumpkin(p, at, s * 0.45f),
        (p, at, s, k) => Countryside.Mushroom(p, at, s * 0.45f),
        (p, at, s, k) => Tree.Pine(p, at, s * 1.8f, Tree.PineLeaf.Darker(0.1f), false),
        (p, at, s, k) => Land.Bush(p, at, s * 0.8f, Orange.Darker(0.1f), Crimson),
    ]);

    /// <summary>The zones' looks in the order the road meets them; after the last it starts again, varied by the zone's number.</summary>
    public static readonly Biome[] Cycle = [Meadow, Forest, Beach, Snow, Candy, Autumn];

    /// <summary>
    /// The remainder wraps the zone number round the six looks: zone 5 is Autumn, 6 is Meadow again
    /// and 9 is Snow. The zone must not be negative, since the remainder would then be negative too
    /// and fall outside the array. The instance returned is shared, so zones with the same look
    /// differ only by what the caller varies, such as seeds.
    /// </summary>
    public static Biome Of(int zone) => Cycle[zone % Cycle.Length];
}
