using System.Diagnostics;
using Xunit.Abstractions;
using static Desktop.Tests.EndToEnd.GameScreens;

namespace Desktop.Tests.EndToEnd;

/// <summary>
/// Listen and repeat in the real program's window, as a new player meets it: the tutorial skipped, the question
/// whether the pet may listen answered Yes at once while the house opens its panels, then two phrases in a row, the
/// second begun as soon as the pet has finished answering the first.
/// </summary>
[Collection(RealTimeSound.Name)]
public sealed class ListenInTheWindowTests(ITestOutputHelper output)
{
    // Voices and words of their own, unlike the in-process test's.
    private static readonly (string Voice, string Words)[] Phrases =
    [
        ("en-us+f2", "Could you sing me a song about the sea and the sky tonight?"),
        ("en-gb-scotland+m3", "My favourite colour is green, and what is yours?"),
    ];

    // Pauses between a phrase's words are shorter than this; the gap between a phrase and its answer is longer.
    private const double WordGap = 0.6;

    // The player speaks again this soon after the answer is over, as someone in a conversation does.
    private const double Reply = 0.6;

    // An answer begins no sooner than this after its phrase ends (or, live, after the phrase is begun).
    private const double AnswerAfter = 1.5;

    [Fact]
    public void A_quick_yes_while_the_house_opens_its_panels_then_two_phrases_in_a_row_are_each_answered_whole_and_promptly()
    {
        using var sound = new VirtualSound();
        var said = Phrases.Select((p, i) => Say(sound, p.Voice, p.Words, $"said{i}.wav")).ToArray();
        var room = Path.Combine(sound.Folder, "room.wav");
        // A quiet room heard all along, at -55 dBFS: it marks where each answer's pre-roll begins.
        sound.Run("sox", "-n", "-r", "22050", "-c", "1", room, "synth", "300", "pinknoise", "vol", "0.005");
        using var screen = new VirtualScreen(540, 960);
        var data = Directory.CreateTempSubdirectory("pethouse-e2e-");
        try
        {
            using var game = WindowedGame.Start(screen, data.FullName, sound.Environment);
            game.WaitFor("continue button", 40, Continue);
            game.Tap(ContinueButton);
            game.WaitFor("house in tutorial mode", 40, Coin, Skip);
            game.Tap(SkipButton);
            var skipped = Stopwatch.StartNew();
            game.WaitFor("question whether the pet may listen", 10, ListenYes, ListenNo);
            game.Tap(ListenYesButton);
            output.WriteLine($"answered Yes {skipped.Elapsed.TotalSeconds:0.00} s after the skip");
            Assert.True(skipped.Elapsed.TotalSeconds < 2, "the question came too late for a quick answer");

            // The house now shows what it has for a new player; each is collected as it comes.
            CollectWhatOpens(game);
            sound.Start("paplay", "-d", VirtualSound.MicrophoneSink, room);
            // The pet may have come in with a gift box, which it holds until something else happens; in the kitchen it idles.
            if (!game.Within(4, sound.MicrophoneInUse))
            {
                game.Tap(RoomButton(Game.Home.RoomManager.Kitchen));
                // A new room brings the day's gift that the level-up put off.
                CollectWhatOpens(game);
            }
            game.Until("the pet listening (a capture of the microphone)", 10, sound.MicrophoneInUse);

            var heard = sound.Record(VirtualSound.MicrophoneSink);
            var answered = sound.Record(VirtualSound.SpeakerSink);
            VirtualScreen.Pause(1500);
            var firstAnswerEnd = SayAndAwaitTheAnswer(game, sound, said[0], answered);
            // Speak again Reply seconds after the answer fell silent (the recording lags a little behind now).
            var since = Seconds(answered.SoFar()) - firstAnswerEnd;
            VirtualScreen.Pause((int)Math.Max(0, (Reply - since) * 1000));
            SayAndAwaitTheAnswer(game, sound, said[1], answered);
            VirtualScreen.Pause(500);

            var input = heard.Finish();
            var reply = answered.Finish();
            var offset = Stopwatch.GetElapsedTime(heard.Started, answered.Started).TotalSeconds;
            var phrases = Speech.Spans(input, WordGap);
            var sounds = Speech.Spans(reply, WordGap).Select(s => (Start: s.Start + offset, End: s.End + offset)).ToList();
            output.WriteLine($"phrases {Show(phrases)}; from the speaker {Show(sounds)}");
            Assert.Equal(2, phrases.Count);
            // An answer comes two seconds after its phrase; anything else from the speaker (a line the pet says, a
            // click) is not one.
            var answers = phrases.Select(p => sounds.FirstOrDefault(s => s.Start > p.End + AnswerAfter)).ToList();
            Assert.DoesNotContain(default, answers);
            var gap = phrases[1].Start - answers[0].End;
            output.WriteLine($"the second phrase began {gap:0.00} s after the first answer ended");
            Assert.True(gap < 1.0, "the second phrase came too late to test a quick reply");
            for (var i = 0; i < 2; i++)
            {
                var duration = (answers[i].End - answers[i].Start) / (phrases[i].End - phrases[i].Start);
                var delay = Speech.FirstSound(reply, phrases[i].End + AnswerAfter - offset) + offset - phrases[i].End;
                var report = $"phrase {i + 1}: delay {delay:0.000} s, duration x{duration:0.000}";
                output.WriteLine(report);
                Assert.True(Math.Abs(duration - 1) <= 0.10, report);
                Assert.True(delay is > 0 and <= 2.1, report);
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static string Say(VirtualSound sound, string voice, string words, string name)
    {
        var spoken = Path.Combine(sound.Folder, "espeak-" + name);
        var path = Path.Combine(sound.Folder, name);
        sound.Run("espeak-ng", "-v", voice, "-w", spoken, words);
        // A normal speaking level at the microphone: peaks at -10 dBFS.
        sound.Run("sox", spoken, "-r", "22050", "-c", "1", path, "norm", "-10");
        return path;
    }

    // The level-up the tutorial earned and the day's gift, whichever shows, until the house has stood clear a while
    // (the gift looks for its moment 0.7 s after a room is entered).
    private void CollectWhatOpens(WindowedGame game)
    {
        Look[] levelUp = [LevelUpCollectLeft, LevelUpCollectRight];
        Look[] gift = [Collect];
        Look[] house = [Coin];
        var clear = false;
        for (var looks = 0; looks < 8; looks++)
        {
            var shown = game.WaitForEither("a panel or the clear house", 10, levelUp, gift, house);
            output.WriteLine($"after the answer: {(shown == 0 ? "the level-up" : shown == 1 ? "the daily gift" : "the clear house")}");
            if (shown == 2)
            {
                if (clear)
                {
                    return;
                }
                clear = true;
                VirtualScreen.Pause(2000);
                continue;
            }
            clear = false;
            VirtualScreen.Pause(1000);
            game.Tap(shown == 0 ? LevelUpCollectButton : CollectButton);
            VirtualScreen.Pause(1000);
        }
    }

    // Says a phrase into the microphone and waits for the pet's answer; returns when, on the speaker's recording, it fell silent.
    private static double SayAndAwaitTheAnswer(WindowedGame game, VirtualSound sound, string phrase, VirtualSound.Recording answered)
    {
        var after = Seconds(answered.SoFar()) + AnswerAfter;
        sound.Start("paplay", "-d", VirtualSound.MicrophoneSink, phrase);
        var end = double.NaN;
        game.Until("the pet's answer", 30, () =>
        {
            var so = answered.SoFar();
            var spans = Speech.Spans(so, WordGap).Where(s => s.Start > after).ToList();
            if (spans.Count == 0 || Seconds(so) - spans[^1].End < 0.3)
            {
                return false;
            }
            end = spans[^1].End;
            return true;
        });
        return end;
    }

    private static double Seconds(float[] samples) => samples.Length / (double)VirtualSound.Rate;

    private static string Show(IEnumerable<(double Start, double End)> spans) =>
        string.Join(", ", spans.Select(s => $"{s.Start:0.00}-{s.End:0.00}"));
}
