namespace Skarnwardens.Desktop;

/// <summary>Ends a process that should have ended by itself. It saves nothing.</summary>
static class Watchdog
{
    public static void EndProcessAfter(TimeSpan patience) =>
        new Thread(() =>
        {
            Thread.Sleep(patience);
            Environment.Exit(ExitCode.Crashed);
        })
        { IsBackground = true, Name = nameof(Watchdog) }.Start();
}
