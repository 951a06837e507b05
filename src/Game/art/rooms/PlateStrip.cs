using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>The kitchen's food strip: a wooden counter edge with a checked cloth and three plate places.</summary>
public static class PlateStrip
{
    /// <summary>The size the strip is designed at.</summary>
    public static readonly Vector2 Size = new(520, 130);

    /// <summary>Centres of the three plate places, in the strip's design units.</summary>
    public static readonly Vector2[] Places = [new(110, 62), new(260, 62), new(410, 62)];

    private static readonly Color Wood = Color.Hex("#d59a6a");
    private static readonly Color Cloth = Color.Hex("#ff9d8c");

    /// <summary>Draws the strip's base in <paramref name="r"/> (the plates are drawn by the food slots).</summary>
    public static void Draw(IPainter p, Rect r, RoomLook look)
    {
        ArtFrame.Enter(p, r, Size);
        var wood = look.Paint(Wood);
        p.FillRoundedRect(new Rect(0, 20, 520, 106), 22, wood.Darker(0.25f));
        p.FillRoundedRect(new Rect(0, 14, 520, 100), 22, wood);
        RoomShapes.WoodGrain(p, new Rect(20, 20, 480, 90), look.Paint(Wood.Darker(0.15f)), 3);
        var cloth = look.Paint(Cloth);
        p.FillRoundedRect(new Rect(30, 24, 460, 76), 14, look.Paint(Palette.Cream));
        for (var x = 30f; x < 490f; x += 23f)
        {
            p.FillRect(new Rect(x, 24, 11.5f, 76), cloth.WithAlpha(0.35f));
        }
        for (var y = 24f; y < 100f; y += 19f)
        {
            p.FillRect(new Rect(30, y, 460, 9.5f), cloth.WithAlpha(0.35f));
        }
        foreach (var c in Places)
        {
            Plate(p, c, 46, look);
        }
        p.Pop();
    }

    /// <summary>An empty plate, seen a little from above.</summary>
    public static void Plate(IPainter p, Vector2 centre, float radius, RoomLook look)
    {
        p.FillEllipse(centre + new Vector2(0, radius * 0.12f), new Vector2(radius, radius * 0.5f), look.Paint(Palette.Ink.WithAlpha(0.2f)));
        p.FillEllipse(centre, new Vector2(radius, radius * 0.48f), look.Paint(Color.White));
        p.FillEllipse(centre, new Vector2(radius * 0.72f, radius * 0.33f), look.Paint(Color.Hex("#e8f2fb")));
        p.FillEllipse(centre - new Vector2(radius * 0.3f, radius * 0.3f), new Vector2(radius * 0.2f, radius * 0.06f), Color.White.WithAlpha(0.8f));
    }
}
