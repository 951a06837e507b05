using System.Globalization;

namespace Game.State;

/// <summary>
/// The text form of a stored moment ("sysString", "sysString2"): the decimal text of <see cref="DateTime.ToBinary"/>
/// of a local date-time. Bit 63 marks the local kind, so the text always starts with "-"; bits 0..61 hold the moment
/// as UTC ticks, so a change of time zone between save and load still yields the same moment.
/// </summary>
public static class StoredInstant
{
    /// <summary>The stored text of a local date-time.</summary>
    /// <exception cref="ArgumentException">The time is not of local kind (its stored form would not be ours).</exception>
    public static string ToText(DateTime local)
    {
        if (local.Kind != DateTimeKind.Local)
        {
            throw new ArgumentException($"A stored instant is a local time, not {local.Kind}.", nameof(local));
        }
        return local.ToBinary().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The local date-time a stored text stands for.</summary>
    /// <exception cref="FormatException">The text is empty, not a 64-bit integer, or not the form of a local time.</exception>
    public static DateTime Parse(string text) =>
        TryParse(text, out var local) ? local : throw new FormatException($"'{text}' is not a stored instant.");

    /// <summary>As <see cref="Parse"/>, returning false instead of throwing; a null text is false too.</summary>
    public static bool TryParse(string? text, out DateTime local)
    {
        local = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var binary) || binary >= 0)
        {
            // Only a negative number has the local-kind bit set.
            return false;
        }
        try
        {
            local = DateTime.FromBinary(binary);
            return true;
        }
        catch (ArgumentException)
        {
            // The bits name a moment outside the calendar .NET can hold.
            return false;
        }
    }
}
