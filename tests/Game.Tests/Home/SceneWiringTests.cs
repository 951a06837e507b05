using Engine;
using Engine.Testing;
using Game.State;

namespace Game.Tests.Home;

public sealed class SceneWiringTests
{
    /// <summary>
    /// Every scene the game registers is built and run for a moment with the harness failing on a missing
    /// collaborator; overlays are opened over the house, where the game opens them.
    /// </summary>
    [Fact]
    public void Every_scene_finds_the_managers_its_components_require()
    {
        var names = new Harness(GameSetup.Install).World.Scenes.RegisteredNames.ToArray();
        var failures = new List<string>();
        foreach (var name in names)
        {
            using var h = new Harness(GameSetup.Install);
            try
            {
                GameSetup.Start(h.World, name);
                h.Step(10);
            }
            catch (MissingCollaboratorException e)
            {
                failures.Add($"{name}: {e.Message}");
            }
        }
        Assert.True(failures.Count == 0, string.Join(Environment.NewLine, failures));
        Assert.Contains(SceneNames.Main, names);
    }
}
