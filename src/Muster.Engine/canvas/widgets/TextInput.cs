namespace Muster.Engine;

/// <summary>One line of text, typed at its end while the control was the last one pressed.</summary>
public sealed class TextInput : Control
{
    private const int Longest = 200;

    private bool showsCaret;

    /// <summary>Raised on every change, by the player or by code.</summary>
    public Signal<string> Changed { get; } = new();

    public Label? Display { get; set; }

    /// <summary>Shown while there is no text.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>Shows a dot for each character, as for a password.</summary>
    public bool IsMasked { get; set; }

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Show();
                Changed.Raise(value);
            }
        }
    } = "";

    public bool HasFocus => Pointer.Focus == this && IsUsable;

    protected override void Created() => Show();

    protected override void Frame()
    {
        if (HasFocus)
        {
            ReadKeys();
        }

        if (showsCaret != HasFocus)
        {
            showsCaret = HasFocus;
            Show();
        }
    }

    private void ReadKeys()
    {
        if (Input.TypedText != "" && Text.Length + Input.TypedText.Length <= Longest)
        {
            Text += Input.TypedText;
        }

        if (Input.WentDown(Key.Backspace) && Text != "")
        {
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        }
    }

    private void Show()
    {
        Display?.Text = (IsMasked ? new string('•', Text.Length) : Text) + (showsCaret ? "|" : "");
        Placeholder?.IsEnabled = Text == "" && !showsCaret;
    }
}
