/*
 * Checks the text form in which a local time is stored: a round trip to the tick, its bit layout,
 * and the refusal of anything else. Parse reports bad text with a FormatException where TryParse
 * returns false.
 */
using Game.State;

namespace Game.Tests.State;

public sealed class StoredInstantTests
{
    /// <summary>
    /// The first moment has odd ticks to show that nothing is rounded. The extreme dates stay a day
    /// inside the DateTime range, so the shift to UTC cannot run past its ends.
    /// </summary>
    public static TheoryData<DateTime> Moments => new()
    {
        new DateTime(2026, 3, 14, 9, 30, 15, 123, DateTimeKind.Local).AddTicks(4567),
        new DateTime(2005, 1, 1, 0, 0, 0, DateTimeKind.Local),
        new DateTime(1, 1, 2, 0, 0, 0, DateTimeKind.Local),
        new DateTime(9999, 12, 30, 23, 59, 59, DateTimeKind.Local),
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void ALocalMomentIsANegativeNumberThatReadsBackAsTheSameLocalMoment(DateTime local)
    {
        var text = StoredInstant.ToText(local);

        Assert.StartsWith("-", text, StringComparison.Ordinal);
        Assert.Equal(local, StoredInstant.Parse(text));
        // DateTime equality ignores Kind, so it needs its own check.
        Assert.Equal(DateTimeKind.Local, StoredInstant.Parse(text).Kind);
    }

    [Fact]
    public void TheTextIsTheBinaryFormWithTheLocalBitAndUtcTicks()
    {
        var local = new DateTime(2026, 3, 14, 9, 30, 0, DateTimeKind.Local);
        var binary = long.Parse(StoredInstant.ToText(local), System.Globalization.CultureInfo.InvariantCulture);

        // The mask keeps the low 62 bits, the ticks; the top two bits hold the kind, and the local
        // one makes the number negative.
        Assert.Equal(local.ToUniversalTime().Ticks, binary & 0x3FFF_FFFF_FFFF_FFFF);
        Assert.True(binary < 0);
    }

    /// <summary>
    /// The last three are whole numbers that still fail: one overflows a long, one is positive and
    /// so lacks the local bit, and one has the bit but carries 4,000,000,000,000,000,000 ticks,
    /// beyond the last DateTime.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData("garbage")]
    [InlineData("-8585-")]
    [InlineData("12.5")]
    [InlineData("-99999999999999999999")]
    [InlineData("638776674000000000")]
    [InlineData("-5223372036854775808")]
    public void TextThatIsNotAStoredLocalMomentIsAFormatError(string text)
    {
        Assert.Throws<FormatException>(() => StoredInstant.Parse(text));
        Assert.False(StoredInstant.TryParse(text, out _));
    }

    [Fact]
    public void NoTextDoesNotParse() => Assert.False(StoredInstant.TryParse(null, out _));

    [Theory]
    [InlineData(DateTimeKind.Utc)]
    [InlineData(DateTimeKind.Unspecified)]
    public void OnlyALocalTimeHasAStoredForm(DateTimeKind kind) =>
        Assert.Throws<ArgumentException>(() => StoredInstant.ToText(new DateTime(2026, 1, 1, 0, 0, 0, kind)));
}
