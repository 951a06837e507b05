using System.Collections;
using System.Numerics;
using Engine;
using Engine.Timing;
using Game.Art.Snake;
using Game.Host;
using Game.State;

namespace Game.Minigames.Snake;

/// <summary>The end of a run: death, the game-over panel, the continues, the payout, leaving and the shop.</summary>
public sealed partial class SnakeManager
{
    /// <summary>The seconds of the frozen 3-2-1 after a continue.</summary>
    public static readonly string[] CountdownTexts = ["3", "2", "1"];

    /// <summary>
    /// <paramref name="i"/> true: the run died; the runner stops where it is and the panel follows a second later.
    /// False: the game ends, the score is paid and the runner waits at the last checkpoint.
    /// </summary>
    public void GameOver(bool i)
    {
        if (i)
        {
            Gameover = true;
            SnakeMove.instance?.Hold(true);
            Gameoverbutton?.SetActive(Coins - ContinuePrice >= 0);
            CheckWatchVideoButton();
            StartCoroutine(WaitForGameOver(true, GameOverDelay));
            return;
        }
        sounds.ClickPlay(0);
        SnakeMove.instance?.Hold(false);
        PutBack();
        // With no delay the step happens now: the countdown that ended the game must not see it still over.
        GameOverStep(false);
    }

    /// <summary>The game-over step after <paramref name="time"/> seconds of game time.</summary>
    public IEnumerator WaitForGameOver(bool i, float time)
    {
        yield return new WaitForSeconds(time);
        GameOverStep(i);
    }

    /// <summary>The panel shown (a death) or the payout (the game's end), then the countdown reset.</summary>
    private void GameOverStep(bool i)
    {
        GameOverPanel?.SetActive(i);
        Gameover = i;
        Show(GameOverValue, Number(HowMuchGot));
        if (!i)
        {
            AddCoins();
        }
        Tutorial?.SetActive(false);
        timerforpanel = CountdownSeconds;
    }

    /// <summary>The watch-video button is there exactly when a bonus clip is ready.</summary>
    public void CheckWatchVideoButton() => watchvideobutton?.SetActive(Ads.IHaveWW);

    /// <summary>Continues the run for 20 coins; with fewer nothing happens.</summary>
    public void CoinsContinue()
    {
        if (Coins - ContinuePrice < 0)
        {
            return;
        }
        sounds.ClickPlay(0);
        Coins -= ContinuePrice;
        StoreCoins();
        Continue();
    }

    /// <summary>Asks the host for the continue clip when one is ready; the coin button goes either way.</summary>
    public void WatchVideo()
    {
        if (Ads.IHaveWW)
        {
            ads.ShowVideo(VideoName);
        }
        Gameoverbutton?.SetActive(false);
    }

    /// <summary>The host says the clip was watched: the run continues for free, if it is still waiting on its panel.</summary>
    public void ContinueVideo()
    {
        if (!Gameover)
        {
            return;
        }
        sounds.ClickPlay(0);
        Continue();
    }

    /// <summary>The payout: one coin per point, stored and shown.</summary>
    public void AddCoins()
    {
        Coins = Saturating.Add(Coins, HowMuchGot);
        StoreCoins();
    }

    /// <summary>Ends the run from the pause panel: paid once, then the game opens again.</summary>
    public void QuitPanel()
    {
        StartGame(false);
        GameOver(false);
        PauseIt(false);
        ReloadScene();
    }

    /// <summary>Opens the shop over the game (pausing a run first); taps within half a second open it once.</summary>
    public void GoToShop()
    {
        if (StartGameClick)
        {
            PauseIt(true);
        }
        if (clickshop)
        {
            return;
        }
        world.Store.SetString(PrefKeys.Scene, SceneNames.SnakeGame);
        world.Scenes.LoadScene(SceneNames.Shop, LoadSceneMode.Additive);
        clickshop = true;
        StartCoroutine(ShopGuard());
    }

    private IEnumerator ShopGuard()
    {
        yield return new WaitForSeconds(0.5f);
        clickshop = false;
    }

    /// <summary>Reads the stored coins again (the shop calls this when it closes).</summary>
    public void RefreshCoinDisplay()
    {
        Coins = world.Store.GetInt(PrefKeys.Coins, 50);
        world.Store.Flush();
        Show(cointext, Number(Coins));
    }

    private void StoreCoins()
    {
        world.Store.SetInt(PrefKeys.Coins, Coins);
        world.Store.Flush();
        Show(cointext, Number(Coins));
    }

    /// <summary>Both continues: the panel goes, the runner is put on the last checkpoint facing its heading, 3-2-1.</summary>
    private void Continue()
    {
        GameOverPanel?.SetActive(false);
        Gameover = false;
        StartGameClick = true;
        SnakeMove.instance?.Hold(false);
        PutBack();
        MainAnim?.CrossFade(RunnerStates.Move, 0.01f);
        SnakeMove.Fall = false;
        SnakeMove.goingRight = movedirection;
        StartCoroutine(Freeze());
    }

    private IEnumerator Freeze()
    {
        yield return new WaitForSecondsRealtime(0.05f);
        Time.timeScale = 0f;
        Countertreesec?.gameObject.SetActive(true);
        foreach (var count in CountdownTexts)
        {
            Show(Countertreesec, count);
            yield return new WaitForSecondsRealtime(1f);
        }
        Countertreesec?.gameObject.SetActive(false);
        Time.timeScale = 1f;
    }

    /// <summary>The runner back on the last checkpoint, at the path's height.</summary>
    private void PutBack()
    {
        if (MainPlayer is not null)
        {
            MainPlayer.transform.position = new Vector3(PositionCheckPoint.X, SnakeMove.PathHeight, PositionCheckPoint.Z);
        }
    }
}
