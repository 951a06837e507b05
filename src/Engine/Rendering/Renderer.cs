namespace Engine.Rendering;

/// <summary>
/// Something drawn by the cameras in the 2D world. Renderers draw in their object's local space, in world units
/// (y down); the frame renderer places them with their object's world transform. Lower <see cref="sortingOrder"/>
/// draws first; equal orders draw in hierarchy order.
/// </summary>
public abstract class Renderer : Component
{
    public int sortingOrder { get; set; }
    public Color color { get; set; } = Color.White;
    public Material? material { get; set; }

    /// <summary>Hidden renderers stay enabled (their object keeps updating) but draw nothing.</summary>
    public bool visible { get; set; } = true;

    /// <summary>Draws in local units; <paramref name="p"/> is already placed at the object.</summary>
    public abstract void Draw(IPainter p);
}

/// <summary>A renderer whose drawing is a function: the usual way to put procedural art on an object.</summary>
public sealed class ShapeRenderer : Renderer
{
    public Action<IPainter, ShapeRenderer>? drawing { get; set; }

    public override void Draw(IPainter p) => drawing?.Invoke(p, this);
}
