using System.Diagnostics;

namespace Skarnwardens.Tools.Bench;

/// <summary>Runs a part of the benchmark in a process of its own, so that nothing else shares its memory or its start.</summary>
static class Child
{
    public const string Ready = "ready";

    /// <summary>The child's lines of output, and the milliseconds from its launch to its line <see cref="Ready"/>.</summary>
    public static (List<string> Lines, double ReadyAfter) Run(string part)
    {
        var program = Environment.ProcessPath ?? throw new InvalidOperationException("The program has no path.");
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(typeof(Child).Assembly.Location);
        foreach (var argument in (string[])["bench", "--part", part])
            start.ArgumentList.Add(argument);

        var launched = Stopwatch.GetTimestamp();
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{part} did not start.");
        var (lines, readyAfter) = (new List<string>(), double.NaN);
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line == Ready)
                readyAfter = FrameTimes.Milliseconds(Stopwatch.GetTimestamp() - launched);
            else
                lines.Add(line);
        }
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The part {part} ended with code {process.ExitCode}.");
        return (lines, readyAfter);
    }

    public static void SayReady()
    {
        Console.WriteLine(Ready);
        Console.Out.Flush();
    }

    /// <summary>A figure of /proc/self/status, such as VmRSS or VmHWM, in megabytes.</summary>
    public static double MemoryMegabytes(string figure)
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith(figure + ":", StringComparison.Ordinal))
                return double.Parse(line[(figure.Length + 1)..].Trim().Split(' ')[0]) / 1024;
        }
        throw new InvalidOperationException($"The system gives no {figure}.");
    }
}
