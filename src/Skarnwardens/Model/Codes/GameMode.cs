namespace Skarnwardens.Model;

/// <summary>The kind of a run, which is also its save slot.</summary>
enum GameMode
{
    Story,
    Treasure,
    Survival,
    Cave,
    Tournament,

    /// <summary>The first hero's endless run. The others' follow it, so test with <c>IsEndless</c>.</summary>
    Endless,
}

static class GameModes
{
    public const int SlotCount = (int)GameMode.Endless + Heroes.Count;

    public static IReadOnlyList<GameMode> All { get; } = [.. Enumerable.Range(0, SlotCount).Select(s => (GameMode)s)];

    public static GameMode EndlessOf(HeroId hero) => GameMode.Endless + (int)hero;

    extension(GameMode mode)
    {
        public int Slot => (int)mode;

        public bool IsEndless => mode >= GameMode.Endless;

        /// <summary>These two are played on a short fixed path.</summary>
        public bool IsCaveOrTournament => mode is GameMode.Cave or GameMode.Tournament;
    }
}
