using System.Numerics;
using Engine.Rendering;
using Game.Art.Rooms;

namespace Game.Art.Bath;

/// <summary>
/// The sink close-up in screen pixels (540 x 960): mint tiles, a round mirror, a towel on its hook and a big basin the
/// pet stands behind, with a tap that runs for a moment when touched.
/// </summary>
public static class SinkArt
{
    /// <summary>The basin's rim: the pet shows from its chest up above it.</summary>
    public const float RimY = 720f;

    /// <summary>The tap and the towel, where a touch finds them.</summary>
    public static readonly Rect TapSpot = new(352, 600, 110, 110);
    public static readonly Rect TowelSpot = new(18, 330, 120, 250);

    private static readonly Color Tile = Color.Hex("#bfead8");
    private static readonly Color Grout = Color.Hex("#ecfbf4");
    private static readonly Color China = Color.Hex("#fbfbff");
    private static readonly Color Chrome = Color.Hex("#cdd7e6");
    private static readonly Color Towel = Color.Hex("#ff9fb7");

    public static void Back(IPainter p, float time)
    {
        var look = new RoomLook(Night: false);
        p.FillGradient(new Rect(0, 0, 540, 960), Tile.Lighter(0.2f), Tile.Darker(0.05f));
        RoomShapes.TileGrid(p, new Rect(0, 0, 540, 960), Tile, Grout, 60f, look);
        // The mirror shows a soft reflection of the lamp and a sparkle that wanders across the glass.
        p.FillEllipse(new Vector2(270, 250), new Vector2(160, 140), Chrome.Darker(0.1f));
        p.FillEllipse(new Vector2(270, 250), new Vector2(148, 128), Color.Hex("#dff4ff"));
        p.FillEllipse(new Vector2(230, 200), new Vector2(60, 30), Color.White.WithAlpha(0.6f));
        var glint = 160f + (time * 30f) % 220f;
        p.FillRect(new Rect(glint, 170, 12, 150), Color.White.WithAlpha(0.35f));
        p.FillRoundedRect(new Rect(150, 400, 240, 16), 8, China.Darker(0.05f));
        p.FillRoundedRect(new Rect(180, 360, 26, 40), 8, Palette.Hill);
        p.FillRoundedRect(new Rect(330, 350, 30, 50), 9, Color.Hex("#b7a6f2"));
        p.FillRoundedRect(new Rect(338, 340, 14, 12), 4, Palette.Ink.Lighter(0.4f));
        p.FillEllipse(new Vector2(270, RimY - 40), new Vector2(220, 34), China.Darker(0.18f));
        p.FillEllipse(new Vector2(270, RimY - 36), new Vector2(200, 24), Color.Hex("#dff4ff"));
    }

    /// <summary>The towel on its hook, swinging for a while after <paramref name="sinceTap"/> seconds.</summary>
    public static void TowelOnHook(IPainter p, float sinceTap)
    {
        var r = TowelSpot;
        var swing = sinceTap < 2f ? MathF.Sin(sinceTap * 9f) * 10f * (1f - sinceTap / 2f) : 0f;
        p.FillCircle(new Vector2(r.center.X, r.y + 8), 9, Chrome);
        p.Push();
        p.Translate(r.center.X, r.y + 12);
        p.Rotate(swing);
        p.FillRoundedRect(new Rect(-r.width / 2f, 0, r.width, r.height - 20), 20, Towel);
        for (var y = r.height - 80; y < r.height - 30; y += 14)
        {
            p.FillRect(new Rect(-r.width / 2f, y, r.width, 6), Towel.Darker(0.12f));
        }
        p.FillRoundedRect(new Rect(-r.width / 2f + 12, 18, 22, r.height - 70), 11, Color.White.WithAlpha(0.25f));
        p.Pop();
    }

    /// <summary>The basin in front of the pet, and the tap's water for two seconds after <paramref name="sinceTap"/>.</summary>
    public static void Front(IPainter p, float sinceTap, float time)
    {
        var tap = TapSpot;
        p.FillRoundedRect(new Rect(tap.center.X - 10, tap.y + 10, 20, 80), 8, Chrome.Darker(0.15f));
        p.FillRoundedRect(new Rect(tap.center.X - 55, tap.y + 4, 70, 22), 11, Chrome);
        p.FillCircle(new Vector2(tap.center.X + 18, tap.y + 28), 14, Chrome.Darker(0.1f));
        if (sinceTap < 2f)
        {
            var fade = sinceTap < 1.7f ? 1f : (2f - sinceTap) / 0.3f;
            var wobble = MathF.Sin(time * 22f) * 2f;
            p.FillRoundedRect(new Rect(tap.center.X - 56 + wobble, tap.y + 22, 12, RimY - tap.y - 30), 6, RoomPalette.Water.WithAlpha(0.8f * fade));
            p.FillEllipse(new Vector2(tap.center.X - 50, RimY - 14), new Vector2(26 + wobble * 2f, 8), Color.White.WithAlpha(0.6f * fade));
        }
        Span<Vector2> pedestal = [new(220, RimY + 100), new(320, RimY + 100), new(350, 960), new(190, 960)];
        p.FillPolygon(pedestal, China.Darker(0.12f));
        p.FillRoundedRect(new Rect(30, RimY - 14, 480, 130), 60, China);
        p.FillRoundedRect(new Rect(18, RimY - 24, 504, 34), 17, China.Darker(0.05f));
        p.FillRoundedRect(new Rect(60, RimY + 40, 140, 16), 8, Color.White.WithAlpha(0.6f));
    }
}
