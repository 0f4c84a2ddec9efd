namespace Muster.Tests.Engine;

/// <summary>Notes each of its callbacks as "name.Callback", and can be given something to do in them.</summary>
public sealed class Probe : Component
{
    public Action<string>? react;

    public static List<string> Calls { get; } = [];

    public static SceneObject Carrier(string name, Action<string>? react = null)
    {
        var carrier = new SceneObject(name);
        carrier.Add(new Probe { react = react });
        return carrier;
    }

    /// <summary>The calls since the last time of asking.</summary>
    public static string Take()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    protected override void Created() => Note(nameof(Created));

    protected override void Enabled() => Note(nameof(Enabled));

    protected override void Started() => Note(nameof(Started));

    protected override void FixedStep() => Note(nameof(FixedStep));

    protected override void Frame() => Note(nameof(Frame));

    protected override void Disabled() => Note(nameof(Disabled));

    protected override void Destroyed() => Note(nameof(Destroyed));

    private void Note(string callback)
    {
        Calls.Add($"{SceneObject.Name}.{callback}");
        react?.Invoke(callback);
    }
}
