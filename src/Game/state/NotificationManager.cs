using Engine;

namespace Game.State;

/// <summary>
/// Leaves, when the home scene closes, the time until each meter runs empty in the reminder keys, for
/// notifications outside the game. The game itself never reads them.
/// </summary>
public sealed class NotificationManager : Component
{
    private const string HomeScene = "Main";

    /// <summary>The stored value of the meter being written.</summary>
    public float valuetosend;

    /// <summary>The time left of the meter being written, split.</summary>
    public int hours;

    public int minutes;

    public int seconds;

    /// <summary>The meters whose decay rates give the times left.</summary>
    public HappinesManager? happyman;
    public KitchenHangryManager? hangryman;
    public WcValueManager? wcman;
    public BedroomSleepManager? sleepman;

    protected override void OnDisable()
    {
        if (world.Scenes.ActiveSceneName != HomeScene)
        {
            return;
        }
        SetNotifRoom(PrefKeys.ReminderLiving);
        SetNotifRoom(PrefKeys.ReminderKitchen);
        SetNotifRoom(PrefKeys.ReminderWc);
        // A sleeping pet's rest only grows: no reminder for it, the last written one stays.
        if (!HouseFacts.Issleeping)
        {
            SetNotifRoom(PrefKeys.ReminderBedroom);
        }
    }

    /// <summary>Writes the hours, minutes and seconds until the meter of <paramref name="room"/> (a Reminder* room) is empty.</summary>
    public void SetNotifRoom(string room)
    {
        if (world.Scenes.ActiveSceneName != HomeScene)
        {
            return;
        }
        NeedMeter? meter = room switch
        {
            PrefKeys.ReminderLiving => happyman,
            PrefKeys.ReminderKitchen => hangryman,
            PrefKeys.ReminderWc => wcman,
            PrefKeys.ReminderBedroom => sleepman,
            _ => null,
        };
        // Without a decaying meter there is no time left to tell, and dividing by a rate of 0 would write garbage.
        if (meter is null || meter.RemovePerSec <= 0f)
        {
            return;
        }
        var store = world.Store;
        valuetosend = store.GetFloat(meter.StoreKey);
        var s = valuetosend / meter.RemovePerSec;
        hours = (int)MathF.Floor(s / 3600f);
        minutes = (int)MathF.Floor(s % 3600f / 60f);
        seconds = (int)MathF.Floor(s % 3600f % 60f);
        store.SetInt(PrefKeys.Unlock(UnlockUnit.Hour, room), hours);
        store.SetInt(PrefKeys.Unlock(UnlockUnit.Minute, room), minutes);
        store.SetInt(PrefKeys.Unlock(UnlockUnit.Second, room), seconds);
        store.Flush();
    }
}
