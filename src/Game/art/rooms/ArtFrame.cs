using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>Places a drawing made in its own design units into any rectangle, keeping its proportions.</summary>
public static class ArtFrame
{
    /// <summary>The size rooms are drawn at: the portrait design screen.</summary>
    public static readonly Vector2 Screen = new(540, 960);

    /// <summary>
    /// Pushes a transform that maps (0, 0)..<paramref name="size"/> into <paramref name="area"/>, centred and
    /// uniformly scaled. Pair it with <see cref="IPainter.Pop"/>.
    /// </summary>
    public static void Enter(IPainter p, Rect area, Vector2 size)
    {
        var s = MathF.Min(area.width / size.X, area.height / size.Y);
        p.Push();
        p.Translate(area.x + (area.width - size.X * s) / 2f, area.y + (area.height - size.Y * s) / 2f);
        p.Scale(s, s);
    }

    /// <summary>Enters a room's 540 x 960 units scaled into <paramref name="area"/>, clipped to the room; pair with <see cref="LeaveRoom"/>.</summary>
    public static void EnterRoom(IPainter p, Rect area)
    {
        Enter(p, area, Screen);
        p.BeginClip(new Rect(0, 0, Screen.X, Screen.Y));
    }

    /// <summary>Ends what <see cref="EnterRoom"/> began.</summary>
    public static void LeaveRoom(IPainter p)
    {
        p.EndClip();
        p.Pop();
    }

    /// <summary>
    /// Where a rectangle given in design units of a drawing of <paramref name="size"/> lands once that drawing is
    /// placed into <paramref name="area"/>: how a game object finds the spot of a prop in its room.
    /// </summary>
    public static Rect Map(Rect area, Vector2 size, Rect local)
    {
        var s = MathF.Min(area.width / size.X, area.height / size.Y);
        var x0 = area.x + (area.width - size.X * s) / 2f;
        var y0 = area.y + (area.height - size.Y * s) / 2f;
        return new Rect(x0 + local.x * s, y0 + local.y * s, local.width * s, local.height * s);
    }
}
