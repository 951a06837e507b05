/*
 * Paints a level mark into a rectangle in one of three states, with the level's number as a
 * separate call that has to come after the badge, or the badge would cover it. Passed, Current and
 * Upcoming share Badge for the round body and add their own extras before or after it. Nothing is
 * remembered between calls, so the caller picks the state on each draw. Radii come from the
 * rectangle's width and most vertical offsets from its height, so the parts line up as intended in
 * a square.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Art.Hud;
using Game.Art.Pet;

namespace Game.Art.Map;

/// <summary>
/// The level marks: a round badge on a soft shadow, gold with a check once passed, coral and ringed for the level now
/// played, soft grey with a little lock for those to come. A mark off the screen draws nothing (the map has a hundred).
/// </summary>
public static class MarkBadges
{
    private static readonly Color Gold = Color.Hex("#ffc94d");
    private static readonly Color GoldRim = Color.Hex("#e09b1f");
    private static readonly Color Locked = Color.Hex("#e6e0f2");
    private static readonly Color LockedRim = Color.Hex("#bdb3d6");
    private static readonly Color Check = Color.Hex("#36bf83");
    private static readonly Color Steel = Color.Hex("#9d93b8");
    private static readonly Color LockedInk = Color.Hex("#8a80a8");

    public static void Passed(IPainter p, Rect r, Color tint)
    {
        if (!OnScreen(r))
        {
            return;
        }
        Badge(p, r, Gold, GoldRim, tint);
        // The emblem sits in the lower right corner, clear of the middle where the number goes.
        // Its white disc is 0.04 of the width larger than the green one, which leaves a rim that
        // parts it from the gold.
        var emblem = new Vector2(r.xMax - r.width * 0.16f, r.yMax - r.height * 0.2f);
        p.FillCircle(emblem, r.width * 0.17f, Color.White.Multiply(tint));
        p.FillCircle(emblem, r.width * 0.13f, Check.Multiply(tint));
        Span<Vector2> tick = [emblem + new Vector2(-r.width * 0.065f, 0), emblem + new Vector2(-r.width * 0.015f, r.width * 0.05f), emblem + new Vector2(r.width * 0.07f, -r.width * 0.05f)];
        p.Curve(tick, r.width * 0.04f, Color.White.Multiply(tint));
    }

    public static void Current(IPainter p, Rect r, Color tint)
    {
        if (!OnScreen(r))
        {
            return;
        }
        // Drawn before the badge so that only its outer part shows: radius 0.56 against the
        // badge's 0.46 leaves a ring of 0.1 of the width, reaching slightly outside r.
        p.FillCircle(r.center, r.width * 0.56f, Color.White.WithAlpha(0.85f).Multiply(tint));
        Badge(p, r, Palette.ButtonTop, Palette.ButtonBottom.Darker(0.1f), tint);
    }

    public static void Upcoming(IPainter p, Rect r, Color tint)
    {
        if (!OnScreen(r))
        {
            return;
        }
        Badge(p, r, Locked, LockedRim, tint);
        var body = new Rect(r.xMax - r.width * 0.28f, r.yMax - r.height * 0.3f, r.width * 0.24f, r.height * 0.19f);
        // Angles 180 to 360 are the upper half circle, since y grows downward. The shackle is
        // centred on the top edge of the lock's body, so its two ends meet the body drawn next.
        p.FillArc(new Vector2(body.center.X, body.y), r.width * 0.055f, r.width * 0.09f, 180f, 360f, Steel.Multiply(tint));
        p.FillRoundedRect(body.Inset(-1.5f), 4f, Color.White.Multiply(tint));
        p.FillRoundedRect(body, 3f, Steel.Multiply(tint));
        p.FillCircle(body.center, r.width * 0.025f, Color.White.Multiply(tint));
    }

    /// <summary>The level's number on its mark, in the ink that reads on that mark's colour.</summary>
    public static void Number(IPainter p, Rect r, string text, bool locked)
    {
        if (!OnScreen(r))
        {
            return;
        }
        var size = r.height * 0.42f;
        var top = r.center.Y - size * 0.62f;
        if (locked)
        {
            p.Text(text, new Vector2(r.center.X, top), size, LockedInk, TextAlign.Center);
            return;
        }
        p.Text(text, new Vector2(r.center.X + 1.5f, top + 2f), size, HudPalette.Shadow, TextAlign.Center);
        p.Text(text, new Vector2(r.center.X, top), size, Palette.Cream, TextAlign.Center);
    }

    private static void Badge(IPainter p, Rect r, Color face, Color rim, Color tint)
    {
        // Back to front: ground shadow, a darker disc set lower to give thickness, rim, face, then
        // shine. At width 100 the rim has radius 46 and the face 38, so 8 of rim stay visible.
        p.FillEllipse(r.center + new Vector2(0, r.height * 0.42f), new Vector2(r.width * 0.42f, r.height * 0.1f), Palette.Ink.WithAlpha(0.18f).Multiply(tint));
        p.FillCircle(r.center + new Vector2(0, r.height * 0.06f), r.width * 0.46f, rim.Darker(0.15f).Multiply(tint));
        p.FillCircle(r.center, r.width * 0.46f, rim.Multiply(tint));
        p.FillCircle(r.center, r.width * 0.38f, face.Multiply(tint));
        p.FillArc(r.center, r.width * 0.3f, r.width * 0.38f, 200f, 320f, face.Lighter(0.35f).Multiply(tint));
        PetShapes.Twinkle(p, r.center + new Vector2(-r.width * 0.2f, -r.height * 0.22f), r.width * 0.07f, Color.White.WithAlpha(0.8f).Multiply(tint));
    }

    /// <summary>
    /// Only height is tested, as the map scrolls up and down; a rectangle that merely touches the
    /// top or bottom edge counts as off.
    /// </summary>
    private static bool OnScreen(Rect r) => r.yMax > 0f && r.y < Screen.height;
}
