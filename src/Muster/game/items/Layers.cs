/// <summary>The layers that the game's queries and masks tell apart. Everything else is on layer 0.</summary>
public static class Layers
{
    public const int Unit = 1;
    public const int Cell = 2;
}
