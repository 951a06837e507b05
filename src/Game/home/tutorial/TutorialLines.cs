namespace Game.Home.Tutorial;

/// <summary>The text id of the line each tutorial finger says.</summary>
public static class TutorialLines
{
    /// <summary>The house's fingers by step; 1 and 9 both ask for lights out and differ in the step that shows them.</summary>
    public static readonly IReadOnlyList<string> ByFinger =
    [
        "tut_stroke_tummy", "tut_lights_out", "tut_go_kitchen", "tut_feed", "tut_go_wc",
        "tut_tap_toilet", "tut_tap_bath", "tut_go_bedroom", "tut_wake_up", "tut_lights_out",
    ];

    /// <summary>The bath's three fingers: the soap, the shower, the close button.</summary>
    public static readonly IReadOnlyList<string> Bath = ["tut_bath_soap", "tut_bath_shower", "tut_bath_close"];
}
