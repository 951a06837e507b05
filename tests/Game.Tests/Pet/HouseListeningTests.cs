using Engine.Platform;
using Engine.Testing;
using Game.Pet;
using Game.State;
using Game.Tests.Home;

namespace Game.Tests.Pet;

/// <summary>The whole house with a microphone and a host that allows listening: does the pet get to listen?</summary>
public sealed class HouseListeningTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_its_entrance_the_pet_settles_into_an_idle_and_listens_also_once_the_daily_gift_is_collected(bool rewardDue)
    {
        var microphone = new FakeMicrophone(minFrequency: 8000, maxFrequency: 48000);
        using var h = new Harness(GameSetup.Install, microphone: microphone);
        h.Host.Answers[PremisijeZaTalkinga.HasPermissionCall] = _ => new HostCallback(PremisijeZaTalkinga.HasPermissionCall, "True");
        h.Store.SetInt(PrefKeys.FirstLaunch, 1);
        h.Store.SetInt(PrefKeys.FirstTimeEnter, 1);
        h.Store.SetInt(PrefKeys.AskedForPermission, 1);
        h.Store.SetString(PrefKeys.RewardDate, rewardDue ? PrefKeys.DefaultRewardDate : HomeHouse.Today(h));
        foreach (var need in new[] { PrefKeys.HappyValue, PrefKeys.KitchenValue, PrefKeys.WcValue, PrefKeys.SleepValue })
        {
            h.Store.SetFloat(need, 80f);
        }
        h.Store.Flush();
        h.LoadScene(SceneNames.Main);
        if (rewardDue)
        {
            h.StepUntil(() => HomeHouse.Shown(h, "DailyRewardPanel"), 120, "the daily gift");
            h.RunFor(3f);
            h.Tap("DailyCollectButton");
        }

        h.StepUntil(() => CharacterManager.instance!.CharAnim!.GetCurrentStateName(0).StartsWith("NormalIddle", StringComparison.Ordinal),
            600, "a calm idle");
        h.StepUntil(() => microphone.IsRecording(null), 30, "listening");
    }
}
