namespace Zirudi.RxSystem;

/// <summary>The value that carries nothing. All units are equal.</summary>
public readonly record struct Unit
{
    public static readonly Unit Default;

    public override int GetHashCode() => 0;

    public override string ToString() => "()";
}
