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

    /// <summary>A line wider than the rectangle is drawn smaller until it fits, so no number spills out of its box.</summary>
    public bool resizeTextForBestFit { get; set; }

    /// <summary>A soft dark outline under the letters so white text reads on any room.</summary>
    public bool outline { get; set; }

    public override void Draw(IPainter p, Rect rect, float alpha)
    {
        if (text.Length == 0)
        {
            return;
        }
        IReadOnlyList<string> lines = wrap ? Wrap(p, text, fontSize, rect.width) : text.Split('\n');
        var size = resizeTextForBestFit ? FittingSize(p, lines, rect.width) : fontSize;
        var lineHeight = size * 1.15f;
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

    private float FittingSize(IPainter p, IReadOnlyList<string> lines, float width)
    {
        var widest = lines.Max(line => p.MeasureText(line, fontSize).X);
        return widest > width && widest > 0f ? fontSize * width / widest : fontSize;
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
