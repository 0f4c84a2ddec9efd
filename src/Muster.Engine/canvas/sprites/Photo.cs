namespace Muster.Engine;

/// <summary>A sprite from the bytes of a PNG or JPEG file. Bytes that are no picture show nothing.</summary>
public sealed class Photo(float width, float height, byte[] file) : Sprite(width, height)
{
    public ReadOnlySpan<byte> File => file;
}
