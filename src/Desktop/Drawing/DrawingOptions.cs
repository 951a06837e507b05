namespace Desktop.Drawing;

/// <summary>
/// How the painter draws. By default it keeps the last frame and repaints only what changed, and keeps still
/// drawings as pictures; plain drawing does neither and draws every frame whole, straight from the game's shapes,
/// so a picture that looks wrong can be told from a drawing that is wrong.
/// </summary>
public sealed record DrawingOptions
{
    /// <summary>The command-line flag that asks for plain drawing.</summary>
    public const string PlainFlag = "--plain-drawing";

    /// <summary>The environment variable that asks for it too, when set to 1.</summary>
    public const string PlainVariable = "PETHOUSE_PLAIN_DRAWING";

    /// <summary>Keep the last frame and repaint only where it changed.</summary>
    public bool Retained { get; init; } = true;

    /// <summary>Keep cached drawings, and parts that stood still, as pictures shown as one quad each.</summary>
    public bool Pictures { get; init; } = true;

    /// <summary>Every frame drawn whole from its shapes.</summary>
    public static DrawingOptions Plain { get; } = new() { Retained = false, Pictures = false };

    /// <summary>Plain when the flag was given or the variable is 1, else the default.</summary>
    public static DrawingOptions From(bool plainFlag, Func<string, string?> environment) =>
        plainFlag || environment(PlainVariable) == "1" ? Plain : new DrawingOptions();
}
