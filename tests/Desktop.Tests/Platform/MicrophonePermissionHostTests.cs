/*
 * Checks MicrophonePermissionHost, which wraps another host, answers the game's microphone calls
 * itself and passes other calls on. Its answer depends on whether a device is connected and on
 * what the store holds under ListenAgreed. Results are read from TakeCallbacks, the store and the
 * wrapped fake host.
 */
using Desktop.Platform;
using Engine.Platform;
using Engine.Store;
using Engine.Testing;
using Game.Pet;
using Game.State;

namespace Desktop.Tests.Platform;

public sealed class MicrophonePermissionHostTests
{
    private const string Ask = MicrophonePermissionHost.ShowQuestion;
    private const string Answer = MicrophonePermissionHost.Answer;

    /// <summary>
    /// Order counts: in the first case the False comes before the question. The question has no
    /// argument, so its expected text ends in a space.
    /// </summary>
    public static TheoryData<bool, int?, string, string[]> Cases => new()
    {
        // device, stored answer, the game's call: what the host answers
        { true, null, PremisijeZaTalkinga.HasPermissionCall, ["HasAudioRecordingPremission False", Ask + " "] },
        { true, 1, PremisijeZaTalkinga.HasPermissionCall, ["HasAudioRecordingPremission True"] },
        { true, 0, PremisijeZaTalkinga.HasPermissionCall, ["HasAudioRecordingPremission False"] },
        { false, 1, PremisijeZaTalkinga.HasPermissionCall, ["HasAudioRecordingPremission False"] },
        { true, 0, PremisijeZaTalkinga.RequestPermissionCall, [Ask + " "] },
        { true, 1, PremisijeZaTalkinga.RequestPermissionCall, [Answer + " True"] },
        { false, null, PremisijeZaTalkinga.RequestPermissionCall, [Answer + " False"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_permission_is_held_only_with_a_device_and_the_players_yes_and_an_unanswered_player_is_asked(
        bool device, int? stored, string call, string[] expected)
    {
        var store = new MemoryStore();
        // Null leaves the key unset, meaning the player was never asked. That differs from a
        // stored 0, a refusal, which a mere permission check does not question again.
        if (stored is { } s)
        {
            store.SetInt(PrefKeys.ListenAgreed, s);
        }
        var host = new MicrophonePermissionHost(new FakeHost(), store, new FakeMicrophone { Connected = device });

        host.Call(call);

        Assert.Equal(expected, host.TakeCallbacks().Select(c => $"{c.Method} {c.Argument}"));
    }

    [Theory]
    [InlineData("True", 1, "True")]
    [InlineData("False", 0, "False")]
    public void The_players_answer_is_kept_and_passed_on_and_other_calls_go_to_the_host(string said, int kept, string answered)
    {
        var store = new MemoryStore();
        var inner = new FakeHost();
        var host = new MicrophonePermissionHost(inner, store, new FakeMicrophone());

        host.Call(ListenQuestion.AnswerCall, said);
        host.Call("ShowInterstitial");

        // The test never flushes the store, so handling the answer must itself commit it, as 1 for
        // True and 0 for False.
        Assert.Equal(kept, store.Committed[PrefKeys.ListenAgreed].Int);
        Assert.Equal([new HostCallback(Answer, answered)], host.TakeCallbacks());
        Assert.Equal(1, inner.CountOf("ShowInterstitial"));
    }
}
