/*
 * Holds a colour as four bytes and does its arithmetic on them without changing it: each operation
 * returns a new value. Hue work goes through floats, as ShiftHue calls ToHsl, turns the hue and
 * rebuilds the bytes with FromHsl. Float channels become bytes in ToByte, which rounds and clamps,
 * while Multiply and Lerp cut the fraction off.
 */
using System.Globalization;

namespace Engine.Rendering;

/// <summary>An 8-bit RGBA colour.</summary>
public readonly record struct Color(byte r, byte g, byte b, byte a = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string hex)
    {
        var s = hex.TrimStart('#');
        var v = uint.Parse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Eight digits carry alpha in the lowest byte; any other length is read as rrggbb from the
        // low 24 bits, with alpha 255.
        return s.Length == 8
            ? new Color((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v)
            : new Color((byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    /// <summary>From floats 0..1.</summary>
    public static Color FromFloats(float r, float g, float b, float a = 1f) =>
        new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    /// <summary>
    /// Scales the present alpha rather than replacing it: 0.5 on an alpha of 128 gives 64.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { a = ToByte(alpha * (a / 255f)) };

    /// <summary>
    /// A tint channel of 255 leaves its channel as it is; 128 times 128 gives 64.
    /// </summary>
    public Color Multiply(Color tint) => new(
        (byte)(r * tint.r / 255), (byte)(g * tint.g / 255), (byte)(b * tint.b / 255), (byte)(a * tint.a / 255));

    /// <summary>
    /// Each channel to the nearest seventeenth of full (sixteen steps): a picture drawn in a colour that fades a
    /// little every frame then serves for several frames rather than one.
    /// </summary>
    public Color Stepped() => new(Step(r), Step(g), Step(b), Step(a));

    /// <summary>
    /// Adding 8 before the integer division rounds to the nearest multiple: 100 becomes 108 / 17 =
    /// 6, so 102, and 255 stays 255.
    /// </summary>
    private static byte Step(byte channel) => (byte)((channel + 8) / 17 * 17);

    public Color Lighter(float amount) => Lerp(this, White with { a = a }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { a = a }, amount);

    public static Color Lerp(Color from, Color to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color(
            (byte)(from.r + (to.r - from.r) * t),
            (byte)(from.g + (to.g - from.g) * t),
            (byte)(from.b + (to.b - from.b) * t),
            (byte)(from.a + (to.a - from.a) * t));
    }

    /// <summary>Hue shift in degrees, keeping lightness and saturation (for tintable items).</summary>
    public Color ShiftHue(float degrees)
    {
        var (h, s, l) = ToHsl();
        // The remainder keeps the sign, so a negative sum gets 360 added: hue 30 shifted by -60
        // gives 330.
        return FromHsl((h + degrees) % 360f + (h + degrees < 0 ? 360f : 0f), s, l, a / 255f);
    }

    public (float H, float S, float L) ToHsl()
    {
        float rf = r / 255f, gf = g / 255f, bf = b / 255f;
        var max = Math.Max(rf, Math.Max(gf, bf));
        var min = Math.Min(rf, Math.Min(gf, bf));
        var l = (max + min) / 2f;
        // Greys have no hue, and leaving here keeps the divisions by d below away from zero.
        if (max - min < 1e-5f)
        {
            return (0f, 0f, l);
        }
        var d = max - min;
        var s = l > 0.5f ? d / (2f - max - min) : d / (max + min);
        float h;
        if (max == rf)
        {
            // Adding 6 when blue exceeds green keeps the hue from going negative.
            h = (gf - bf) / d + (gf < bf ? 6f : 0f);
        }
        else if (max == gf)
        {
            h = (bf - rf) / d + 2f;
        }
        else
        {
            h = (rf - gf) / d + 4f;
        }
        return (h * 60f, s, l);
    }

    public static Color FromHsl(float h, float s, float l, float alpha = 1f)
    {
        // For h 120, s 1, l 0.5: c is 1, x and m are 0, and the third arm gives pure green.
        var c = (1f - Math.Abs(2f * l - 1f)) * s;
        var x = c * (1f - Math.Abs(h / 60f % 2f - 1f));
        var m = l - c / 2f;
        var (rf, gf, bf) = (h % 360f) switch
        {
            < 60f => (c, x, 0f),
            < 120f => (x, c, 0f),
            < 180f => (0f, c, x),
            < 240f => (0f, x, c),
            < 300f => (x, 0f, c),
            _ => (c, 0f, x),
        };
        return FromFloats(rf + m, gf + m, bf + m, alpha);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
