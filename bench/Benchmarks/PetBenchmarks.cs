using Engine.Rendering;
using Game.Art.Pet;
using Game.State;

namespace Benchmarks;

/// <summary>
/// The pet's drawing walked shape by shape (no device, no pictures kept), as a pet in motion is every frame: bare,
/// and in the costliest looks of every catalogue, against each other in the same run.
/// </summary>
public static class PetBenchmarks
{
    public static void Run(Bench bench)
    {
        var painter = new NullPainter();
        var box = new Rect(0, 0, 300, 360);
        var moving = new PetPose { Model = PetModel.GrownUp, State = PetStateNames.Tickling_Iddle, Time = 0.3f };
        var dressed = moving with { Hat = 11, HatHue = 30f, Glasses = 11, Eyes = 10, EyesHue = 30f, Fur = 8, FaceMakeup = 4, Clothes = 10, ClothesHue = 30f };
        var bare = bench.Measure("pet: painting a pet in motion, bare", () => PetPainter.Draw(painter, moving, box), rounds: 2000, warmup: 2000);
        var worn = bench.Measure("pet: the same in the costliest looks", () => PetPainter.Draw(painter, dressed, box), rounds: 2000, warmup: 2000);
        var costume = bench.Measure("pet: the same in the costliest costume", () => PetPainter.Draw(painter, dressed with { Special = 10, SpecialHue = 30f }, box), rounds: 2000, warmup: 2000);
        bench.Versus("dressed pet in motion", worn, "the bare pet", bare, 2.5, "us");
        bench.Versus("pet in costume in motion", costume, "the bare pet", bare, 2.5, "us");
    }
}
