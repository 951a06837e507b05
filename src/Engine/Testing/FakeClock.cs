using System.Globalization;
using Engine.Platform;

namespace Engine.Testing;

/// <summary>A clock that moves only when told: by the harness with each frame, or by a test jumping ahead.</summary>
public sealed class FakeClock : IClock
{
    public FakeClock(DateTime localStart) => LocalNow = DateTime.SpecifyKind(localStart, DateTimeKind.Local);

    public DateTime LocalNow { get; private set; }
    public double RealSeconds { get; private set; }

    public void Advance(TimeSpan span)
    {
        LocalNow += span;
        RealSeconds += span.TotalSeconds;
    }

    /// <summary>Sets the wall clock (it may go back, as a user changing the system clock can); real time is untouched.</summary>
    public void SetLocalNow(DateTime local) => LocalNow = DateTime.SpecifyKind(local, DateTimeKind.Local);

    public string ShortDate(DateTime day) => day.ToString("M/d/yyyy", CultureInfo.InvariantCulture);
}
