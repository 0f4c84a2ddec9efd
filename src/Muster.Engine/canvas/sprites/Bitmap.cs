namespace Muster.Engine;

/// <summary>A sprite made of pixels, which are asked for at the size they are shown in.</summary>
/// <param name="render">Takes a width and a height; gives premultiplied RGBA, top row first. On any thread.</param>
public sealed class Bitmap(float width, float height, Func<int, int, byte[]> render) : Sprite(width, height)
{
    public byte[] Render(int pixelWidth, int pixelHeight) => render(pixelWidth, pixelHeight);
}
