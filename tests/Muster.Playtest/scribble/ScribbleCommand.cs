using Zirudi.SaveGameSystem;

namespace Muster.Playtest;

/// <summary>
/// Changes a save without pause, for a test to kill at a random moment. After each flush it prints the generation
/// that is now safely stored. It ends when its standard input is closed, so it never outlives that test.
/// </summary>
public static class ScribbleCommand
{
    public const int Ledgers = 3;
    public const int LinesInLedger = 200;
    public const int GenerationsPerFlush = 3;

    private const int GuestsKept = 4;

    public static int Run(string dataFolder)
    {
        var rig = Rig.Start(dataFolder);
        var database = SaveGame.Default;
        var generation = Enumerable.Range(0, Ledgers).Max(ledger => database["ledgers"][ledger][0].IntValue);
        var endOfInput = Task.Run(Console.In.ReadToEnd);
        while (!endOfInput.IsCompleted && rig.Log.Problems.Count == 0)
        {
            for (var i = 0; i < GenerationsPerFlush; i++)
            {
                FillLedgers(database, ++generation);
                ReplaceGuest(database["guests"]);
            }

            database.SaveAllChangesImmediately();
            Console.WriteLine(generation);
        }

        rig.Log.Problems.ForEach(Console.Error.WriteLine);
        return rig.Log.Problems.Count == 0 ? 0 : 1;
    }

    /// <summary>Every line of a ledger holds one number, so a mix of two writes would show.</summary>
    private static void FillLedgers(Database database, int generation)
    {
        for (var ledger = 0; ledger < Ledgers; ledger++)
        {
            lock (database)
            {
                for (var line = 0; line < LinesInLedger; line++)
                {
                    database["ledgers"][ledger][line].IntValue = generation;
                }
            }
        }
    }

    /// <summary>A guest takes a new node id and signs its record, so an id issued twice would show.</summary>
    private static void ReplaceGuest(SGNode guests)
    {
        var name = Guid.NewGuid().ToString();
        guests[name].AddChild(name);
        while (guests.ChildCount > GuestsKept)
        {
            guests.DeleteChildAt(0);
        }
    }
}
