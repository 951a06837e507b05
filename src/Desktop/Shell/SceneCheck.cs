using Engine;

namespace Desktop.Shell;

/// <summary>A <c>--scene</c> the game does not have would leave an empty window open forever; the shell says so instead.</summary>
public static class SceneCheck
{
    /// <summary>True for no scene asked or a registered one; otherwise prints the scenes there are and returns false.</summary>
    public static bool Known(World world, string? scene)
    {
        if (scene is null || world.Scenes.IsRegistered(scene))
        {
            return true;
        }
        Console.Error.WriteLine($"pethouse: there is no scene \"{scene}\". The scenes are: {string.Join(", ", world.Scenes.RegisteredNames.Order(StringComparer.Ordinal))}");
        return false;
    }
}
