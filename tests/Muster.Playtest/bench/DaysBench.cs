using System.Diagnostics;
using GameDataSystem.OpenGame;
using Zirudi.SaveGameSystem;
using Zirudi.UserEventHistorySystem;

namespace Muster.Playtest;

/// <summary>
/// The count of a start whose save holds far more days counted than are kept, as an edited or damaged save may: the
/// days beyond a month are dropped then.
/// </summary>
internal static class DaysBench
{
    private const int Days = 60_000;

    public static double Measure()
    {
        using var folder = new TempFolder();
        Fresh.Run(() =>
        {
            Rig.Start(folder.Path);
            var firstDay = new DateTime(1850, 1, 1);
            for (var day = 0; day < Days; day++)
            {
                var date = firstDay.AddDays(day);
                OpenGameDI.DaysCounted[UEHistory.DateToString(date)].DateValue = date;
            }

            SaveGame.Default.SaveAllChangesImmediately();
        });

        return Fresh.Run(() =>
        {
            Rig.Start(folder.Path);
            var began = Stopwatch.GetTimestamp();
            OpenGameDI.IncreaseNumberOfTimeOpenGame();
            return BenchCommand.MillisecondsSince(began);
        });
    }
}
