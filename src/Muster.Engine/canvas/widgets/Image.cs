namespace Muster.Engine;

/// <summary>Shows a sprite, tinted by its colour; without one, a plain block of that colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>How much of the image shows, from the left: 0 to 1.</summary>
    public float Fill { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>Where the whole sprite lies, in the object's own space.</summary>
    public Area SpriteArea
    {
        get
        {
            var area = Rect.Area;
            if (!KeepsShape || Sprite is null)
            {
                return area;
            }

            var room = area.Size / Sprite.Size;
            var half = Sprite.Size * MathF.Min(room.X, room.Y) / 2;
            return new Area(area.Centre - half, area.Centre + half);
        }
    }

    public Area FilledArea => SpriteArea with { Max = SpriteArea.At(new Vector2(Fill, 1)) };
}
