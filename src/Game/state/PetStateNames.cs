namespace Game.State;

/// <summary>
/// Names of the pet's animation states that more than one part of the game plays or asks about: the controller
/// that defines them, the drawing that poses them and the managers that play them all spell them from here.
/// The variants of a family ("NormalIddle1", "WcIddle2"...) are named where their family is made.
/// </summary>
public static class PetStateNames
{
    public const string Birthday = "Birthday";
    public const string BoxIddle = "BoxIddle";
    public const string BoxReaction = "BoxReaction";
    public const string CheckIddleState = "CheckIddleState";
    public const string DirtyIddle = "DirtyIddle";
    public const string Fall = "Fall";
    public const string HeadPunch = "HeadPunch";
    public const string HeadPunch_Sleep = "HeadPunch_Sleep";
    public const string JustState = "JustState";
    public const string KithenIddle = "KithenIddle";
    public const string LegPunch_L = "LegPunch L";
    public const string LegPunch_R = "LegPunch R";
    public const string Listen_Iddle = "Listen_Iddle";
    public const string Listen_Start = "Listen_Start";
    public const string NormalIddle = "NormalIddle";
    public const string NormalState = "NormalState";
    public const string Patting_End = "Patting_End";
    public const string Patting_Iddle = "Patting_Iddle";
    public const string Patting_Start = "Patting_Start";
    public const string PotionReaction = "PotionReaction";
    public const string SadIddle = "SadIddle";
    public const string Scary_Effect_Game = "Scary_Effect_Game";
    public const string Sleep_Iddle = "Sleep_Iddle";
    public const string Sleep_Start = "Sleep_Start";
    public const string SleepIddle = "SleepIddle";
    public const string SlideEnterNormal = "SlideEnterNormal";
    public const string Speak_Iddle = "Speak_Iddle";
    public const string Speak_Start = "Speak_Start";
    public const string StomachPunch = "StomachPunch";
    public const string Tickling_End = "Tickling_End";
    public const string Tickling_Iddle = "Tickling_Iddle";
    public const string Tickling_Start = "Tickling_Start";
    public const string TouchSoap = "TouchSoap";
    public const string uP = "uP";
    public const string WaitUp = "WaitUp";
    public const string Wake_Up = "Wake_Up";
    public const string WcGoHead = "WcGoHead";
    public const string WcGoLegL = "WcGoLegL";
    public const string WcGoLegR = "WcGoLegR";
    public const string WcGoOutStart = "WcGoOutStart";
    public const string WcGoStart = "WcGoStart";
    public const string WcGoStartNormal = "WcGoStartNormal";
    public const string WcIddle = "WcIddle";
}
