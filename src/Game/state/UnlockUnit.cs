namespace Game.State;

/// <summary>The part of a reminder's remaining time that a reminder key holds.</summary>
public enum UnlockUnit
{
    Hour,
    Minute,
    Second,
}
