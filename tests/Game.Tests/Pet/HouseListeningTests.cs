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

    [Fact]
    public void A_level_up_held_back_by_the_question_comes_once_it_is_answered()
    {
        using var h = new Harness(GameSetup.Install);
        h.Host.Answers[PremisijeZaTalkinga.HasPermissionCall] = _ => new HostCallback(nameof(ListenQuestion.ShowListenQuestion), "");
        h.Store.SetString(PrefKeys.RewardDate, HomeHouse.Today(h));
        h.LoadScene(SceneNames.Main);
        h.RunFor(3f);
        // The end of the tutorial leaves a full XP bar: the first living-room visit is a level-up.
        h.Tap("SkipTutorialButton");
        h.StepUntil(() => HomeHouse.Shown(h, "ListenQuestionPanel"), 60, "the question");
        Assert.False(HomeHouse.Shown(h, "LevelUpPanel"));
        h.RunFor(0.5f);
        h.Tap("ListenNo");
        h.Step(3);
        Assert.True(HomeHouse.Shown(h, "LevelUpPanel"));
    }

    /// <summary>
    /// A new player as the desktop asks them: the question whether the pet may listen comes as the house opens, with
    /// the tutorial just skipped or behind them, and is answered Yes at once while the house opens what it has (the
    /// level-up, the day's gift). The pet chooses its idle before the permission is back, when it cannot listen yet;
    /// once nothing is open it must listen all the same.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_quick_yes_to_the_question_ends_with_the_pet_listening_once_nothing_is_open(bool skipTutorial, bool rewardDue)
    {
        var microphone = new FakeMicrophone(minFrequency: 8000, maxFrequency: 48000);
        using var h = new Harness(GameSetup.Install, microphone: microphone);
        var agreed = false;
        // The desktop's permission: not held until the player agrees, and the question asked until they answer.
        h.Host.Answers[PremisijeZaTalkinga.HasPermissionCall] = _ =>
        {
            h.Host.Answer(PremisijeZaTalkinga.HasPermissionCall, agreed ? "True" : "False");
            return agreed ? null : new HostCallback(nameof(ListenQuestion.ShowListenQuestion), "");
        };
        // Its answer to the player's yes takes a moment to come back, as a phone's permission dialog would.
        h.Host.Answers[ListenQuestion.AnswerCall] = args =>
        {
            agreed = args[0] == "True";
            return null;
        };
        if (!skipTutorial)
        {
            h.Store.SetInt(PrefKeys.FirstLaunch, 1);
            h.Store.SetInt(PrefKeys.FirstTimeEnter, 1);
            h.Store.SetInt(PrefKeys.AskedForPermission, 1);
            foreach (var need in new[] { PrefKeys.HappyValue, PrefKeys.KitchenValue, PrefKeys.WcValue, PrefKeys.SleepValue })
            {
                h.Store.SetFloat(need, 80f);
            }
        }
        if (!rewardDue)
        {
            h.Store.SetString(PrefKeys.RewardDate, HomeHouse.Today(h));
        }
        h.LoadScene(SceneNames.Main);
        if (skipTutorial)
        {
            h.RunFor(3f);
            h.Tap("SkipTutorialButton");
        }
        h.StepUntil(() => HomeHouse.Shown(h, "ListenQuestionPanel"), 60, "the question");
        h.RunFor(0.5f);
        h.Tap("ListenYes");
        // With the question gone the pet settles into its idle (or waits under the gift) before the permission is back.
        h.RunFor(1f);
        Assert.False(microphone.IsRecording(null));
        h.Host.Answer(nameof(PremisijeZaTalkinga.GivePremissionToRecordAudioFromAS), "True");

        for (var looks = 0; looks < 3; looks++)
        {
            h.RunFor(2f);
            foreach (var (panel, collect) in new[] { ("LevelUpPanel", "CollectButton"), ("DailyRewardPanel", "DailyCollectButton") })
            {
                if (HomeHouse.Shown(h, panel))
                {
                    h.Tap(collect);
                }
            }
            // A level-up shown as the question closes keeps the day's gift for the next room the player enters.
            if (looks == 1 && h.Store.GetString(PrefKeys.RewardDate) != HomeHouse.Today(h))
            {
                h.Tap("KitchenButton");
            }
        }
        // The day's gift, when it was due, has been shown and collected.
        Assert.Equal(HomeHouse.Today(h), h.Store.GetString(PrefKeys.RewardDate));
        h.StepUntil(() => microphone.IsRecording(null), 600, "listening");
    }
}
