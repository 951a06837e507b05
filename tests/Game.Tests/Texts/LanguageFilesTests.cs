using System.Reflection;
using Engine.Testing;
using Game.Home;
using Game.State;

namespace Game.Tests.Texts;

/// <summary>Every language file holds a text for exactly the ids the game shows: those of every scene's texts and those code lists.</summary>
public sealed class LanguageFilesTests
{
    private static readonly Lazy<SortedSet<string>> Used = new(UsedIds);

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
            ("missing", Used.Value.Where(id => !table.ContainsKey(id))),
            ("used by no scene", table.Keys.Where(id => !Used.Value.Contains(id)).Order()),
            ("empty", table.Where(e => e.Value.Trim().Length == 0).Select(e => e.Key)),
            ("given twice", ids.GroupBy(id => id).Where(g => g.Count() > 1).Select(g => g.Key)),
        }.Where(f => f.Item2.Any()).Select(f => $"{name}: ids {f.Item1}: {string.Join(", ", f.Item2)}").ToList();
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>Builds every registered scene and lets it start, so texts made at start count too.</summary>
    private static SortedSet<string> UsedIds()
    {
        var used = new SortedSet<string>(StringComparer.Ordinal);
        var names = new Harness(GameSetup.Install).World.Scenes.RegisteredNames.ToArray();
        foreach (var scene in names)
        {
            using var h = new Harness(GameSetup.Install);
            h.Platform.ResourceFallback = LanguageFiles.Read;
            h.World.Enter();
            GameSetup.Start(h.World, scene);
            h.Step(10);
            used.UnionWith(h.World.FindObjectsOfTypeIncludingInactive<tx_LOC>().Select(t => t.STRING));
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
        return used;
    }
}
