namespace Skarnwardens.Tools.Bench;

/// <summary>Goes back and forth between the menu and a run, every frame drawn, to see whether memory keeps growing.</summary>
static class TripsBench
{
    public const string Part = "trips";
    const int FewTrips = 5, ManyTrips = 50;

    /// <summary>Prints the resident megabytes after the few trips and after the many.</summary>
    public static void Run()
    {
        using var player = new Player(new Stage(BenchCommand.LargeScreen with { Seed = 9 }));
        using var times = new FrameTimes(BenchCommand.Width, BenchCommand.Height) { Recording = false };
        times.Watch(player.Stage);
        player.AcceptConsent();
        player.StartFromMenu();
        player.ReadStory();
        player.LeaveToMenu();
        var after = new Dictionary<int, double>();
        for (var trip = 1; trip <= ManyTrips; trip++)
        {
            player.ContinueFromMenu();
            player.Play(0.5f);
            player.LeaveToMenu();
            player.Play(0.5f);
            if (trip is FewTrips or ManyTrips)
                after[trip] = Resident();
        }
        Console.WriteLine($"{after[FewTrips]} {after[ManyTrips]}");
    }

    static double Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Child.MemoryMegabytes("VmRSS");
    }
}
