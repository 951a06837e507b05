/*
 * Checks that a camera's culling mask also decides which colliders can receive a tap. Two zones
 * lie on the same spot, one on a layer the camera draws and one not, and a single tap must be
 * counted only by the drawn one.
 */
using System.Numerics;
using Engine.Input;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Testing;

namespace Engine.Tests.Input;

public sealed class PointerLayersTests
{
    private sealed class Taps : Component
    {
        public int Count;

        protected override void OnPointerUp(PointerEvent e) => Count++;
    }

    [Fact]
    public void A_camera_only_hands_taps_to_colliders_on_the_layers_it_draws()
    {
        using var h = new Harness();
        Taps below = null!, above = null!;
        h.World.Scenes.Register("Main", s =>
        {
            var camera = s.Create("Camera").AddComponent<Camera>();
            // Sets bit 9 alone, so layer 0 is not drawn.
            camera.cullingMask = 1 << 9;
            // Order 50 would beat the other zone's 0 if layers were ignored, so a tap reaching
            // "Shown" can only be down to the mask.
            below = Zone(s, "Hidden", layer: 0, order: 50);
            above = Zone(s, "Shown", layer: 9, order: 0);
        });
        h.LoadScene("Main");

        h.TapAt(new Vector2(270, 480));

        Assert.Equal(0, below.Count);
        Assert.Equal(1, above.Count);
    }

    /// <summary>
    /// No position is set, so the unit squares coincide and differ only in layer and sorting order.
    /// </summary>
    private static Taps Zone(Scene s, string name, int layer, int order)
    {
        var go = s.Create(name);
        go.layer = layer;
        go.AddComponent<BoxCollider2D>().size = Vector2.One;
        go.AddComponent<ShapeRenderer>().sortingOrder = order;
        return go.AddComponent<Taps>();
    }
}
