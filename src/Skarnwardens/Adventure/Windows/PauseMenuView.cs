namespace Skarnwardens.Adventure;

/// <summary>
/// The pause menu: the way back first, the settings below it, and at the foot the game services beside the way out.
/// </summary>
sealed class PauseMenuView : GameWindow
{
    const float EntryWidth = 248;
    const float EntryHeight = 48;
    const float PairWidth = 2 * EntryWidth + Theme.Gap;

    public readonly TextButton Resume = Entry(GameText.Resume, Icons.Dice, Tone.Confirm).Wide(PairWidth);
    public readonly TextButton Help = Entry(GameText.Help, Icons.Question);
    public readonly TextButton Support = Entry(GameText.Support, Icons.Heart);
    public readonly TextButton EndlessPotion = Entry(GameText.EndlessPotion, Icons.Potion);
    public readonly TextButton Helmet = Entry(GameText.Helmet, Icons.Shield);
    public readonly TextButton Quit = Entry(GameText.QuitGame, Icons.Door, Tone.Danger);
    public readonly Toggle Sound = new() { Text = OwnText.PauseSound };
    public readonly Toggle Music = new() { Text = OwnText.PauseMusic };

    // The same pictures as on the menu's first screen.
    public readonly TextButton Leaderboards = Theme.IconButton(Icons.Scroll, size: EntryHeight);
    public readonly TextButton Achievements = Theme.IconButton(Icons.Star, size: EntryHeight);

    /// <summary>Shown only while signed out; a run offers no signing out.</summary>
    public readonly TextButton SignIn = Theme.Button(text: OwnText.SignIn, icon: Icons.Key)
        .Sized(EntryWidth - 2 * (EntryHeight + Theme.Gap), EntryHeight);

    public PauseMenuView() : base(PairWidth + 2 * Margin)
    {
        Title = GameText.PauseTitle;
        Content.Add(
            Resume,
            Column.Of(Row.Of(EndlessPotion, Helmet), Row.Of(Help, Support)),
            Row.Of(Switch(Sound, Icons.Sound), Switch(Music, Icons.Music)),
            Theme.Divider(),
            Row.Of(Services(), Quit));
    }

    static TextButton Entry(string text, Picture icon, Tone tone = Tone.Wood) =>
        Theme.Button(tone, text, icon).Sized(EntryWidth, EntryHeight);

    // A box of one entry's width, so that the way out keeps its place when the sign-in hides.
    Node Services() => new Node().Sized(EntryWidth, EntryHeight).With(
        new Row { Spacing = Theme.Gap }.With(Leaderboards, Achievements, SignIn).Docked(Side.Left));

    static Node Switch(Toggle toggle, Picture icon) => new Node().Sized(EntryWidth, EntryHeight).With(
        Theme.Well().Filling(),
        toggle.Wide(EntryWidth - 2 * Theme.Gap),
        Theme.Icon(icon, Theme.SmallestControl).Docked(Side.Right, -Theme.Gap));
}
