/*
 * Builds every window of the menu once and stacks them, leaving behaviour to MainMenu, which
 * reaches the windows through these fields. The constructor alone fixes what covers what:
 * backdrop, then the windows, then the fader.
 */
namespace Skarnwardens.Menu;

/// <summary>Everything that the menu shows, from back to front.</summary>
sealed class MenuView : Node
{
    public readonly FrontView Front = new();
    public readonly ModesView Modes = new();
    public readonly HeroesView Heroes = new();
    public readonly StartLevelView StartLevels = new();
    public readonly SettingsView Settings = new();
    public readonly LanguageView Languages = new();
    public readonly ConsentView Consent = new();
    public readonly CloudView Cloud = new();
    public readonly AchievementsView Achievements = new();
    public readonly LeaderboardsView Leaderboards = new();
    public readonly DailyView Daily = new();
    public readonly KeysView Keys = new();
    public readonly CollectionView Collection = new();
    public readonly CollectionInfoView CollectionInfo = new();
    public readonly InformationView Information = new();
    public readonly CreditsView Credits = new();
    public readonly CreditsPageView Errors = new(width: 680);
    public readonly CreditsPageView ToDo = new(width: 600);
    public readonly RateView Rate = new();
    public readonly LinksView Links = new();
    public readonly GiftView Gift = new();
    public readonly SavedChestsView SavedChests = new();
    public readonly HistoryView History = new();

    /// <summary>How to play, in a few lines, for whoever asks on the first screen.</summary>
    public readonly MessageWindow FirstHelp = new(width: 600);
    public readonly QuestionWindow LockedHero = new(width: 520) { No = { Width = 240 } };

    /// <summary>Whatever needs only an OK: help on a mode, the rank or the progress, and a refused run.</summary>
    public readonly MessageWindow Note = new(width: 560);
    /// <summary>
    /// Shared by the questions that MainMenu asks; Ask rewrites its texts and the tone of Yes each
    /// time, so nothing set here for them would last.
    /// </summary>
    public readonly QuestionWindow Question = new(width: 480);
    public readonly Veil Fader = new(Color.Black) { BlocksTaps = false };

    public MenuView()
    {
        // Later entries lie over earlier ones. Note and Question come last because they open on
        // top of other windows, so a new window belongs before them.
        var windows = new Node().With(
            Front, Modes, Heroes, StartLevels, Settings, Languages, Daily, Keys, Collection, CollectionInfo, Information,
            Credits, Errors, ToDo, Rate, Links, Gift, SavedChests, History, FirstHelp,
            Consent, Cloud, Achievements, Leaderboards, LockedHero, Note, Question);
        var ui = new Node().With(windows);
        // Only ui and windows are handed to the fitting; the backdrop and the fader stay outside
        // both nodes.
        ShowScreenSize.Fit(ui, windows);
        // The fader covers everything, yet lets taps through because its BlocksTaps is false.
        Add(new MenuBackdrop(), ui, Fader);
    }
}
