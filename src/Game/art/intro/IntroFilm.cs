using Engine.Rendering;
using Game.Art.Pet;

namespace Game.Art.Intro;

/// <summary>When a shot starts, what draws it, and whether the cut into it is made with night clouds.</summary>
public readonly record struct Cut(float At, IntroShot Draw, bool Night = false);

/// <summary>A film: its cuts in order, the moments something pops (each plays the pop sound) and when it lets the house in.</summary>
public sealed record IntroFilm(Cut[] Cuts, float[] Pops, float Length)
{
    /// <summary>
    /// Draws cut <paramref name="index"/> at <paramref name="elapsed"/> seconds into the film: for its first moments the
    /// shot before it goes on underneath while clouds sweep the new one in.
    /// </summary>
    public void Draw(IPainter p, Rect r, int index, float elapsed, PetModel pet)
    {
        var cut = Cuts[index];
        var t = elapsed - cut.At;
        if (index == 0 || t >= Wipe.Seconds)
        {
            cut.Draw(p, r, new Take(t, pet));
            return;
        }
        var before = Cuts[index - 1];
        before.Draw(p, r, new Take(elapsed - before.At, pet));
        Wipe.Reveal(p, r, t / Wipe.Seconds, cut.Night, q => cut.Draw(q, r, new Take(t, pet)));
    }
}
