using Skarnwardens.Platform.Storage;

namespace Skarnwardens.Tools.Bench;

/// <summary>
/// The desktop's start without its window: a fresh process that makes a host and draws its first frame, once with
/// the game on a fresh save folder and once with a game that builds nothing.
/// </summary>
static class StartBench
{
    public const string MenuPart = "start-menu", EmptyPart = "start-empty";
    const int Launches = 5;

    /// <summary>The median milliseconds from launch to the first frame, of the menu and of an empty host.</summary>
    public static (double Menu, double Empty) Measure()
    {
        var (menu, empty) = (new List<double>(), new List<double>());
        for (var i = 0; i < Launches; i++)
        {
            empty.Add(Child.Run(EmptyPart).ReadyAfter);
            menu.Add(Child.Run(MenuPart).ReadyAfter);
        }
        return (FrameTimes.Percentile(menu, 0.5), FrameTimes.Percentile(empty, 0.5));
    }

    /// <summary>Draws a new host's first frame, then says so; <see cref="Child"/> times that from the launch.</summary>
    public static void FirstFrame(bool menu)
    {
        var folder = Directory.CreateTempSubdirectory("skarnwardens-start-");
        try
        {
            using var prefs = Preferences.Open(folder.FullName);
            var settings = BenchCommand.LargeScreen with { Prefs = prefs };
            using var host = new Host(menu ? new SkarnwardensGame() : new Nothing(), settings);
            using var pixels = new FrameBuffer(BenchCommand.Width, BenchCommand.Height);
            host.Step(Stage.FrameSeconds);
            pixels.Draw(host);
            Child.SayReady();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    sealed class Nothing : IGame
    {
        public void Start(Host host) { }

        public void BuildScene(int index, Node root) { }
    }
}
