using System.Numerics;
using Engine.Rendering;
using Game.Art.Intro;
using Game.Art.Pet;

namespace Game.Art.Map;

/// <summary>
/// The pet standing on the current level's mark, a ring pulsing round the mark, and beside it a pennant on a pole for
/// the level's number (beside rather than above, where the next mark is).
/// </summary>
public static class MapMarker
{
    /// <summary>Where the mark's centre is in the marker's rectangle, as a share of its height.</summary>
    public const float MarkAt = 0.75f;

    /// <summary>The pennant's face, from the mark's centre.</summary>
    public static readonly Rect Pennant = new(46, -92, 50, 32);

    private static readonly Color Halo = Color.Hex("#fff3a6");

    public static void Draw(IPainter p, Rect r, PetModel model, float time)
    {
        var mark = new Vector2(r.center.X, r.y + r.height * MarkAt);
        if (r.yMax < 0f || r.y > Screen.height)
        {
            return;
        }
        var pulse = (time * 0.8f) % 1f;
        p.StrokeCircle(mark, 38f + 20f * pulse, 5f, Halo.WithAlpha(0.9f * (1f - pulse)));
        p.StrokeCircle(mark, 40f, 3f, Color.White.WithAlpha(0.8f));
        FilmPet.Draw(p, FilmPet.Pose(model, "NormalIddle2", FilmPet.Loop(time, 3f), time), mark + new Vector2(0, 14f), 130f);
        var face = Pennant with { x = mark.X + Pennant.x, y = mark.Y + Pennant.y };
        Hud.Shapes.Stroke(p, new Vector2(face.x - 3f, mark.Y + 12f), new Vector2(face.x - 3f, face.y - 4f), 4f, Tree.Bark.Darker(0.3f));
        p.FillCircle(new Vector2(face.x - 3f, face.y - 6f), 4.5f, Hud.HudPalette.Gold);
        p.FillTriangle(new Vector2(face.xMax - 4f, face.y + 2f), new Vector2(face.xMax + 12f, face.center.Y), new Vector2(face.xMax - 4f, face.yMax - 2f), Palette.ButtonBottom.Darker(0.15f));
        Hud.Glossy.Paint(p, face, Hud.ButtonTone.Coral, Color.White);
    }
}
