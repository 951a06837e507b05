namespace Game.Home.Tutorial;

/// <summary>The line each finger says, by finger: text ids and their English words, kept together until the texts are localised.</summary>
/// <remarks>Fingers 1 and 9 both ask for lights out; they differ in the step that shows them.</remarks>
public static class TutorialLines
{
    public static readonly IReadOnlyList<(string Id, string English)> ByFinger =
    [
        ("tut_stroke_tummy", "Stroke the tummy to make your pet happy!"),
        ("tut_lights_out", "Turn the light off so your pet can sleep!"),
        ("tut_go_kitchen", "Your pet is hungry. Go to the kitchen!"),
        ("tut_feed", "Drag the food to your pet's mouth!"),
        ("tut_go_wc", "Now your pet needs the toilet!"),
        ("tut_tap_toilet", "Tap the toilet!"),
        ("tut_tap_bath", "Time for a bath! Tap the bathtub."),
        ("tut_go_bedroom", "Your pet is sleepy. Go to the bedroom!"),
        ("tut_wake_up", "Sweet dreams! Turn the light on to wake your pet up."),
        ("tut_lights_out", "Turn the light off so your pet can sleep!"),
    ];

    /// <summary>The bath's three fingers: the soap, the shower, the close button.</summary>
    public static readonly IReadOnlyList<(string Id, string English)> Bath =
    [
        ("tut_bath_soap", "Rub the soap on your pet!"),
        ("tut_bath_shower", "Now rinse the foam off!"),
        ("tut_bath_close", "All clean! Tap the cross."),
    ];
}
