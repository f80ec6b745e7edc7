namespace Skarnwardens.Menu;

/// <summary>The switches for what is heard and what is seen, and the ways to the cloud save and the credits.</summary>
sealed class SettingsView : GameWindow
{
    const float RowWidth = 360;
    const float HalfRow = (RowWidth - Theme.Gap) / 2;

    public readonly Toggle Sound = new(RowWidth), Music = new(RowWidth);
    public readonly Toggle Numbers = new(RowWidth), Coins = new(RowWidth);
    public readonly Toggle Effects = new(RowWidth), Shake = new(RowWidth);
    public readonly TextButton Cloud = Theme.Button().Sized(HalfRow, Theme.ButtonHeight);
    public readonly TextButton Credits = Theme.Button().Sized(HalfRow, Theme.ButtonHeight);

    public SettingsView() : base(width: 440) =>
        Content.Add(
            Block.On(Theme.Well(), Sound, Music),
            Block.On(Theme.Well(), Numbers, Coins, Effects, Shake),
            new Row { Spacing = Theme.Gap }.With(Cloud, Credits));
}
