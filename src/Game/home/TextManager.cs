using Engine;
using Game.State;

namespace Game.Home;

/// <summary>
/// The texts of the language loaded, for every <see cref="tx_LOC"/> of every scene. Its table is class-wide, so it
/// outlives every scene; the first manager made is kept across scene loads and any later one removes its own object.
/// </summary>
public sealed class TextManager : Component
{
    /// <summary>The folder of the language files among the game's text resources.</summary>
    public const string Folder = "Languages/";

    /// <summary>Name of the object made to carry the manager when a language is loaded before any scene has one.</summary>
    public const string CarrierName = "_LNG";

    private sealed class ClassState
    {
        public Dictionary<string, string>? textTable;
        public TextManager? Instance1;
        public TextManager? instance;
    }

    private static ClassState State => World.Current.Shared<ClassState>();

    /// <summary>The manager kept across scene loads.</summary>
    public static TextManager? Instance1 => InstanceSlot.Live(State.Instance1);

    protected override void Awake()
    {
        if (!InstanceSlot.Claim(ref State.Instance1, this))
        {
            Destroy(gameObject);
            return;
        }
        State.instance = this;
        world.Scenes.DontDestroyOnLoad(gameObject);
    }

    /// <summary>Loads <paramref name="lang"/> (a stored form such as "local_de"), or English when it cannot be.</summary>
    public static void SetLanguage(string? lang)
    {
        if (!LoadLanguage(lang))
        {
            LoadLanguage(PrefKeys.DefaultLanguage);
        }
    }

    /// <summary>
    /// Loads the language file <paramref name="filename"/> in place of the table and refreshes every text shown.
    /// A missing file keeps the table as it was; no name at all leaves no table. False when nothing was loaded.
    /// </summary>
    public static bool LoadLanguage(string? filename)
    {
        var state = State;
        if (InstanceSlot.Live(state.instance) is null)
        {
            World.Current.CreateObject(CarrierName).AddComponent<TextManager>();
        }
        if (filename is null)
        {
            state.textTable = null;
            return false;
        }
        var file = World.Current.Platform.ReadTextResource(Folder + filename);
        if (file is null)
        {
            return false;
        }
        state.textTable ??= new Dictionary<string, string>(StringComparer.Ordinal);
        state.textTable.Clear();
        LanguageFile.Parse(file, state.textTable);
        // Texts shown now change at once; hidden ones read the table when they are shown.
        foreach (var text in World.Current.FindObjectsOfType<tx_LOC>().Where(t => t.isActiveAndEnabled).ToList())
        {
            text.Refresh();
        }
        return true;
    }

    /// <summary>The text of <paramref name="key"/>; the id itself when there is no table, no entry or an empty one.</summary>
    public static string? GetText(string? key)
    {
        if (key is null)
        {
            return null;
        }
        var table = State.textTable;
        return table is not null && table.TryGetValue(key, out var text) && text.Length > 0 ? text : key;
    }
}
