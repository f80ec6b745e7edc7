using System.Diagnostics;

namespace Skarnwardens.Desktop.Tests.Driver;

/// <summary>Waits for what should happen, never for a fixed time, so that a busy computer is only slower.</summary>
static class Wait
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);
    static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(25);

    public static void Until(string what, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Limit)
                throw new TimeoutException($"Waited in vain until {what}.");
            Thread.Sleep(Interval);
        }
    }
}
