using Engine;
using Game.Art.Pet;

namespace Game.Custom;

/// <summary>
/// What the pet wears, read from where its catalogues put it: the objects at the pet's places (hat, glasses, face
/// make-up, costume), the textures on its meshes (fur, clothes) and on its eyes, and each catalogue's tint.
/// </summary>
public sealed class PetWardrobe : Component
{
    /// <summary>The pet's catalogues in the clothes room's order, which is also the art's.</summary>
    public InstatiateArrangItems[] Catalogues = [];

    public PetPose Dress(PetPose pose)
    {
        var looks = PetLook.All;
        for (var k = 0; k < Catalogues.Length && k < looks.Count; k++)
        {
            pose = looks[k].Wear(pose, Catalogues[k].ShownIndex, Catalogues[k].HueDegrees);
        }
        return pose;
    }
}
