/*
 * Turns lifecycle calls into strings of the form "label.call" in a list, so that tests can compare
 * call order, even across several components, with a plain list of text.
 */
namespace Engine.Tests.Core;

/// <summary>A component that writes every lifecycle call it receives into a shared list.</summary>
public sealed class Recorder : Component
{
    /// <summary>
    /// Assign this in the object initializer: Awake can run while the component is being added, and
    /// entries made before a later assignment would land in the default list.
    /// </summary>
    public List<string> Log { get; set; } = new();
    public string Label { get; set; } = "r";

    private void Note(string what) => Log.Add($"{Label}.{what}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void FixedUpdate() => Note("FixedUpdate");
    protected override void Update() => Note("Update");
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
    protected override void OnApplicationFocus(bool hasFocus) => Note(hasFocus ? "Focus" : "Unfocus");
    protected override void OnApplicationQuit() => Note("Quit");
}
