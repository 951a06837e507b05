/*
 * Draws loose particles around the pet from the flags in a gesture's Marks. Each flag is tested on
 * its own, so several effects can show at once. No particle is stored: every position, size and
 * alpha is recomputed from Phase and the particle's index, so the same gesture gives the same
 * picture.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>The marks that fill the air around the pet: dust, steam, water drops, confetti, cold, ice shards.</summary>
public static class WeatherPainter
{
    private static readonly string[] Party = ["#ff6f61", "#ffd23f", "#5cc8ff", "#7ed957", "#c77dff"];

    public static void Draw(IPainter p, PetBuild b, PetGesture g, PetColors c)
    {
        var m = g.Marks;
        var t = g.Phase;
        var top = b.FaceCenter + new Vector2(0, -1.3f * b.FaceScale);
        if (m.HasFlag(PetMarks.Dust))
        {
            for (var i = 0; i < 4; i++)
            {
                // The remainder restarts each puff, twice per unit of Phase, and the index spreads
                // them a quarter cycle apart: t 0.3 and i 2 give 1.1, so 0.1.
                var puff = (t * 2f + i * 0.25f) % 1f;
                var s = i % 2 == 0 ? -1 : 1;
                p.FillCircle(new Vector2(s * (0.25f + 0.25f * puff), -0.04f - 0.08f * puff), 0.04f + 0.05f * puff, c.Of("#d9cbb8").WithAlpha(0.9f - puff * 0.8f));
            }
        }
        if (m.HasFlag(PetMarks.Steam))
        {
            for (var i = -1; i <= 1; i++)
            {
                // The added 1 keeps the sum positive for i = -1, since % keeps the sign in C#: at
                // t 0 this gives 0.7 and not -0.3.
                var rise = (t * 2f + i * 0.3f + 1f) % 1f;
                var x = i * 0.16f;
                var y = top.Y - 0.05f - 0.2f * rise;
                p.Curve([new(x, y + 0.08f), new(x + 0.03f, y + 0.04f), new(x - 0.03f, y), new(x, y - 0.04f)], 0.03f, c.Of("#dfe6f2").WithAlpha(0.95f - rise * 0.7f));
            }
        }
        if (m.HasFlag(PetMarks.Drops))
        {
            for (var i = 0; i < 6; i++)
            {
                var fly = (t * 2f + i * 0.37f) % 1f;
                var a = -160f + i * 28f;
                PetShapes.Drop(p, b.FaceCenter + PetShapes.Dir(a) * (0.35f + 0.25f * fly), 0.02f, c.Of("#7cc8ff").WithAlpha(1f - fly));
            }
        }
        if (m.HasFlag(PetMarks.Confetti))
        {
            for (var i = 0; i < 10; i++)
            {
                var fall = (t + i * 0.13f) % 1f;
                // Scatters the pieces over -0.55 to 0.55 without randomness; i 3 gives 1.11 % 1.1
                // = 0.01, so -0.54.
                var x = -0.55f + (i * 0.37f % 1.1f);
                p.Push();
                p.Translate(x + 0.04f * Moves.Wave(fall, 2, i * 0.3f), top.Y - 0.25f + fall * 0.9f);
                p.Rotate(fall * 540f + i * 40f);
                p.FillRect(new Rect(-0.018f, -0.01f, 0.036f, 0.02f), c.Of(Party[i % Party.Length]));
                p.Pop();
            }
        }
        if (m.HasFlag(PetMarks.Chill))
        {
            for (var i = 0; i < 4; i++)
            {
                // Multiplying by a vector scales X and Y separately, placing the twinkles on an
                // ellipse taller than wide.
                var at = b.TorsoCenter + PetShapes.Dir(-150f + i * 40f) * new Vector2(0.5f, 0.62f);
                PetShapes.Twinkle(p, at, 0.04f + 0.012f * Moves.Wave(t, 3, i * 0.25f), c.Of("#8fd3ff"));
            }
        }
        if (m.HasFlag(PetMarks.Shards))
        {
            for (var i = 0; i < 7; i++)
            {
                var a = -170f + i * 27f;
                // No remainder here: the shards fly out once, from 0.35 to 0.8, and fade over the
                // second half.
                var at = b.TorsoCenter + PetShapes.Dir(a) * (0.35f + 0.45f * Moves.Ease(t, 0f, 0.6f));
                var d = PetShapes.Dir(a);
                // At right angles to d, giving the triangle its base while its tip points
                // outwards.
                var n = new Vector2(-d.Y, d.X);
                p.FillTriangle(at + d * 0.06f, at - d * 0.04f + n * 0.03f, at - d * 0.04f - n * 0.03f, c.Of("#c8ecff").WithAlpha(1f - Moves.Ease(t, 0.5f, 1f)));
            }
        }
    }
}
