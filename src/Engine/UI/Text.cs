using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A text inside its rectangle, aligned horizontally and centred vertically; long lines wrap at spaces.</summary>
public sealed class Text : Graphic
{
    public Text() => raycastTarget = false;

    public string text { get; set; } = "";
    public float fontSize { get; set; } = 28f;
    public TextAlign alignment { get; set; } = TextAlign.Center;
    public bool wrap { get; set; } = true;

    /// <summary>
    /// A text that does not fit its rectangle is drawn smaller until it does: a line wider than the box, or wrapped
    /// lines taller than it, so no number and no long word of another language spills out of its box.
    /// </summary>
    public bool resizeTextForBestFit { get; set; }

    // The lines and size last laid out, kept while the text, its box and its size stay the same.
    private (string Text, float Width, float Height, float Size, bool Wrap, bool Fit) laidOutFor;
    private IReadOnlyList<string> laidOut = [];
    private float laidOutSize;

    /// <summary>A soft dark outline under the letters so white text reads on any room.</summary>
    public bool outline { get; set; }

    public override void Draw(IPainter p, Rect rect, float alpha)
    {
        if (text.Length == 0)
        {
            return;
        }
        var key = (text, rect.width, rect.height, fontSize, wrap, resizeTextForBestFit);
        if (key != laidOutFor)
        {
            (laidOut, laidOutSize) = Layout(p, rect);
            laidOutFor = key;
        }
        var lines = laidOut;
        var size = laidOutSize;
        var lineHeight = size * LineSpacing;
        var y = rect.center.Y - lines.Count * lineHeight / 2f;
        var tint = color.WithAlpha(alpha);
        foreach (var line in lines)
        {
            var x = alignment switch
            {
                TextAlign.Left => rect.x,
                TextAlign.Right => rect.xMax,
                _ => rect.center.X,
            };
            if (outline)
            {
                // The shadow fades with the letters: a text made clear to hide it leaves no dark ghost behind.
                p.Text(line, new Vector2(x + 1.5f, y + 2f), size, new Color(40, 30, 60, (byte)(140 * tint.a / 255)), alignment);
            }
            p.Text(line, new Vector2(x, y), size, tint, alignment);
            y += lineHeight;
        }
    }

    private const float LineSpacing = 1.15f;

    // Wrapped text shrinks in steps, each wrapped again, until its lines fit the box's height; then any line still
    // too wide (one long word) shrinks the whole text to the box's width.
    private (IReadOnlyList<string> Lines, float Size) Layout(IPainter p, Rect rect)
    {
        var size = fontSize;
        IReadOnlyList<string> lines = wrap ? Wrap(p, text, size, rect.width) : text.Split('\n');
        if (!resizeTextForBestFit)
        {
            return (lines, size);
        }
        for (var step = 0; wrap && step < 12 && lines.Count * size * LineSpacing > rect.height; step++)
        {
            size *= 0.92f;
            lines = Wrap(p, text, size, rect.width);
        }
        var widest = lines.Max(line => p.MeasureText(line, size).X);
        if (widest > rect.width && widest > 0f)
        {
            size *= rect.width / widest;
        }
        return (lines, size);
    }

    private static List<string> Wrap(IPainter p, string text, float size, float width)
    {
        var result = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && p.MeasureText(candidate, size).X > width)
                {
                    result.Add(line);
                    line = word;
                }
                else
                {
                    line = candidate;
                }
            }
            result.Add(line);
        }
        return result;
    }
}
