using System.Numerics;
using Engine.Rendering;

namespace Game.Art.Pet;

/// <summary>Things some poses bring along: a gift box to hide in, a present to shake, the block of ice.</summary>
public static class PropPainter
{
    /// <summary>An open gift box standing on the ground, its front covering the pet's lower half.</summary>
    public static void GiftBox(IPainter p, PetColors c)
    {
        var line = c.Of("#6a2f4a");
        var box = new Rect(-0.42f, -0.44f, 0.84f, 0.44f);
        p.FillRoundedRect(box.Inset(-0.016f), 0.05f, line);
        p.FillRoundedRect(box, 0.04f, c.Of("#ff7aa2"));
        p.FillRect(new Rect(-0.42f, -0.44f, 0.84f, 0.06f), c.Of("#ff9dbb"));
        p.FillRect(new Rect(-0.06f, -0.44f, 0.12f, 0.44f), c.Of("#ffd23f"));
        p.FillRect(new Rect(0.3f, -0.3f, 0.06f, 0.06f), c.Of("#ffe9a8"));
        p.FillRect(new Rect(-0.32f, -0.14f, 0.05f, 0.05f), c.Of("#ffe9a8"));
        // The lid tipped open at the back.
        p.Push();
        p.Translate(0.42f, -0.44f);
        p.Rotate(25f);
        p.FillRoundedRect(new Rect(-0.02f, -0.06f, 0.26f, 0.08f), 0.03f, line);
        p.FillRoundedRect(new Rect(0f, -0.05f, 0.22f, 0.06f), 0.025f, c.Of("#ff9dbb"));
        p.Pop();
    }

    /// <summary>A small wrapped present held at <paramref name="at"/>.</summary>
    public static void Present(IPainter p, Vector2 at, PetColors c)
    {
        var r = new Rect(at.X - 0.11f, at.Y - 0.1f, 0.22f, 0.18f);
        p.FillRoundedRect(r.Inset(-0.014f), 0.03f, c.Of("#2f5f8a"));
        p.FillRoundedRect(r, 0.025f, c.Of("#5cc8ff"));
        p.FillRect(new Rect(at.X - 0.02f, r.y, 0.04f, r.height), c.Of("#ffd23f"));
        p.FillEllipse(at + new Vector2(-0.045f, -0.12f), new Vector2(0.045f, 0.03f), c.Of("#ffd23f"));
        p.FillEllipse(at + new Vector2(0.045f, -0.12f), new Vector2(0.045f, 0.03f), c.Of("#ffd23f"));
    }

    /// <summary>A clear block of ice around the whole pet.</summary>
    public static void IceBlock(IPainter p, PetBuild b, PetColors c)
    {
        var height = -(b.FaceCenter.Y - 1.9f * b.FaceScale);
        var block = new Rect(-0.5f, -height, 1f, height + 0.02f);
        p.FillRoundedRect(block, 0.08f, c.Of("#bfe8ff").WithAlpha(0.45f));
        p.StrokeRoundedRect(block, 0.08f, 0.02f, c.Of("#e8f8ff").WithAlpha(0.9f));
        p.FillPolygon([new(-0.42f, -height + 0.08f), new(-0.3f, -height + 0.08f), new(-0.42f, -height + 0.4f)], c.Of(Color.White).WithAlpha(0.6f));
        p.Line(new Vector2(0.25f, -height * 0.3f), new Vector2(0.4f, -height * 0.45f), 0.015f, c.Of(Color.White).WithAlpha(0.7f));
        p.Line(new Vector2(0.3f, -height * 0.2f), new Vector2(0.42f, -height * 0.3f), 0.012f, c.Of(Color.White).WithAlpha(0.6f));
    }
}
