using Skarnwardens.Testing;

namespace Skarnwardens.Desktop.Tests;

public sealed class CrashGuardTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly StringWriter errors = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_error_is_added_to_the_log_and_the_player_is_told_where_once()
    {
        folder.Write(CrashGuard.LogName, "an older crash\n");
        var guard = new CrashGuard(folder.Path, errors);
        Assert.False(guard.Crashed);

        guard.Run(() => throw new InvalidOperationException("the cause"));
        guard.Report(new IOException("a consequence"));

        Assert.True(guard.Crashed);
        var path = folder.File(CrashGuard.LogName);
        var log = File.ReadAllText(path);
        Assert.Matches($"(?s)an older crash.*the cause.*{nameof(CrashGuardTests)}.*a consequence", log);
        Assert.Contains(path, guard.Notice);
        Assert.Contains(path, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void The_details_go_to_the_terminal_when_the_log_cannot_be_written()
    {
        folder.Write("a file", "");
        var guard = new CrashGuard(folder.File("a file"), errors);

        guard.Report(new InvalidOperationException("the cause"));

        Assert.Contains("the cause", errors.ToString());
        Assert.Contains("could not be written", guard.Notice);
    }
}
