using Engine.Rendering;

namespace Game.Art.Rooms;

/// <summary>The house's lights-out veil, laid over the whole screen (pet included) while the pet sleeps.</summary>
public static class NightOverlay
{
    private static readonly Color Top = Color.Hex("#1d1840");
    private static readonly Color Bottom = Color.Hex("#3b2a4f");

    /// <summary>Darkens <paramref name="area"/>; <paramref name="amount"/> fades it in from 0 to 1.</summary>
    public static void Draw(IPainter p, Rect area, float amount) =>
        p.FillGradient(area, Top.WithAlpha(0.5f * amount), Bottom.WithAlpha(0.38f * amount));
}
