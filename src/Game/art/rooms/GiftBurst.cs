using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>
/// The two ways a tapped gift box bursts open, drawn over the box for <see cref="Seconds"/>: its lid pops off in a
/// shower of confetti, or a fountain of stars and hearts rises out of it. <c>age</c> is seconds since the burst.
/// </summary>
public static class GiftBurst
{
    public const float Seconds = 1.8f;

    /// <summary>The burst's area around a box of <see cref="GiftBox.Size"/>: room for the pieces to fly up.</summary>
    public static readonly Vector2 Size = new(260, 340);

    private static readonly Color[] Colours =
        [Color.Hex("#ff5d8f"), Color.Hex("#ffd23f"), Color.Hex("#6fd0ff"), Color.Hex("#7be0a4"), Color.Hex("#b48cff"), Color.Hex("#ff9a4d")];

    private static readonly Color Lid = Color.Hex("#ff8fa3");
    private static readonly Color Ribbon = Color.Hex("#fff3a6");

    /// <summary>Where the box's top is in the burst's own units: the pieces start there.</summary>
    private static readonly Vector2 Mouth = new(130, 250);

    /// <summary>The lid flies up spinning while confetti shoots out in a fan and drifts down.</summary>
    public static void Confetti(IPainter p, Rect r, float age, RoomLook look)
    {
        ArtFrame.Enter(p, r, Size);
        var fade = Fade(age);
        Flash(p, age, look);
        for (var i = 0; i < 22; i++)
        {
            var lane = i * 0.618034f % 1f;
            var angle = (-150f + 120f * lane) * MathF.PI / 180f;
            var speed = 260f + 160f * (i * 0.381966f % 1f);
            var at = Mouth + Flight(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed, 420f, age);
            p.Push();
            p.Translate(at.X, at.Y);
            p.Rotate(age * (260f + i * 23f) + i * 40f);
            // Each piece flutters: its width swings as it turns over.
            var width = 9f * MathF.Abs(MathF.Cos(age * 9f + i));
            p.FillRect(new Rect(-width / 2f - 1f, -4f, width + 2f, 8f), look.Paint(Colours[i % Colours.Length]).WithAlpha(fade));
            p.Pop();
        }
        var lid = Mouth + Flight(new Vector2(30f, -430f), 700f, age);
        p.Push();
        p.Translate(lid.X, lid.Y);
        p.Rotate(age * 320f);
        p.FillRoundedRect(new Rect(-49, -10, 98, 20), 6, look.Paint(Lid).WithAlpha(fade));
        p.FillRect(new Rect(-8, -10, 16, 20), look.Paint(Ribbon).WithAlpha(fade));
        p.FillEllipse(new Vector2(-17, -18), new Vector2(18, 11), look.Paint(Ribbon).WithAlpha(fade));
        p.FillEllipse(new Vector2(17, -18), new Vector2(18, 11), look.Paint(Ribbon).WithAlpha(fade));
        p.Pop();
        p.Pop();
    }

    /// <summary>Stars and hearts rise out of the box in a wavering column, twinkling as they go.</summary>
    public static void Fountain(IPainter p, Rect r, float age, RoomLook look)
    {
        ArtFrame.Enter(p, r, Size);
        var fade = Fade(age);
        Flash(p, age, look);
        for (var i = 0; i < 14; i++)
        {
            // The pieces leave one after another, so the column keeps coming for most of the burst.
            var start = i * 0.07f;
            var t = age - start;
            if (t <= 0f)
            {
                continue;
            }
            var lane = i * 0.618034f % 1f - 0.5f;
            var at = Mouth + new Vector2(lane * 90f + 22f * MathF.Sin(t * 6f + i), -230f * t - 40f * t * t);
            var grow = MathF.Min(1f, t * 5f);
            var colour = look.Paint(Colours[i % Colours.Length]).WithAlpha(fade * MathF.Min(1f, (1.6f - t) * 2f));
            if (i % 3 == 0)
            {
                Pet.PetShapes.Heart(p, at, 11f * grow, colour);
            }
            else
            {
                RoomShapes.Star(p, at, (8f + 4f * MathF.Sin(t * 14f + i)) * grow, colour);
            }
        }
        p.Pop();
    }

    /// <summary>A quick ring of light where the box opens.</summary>
    private static void Flash(IPainter p, float age, RoomLook look)
    {
        if (age >= 0.35f)
        {
            return;
        }
        var k = age / 0.35f;
        p.StrokeCircle(Mouth, 20f + 90f * k, 8f * (1f - k), look.Paint(Colours[1]).WithAlpha(0.9f * (1f - k)));
        p.FillCircle(Mouth, 30f * (1f - k), Color.White.WithAlpha(0.8f * (1f - k)));
    }

    /// <summary>A thrown piece: launched at <paramref name="velocity"/>, pulled down by <paramref name="gravity"/>.</summary>
    private static Vector2 Flight(Vector2 velocity, float gravity, float t) => velocity * t + new Vector2(0, 0.5f * gravity * t * t);

    /// <summary>Full for most of the burst, fading over its last half second.</summary>
    private static float Fade(float age) => Math.Clamp((Seconds - age) / 0.5f, 0f, 1f);
}
