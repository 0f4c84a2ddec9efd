namespace Muster.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control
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

    internal override void Click() => IsOn = !IsOn;

    protected override void Created() => Show();

    private void Show()
    {
        OnLook?.SetActive(IsOn);
        OffLook?.SetActive(!IsOn);
    }
}
