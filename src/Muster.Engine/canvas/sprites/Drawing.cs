namespace Muster.Engine;

/// <summary>A vector sprite: figures painted in order. As on paper, Y runs down from the top left corner.</summary>
public sealed class Drawing(float width, float height, params Figure[] figures) : Sprite(width, height)
{
    public IReadOnlyList<Figure> Figures { get; } = figures;
}
