namespace Skarnwardens.Desktop;

/// <summary>How the program ended, for whoever started it.</summary>
static class ExitCode
{
    /// <summary>The game's own Quit, a closed window or a signal, and the last flush succeeded.</summary>
    public const int Success = 0;

    /// <summary>No display, a second copy, or a data folder that cannot be opened.</summary>
    public const int CannotStart = 1;

    public const int BadOption = 2;

    /// <summary>An exception on any thread, or a hang that outlasted a signal. Nothing was flushed.</summary>
    public const int Crashed = 3;

    /// <summary>The game ended cleanly, but the last flush failed.</summary>
    public const int NotSaved = 4;
}
