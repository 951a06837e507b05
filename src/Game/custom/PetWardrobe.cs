using Engine;
using Engine.Rendering;
using Game.Art.Pet;
using Game.Pet;

namespace Game.Custom;

/// <summary>
/// What the pet wears, read from where its catalogues put it: the objects at the pet's places (hat, glasses, face
/// make-up, costume), the textures on its meshes (fur, clothes) and on its eyes, and each catalogue's tint.
/// </summary>
public sealed class PetWardrobe : Component
{
    /// <summary>The pet's catalogues in the clothes room's order.</summary>
    public InstatiateArrangItems[] Catalogues = [];

    /// <summary>The eyes' material, which takes the eye looks and their tint.</summary>
    public Material? Eyes;

    /// <summary>The pose with the pet's looks on it, drawn on <paramref name="model"/>.</summary>
    public PetPose Dress(PetPose pose, CharControll? model)
    {
        var meshes = model?.MeshForCloth ?? [];
        var main = meshes.Length > 0 ? meshes[0] : [];
        return pose with
        {
            Hat = Shown(Custom.Catalogues.HatsAt),
            Glasses = Shown(Custom.Catalogues.GlassesAt),
            FaceMakeup = Shown(Custom.Catalogues.FaceMakeupAt),
            Special = Shown(Custom.Catalogues.SpecialAt),
            Eyes = Eyes?.GetInt(InstatiateArrangItems.MainTex) ?? 0,
            Clothes = main.Length > 1 ? main[1].GetInt(InstatiateArrangItems.MainTex) : 0,
            FurHue = Hue(Custom.Catalogues.FurAt),
        };
    }

    private int Shown(int at) => at < Catalogues.Length ? Catalogues[at].ShownIndex : 0;

    private float Hue(int at) => at < Catalogues.Length ? Catalogues[at].HueDegrees : 0f;
}
