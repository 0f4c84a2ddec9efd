namespace Muster.Content;

/// <summary>Where things stand on the board, in its own space: the road ends at the origin and +Z leads away.</summary>
public static class BoardGrid
{
    public const int Columns = 5;
    public const int Rows = 4;

    /// <summary>From the middle of one cell to the next.</summary>
    public const float Pitch = 1.7f;

    /// <summary>The length of the piece of road that leads onto the board.</summary>
    public const float Entry = 1.5f;

    /// <summary>The open ground between the two halves.</summary>
    public const float Gap = 1.8f;

    /// <summary>The ground between the outer cells and the wall.</summary>
    public const float Margin = 0.55f;

    public const float Width = Columns * Pitch + 2 * Margin;
    public const float Length = 2 * Rows * Pitch + Gap + 2 * Margin;

    /// <summary>Degrees below the horizon that the camera looks from its <see cref="Viewpoint"/>.</summary>
    public const float ViewPitch = 52;

    /// <summary>From here the nearest row spans the screen, just above the buttons.</summary>
    public static Vector3 Viewpoint => new(0, 16, -4.2f);

    public static Vector3 Middle => new(0, 0, Entry + Length / 2);

    /// <summary>Columns count from the player's left, and a side's rows from its front line backwards.</summary>
    public static Vector3 Spot(int column, int row, bool enemy) => Middle + new Vector3(
        (column - (Columns - 1) / 2f) * Pitch, 0, (Gap / 2 + (row + 0.5f) * Pitch) * (enemy ? 1 : -1));

    /// <summary>The order in which cells fill: the front line first, each row from its middle outwards.</summary>
    public static IEnumerable<(int Column, int Row)> FillOrder =>
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, Columns).OrderBy(column => Math.Abs(column - Columns / 2))
        select (column, row);
}
