using System.Numerics;
using Engine;
using Engine.Rendering;
using static Game.Art.Snake.Meshes;

namespace Game.Art.Snake;

/// <summary>The pet as the runner: a round orange body with a cream belly, big eyes, a tuft and a soft shadow under it.</summary>
public static class RunnerModel
{
    /// <summary>Builds the model under <paramref name="model"/> (its centre is the body's) and returns its view.</summary>
    public static RunnerView Build(GameObject model)
    {
        var t = model.transform;
        Part(t, "Shadow", PrimitiveMesh.Cylinder, new Vector3(0f, -0.48f, 0f), new Vector3(0.95f, 0.02f, 0.95f), SnakePalette.Shadow);
        var body = model.scene.Create("Body", t).transform;
        Part(body, "Fur", PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(1f, 0.92f, 1f), Game.Art.Palette.Fur);
        Part(body, "Belly", PrimitiveMesh.Sphere, new Vector3(0f, -0.08f, 0.2f), new Vector3(0.7f, 0.62f, 0.62f), Game.Art.Palette.Belly);
        Part(body, "Tuft", PrimitiveMesh.Cone, new Vector3(0f, 0.5f, -0.05f), new Vector3(0.26f, 0.3f, 0.26f), Game.Art.Palette.FurShade, Turn(0f, -15f, 0f));
        foreach (var side in new[] { -1f, 1f })
        {
            Part(body, side < 0 ? "EyeL" : "EyeR", PrimitiveMesh.Sphere, new Vector3(0.17f * side, 0.14f, 0.4f), new Vector3(0.22f, 0.26f, 0.14f), Game.Art.Palette.Cream);
            Part(body, side < 0 ? "PupilL" : "PupilR", PrimitiveMesh.Sphere, new Vector3(0.17f * side, 0.13f, 0.46f), new Vector3(0.12f, 0.15f, 0.06f), Game.Art.Palette.Ink);
            Part(body, side < 0 ? "CheekL" : "CheekR", PrimitiveMesh.Sphere, new Vector3(0.3f * side, -0.04f, 0.36f), new Vector3(0.12f, 0.07f, 0.06f), Game.Art.Palette.Blush);
            Part(body, side < 0 ? "FootL" : "FootR", PrimitiveMesh.Sphere, new Vector3(0.2f * side, -0.42f, 0.12f), new Vector3(0.26f, 0.14f, 0.34f), Game.Art.Palette.FurShade);
        }
        var view = model.AddComponent<RunnerView>();
        view.Body = body;
        return view;
    }
}
