using System.Collections;
using Engine;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI;
using Game.Host;
using Game.State;

namespace Game.Home;

/// <summary>
/// The splash screen: picks its picture for the screen's ratio, starts the intro's load in the background
/// (held until the player taps continue) and shows the continue button once the intro is on its way.
/// </summary>
public sealed class SplashLoading : Component
{
    [Required] private readonly Ads ads = null!;

    /// <summary>Screens at least this much taller than wide use the tall picture.</summary>
    public const float TallRatio = 1.99f;
    public const float EnablePanelDelay = 1.2f;
    public const float ReturningPlayerDelay = 1f;
    public const float ContinueDelay = 3.5f;
    public const float AllowDelay = 0.1f;

    private sealed class ClassState
    {
        public SplashLoading? instance;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    public static SplashLoading? instance => InstanceSlot.Live(State.instance);

    public int firstlaunch;
    public Image? ImagesSplash;
    public Sprite[] ImagestoSet = [];
    public GameObject? continueBtn;
    public GameObject? LoadingTEXT;
    public SceneLoad? asyncx;

    protected override void Awake()
    {
        InstanceSlot.Claim(ref State.instance, this);
        if (ImagesSplash is not null && ImagestoSet.Length >= 2)
        {
            var ratio = Screen.height / (float)Screen.width;
            ImagesSplash.sprite = ratio < TallRatio ? ImagestoSet[0] : ImagestoSet[1];
        }
    }

    protected override void Start()
    {
        firstlaunch = world.Store.GetInt(PrefKeys.FirstLaunch, 0);
        continueBtn?.SetActive(false);
        LoadingTEXT?.SetActive(true);
        Invoke(EnablePanel, EnablePanelDelay);
        StartCoroutine(ShowContinue());
    }

    private IEnumerator ShowContinue()
    {
        yield return new WaitForSeconds(ContinueDelay);
        LoadingTEXT?.SetActive(false);
        continueBtn?.SetActive(true);
    }

    /// <summary>Starts the held load of the intro: a returning player sees one of two at random, a new one the first-launch intro.</summary>
    public void EnablePanel()
    {
        if (firstlaunch != 0)
        {
            StartCoroutine(LoadReturningIntro());
            return;
        }
        Hold(SceneNames.Intro3);
    }

    private IEnumerator LoadReturningIntro()
    {
        yield return new WaitForSeconds(ReturningPlayerDelay);
        Hold(Random.IntInclusive(0, 19) < 10 ? SceneNames.Intro1 : SceneNames.Intro2);
    }

    private void Hold(string scene)
    {
        asyncx = world.Scenes.LoadSceneAsync(scene);
        asyncx.allowSceneActivation = false;
    }

    /// <summary>The continue button: the host's start interstitial, then the intro takes over.</summary>
    public void ContinueGame()
    {
        ads.ShowStartInterstital();
        Invoke(AllowAsncx, AllowDelay);
    }

    public void AllowAsncx()
    {
        if (asyncx is not null)
        {
            asyncx.allowSceneActivation = true;
        }
    }
}
