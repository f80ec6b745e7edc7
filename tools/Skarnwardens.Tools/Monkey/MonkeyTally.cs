using Skarnwardens.Adventure;

namespace Skarnwardens.Tools.Monkey;

/// <summary>What a monkey run did, for its summary.</summary>
sealed class MonkeyTally
{
    public int Taps, TapsAnywhere, LongPresses, Drags, BackKeys, LongFrames;
    public int CleanRestarts, Kills, ContinuesTried, ContinuesDone, RunsStarted, RunsResumed;

    /// <summary>Moves made in the menu, on the open road, and under a window of the adventure.</summary>
    public int MovesInMenu, MovesOnRoad, MovesUnderWindow;

    public SortedSet<string> Windows { get; } = new(StringComparer.Ordinal);

    /// <summary>The adventure that was counted last, and its mode.</summary>
    public Game? Adventure;
    public GameMode? Mode;
}

/// <summary>The game cannot go on, or cannot load what it stored.</summary>
sealed class MonkeyFault(string message) : Exception(message);
