using System.Numerics;
using Engine.Rendering;
using Game.Art.Rooms;

namespace Game.Art.Intro;

/// <summary>
/// The hill the house stands on, shared by the films' wide shots by day and by night: the sky, far hills, the home
/// hill with the house, its trees, fence, path and flowers, and a foreground of bushes. Each layer is a still
/// picture, shown tilted up by <c>pan</c> (1 looks at the sky, 0 rests on the house).
/// </summary>
public static class HillScene
{
    /// <summary>Where the house stands on screen at rest, and how wide it is.</summary>
    public static readonly Vector2 HouseFoot = new(300, 668);
    public const float HouseWidth = 220f;

    private static readonly Color[] DayFlowers = [Color.Hex("#ff8fab"), Color.Hex("#ffd166"), Color.Hex("#c3a6ff"), Color.White];
    private static readonly Color Berry = Color.Hex("#ff6f91");
    private static readonly Color Fence = Color.Hex("#fffaf2");

    /// <summary>The sky, moved by its share of the tilt; live things of the sky go between it and <see cref="Ground"/>.</summary>
    public static void Heavens(IPainter p, RoomLook look, float pan) =>
        Still.Layer(p, Key(look, "sky"), new Rect(-10, -50, 560, 1010), SkyOffset(pan), q => SkyLayer(q, look));

    /// <summary>The far hills, the home hill with the house and the foreground, far to near, each moved by its share of the tilt and drift.</summary>
    public static void Ground(IPainter p, RoomLook look, float pan, Vector2 drift)
    {
        Still.Layer(p, Key(look, "far"), new Rect(-80, 470, 700, 500), new Vector2(0, 130f * pan) + drift * 0.3f, q => FarHills(q, look));
        Still.Layer(p, Key(look, "home"), new Rect(-60, 320, 660, 660), HomeOffset(pan, drift), q => HomeHill(q, look));
        Still.Layer(p, Key(look, "near"), new Rect(-80, 800, 700, 200), new Vector2(0, 340f * pan) + drift, q => Foreground(q, look));
    }

    /// <summary>How far the sky has moved for a tilt (to place the sun, moon and stars with it).</summary>
    public static Vector2 SkyOffset(float pan) => new(0, 40f * pan);

    /// <summary>How far the house has moved from rest for a tilt and drift (to place live things by it).</summary>
    public static Vector2 HomeOffset(float pan, Vector2 drift) => new Vector2(0, 250f * pan) + drift * 0.6f;

    private static string Key(RoomLook look, string layer) => (look.Night ? "intro-hill-night-" : "intro-hill-day-") + layer;

    private static void SkyLayer(IPainter p, RoomLook look)
    {
        var r = new Rect(-10, -50, 560, 1010);
        if (look.Night)
        {
            Sky.Night(p, r);
            Sky.Moon(p, new Vector2(410, 150), 40);
        }
        else
        {
            Sky.Day(p, r);
            // Far, pale clouds low over the hills; the near ones drift live in front of them.
            for (var i = 0; i < 4; i++)
            {
                Cloud.Puff(p, new Vector2(40 + i * 150, 470 - 30 * (i % 2)), 22 + 6 * (i % 3), Cloud.Far, Cloud.FarShade.Lighter(0.3f));
            }
        }
    }

    private static void FarHills(IPainter p, RoomLook look)
    {
        var far = look.Paint(Land.GrassFar);
        Land.Hill(p, new Vector2(470, 700), new Vector2(300, 160), far.Darker(0.04f));
        Tree.Pine(p, new Vector2(420, 548), 46, look.Paint(Tree.PineLeaf.Lighter(0.3f)), false);
        Tree.Pine(p, new Vector2(452, 545), 36, look.Paint(Tree.PineLeaf.Lighter(0.3f)), false);
        Land.Hill(p, new Vector2(80, 720), new Vector2(340, 170), far);
        Tree.Round(p, new Vector2(40, 560), 48, look.Paint(Tree.Leaf.Lighter(0.3f)), Color.Clear);
        Tree.Round(p, new Vector2(150, 556), 40, look.Paint(Tree.Leaf.Lighter(0.3f)), Color.Clear);
    }

    private static void HomeHill(IPainter p, RoomLook look)
    {
        Land.Hill(p, new Vector2(300, 980), new Vector2(450, 318), look.Paint(Land.Grass));
        Tree.Round(p, new Vector2(96, 700), 150, look.Paint(Tree.Leaf), look.Paint(Berry));
        Land.Fence(p, 392, 470, 694, 40, look.Paint(Fence));
        Cottage.Enter(p, HouseFoot, HouseWidth);
        Cottage.Draw(p, look);
        p.Pop();
        Tree.Pine(p, new Vector2(510, 712), 170, look.Paint(Tree.PineLeaf), false);
        Span<Vector2> path = [new(300, 682), new(336, 730), new(362, 790), new(330, 860), new(300, 930), new(322, 1000)];
        Land.Path(p, path, 34, look.Paint(Land.Soil), 5);
        for (var i = 0; i < 16; i++)
        {
            var at = new Vector2(20 + 500 * RoomShapes.Scatter(11, i), 735 + 210 * RoomShapes.Scatter(12, i));
            if (MathF.Abs(at.X - 330) < 50)
            {
                continue;
            }
            Land.Tuft(p, at + new Vector2(14, 4), 10, look.Paint(Land.GrassDark));
            Land.Flower(p, at, 5.5f + 3f * RoomShapes.Scatter(13, i), look.Paint(DayFlowers[i % DayFlowers.Length]));
        }
    }

    private static void Foreground(IPainter p, RoomLook look)
    {
        Land.Bush(p, new Vector2(36, 1000), 120, look.Paint(Land.GrassDark.Lighter(0.1f)), look.Paint(Berry));
        Land.Bush(p, new Vector2(522, 1004), 130, look.Paint(Land.GrassDark), look.Paint(Berry));
        Land.Flower(p, new Vector2(120, 960), 11, look.Paint(DayFlowers[0]));
        Land.Flower(p, new Vector2(440, 962), 10, look.Paint(DayFlowers[1]));
        Land.Tuft(p, new Vector2(150, 962), 18, look.Paint(Land.GrassDark));
        Land.Tuft(p, new Vector2(410, 960), 16, look.Paint(Land.GrassDark));
    }
}
