using Engine.Audio;
using Engine.Platform;
using Engine.Store;
using Game.Pet;
using Game.State;

namespace Desktop.Platform;

/// <summary>
/// The microphone permission a phone would hold, played by the desktop: it answers the game's permission calls and
/// passes every other call to the host it wraps.
/// </summary>
/// <remarks>
/// The permission is held when a capture device exists and the player agreed. The player is asked in the game (the
/// "Ads" object's question panel) whenever the game checks or requests the permission and the player has never
/// answered, so the question always comes before the microphone is first opened, tutorial or not. The answer is
/// kept in the store; a later request (the settings' switch) asks again unless the player had agreed.
/// </remarks>
public sealed class MicrophonePermissionHost(IHost inner, IStore store, IMicrophone microphone) : IHost
{
    public const string ShowQuestion = nameof(ListenQuestion.ShowListenQuestion);
    public const string Answer = nameof(PremisijeZaTalkinga.GivePremissionToRecordAudioFromAS);

    private readonly CallbackQueue queued = new();

    public bool IsPresent => inner.IsPresent;

    private bool HasDevice => microphone.Devices.Count > 0;

    private bool Agreed => store.GetInt(PrefKeys.ListenAgreed) == 1;

    private bool NeverAnswered => !store.HasKey(PrefKeys.ListenAgreed);

    public void Call(string method, params string[] args)
    {
        switch (method)
        {
            case PremisijeZaTalkinga.HasPermissionCall:
                queued.Add(new HostCallback(method, Text(HasDevice && Agreed)));
                if (HasDevice && NeverAnswered)
                {
                    queued.Add(new HostCallback(ShowQuestion, ""));
                }
                break;
            case PremisijeZaTalkinga.RequestPermissionCall:
                if (!HasDevice || Agreed)
                {
                    queued.Add(new HostCallback(Answer, Text(HasDevice)));
                }
                else
                {
                    queued.Add(new HostCallback(ShowQuestion, ""));
                }
                break;
            case ListenQuestion.AnswerCall:
                var yes = args.Length > 0 && args[0] == "True";
                store.SetInt(PrefKeys.ListenAgreed, yes ? 1 : 0);
                store.Flush();
                queued.Add(new HostCallback(Answer, Text(yes && HasDevice)));
                break;
            default:
                inner.Call(method, args);
                break;
        }
    }

    public IReadOnlyList<HostCallback> TakeCallbacks()
    {
        var mine = queued.TakeAll();
        var theirs = inner.TakeCallbacks();
        return mine.Count == 0 ? theirs : theirs.Count == 0 ? mine : [.. theirs, .. mine];
    }

    private static string Text(bool value) => value ? "True" : "False";
}
