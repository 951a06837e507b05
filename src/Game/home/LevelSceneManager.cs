using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Game.Host;
using Game.State;

namespace Game.Home;

/// <summary>
/// The level map: one mark per level along a winding road, passed levels and the current one shown with
/// their own pictures, and the pet's marker standing on the current level.
/// </summary>
/// <remarks>
/// The map has more marks than months of play reach. Past its last mark every mark shows as passed and the
/// marker stays on the last one, its flag showing the real level.
/// </remarks>
public sealed class LevelSceneManager : Component
{
    private sealed class ClassState
    {
        public int Levelcurrect;
    }

    /// <summary>The level the map was opened at.</summary>
    public static int Levelcurrect => World.Current.Shared<ClassState>().Levelcurrect;

    public GameObject? Loading;
    public Image[] levels = [];
    public RectTransform? Character;
    public Text? CharacterLevel;
    public Sprite[] ImageForLevel = [];

    /// <summary>Scrolls the map so a mark is in view (the road is taller than the screen).</summary>
    public Action<Vector2>? ScrollTo;

    private bool closing;

    protected override void Start()
    {
        Ads.instance?.ShowInterstitial();
        Loading?.SetActive(false);
        var level = LevelManager.StoredLevel(world.Store);
        World.Current.Shared<ClassState>().Levelcurrect = level;
        if (levels.Length == 0 || ImageForLevel.Length < 2)
        {
            return;
        }
        var current = Math.Clamp(level - 1, 0, levels.Length - 1);
        for (var i = 0; i < Math.Min(level - 1, levels.Length); i++)
        {
            levels[i].sprite = ImageForLevel[1];
        }
        if (level - 1 < levels.Length)
        {
            levels[current].sprite = ImageForLevel[0];
        }
        var mark = levels[current].rectTransform;
        if (Character is not null)
        {
            Character.anchoredPosition = mark.anchoredPosition;
        }
        if (CharacterLevel is not null)
        {
            CharacterLevel.text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        ScrollTo?.Invoke(mark.anchoredPosition);
    }

    /// <summary>The back key closes the map as its close button does.</summary>
    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape))
        {
            Close();
        }
    }

    /// <summary>Leaves the map: the home scene shows again. A second call while it goes does nothing.</summary>
    public void Close()
    {
        if (closing)
        {
            return;
        }
        closing = true;
        world.Scenes.UnloadSceneAsync(SceneNames.Level);
        UISounds.instance?.ClickPlay(0);
        Loading?.SetActive(true);
    }
}
