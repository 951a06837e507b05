namespace Desktop.Tests.EndToEnd;

/// <summary>
/// Where the game's controls are on its 540 x 960 screen (the window fills the virtual screen, so no letterbox),
/// and what the screens it shows look like, read off the layout code and screenshots.
/// </summary>
internal static class GameScreens
{
    public static readonly (int X, int Y) ContinueButton = (270, 797);
    public static readonly (int X, int Y) SkipButton = (482, 224);
    public static readonly (int X, int Y) ListenYesButton = (169, 617);
    public static readonly (int X, int Y) ListenNoButton = (371, 617);
    public static readonly (int X, int Y) CollectButton = (270, 655);
    public static readonly (int X, int Y) LevelUpCollectButton = (270, 682);
    public static readonly (int X, int Y) Lamp = (492, 480);
    public static readonly (int X, int Y) QuitButton = (181, 570);

    /// <summary>The button of a room (by its index): they stand at 14, 38, 62 and 86 % of the width, 93 % down.</summary>
    public static (int X, int Y) RoomButton(int room) => ((int)(540 * (0.14 + 0.24 * room)), 893);

    public static readonly Look Continue = new("the continue button", 135, 813, 10, 10, 255, 111, 97);

    /// <summary>The tutorial's skip button, where the settings button stands once it is over.</summary>
    public static readonly Look Skip = new("the skip button", 428, 215, 10, 20, 255, 122, 97);

    /// <summary>The coin of the counter at the top left; any panel over the house dims it, the night does not.</summary>
    public static readonly Look Coin = new("the coin counter, undimmed", 20, 36, 12, 12, 242, 172, 42);

    public static readonly Look LivingFloor = new("the living room's wooden floor", 495, 695, 10, 10, 216, 169, 128);
    public static readonly Look Sofa = new("the living room's sofa", 180, 565, 80, 40, 255, 156, 138);
    public static readonly Look Kettle = new("the kitchen's kettle", 452, 458, 30, 16, 255, 111, 97);
    public static readonly Look ToiletLid = new("the WC's toilet lid", 230, 570, 50, 16, 178, 220, 246);
    public static readonly Look Curtain = new("the bedroom's lit curtain", 165, 300, 14, 50, 147, 132, 234);
    public static readonly Look BedInTheDark = new("the bed in the dark", 180, 565, 80, 40, 73, 60, 98);

    public static readonly Look ListenYes = new("the listen question's Yes", 140, 628, 60, 12, 53, 190, 130);
    public static readonly Look ListenNo = new("the listen question's No", 340, 628, 60, 12, 254, 110, 96);
    public static readonly Look Collect = new("the daily gift's Collect", 240, 664, 60, 12, 54, 191, 131);
    public static readonly Look LevelUpCollectLeft = new("the left of the level-up's Collect", 150, 690, 30, 14, 254, 110, 96);
    public static readonly Look LevelUpCollectRight = new("the right of the level-up's Collect", 360, 690, 30, 14, 254, 110, 96);
    public static readonly Look Quit = new("the exit menu's Quit", 150, 580, 60, 14, 253, 110, 96);
    public static readonly Look Stay = new("the exit menu's Stay", 330, 580, 60, 14, 55, 189, 131);
}
