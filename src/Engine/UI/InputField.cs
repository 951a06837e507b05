using Engine.Input;

namespace Engine.UI;

/// <summary>
/// A one-line text box. A click focuses it; typed characters go in up to <see cref="characterLimit"/>
/// (0: no limit), Backspace removes the last one, Enter or a press elsewhere ends the edit and tells
/// <see cref="onEndEdit"/>. It shows its text through the <see cref="textComponent"/>.
/// </summary>
public sealed class InputField : Selectable
{
    private string value = "";

    public Text? textComponent { get; set; }
    public int characterLimit { get; set; }
    public bool isFocused { get; private set; }
    public UIEvent<string> onValueChanged { get; } = new();
    public UIEvent<string> onEndEdit { get; } = new();

    public string text
    {
        get => value;
        set
        {
            var v = characterLimit > 0 && value.Length > characterLimit ? value[..characterLimit] : value;
            if (v == this.value)
            {
                return;
            }
            this.value = v;
            Show();
            onValueChanged.Invoke(v);
        }
    }

    protected internal override void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable())
        {
            isFocused = true;
        }
    }

    protected internal override void Update()
    {
        if (!isFocused)
        {
            return;
        }
        if (Input.GetMouseButtonDown(0) && Input.PressedObject != gameObject)
        {
            EndEdit();
            return;
        }
        foreach (var ch in Input.TypedCharacters)
        {
            if (!char.IsControl(ch))
            {
                text += ch;
            }
        }
        if (Input.GetKeyDown(Key.Backspace) && value.Length > 0)
        {
            text = value[..^1];
        }
        if (Input.GetKeyDown(Key.Enter))
        {
            EndEdit();
        }
    }

    private void EndEdit()
    {
        isFocused = false;
        onEndEdit.Invoke(value);
    }

    private void Show()
    {
        if (textComponent is not null)
        {
            textComponent.text = value;
        }
    }
}
