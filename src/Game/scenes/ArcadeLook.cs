using Engine.Audio;
using Engine.Rendering;
using Game.Art.Hud;

namespace Game.Scenes;

/// <summary>
/// How one arcade game dresses the template's panels: its name, the colour of its ribbons, the picture on its start
/// panel (drawn live with the game time), the words of its first-play hint (the name and the hint are text ids) and its music.
/// </summary>
public sealed record ArcadeLook(
    string Title,
    ButtonTone Tone,
    Action<IPainter, Rect, Color, float> Picture,
    string Hint,
    AudioClip? Music);
