namespace Engine.UI;

/// <summary>
/// The root of a screen-space UI. Canvases draw after every camera, lowest <see cref="sortingOrder"/> first,
/// and their controls take pointer hits before the world does.
/// </summary>
public sealed class Canvas : Component
{
    public int sortingOrder { get; set; }
}
