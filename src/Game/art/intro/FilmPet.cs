using System.Numerics;
using Engine.Rendering;
using Game.Art.Pet;

namespace Game.Art.Intro;

/// <summary>
/// The pet as the films show it: the house's own painter in one of the house's animation states, so it looks and
/// moves exactly as it will at home, placed by its feet and height in screen units.
/// </summary>
public static class FilmPet
{
    /// <summary>A pose of <paramref name="state"/> at <paramref name="phase"/> (0..1 through the state), blinking now and then over <paramref name="seconds"/>.</summary>
    public static PetPose Pose(PetModel model, string state, float phase, float seconds) => new()
    {
        Model = model,
        State = state,
        Time = phase,
        Blink = seconds % 3.3f < 0.12f ? 1f : 0f,
    };

    /// <summary>Where a looping state is after <paramref name="seconds"/> when one loop lasts <paramref name="loop"/> seconds.</summary>
    public static float Loop(float seconds, float loop) => (MathF.Max(0f, seconds) / loop) % 1f;

    /// <summary>Where a one-shot state is <paramref name="seconds"/> after it began, when it lasts <paramref name="length"/>.</summary>
    public static float Once(float seconds, float length) => Math.Clamp(seconds / length, 0f, 1f);

    public static void Draw(IPainter p, PetPose pose, Vector2 feet, float height) => PetPainter.Draw(p, pose, Box(feet, height));

    /// <summary>Where the pet's hand is on screen (side 1 its right hand, on the viewer's right), to hang a balloon string on.</summary>
    public static Vector2 Hand(PetPose pose, Vector2 feet, float height, int side)
    {
        var b = PetBuild.For(pose.Model);
        var g = PetStates.Resolve(pose);
        var box = Box(feet, height);
        var unit = b.UnitIn(box);
        var torso = new Vector2(0, b.TorsoCenter.Y);
        var hand = PetBody.Hand(b, side, side > 0 ? g.ArmR : g.ArmL, side > 0 ? g.ElbowR : g.ElbowL) - torso;
        var a = g.Tilt * MathF.PI / 180f;
        var turned = new Vector2(hand.X * MathF.Cos(a) - hand.Y * MathF.Sin(a), hand.X * MathF.Sin(a) + hand.Y * MathF.Cos(a)) + torso;
        var body = new Vector2(turned.X * (1f + g.Squash), turned.Y * (1f - g.Squash)) + new Vector2(g.X, g.Y);
        return feet + body * unit;
    }

    private static Rect Box(Vector2 feet, float height) => new(feet.X - height * 0.45f, feet.Y - height, height * 0.9f, height);
}
