/*
 * Checks how presses, drags and releases become events on UI objects, and how the Escape key is
 * reported. Most tests take two buttons side by side on a canvas from TwoButtons, steer the
 * pointer through the harness, and count clicks or read the event list of a DragProbe. A click
 * needs the press and the release on the same control, with the pointer not lost in between.
 */
using System.Numerics;
using Engine.Input;
using Engine.Testing;
using Engine.UI;

namespace Engine.Tests.Input;

public sealed class PointerTests
{
    private sealed class DragProbe : Component
    {
        public List<string> Events { get; } = new();

        protected override void OnPointerDown(PointerEvent e) => Events.Add("down");
        protected override void OnPointerDrag(PointerEvent e) => Events.Add("drag");
        protected override void OnPointerUp(PointerEvent e) => Events.Add("up");
        protected override void OnPointerClick(PointerEvent e) => Events.Add("click");
    }

    /// <summary>
    /// The caller takes over the harness and has to dispose it.
    /// </summary>
    private static (Harness H, Button A, Button B) TwoButtons()
    {
        var h = new Harness();
        var canvas = h.World.CreateObject("canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().Fill();
        Button Make(string name, float x)
        {
            var go = h.World.CreateObject(name, canvas.transform);
            // The centres are 200 apart and the buttons 100 wide, so A covers -150 to -50 and B 50
            // to 150, and no point hits both.
            go.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(100, 60));
            go.AddComponent<Image>();
            return go.AddComponent<Button>();
        }
        return (h, Make("A", -100), Make("B", 100));
    }

    [Fact]
    public void A_press_and_release_within_one_frame_is_a_click()
    {
        var (h, a, _) = TwoButtons();
        // A deconstructed variable can't be declared with using, so a second one takes over the
        // disposal.
        using var _h = h;
        var clicks = 0;
        a.onClick.AddListener(() => clicks++);
        h.Tap("A");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Releasing_over_another_control_is_not_a_click_and_a_disabled_button_ignores_taps()
    {
        var (h, a, b) = TwoButtons();
        using var _h = h;
        var clicks = 0;
        a.onClick.AddListener(() => clicks++);
        // Both listeners raise the same counter, so a click on either the pressed or the
        // released-over button would fail the test.
        b.onClick.AddListener(() => clicks++);
        h.Press("A");
        h.DragTo(h.ScreenPointOf(b.gameObject));
        h.Release();
        Assert.Equal(0, clicks);

        b.interactable = false;
        h.Tap("B");
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Drags_go_to_the_object_the_press_began_on_and_a_child_label_passes_hits_to_its_button()
    {
        var (h, a, _) = TwoButtons();
        using var _h = h;
        var probe = a.gameObject.AddComponent<DragProbe>();
        var label = h.World.CreateObject("label", a.transform);
        label.AddComponent<RectTransform>().Fill();
        // The label's image covers the button but has no handler of its own, so a hit on it has to
        // pass up to A.
        label.AddComponent<Image>();

        h.Press("label");
        // The point is away from the button, yet the drags still go to A, one per frame: three
        // here and one for the move back make the four in the expected list. Returning before the
        // release is what earns the click.
        h.DragTo(new Vector2(10, 10), frames: 3);
        h.DragTo(h.ScreenPointOf(label), frames: 1);
        h.Release();

        Assert.Equal(["down", "drag", "drag", "drag", "drag", "up", "click"], probe.Events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_whose_pointer_leaves_the_screen_or_whose_window_loses_focus_ends_as_a_release_without_a_click(bool focusLost)
    {
        var (h, a, _) = TwoButtons();
        using var _h = h;
        var probe = a.gameObject.AddComponent<DragProbe>();
        h.Press("A");
        h.DragTo(new Vector2(200, 400), frames: 1);
        if (focusLost)
        {
            h.LoseFocus();
        }
        else
        {
            // A negative x is outside the screen, which ends the press just as losing focus does.
            h.DragTo(new Vector2(-5, 400), frames: 1);
        }
        Assert.False(h.World.Input.pointerHeld);
        // Checked before any Release call, so the press must already have been ended by the loss
        // alone.
        Assert.Null(h.World.Input.PressedObject);

        // The button's real release, when it comes, finds nothing held.
        h.DragTo(h.ScreenPointOf(a.gameObject), frames: 1);
        h.Release();
        // The single "drag" is the move to (200, 400). The "up" comes from losing the pointer; the
        // later move and release over the button add nothing, not even a click.
        Assert.Equal(["down", "drag", "up"], probe.Events);
    }

    [Fact]
    public void Escape_is_the_back_key_for_one_frame()
    {
        using var h = new Harness();
        // The key is never released, so GetKey stays true, while BackPressed holds only for the
        // frame in which the key went down.
        h.Input.KeyDown(Key.Escape);
        h.Step();
        Assert.True(h.World.Input.BackPressed);
        h.Step();
        Assert.False(h.World.Input.BackPressed);
        Assert.True(h.World.Input.GetKey(Key.Escape));
    }
}
