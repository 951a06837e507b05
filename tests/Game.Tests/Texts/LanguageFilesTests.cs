using System.Reflection;
using Engine.Testing;
using Engine.UI;
using Game.Home;
using Game.State;

namespace Game.Tests.Texts;

/// <summary>Every language file holds a text for exactly the ids the game shows: those of every scene's texts and those code lists.</summary>
public sealed class LanguageFilesTests
{
    private static readonly Lazy<(SortedSet<string> Ids, SortedSet<string> Plain)> Scenes = new(ReadScenes);

    private static SortedSet<string> Used => Scenes.Value.Ids;

    /// <summary>Texts that show words of their own on purpose: the pet's name, the version, names of libraries and languages.</summary>
    private static readonly string[] OwnWords = ["NameText", "InfoVersion", "InfoCredits", "LanguageName"];

    public static TheoryData<string> Files => new(LanguageFiles.Names);

    [Theory]
    [MemberData(nameof(Files))]
    public void A_file_has_a_text_for_every_id_the_game_uses_and_no_other(string name)
    {
        var file = LanguageFiles.Read(TextManager.Folder + name);
        Assert.NotNull(file);
        var table = new Dictionary<string, string>();
        LanguageFile.Parse(file, table);

        var ids = file.Split('\n').Where(l => l.StartsWith("msgid \"", StringComparison.Ordinal)).Select(l => l.TrimEnd('\r')[7..^1]);
        var faults = new[]
        {
            ("missing", Used.Where(id => !table.ContainsKey(id))),
            ("used by no scene", table.Keys.Where(id => !Used.Contains(id)).Order()),
            ("empty", table.Where(e => e.Value.Trim().Length == 0).Select(e => e.Key)),
            ("given twice", ids.GroupBy(id => id).Where(g => g.Count() > 1).Select(g => g.Key)),
        }.Where(f => f.Item2.Any()).Select(f => $"{name}: ids {f.Item1}: {string.Join(", ", f.Item2)}").ToList();
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// A text with words either carries its id or shows what code took from the language file; review sheets
    /// ("Gallery" scenes) label their cells for the developer and are left out.
    /// </summary>
    [Fact]
    public void Every_text_with_words_in_every_scene_comes_from_the_language_file()
    {
        Assert.True(Scenes.Value.Plain.Count == 0, string.Join(Environment.NewLine, Scenes.Value.Plain));
    }

    /// <summary>Builds every registered scene and lets it start, so texts made at start count too.</summary>
    private static (SortedSet<string> Ids, SortedSet<string> Plain) ReadScenes()
    {
        var used = new SortedSet<string>(StringComparer.Ordinal);
        var plain = new SortedSet<string>(StringComparer.Ordinal);
        var english = new Dictionary<string, string>();
        LanguageFile.Parse(LanguageFiles.Read(TextManager.Folder + PrefKeys.DefaultLanguage)!, english);
        var names = new Harness(GameSetup.Install).World.Scenes.RegisteredNames.ToArray();
        foreach (var scene in names)
        {
            using var h = new Harness(GameSetup.Install);
            h.Platform.ResourceFallback = LanguageFiles.Read;
            h.World.Enter();
            GameSetup.Start(h.World, scene);
            h.Step(10);
            used.UnionWith(h.World.FindObjectsOfTypeIncludingInactive<tx_LOC>().Select(t => t.STRING));
            if (scene.StartsWith("Gallery", StringComparison.Ordinal))
            {
                continue;
            }
            plain.UnionWith(h.World.FindObjectsOfTypeIncludingInactive<Text>()
                .Where(t => t.GetComponent<tx_LOC>() is null && t.text.Any(char.IsLetter) && !OwnWords.Contains(t.gameObject.name)
                    && !english.ContainsValue(t.text))
                .Select(t => $"{scene}: {t.gameObject.name} shows \"{t.text}\" without a text id"));
        }
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var type in typeof(GameSetup).Assembly.GetTypes())
        {
            var members = type.GetFields(statics).Where(f => f.IsDefined(typeof(TextIdsAttribute))).Select(f => f.GetValue(null))
                .Concat(type.GetProperties(statics).Where(p => p.IsDefined(typeof(TextIdsAttribute))).Select(p => p.GetValue(null)));
            foreach (var list in members)
            {
                used.UnionWith((IEnumerable<string>)list!);
            }
        }
        return (used, plain);
    }
}
