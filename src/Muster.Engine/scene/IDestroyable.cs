using System.Diagnostics.CodeAnalysis;

namespace Muster.Engine;

/// <summary>Something in a scene that can die. A dead one can still be asked, and stays a stable key.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class DestroyableExtensions
{
    /// <summary>False for a missing object and for a destroyed one.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? candidate) => candidate is { IsDestroyed: false };
}
