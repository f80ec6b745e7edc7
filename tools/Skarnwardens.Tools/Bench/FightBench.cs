using System.Diagnostics;
using Skarnwardens.Adventure;

namespace Skarnwardens.Tools.Bench;

/// <summary>
/// A run's fights with automatic taps on and both pets beside the hero: how fast the rules run without drawing, and
/// what a drawn frame costs in time and in allocations.
/// </summary>
static class FightBench
{
    /// <summary>The hero with his pets and automatic taps, walking into his first fight.</summary>
    public static Player Ready(int width, int height)
    {
        var player = new Player(new Stage(new HostSettings { Width = width, Height = height, Seed = 1 })).StartRun();
        player.WearPet(GD.dragonByDay[0]);
        player.WearPet(FlyingPet.Parrot);
        player.Play(1);

        // Automatic taps are switched on in their window, as a player does.
        var obj = player.Game.obj;
        player.Tap(obj.autoClickButton);
        player.Stage.Settle();
        player.Tap(obj.autoClickInfo.Switch);
        player.Back();
        player.Stage.Settle();
        if (GSave.autoClickUsed != 1)
            throw new InvalidOperationException("The automatic taps did not switch on.");
        return player;
    }

    /// <summary>Plays fights until so many of their frames have gone through <paramref name="frame"/>.</summary>
    public static void Fight(Player player, int frames, Action<Action> frame)
    {
        var host = player.Stage.Host;
        Action step = () => host.Step(Stage.FrameSeconds);
        while (frames > 0)
        {
            NextFight(player);
            while (frames > 0 && player.IsInFight && player.Game.fightStart
                && player.Game.curPlayerPos == WindowState.Game)
            {
                frame(step);
                frames--;
            }
        }
    }

    /// <summary>Game seconds over wall seconds, with nothing drawn.</summary>
    public static double LogicSpeed(Player player, int frames)
    {
        var ticks = 0L;
        Fight(player, frames, step =>
        {
            var start = Stopwatch.GetTimestamp();
            step();
            ticks += Stopwatch.GetTimestamp() - start;
        });
        return frames * Stage.FrameSeconds / (ticks / (double)Stopwatch.Frequency);
    }

    /// <summary>The median frame, drawing included, and the managed bytes that a frame allocates.</summary>
    public static (double Median, double Bytes) Frames(Player player, FrameTimes times, int frames)
    {
        times.Clear();
        var bytes = 0L;
        Fight(player, frames, step =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            times.Play(player.Stage.Host, step);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        });
        return (times.Median, bytes / (double)frames);
    }

    static void NextFight(Player player)
    {
        // Windows may lie one over another after a fight; more than these would be one that Back cannot close.
        const int MostWindows = 5;

        if (player.IsInFight && player.Game.fightStart)
            return;
        var game = player.Game;
        player.WaitUntil(() => !game.fightStart);
        for (var i = 0; i < MostWindows && game.curPlayerPos != WindowState.Game; i++)
            player.Back();
        player.WaitUntil(() => player.CanRoll);
        player.StartFightOn(CellType.EasyFight);
    }
}
