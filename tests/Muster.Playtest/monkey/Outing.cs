/*
 * Drives one started game with random input and records what goes wrong in a tally that is handed
 * in. The constructor boots the game and hooks Inspect to the end of a frame, so findings are
 * gathered whether the monkey or the good player is acting. Last then alternates the two until the
 * tally's frame count reaches its limit or a rescue fails.
 */
using CheatSystem;
using GameDataSystem;
using GameDataSystem.Money;
using LevelSystem;

namespace Muster.Playtest;

/// <summary>One start of the game in a monkey's hands. Now and then the good player must finish a level.</summary>
internal sealed class Outing
{
    private const int FramesBetweenRescues = 10_000;
    private const int MostTries = 10;

    private readonly Tally tally;
    /// <summary>
    /// Shared with the outages and the monkey, so one more draw anywhere shifts all later choices
    /// for the same seed.
    /// </summary>
    private readonly Random random;
    private readonly Outages outages;
    private readonly Game game;
    private readonly Monkey monkey;
    private readonly Ledger ledger;

    public Outing(string folder, int seed, Tally tally)
    {
        (this.tally, random) = (tally, new Random(seed));
        outages = new Outages(random) { AreOn = random.Next(3) == 0 };
        game = Game.Boot(folder, seed, outages.Services());
        outages.ServeRandomConfig();
        monkey = new Monkey(game, outages, random, tally);
        ledger = new Ledger(game, tally, miscount => tally.Miscounts.Add(Dated(miscount)));
        game.Rig.FrameEnded += Inspect;
        if (++tally.Starts == 1 && random.Next(3) > 0)
        {
            InheritProgress();
        }
    }

    public void Last(int untilFrame, bool endWithRescue)
    {
        var nextRescue = tally.Frames + random.Next(FramesBetweenRescues);
        while (tally.Frames < untilFrame)
        {
            // Only frames that pass within Act count towards the limit; those of a rescue do not.
            var before = Time.FrameCount;
            monkey.Act();
            tally.Frames += Time.FrameCount - before;
            // Once the limit is reached, endWithRescue alone decides; before that, the schedule
            // does.
            if (tally.Frames >= untilFrame ? endWithRescue : tally.Frames > nextRescue)
            {
                nextRescue = tally.Frames + random.Next(2 * FramesBetweenRescues);
                if (!Rescue())
                {
                    return;
                }
            }
        }
    }

    /// <summary>By itself the monkey would never see a late road, a strong unit or a full board.</summary>
    private void InheritProgress()
    {
        LevelDI.SetCurrentLevel(random.Next(1, 60));
        MoneyDI.Coin.Plus(random.Next(20_000));
        var units = Enumerable.Range(0, random.Next(10, 21)).Select(_ => $"{"MR"[random.Next(2)]}{random.Next(10)}");
        Staging.Board(string.Join(' ', units));
    }

    private bool Rescue()
    {
        monkey.StandBack();
        try
        {
            var player = new Player(game, seed: random.Next());
            PutCameraPanelAway();
            player.Resume();
            // A lost fight ends the loop as a win does, for the run reached the board. The tenth
            // lost run throws, and the catch below records it as stuck.
            for (var lostRuns = 1; player.PlayLevel().Outcome == Outcome.LostRun; lostRuns++)
            {
                if (lostRuns == MostTries)
                {
                    throw new TimeoutException("No run reaches the board.");
                }
            }

            tally.Rescues++;
            return true;
        }
        catch (TimeoutException stall)
        {
            List<Canvas> canvases = [];
            Canvases.ListOnScreen(canvases);
            var screens = string.Join(", ", canvases.Select(canvas => canvas.SceneObject));
            tally.Stuck.Add(Dated($"Stuck with {screens}: {stall}"));
            return false;
        }
    }

    /// <summary>It lies over the fight button, and only the cheat menu removes it.</summary>
    private void PutCameraPanelAway()
    {
        // Looks again after each try. The tenth timeout of the menu passes the filter and ends the
        // rescue.
        for (var tries = 1; World.Find<CameraModifier>() is not null; tries++)
        {
            game.Until(() => Tester.Find<ButtonOpenEnableCheat>().buttonEnableCheat.CanBeTapped);
            try
            {
                new Tester(game).Choose(menu => menu.buttonHideCameraModifier);
            }
            catch (TimeoutException) when (tries < MostTries)
            {
                // An advert or a popup came between.
                game.Dismiss();
            }
        }
    }

    private void Inspect()
    {
        ledger.Audit();
        if (!game.Rig.Log.IsEmpty)
        {
            // This query is lazy: AddRange must read it before the log is cleared. Clearing keeps
            // a line from being reported again next frame, and drops the excused ones too.
            var unexcused = game.Rig.Log.Exceptions.Where(line => !line.Contains(Outages.Excuse));
            tally.Exceptions.AddRange(unexcused.Select(Dated));
            game.Rig.Log.Clear();
        }
    }

    /// <summary>
    /// Reads the state at the moment of the call, so it must run in the frame of the finding.
    /// Without a level controller the state is left blank.
    /// </summary>
    private string Dated(string finding) =>
        $"Start {tally.Starts}, frame {Time.FrameCount}, in {LevelController.Instance?.gameState}, "
        + $"after {string.Join(", ", monkey.LastPresses)}:\n{finding}";
}
