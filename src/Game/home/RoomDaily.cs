using System.Collections;
using Engine.Timing;
using Game.State;

namespace Game.Home;

/// <summary>After a room change the daily reward is looked at, once the room has settled on screen.</summary>
public sealed partial class RoomManager
{
    private const float DailyCheckDelay = 0.7f;

    private IEnumerator CheckDailyReward()
    {
        yield return new WaitForSeconds(DailyCheckDelay);
        if (world.Clock.ShortDate(world.Clock.LocalNow) != world.Store.GetString(PrefKeys.RewardDate, PrefKeys.DefaultRewardDate))
        {
            hud.DailyReward(true);
        }
    }
}
