namespace Skarnwardens.MiniGames;

/// <summary>
/// The card game's window: what the game is about (or the captain's warning) beside what the card skill gives, the
/// table with its five cards, and below it the bet, the button of the moment and the hero's gold.
/// </summary>
sealed class CardGameView : GameWindow
{
    const float WindowWidth = 880;
    const float SkillWidth = 240;
    const float BarHeight = 56;
    const float BetButtonSize = 40;
    const float BetWidth = 112;
    const float SideWidth = 250;
    const float ActionWidth = 220;
    const float PromptFontSize = 24;
    const float ResultFontSize = 24;
    const float ResultHeight = 34;
    const float HowToFontSize = 16;
    const float ResultDrop = 22;

    public readonly Label Description = Theme.Ink();
    public readonly Label Warning = Theme.Ink();
    public readonly Label SkillText = Theme.Caption();
    public readonly CardTable Table;

    public readonly Node BetPanel;
    public readonly TextButton Raise = Theme.IconButton(Icons.Plus, Tone.Wood, BetButtonSize);
    public readonly TextButton Lower = Theme.IconButton(Icons.Minus, Tone.Wood, BetButtonSize);
    public readonly Price Bet = new(width: BetWidth);
    public readonly Label BetLabel = Theme.Line(15).Coloured(Theme.Muted).Aligned(Side.Right);

    /// <summary>In the duel, in place of the bet: the share of the health that a defeat costs.</summary>
    public readonly Node StakePanel;
    public readonly Price Stake = new(Icons.Heart, BetWidth);
    public readonly Label StakeLabel = Theme.Line(15).Coloured(Theme.Muted).Aligned(Side.Right);

    public readonly Node GoldPanel;
    public readonly Price Gold = new(width: SideWidth);

    public readonly TextButton Play = Theme.Button(Tone.Gold).Wide(ActionWidth);
    public readonly TextButton Continue = Theme.Button(Tone.Confirm).Wide(ActionWidth);
    public readonly Label Prompt = Theme.Outlined(PromptFontSize).Coloured(Theme.Gold);

    /// <summary>In place of Play, when the hero cannot pay the smallest bet.</summary>
    public readonly Label TooPoor = Theme.Line(17).Coloured(Theme.Bad);

    /// <summary>What the picked card did, over the table: gold for a gain, red for a loss.</summary>
    public readonly Label Result = Theme.Outlined(ResultFontSize);

    /// <summary>In the same place before the first hand: what the cards mean.</summary>
    public readonly Label HowTo = Theme.Outlined(HowToFontSize).Coloured(Theme.Cream);

    readonly Block description;
    readonly Block warning;

    public CardGameView() : base(WindowWidth)
    {
        Table = new CardTable(Content.Width);
        var textWidth = Content.Width - SkillWidth - Theme.WideGap;
        description = Parchment(Description, textWidth);
        warning = Parchment(Warning, textWidth);
        warning.Hidden();
        var skill = Block.On(Theme.Panel(), SkillText);
        skill.Width = SkillWidth;

        BetLabel.Size = new Vector2(SideWidth - BetWidth - 2 * BetButtonSize - 3 * Theme.Gap, BarHeight);
        BetPanel = new Row { Spacing = Theme.Gap }.With(BetLabel, Lower, Bet, Raise);
        StakeLabel.Size = new Vector2(SideWidth - BetWidth - Theme.Gap, BarHeight);
        Stake.Label.Color = Theme.Bad;
        StakePanel = new Row { Spacing = Theme.Gap }.With(StakeLabel, Stake);
        Gold.Alignment = 1;
        GoldPanel = new Node { Size = new Vector2(SideWidth, BarHeight) }.With(Gold.Docked(Side.Right));
        Prompt.Size = TooPoor.Size = new Vector2(ActionWidth * 1.6f, BarHeight);
        Result.Size = HowTo.Size = new Vector2(Content.Width - 2 * Theme.WideGap, ResultHeight);
        var middle = new Node { Size = new Vector2(Content.Width - 2 * SideWidth, BarHeight) }.With(
            Play.Docked(Side.Centre), Continue.Docked(Side.Centre), Prompt.Docked(Side.Centre),
            TooPoor.Docked(Side.Centre));
        Table.Add(Result.Docked(Side.Bottom, y: -ResultDrop), HowTo.Docked(Side.Bottom, y: -ResultDrop));

        var bar = new Node { Size = new Vector2(Content.Width, BarHeight) }.With(
            BetPanel.Docked(Side.Left), StakePanel.Docked(Side.Left), middle.Docked(Side.Centre), GoldPanel.Docked(Side.Right));
        Content.Add(
            new Row { Spacing = Theme.WideGap, Alignment = 0 }.With(
                description, warning, skill),
            Table,
            bar);
    }

    /// <summary>The gold game shows what it is about; the captain's duel warns what is at stake instead.</summary>
    public void ShowWarning(bool captain)
    {
        description.Active = !captain;
        warning.Active = captain;
    }

    static Block Parchment(Label text, float width)
    {
        var card = Block.On(Theme.Card(), text);
        card.Width = width;
        return card;
    }
}
