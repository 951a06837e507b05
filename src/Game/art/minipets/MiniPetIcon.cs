using Engine.Rendering;

namespace Game.Art.MiniPets;

/// <summary>The HUD's mini-pet shop button: the chick peeping out of the button.</summary>
public static class MiniPetIcon
{
    public static void Paint(IPainter p, Rect r, Color tint) =>
        MiniPetPainter.Draw(p, MiniPetKind.Chick, default, 0f, 0f, Rect.FromCenter(r.center + new System.Numerics.Vector2(0f, r.height * 0.05f), r.size * 0.8f), tint);
}
