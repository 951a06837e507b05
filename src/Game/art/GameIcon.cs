using Engine.Rendering;

namespace Game.Art;

/// <summary>
/// The game's icon in a unit square: the pet under the splash screen's evening sky, on a rounded tile, for the
/// window and the desktop's launcher.
/// </summary>
public static class GameIcon
{
    private const float Corner = 0.22f;

    public static void Draw(IPainter p)
    {
        // A gradient has square ends: the sky's two colours round the tile's corners and it fills the straight part.
        p.FillRoundedRect(new Rect(0, 0, 1, 0.5f), Corner, Palette.SkyTop);
        p.FillRoundedRect(new Rect(0, 0.5f, 1, 0.5f), Corner, Palette.SkyBottom);
        p.FillGradient(new Rect(0, Corner, 1, 1 - 2 * Corner), Palette.SkyTop, Palette.SkyBottom);
        PetPortrait.Draw(p, new Rect(0.08f, 0.1f, 0.84f, 0.84f), Color.White);
    }
}
