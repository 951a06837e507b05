using Engine.Rendering;
using Game.Art.Pet;

namespace Game.Art.Intro;

/// <summary>The films' cut: a bank of cloud sweeps up the screen and the next shot is there below it.</summary>
public static class Wipe
{
    public const float Seconds = 0.8f;

    /// <summary>
    /// Draws the incoming shot below the cloud's edge, <paramref name="progress"/> 0..1 of the way up; the caller has
    /// drawn the outgoing shot already.
    /// </summary>
    public static void Reveal(IPainter p, Rect r, float progress, bool night, Action<IPainter> incoming)
    {
        const float Size = 46f;
        var reach = Size * 3f;
        var edge = r.yMax + reach - (r.height + reach * 2f) * Moves.Ease(progress, 0f, 1f);
        p.BeginClip(new Rect(r.x, edge, r.width, r.yMax - edge + reach));
        incoming(p);
        p.EndClip();
        var (body, shade) = night ? (Cloud.Night, Cloud.NightShade) : (Cloud.Day, Cloud.DayShade);
        Cloud.Band(p, r.x - 20f, r.width + 40f, edge, Size, 7, body, shade);
    }
}
