namespace Skarnwardens.Adventure;

/// <summary>The pause menu: the way back first, the way out last, and the settings between them.</summary>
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

    public PauseMenuView() : base(PairWidth + 2 * Margin)
    {
        Title = GameText.PauseTitle;
        Content.Add(
            Resume,
            Column.Of(Row.Of(EndlessPotion, Helmet), Row.Of(Help, Support)),
            Row.Of(Switch(Sound, Icons.Sound), Switch(Music, Icons.Music)),
            Theme.Divider(),
            Quit);
    }

    static TextButton Entry(string text, Picture icon, Tone tone = Tone.Wood) =>
        Theme.Button(tone, text, icon).Sized(EntryWidth, EntryHeight);

    static Node Switch(Toggle toggle, Picture icon) => new Node().Sized(EntryWidth, EntryHeight).With(
        Theme.Well().Filling(),
        toggle.Wide(EntryWidth - 2 * Theme.Gap),
        Theme.Icon(icon, Theme.SmallestControl).Docked(Side.Right, -Theme.Gap));
}
