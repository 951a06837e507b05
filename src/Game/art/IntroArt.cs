using Game.Art.Intro;

namespace Game.Art;

/// <summary>
/// The three intro films, a short story each of the pet coming home: a first launch's starry night with a parcel at
/// the door, and for returning players a sunny morning wave from the window or a ride down under balloons.
/// </summary>
public static class IntroArt
{
    /// <summary>First launch: a star brings a parcel to the door, the parcel pops open and the pet jumps out.</summary>
    public static readonly IntroFilm FirstNight = new(
        [new Cut(0f, NightShots.StarDelivery, Night: true), new Cut(3f, NightShots.BoxAtTheDoor, Night: true), new Cut(6.2f, NightShots.HelloFromTheBox, Night: true)],
        [2.2f, 4.7f], 9f);

    /// <summary>A returning player's morning: down from the sun to the house, and a wave from the window.</summary>
    public static readonly IntroFilm Morning = new([new Cut(0f, MorningShots.HillAtSunrise), new Cut(3.5f, MorningShots.WaveAtTheWindow)], [], 7f);

    /// <summary>A returning player's ride: down through the clouds in a basket under balloons, landing by the house.</summary>
    public static readonly IntroFilm Balloon = new([new Cut(0f, BalloonShots.AboveTheClouds), new Cut(3.5f, BalloonShots.Landing)], [6.3f], 7.5f);
}
