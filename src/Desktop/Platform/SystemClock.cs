using System.Diagnostics;
using System.Globalization;
using Engine.Platform;

namespace Desktop.Platform;

/// <summary>The machine's clock: local time for the game's dates, a stopwatch for real time.</summary>
public sealed class SystemClock : IClock
{
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();

    public DateTime LocalNow => DateTime.Now;

    public double RealSeconds => stopwatch.Elapsed.TotalSeconds;

    public string ShortDate(DateTime day) => day.ToString("d", CultureInfo.CurrentCulture);
}
