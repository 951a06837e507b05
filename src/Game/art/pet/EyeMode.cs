namespace Game.Art.Pet;

/// <summary>How the eyes are drawn in a pose.</summary>
public enum EyeMode
{
    Open,
    Closed,
    Happy,
    Squint,
    Dizzy,
    Wide,
    Sleepy,
    Sad,
    Wink,
}
