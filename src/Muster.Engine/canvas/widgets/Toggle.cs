namespace Muster.Engine;

/// <summary>A button that each click switches on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised on every change, by the player or by code.</summary>
    public Signal<bool> Changed { get; } = new();

    public SceneObject? OnLook { get; set; }

    public SceneObject? OffLook { get; set; }

    public bool IsOn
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
    }

    private protected override void Take()
    {
        IsOn = !IsOn;
        base.Take();
    }

    protected override void Created() => Show();

    private void Show()
    {
        OnLook?.SetActive(IsOn);
        OffLook?.SetActive(!IsOn);
    }
}
