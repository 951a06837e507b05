using Engine.Rendering;

namespace Game.Art.Hud;

/// <summary>
/// The one frame every panel uses: a cream card on a soft shadow with a coloured ribbon across its top edge for the
/// title, and a slot at its top right corner for the round close button.
/// </summary>
public static class PanelFrame
{
    public static void Paint(IPainter p, Rect r, ButtonTone ribbon, Color tint)
    {
        var radius = MathF.Min(r.width, r.height) * 0.08f;
        p.FillRoundedRect(new Rect(r.x + 4f, r.y + 12f, r.width - 8f, r.height - 4f), radius, Palette.Ink.WithAlpha(0.3f).Multiply(tint));
        p.FillRoundedRect(r, radius, Color.White.Multiply(tint));
        var card = r.Inset(MathF.Max(5f, r.width * 0.014f));
        p.FillRoundedRect(card, radius * 0.85f, Palette.Cream.Multiply(tint));
        var body = BodySlot(r);
        p.FillRoundedRect(body, radius * 0.6f, Palette.Cream.Darker(0.05f).Multiply(tint));
        p.FillRoundedRect(body with { height = MathF.Min(body.height, 8f) }, 4f, Palette.Ink.WithAlpha(0.05f).Multiply(tint));
        Ribbon(p, TitleSlot(r), ribbon, tint);
    }

    /// <summary>The ribbon's face, where the title text goes.</summary>
    public static Rect TitleSlot(Rect r)
    {
        var height = MathF.Max(40f, r.height * 0.11f);
        return new Rect(r.x + r.width * 0.13f, r.y - height * 0.35f, r.width * 0.74f, height);
    }

    /// <summary>Where the round close button sits, straddling the top right corner.</summary>
    public static Rect CloseSlot(Rect r)
    {
        var size = MathF.Max(44f, r.width * 0.12f);
        return new Rect(r.xMax - size * 0.75f, r.y - size * 0.25f, size, size);
    }

    /// <summary>The inner area below the ribbon, for the panel's content.</summary>
    public static Rect BodySlot(Rect r)
    {
        var title = TitleSlot(r);
        var margin = r.width * 0.05f;
        return new Rect(r.x + margin, title.yMax + margin * 0.6f, r.width - margin * 2f, r.yMax - title.yMax - margin * 1.6f);
    }

    private static void Ribbon(IPainter p, Rect face, ButtonTone tone, Color tint)
    {
        var fold = face.height * 0.3f;
        var tail = face.height * 0.55f;
        RibbonTails.Paint(p, face.x, face.xMax, face.y + fold, face.yMax + fold, tail, tail * 0.35f, face.yMax, fold,
            tone.Body.Darker(0.1f).Multiply(tint), tone.Body.Darker(0.3f).Multiply(tint));
        p.FillRoundedRect(face with { y = face.y + 3f }, 6f, tone.Body.Darker(0.25f).Multiply(tint));
        p.FillRoundedRect(face, 6f, tone.Body.Multiply(tint));
        p.FillRoundedRect(face with { height = face.height * 0.48f }, 6f, tone.Top.Multiply(tint));
        p.FillRoundedRect(new Rect(face.x + face.width * 0.06f, face.y + face.height * 0.12f, face.width * 0.2f, face.height * 0.12f), 3f,
            Color.White.WithAlpha(0.5f).Multiply(tint));
    }
}
