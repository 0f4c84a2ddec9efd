namespace CollectSystem;

/// <summary>What a door does to the size of the crowd.</summary>
public enum ItemDoorCalculation
{
    Plus,
    Multiply,
    Subtract,
    Divide,
}

/// <summary>The symbols on the doors.</summary>
public static class ItemDoorCalculationExtension
{
    public static string? ToString(ItemDoorCalculation calculation)
    {
        var symbol = calculation switch
        {
            ItemDoorCalculation.Plus => "+",
            ItemDoorCalculation.Multiply => "x",
            ItemDoorCalculation.Subtract => "-",
            ItemDoorCalculation.Divide => "÷",
            _ => null,
        };
        if (symbol is null)
        {
            Log.Error("This type of calculation doesn't exist");
        }

        return symbol;
    }
}
