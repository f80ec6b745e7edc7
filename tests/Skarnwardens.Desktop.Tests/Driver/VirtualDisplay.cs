using Skarnwardens.Testing;

namespace Skarnwardens.Desktop.Tests.Driver;

/// <summary>An X server of the test's own, with a mouse, a keyboard and a screen that can be read.</summary>
sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1600;
    public const int Height = 900;
    static readonly string Screen = $"{Width}x{Height}x24";

    readonly ScratchFolder folder = new();
    readonly Child server;

    public VirtualDisplay()
    {
        // The server picks a free number, and prints it once it is ready. It keeps its screen in a file.
        server = new Child(
            "Xvfb", ["-displayfd", "1", "-screen", "0", Screen, "-fbdir", folder.Path, "-noreset", "-nolisten", "tcp"]);
        Name = ":" + (server.ReadLine() ?? throw new InvalidOperationException(server.WaitForExit().Errors));
    }

    public string Name { get; }

    public Screenshot Capture() => new(File.ReadAllBytes(folder.File("Xvfb_screen0")));

    /// <summary>Runs an xdotool command, whose words are separated by spaces, and returns what it printed.</summary>
    public string Xdotool(string command)
    {
        using var tool = new Child("xdotool", command.Split(' '), ("DISPLAY", Name));
        return tool.WaitForExit().Output.Trim();
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
