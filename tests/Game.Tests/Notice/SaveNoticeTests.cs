/*
 * Runs the installed game on a store whose folder can be marked unwritable and checks when the
 * save notice card is active. The tests get a running game from Start and read the card through
 * Shown, and the folder is marked either before the game starts or later on the live store.
 */
using Engine.Testing;
using Engine.UI;
using Game.Home;
using Game.State;
using Game.Notice;

namespace Game.Tests.Notice;

public sealed class SaveNoticeTests
{
    private const string Folder = "/home/player/.local/share/pethouse";

    /// <summary>
    /// The folder is set before the first scene starts, so the game meets the bad store from its
    /// first frame; null stands for a store that saves.
    /// </summary>
    private static Harness Start(string? unwritable)
    {
        var h = new Harness(GameSetup.Install);
        h.Store.UnwritableFolder = unwritable;
        h.Platform.ResourceFallback = LanguageFiles.Read;
        h.World.Enter();
        GameSetup.Start(h.World);
        h.Step(2);
        return h;
    }

    private static bool Shown(Harness h) => h.Find("SaveNoticeCard").activeInHierarchy;

    [Fact]
    public void A_store_that_cannot_save_is_told_once_with_its_folder_over_every_scene_until_tapped()
    {
        using var h = Start(Folder);
        Assert.True(Shown(h));
        Assert.Equal(Folder, h.Find("SaveNoticeFolder").GetComponent<Text>()!.text);
        Assert.Equal("Progress cannot be saved", h.Find("SaveNoticeTitle").GetComponent<Text>()!.text);

        // It stays over the scenes that follow, and over the house it takes the tap meant for it.
        h.LoadScene(SceneNames.Main);
        h.Step(3);
        Assert.True(Shown(h));
        h.Tap("SaveNoticeCard");
        Assert.False(Shown(h));

        // Loading the house again must not bring back a notice that was tapped away.
        h.LoadScene(SceneNames.Main);
        h.RunFor(30f);
        Assert.False(Shown(h));
    }

    [Fact]
    public void Untapped_the_notice_goes_by_itself_and_a_store_that_saves_shows_none()
    {
        using (var h = Start(Folder))
        {
            // Looks half a second before and half a second after ShowSeconds, which leaves room
            // for the frames Start has already stepped.
            h.RunFor(SaveNotice.ShowSeconds - 0.5f);
            Assert.True(Shown(h));
            h.RunFor(1f);
            Assert.False(Shown(h));
        }
        using var saving = Start(null);
        saving.RunFor(5f);
        Assert.False(Shown(saving));
    }

    [Fact]
    public void A_store_that_stops_saving_during_play_is_told_then()
    {
        using var h = Start(null);
        h.RunFor(3f);
        h.Store.UnwritableFolder = Folder;
        h.Step();
        Assert.True(Shown(h));
    }
}
