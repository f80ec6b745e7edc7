/*
 * Builds the window for choosing a hero: a row of portraits, below it the stand, the description
 * and the traits side by side, then a bar with the buttons for a game. The labels and buttons are
 * public and get their state from outside, while ShowFigure swaps the figure on the stand. A
 * HeroButton draws what Show is given and knows nothing of its neighbours, so a new choice takes a
 * Show on the old button and on the new one.
 */
using Skarnwardens.Combat;

namespace Skarnwardens.Menu;

/// <summary>The twelve portraits, and the chosen hero in person beside what there is to know of them.</summary>
sealed class HeroesView : GameWindow
{
    const float PanelHeight = 300;
    const float FigureScale = 1.22f;
    const float BarHeight = 52;
    const float TraitsWidth = 252;

    /// <summary>
    /// Enum.GetValues returns the ids sorted by value, so a portrait's index equals its HeroId as
    /// long as the ids run from 0 without gaps. The indexer relies on this.
    /// </summary>
    public readonly HeroButton[] Portraits = [.. Enum.GetValues<HeroId>().Select(hero => new HeroButton(hero))];
    public readonly Label HeroName = Theme.Outlined(28).Wide(216).Coloured(Theme.Gold);
    public readonly Label Description = new() { FontSize = 20, Color = Theme.InkBrown };
    public readonly Label TraitsHeading = Theme.Heading().Wide(TraitsWidth);
    public readonly Label Traits = Theme.Line(19).Sized(TraitsWidth, 236).Aligned(Side.TopLeft);
    public readonly TextButton StartLevel = Theme.Button(Tone.Blue).Wide(240);
    public readonly Toggle Survival = new();
    public readonly TextButton NewGame = Theme.Button().Wide(200);
    public readonly TextButton Play = Theme.Button(Tone.Confirm).Sized(284, BarHeight);
    public readonly Label LockedHint = Theme.Line(17).Coloured(Theme.Gold);

    readonly Node stand = new Node().At(-6, 116).Scaled(FigureScale);

    public HeroesView() : base(width: 916)
    {
        Play.Label.FontSize = 26;
        var traits = Theme.Well().Sized(284, PanelHeight).With(
            TraitsHeading.Docked(Side.Top, y: 12), Traits.Docked(Side.Bottom, y: -12));
        // LockedHint fills the same bar as the buttons at either side, so it lies across them if
        // they are active together.
        Content.Add(
            new Row { Spacing = 6 }.With(Portraits),
            Row.Of(
                new Image("menu/heroStand").With(stand, HeroName.Docked(Side.Top, y: 4)),
                Theme.Card().Sized(328, PanelHeight).With(Description.Filling(Margin)),
                traits),
            new Node { Height = BarHeight }.With(
                new Row { Spacing = Theme.WideGap }.With(StartLevel, Survival).Docked(Side.Left),
                Row.Of(NewGame, Play).Docked(Side.Right),
                LockedHint.Filling()));
    }

    public HeroButton this[HeroId hero] => Portraits[(int)hero];

    public void ShowFigure(HeroId hero, bool locked)
    {
        // The old figure has to go first, or both would stand in one place. The stand itself stays
        // and keeps its offset and scale for the next one.
        stand.DestroyChildren();
        stand.Add(new HeroFigure(hero) { Greyed = locked });
    }
}

/// <summary>A hero's portrait, with a mark for a story that has been completed.</summary>
sealed class HeroButton : Button
{
    const float Extent = 66;
    const float LockedAlpha = 0.5f;

    public readonly HeroId Hero;

    readonly Box glow = new(Theme.Gold, radius: 12);
    readonly Image portrait;
    readonly Image mark = Theme.Icon(null, 26);

    public HeroButton(HeroId hero)
    {
        (Hero, Size, portrait) = (hero, new Vector2(Extent), new Image(HeroFigure.Portrait(hero)));
        // The glow reaches 4 past each side, 74 across behind a card of 66, and so shows as a rim.
        // The portrait is inset by 4, to 58.
        Add(glow.Filling(-4), Theme.Card().Filling(), portrait.Filling(4), mark.Docked(Side.BottomRight, 3, 3));
    }

    public void Show(HeroState state, bool chosen)
    {
        glow.Active = chosen;
        portrait.Greyed = state == HeroState.Locked;
        portrait.Alpha = portrait.Greyed ? LockedAlpha : 1;
        mark.Picture = state switch
        {
            HeroState.Locked => Icons.Lock,
            HeroState.StoryCompleted => Icons.Check,
            HeroState.StorySurvived => Icons.Star,
            _ => null,
        };
    }
}
