using Skarnwardens.Adventure;

namespace Skarnwardens.Tools.Bench;

/// <summary>
/// A story run on a large screen, every frame drawn: walks, the monsters that they meet, the saves on arrival and the
/// hero screen. It gives the worst frames against the usual ones, and the peak of the process's memory.
/// </summary>
static class StoryBench
{
    public const string Part = "story";
    const int WarmRounds = 2, Rounds = 8;

    /// <summary>Prints the 99th percentile and the median frame in milliseconds, then the peak memory in megabytes.</summary>
    public static void Run()
    {
        using var player = new Player(new Stage(BenchCommand.LargeScreen with { Seed = 5 }));
        using var times = new FrameTimes(BenchCommand.Width, BenchCommand.Height);
        times.Watch(player.Stage);
        player.AcceptConsent();
        player.StartFromMenu();
        player.ReadStory();
        for (var round = 0; round < WarmRounds; round++)
            Round(player);
        times.Clear();
        for (var round = 0; round < Rounds; round++)
            Round(player);
        Console.WriteLine($"{times.Percentile(0.99)} {times.Median} {Child.MemoryMegabytes("VmHWM")}");
    }

    static void Round(Player player)
    {
        player.LayRoadTo(CellType.EasyFight);
        player.RollAndWin();
        player.Stage.Settle();
        player.LayRoadTo(CellType.Blank);
        player.RollAndWalk();
        player.Stage.Settle();
        player.OpenHeroScreen();
        player.Back();
        player.Stage.Settle();
        if (player.Game.curPlayerPos != WindowState.Game)
            throw new InvalidOperationException($"The round ended in {player.Game.curPlayerPos}.");
    }
}
