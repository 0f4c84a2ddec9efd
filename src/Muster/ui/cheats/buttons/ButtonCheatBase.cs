namespace CheatSystem;

/// <summary>A button that does one cheat. None checks the password, so they belong behind it.</summary>
public abstract class ButtonCheatBase : Component
{
    public Button button = null!;

    protected override void Created() => button.Clicked.Add(Button_OnClick);

    /// <summary>Takes the button on the same object.</summary>
    public virtual void Reset() => button = Get<Button>()!;

    public abstract void Button_OnClick();
}
