namespace Desktop.Tests.EndToEnd;

/// <summary>
/// Something to see on the screen: a patch of it and the colour the patch shows on average when the thing is there.
/// </summary>
/// <remarks>
/// The game's art is drawn in flat colours, so a patch inside one shape is its colour give or take the renderer's
/// rounding. Patches are picked inside shapes nothing else covers, and unlike anything else shown at that moment.
/// </remarks>
internal readonly record struct Look(string Name, int X, int Y, int Width, int Height, int R, int G, int B)
{
    private const int Tolerance = 30;

    public bool In(VirtualScreen screen, string png)
    {
        var (r, g, b) = VirtualScreen.Average(screen, png, X, Y, Width, Height);
        return (r - R) * (r - R) + (g - G) * (g - G) + (b - B) * (b - B) <= Tolerance * Tolerance;
    }
}
