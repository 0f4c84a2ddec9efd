namespace Muster.Engine;

/// <summary>One point of one spline, as a junction holds it.</summary>
[Setting]
public readonly record struct Connection(Junction Junction, Spline Spline, int Point)
{
    public float Percent => Spline.PercentOf(Point);
}

/// <summary>A place where splines meet. Connecting a point to it does not move the point.</summary>
public sealed class Junction : Component
{
    [Setting]
    private readonly List<Connection> connections = [];

    /// <summary>In the order in which they were made.</summary>
    public IReadOnlyList<Connection> Connections => connections;

    /// <summary>Takes the point from whatever junction had it.</summary>
    public void Connect(Spline spline, int point)
    {
        spline.Disconnect(point);
        spline.SetJunction(point, this);
        connections.Add(new Connection(this, spline, point));
    }

    internal void Disconnect(Spline spline, int point)
    {
        spline.SetJunction(point, null);
        connections.Remove(new Connection(this, spline, point));
    }
}
