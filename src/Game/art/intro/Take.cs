using Engine.Rendering;
using Game.Art.Pet;

namespace Game.Art.Intro;

/// <summary>A moment of a shot: the seconds since the shot began and which body the pet has now.</summary>
public readonly record struct Take(float T, PetModel Pet);

/// <summary>Draws one shot of a film into the screen rectangle.</summary>
public delegate void IntroShot(IPainter p, Rect r, Take take);
