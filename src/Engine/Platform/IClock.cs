namespace Engine.Platform;

/// <summary>The system clock as the game sees it.</summary>
public interface IClock
{
    /// <summary>The local date and time (kind Local).</summary>
    DateTime LocalNow { get; }

    /// <summary>Monotonic seconds from an arbitrary origin; never goes back.</summary>
    double RealSeconds { get; }

    /// <summary>The device's short date text of a day, for example "1/1/2005".</summary>
    string ShortDate(DateTime day);
}
