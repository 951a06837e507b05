namespace Game.State;

/// <summary>How fast one needs meter moves: percent per second down and up, and experience per percent gained.</summary>
/// <param name="RemovePerSec">Decay in percent per second; must be above 0 (the reminder times divide by it).</param>
/// <param name="AddPerSec">Recovery in percent per second; 0 for the meters that only care actions fill.</param>
/// <param name="LevelPerSec">Experience points per percent gained.</param>
public readonly record struct MeterRates(float RemovePerSec, float AddPerSec, float LevelPerSec);
