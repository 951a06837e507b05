using Game.State;

namespace Game.Scenes;

/// <summary>The managers that <see cref="MeterHud.Build"/> made, for the scene that holds them to wire further.</summary>
public sealed record MeterHudParts(
    HappinesManager Happiness,
    KitchenHangryManager Hunger,
    WcValueManager Wc,
    BedroomSleepManager Sleep,
    TimeManager Time,
    NotificationManager Notifications);
