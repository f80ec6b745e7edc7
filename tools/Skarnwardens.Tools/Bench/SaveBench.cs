/*
 * Times the saves that follow a roll, with a chosen number of runs in the store. PerRoll fills the
 * slots in a temporary folder, then rolls again and again while a hook on each frame adds up the
 * time of those that handled a save. Comparing one slot with many shows whether the other runs
 * make a save dearer.
 */
using System.Diagnostics;
using Skarnwardens.Platform.Storage;

namespace Skarnwardens.Tools.Bench;

/// <summary>What a roll's save costs on disk: the run's own keys, then the global ones and the flush.</summary>
static class SaveBench
{
    const int Rolls = 40;

    /// <summary>The median milliseconds per roll spent in the frames that served its saves.</summary>
    public static double PerRoll(int slots)
    {
        var folder = Directory.CreateTempSubdirectory("skarnwardens-bench-");
        try
        {
            using var prefs = Preferences.Open(folder.FullName);
            using var player = new Player(new Stage(new HostSettings { Prefs = prefs, Seed = 3 }));
            player.AcceptConsent();
            var heroes = Enum.GetValues<HeroId>();
            // The first mode is left out because StartRun below fills the last slot: with slots at
            // 1 nothing is stored here.
            foreach (var mode in GameModes.All.Skip(1).Take(slots - 1))
                player.StoreRun(mode, mode.IsEndless ? (HeroId)(mode - GameMode.Endless) : heroes[mode.Slot % heroes.Length]);
            player.StartRun();
            // One whole roll and a flush come before the timing, so the writes left over from the
            // setup are not counted.
            player.RollAndWin();
            prefs.Flush();

            var times = new List<double>();
            var saving = 0L;
            player.Stage.EachFrame = step =>
            {
                var pending = (GD.saveGameSwitch, GD.globalSaveGameSwitch);
                var start = Stopwatch.GetTimestamp();
                step();
                // A frame counts only if its step changed one of the two save switches; the time
                // of other frames is dropped.
                if (pending != (GD.saveGameSwitch, GD.globalSaveGameSwitch))
                    saving += Stopwatch.GetTimestamp() - start;
            };
            for (var roll = 0; roll < Rolls; roll++)
            {
                player.LayRoadTo(CellType.Blank);
                // Cleared after the road is laid, so only the roll, the walk and the settling
                // count.
                saving = 0;
                player.RollAndWalk();
                player.Stage.Settle();
                // The first 10 of the 40 rolls are left out as warming, which leaves 30 for the
                // median.
                if (roll >= Rolls / 4)
                    times.Add(FrameTimes.Milliseconds(saving));
            }
            player.Stage.EachFrame = null;
            if (RunSlots.Summary(GameMode.Story) is null || GameModes.All.Count(RunSlots.HoldsRun) != slots)
                throw new InvalidOperationException($"The store does not hold {slots} runs.");
            return FrameTimes.Percentile(times, 0.5);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
