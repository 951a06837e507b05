using Desktop.Platform;
using Engine.Input;
using Engine.Platform;
using Engine.Rendering;

namespace Desktop.Bonus;

/// <summary>
/// Puts the host's bonus clip over the game, as a phone's video covers the game: it sits between the window's
/// input and the World, so while the clip plays the game gets no presses or keys, and a press on the close button
/// or the back key (Escape) ends the clip unpaid. The window draws it after the World.
/// </summary>
public sealed class BonusClipOverlay(DesktopHost host, IInputSource input, IClock clock) : IInputSource
{
    private readonly InputFrame covered = new();

    public InputFrame Poll()
    {
        var frame = input.Poll();
        if (host.Clip is null)
        {
            return frame;
        }
        var closed = frame.PointerEdges.Exists(e => e.Down && BonusClipArt.CloseButton.Contains(e.Position))
            || frame.KeyEdges.Exists(k => k.Down && k.Key == Key.Escape);
        if (closed)
        {
            host.CloseClip();
        }
        covered.PointerPosition = frame.PointerPosition;
        covered.Tilt = frame.Tilt;
        return covered;
    }

    public void Draw(IPainter painter)
    {
        if (host.Clip is { } clip)
        {
            BonusClipArt.Draw(painter, clip, clock.RealSeconds);
        }
    }
}
