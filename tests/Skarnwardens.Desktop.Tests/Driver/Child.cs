using System.Diagnostics;

namespace Skarnwardens.Desktop.Tests.Driver;

/// <summary>A process that a test has started. It does not outlive the test.</summary>
sealed class Child : IDisposable
{
    readonly Process process;
    readonly Task<string> errors;

    /// <param name="environment">Variables to change; null removes one.</param>
    public Child(string program, IEnumerable<string> args, params IEnumerable<(string, string?)> environment)
    {
        var start = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>The next line of standard output; null once the process has closed it.</summary>
    public string? ReadLine() => Finish(process.StandardOutput.ReadLineAsync());

    /// <summary>Asks the process to end, with SIGTERM.</summary>
    public void Terminate()
    {
        // The shell's own kill, because a small system has no other.
        using var kill = new Child("sh", ["-c", $"kill {Id}"]);
        kill.WaitForExit();
    }

    public Outcome WaitForExit()
    {
        var output = Finish(process.StandardOutput.ReadToEndAsync());
        Wait.Until($"{process.StartInfo.FileName} exits", () => process.HasExited);
        return new Outcome(process.ExitCode, output, Finish(errors));
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static T Finish<T>(Task<T> reading) => reading.WaitAsync(Wait.Limit).GetAwaiter().GetResult();
}

/// <summary>How a process ended, and all that it printed.</summary>
sealed record Outcome(int ExitCode, string Output, string Errors)
{
    public string[] ErrorLines => Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
