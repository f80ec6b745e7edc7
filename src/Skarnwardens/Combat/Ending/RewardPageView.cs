/*
 * Lays out the closing page of a won run from its RunReward: the prize beside a message, a row of
 * extras, the exit button, and confetti behind the frame. The constructor builds it all once, and
 * afterwards Animate only turns the rays. Describe and Prize read the same reward separately and
 * must keep the same precedence, pet before rank before gold, or text and picture would disagree.
 * What Exit does is left to deathScreen, which also shows the page.
 */
using System.Globalization;

namespace Skarnwardens.Combat;

/// <summary>The last page of a won run: the prize in a blaze of light, the bonus chest and the secret key.</summary>
sealed class RewardPageView : GameWindow
{
    const float WindowWidth = 876;
    const float ShowcaseWidth = 328;
    const float PrizeHeight = 216;
    const float LonePrizeSize = 160;
    const float PairedPrizeSize = 128;
    const float RaysSize = 420;
    const float RaysDegreesPerSecond = 9;
    const float PrizeFontSize = 21;
    const float ExtraHeight = 80;
    const float ExtraIconSize = 52;
    const float ChestTextWidth = 310;
    const float KeyLabelWidth = 96;
    const float ExitWidth = 280;
    const float ConfettiRise = 300;

    static readonly Color[] ConfettiColours = [Theme.Gold, Theme.Good, Theme.Blue, Theme.Bad];
    /// <summary>
    /// Spaced 280 apart and symmetrical about the middle of the window.
    /// </summary>
    static readonly float[] ConfettiColumns = [-420, -140, 140, 420];
    /// <summary>
    /// A fixed format keeps the device's culture out of it: with "N0", 12500 reads 12.500, and as
    /// no decimals are printed the dot cannot be mistaken for a decimal point.
    /// </summary>
    static readonly NumberFormatInfo DottedThousands = new() { NumberGroupSeparator = "." };

    public readonly TextButton Exit = Theme.Button(Tone.Confirm, GameText.EndRun).Wide(ExitWidth);
    public readonly Label Message = Theme.Line(PrizeFontSize);

    readonly Image rays = Theme.Icon(Art.Picture("ending/rays"), RaysSize);

    public RewardPageView(RunReward reward, GameMode mode, HeroId hero) : base(WindowWidth)
    {
        (Title, Close.Active, Message.Text) = (GameText.VictoryTitle, false, Describe(reward, mode));
        // The rays, 420 across, are larger than the 328 by 216 well, so this node clips them to
        // it.
        var showcase = new Node { ClipsChildren = true }.With(rays, Prize(reward, hero)).Filling(Theme.Gap / 2);
        // The message takes the width that the showcase and one gap leave over.
        var messageWidth = Content.Width - ShowcaseWidth - Theme.Gap;
        Content.Add(
            new Image("ending/bunting"),
            Row.Of(
                Theme.Well().Sized(ShowcaseWidth, PrizeHeight).With(showcase),
                Theme.Well().Sized(messageWidth, PrizeHeight).With(Message.Filling(Theme.WideGap))));

        var extras = new Row();
        if (reward.BonusChest)
            extras.Add(Extra(ChestNote()));
        // Only null means that no key was won; key 0 is shown like any other.
        if (reward.Key is { } key)
            extras.Add(Extra(KeyRow(key)));
        // With neither chest nor key the row is empty, and is switched off.
        extras.Active = extras.Children.Count > 0;
        Content.Add(extras, Exit);
        ThrowConfetti();
    }

    protected override void Animate()
    {
        base.Animate();
        // At 9 degrees a second a full turn takes 40 seconds, and unscaled time keeps that pace
        // whatever the game speed.
        rays.Pose.Rotation += RaysDegreesPerSecond * Time.UnscaledDelta;
    }

    /// <summary>
    /// The arms are tried in order, so a pet hides a rank, and a rank hides gold. Gold of 12500
    /// reads 12.500 with a hint in Treasure mode, and plain 12500 elsewhere. A purple pet gets no
    /// upgrade hint, and a reward with none of the three gives an empty message.
    /// </summary>
    static string Describe(RunReward reward, GameMode mode) => reward switch
    {
        { Pet: { } quality } => Announce(
            reward.UnlockedHero is null ? GameText.PetWon : $"{GameText.PetWon}  {GameText.HeroUnlocked}",
            quality == ItemQuality.Purple
                ? GameText.PetWonHint
                : $"{GameText.PetWonHint}\n\n{GameText.PetUpgradeHint}"),
        { Rank: { } rank } => Announce(
            $"{GameText.NewRank}\n\n{ContentText.RankName(rank).In(Theme.Gold)}",
            reward.RankIsHighest ? GameText.TopRank : GameText.NewRankHint),
        { StartGold: { } gold } when mode == GameMode.Treasure =>
            Announce(GoldNews(gold.ToString("N0", DottedThousands)), GameText.TreasureHint),
        { StartGold: { } gold } => GoldNews($"{gold}").In(Theme.Good),
        _ => "",
    };

    /// <summary>
    /// The news may already hold a piece in gold, as from GoldNews; the green is wrapped round the
    /// whole of it.
    /// </summary>
    static string Announce(string news, string hint) => $"{news.In(Theme.Good)}\n\n{hint.In(Theme.Muted)}";

    static string GoldNews(string amount) =>
        $"{GameText.TreasureBeforeGold} {amount.In(Theme.Gold)} {GameText.TreasureAfterGold}";

    /// <summary>
    /// A reward without pet or rank falls back to the gold picture.
    /// </summary>
    static Node Prize(RunReward reward, HeroId hero)
    {
        if (reward.Pet is not { } quality)
            return new Image(reward.Rank is null ? "ending/prizes#gold" : "ending/prizes#rank");
        // The pet is pictured as the monster that endBossStory holds for the winning hero, so that
        // table needs an entry for each hero who can win one.
        var pet = MonsterFigure.Icon(GD.endBossStory[hero]);
        // An unlocked hero shares the well with the pet, so both shrink: two frames of 128 take
        // 256 of its 328, where one alone may be 160.
        return reward.UnlockedHero is { } unlocked
            ? Row.Of(
                Framed(pet, quality, PairedPrizeSize),
                Framed(HeroFigure.Portrait(unlocked), ItemQuality.Gold, PairedPrizeSize))
            : Framed(pet, quality, LonePrizeSize);
    }

    static ItemCell Framed(Picture picture, ItemQuality quality, float size) =>
        new(size) { Picture = picture, Quality = (int)quality, ShowsStates = false };

    static Row ChestNote() => Row.Of(
        Theme.Icon(Icons.Chest, ExtraIconSize),
        new Column { Spacing = 0 }.With(
            Theme.Heading(GameText.BonusChest).Wide(ChestTextWidth).Aligned(Side.Left),
            Theme.Line(Theme.WideGap, GameText.BonusChestHint).Wide(ChestTextWidth).Aligned(Side.Left)));

    /// <summary>
    /// The key is an index into GD.bonusKey, whose entry lists the symbols; they become tiles in
    /// the same order.
    /// </summary>
    static Row KeyRow(int key) => new Row { Spacing = Theme.Gap / 2 }
        .With(Theme.Heading(GameText.KeyLabel).Wide(KeyLabelWidth))
        .With([.. GD.bonusKey[key].Select(SymbolTile)]);

    static Image SymbolTile(int symbol) =>
        Theme.Card().Sized(ExtraIconSize, ExtraIconSize).With(new Image(KeySymbols.Of(symbol)).Filling(Theme.Gap));

    /// <summary>
    /// Half the width less half a gap, so that chest and key fit side by side.
    /// </summary>
    Image Extra(Node content) => Theme.Panel().Sized((Content.Width - Theme.Gap) / 2, ExtraHeight).With(content);

    /// <summary>It falls behind the frame, where it hides no text.</summary>
    void ThrowConfetti()
    {
        var style = new ParticleStyle(Art.Picture("ending/confetti"))
        {
            Rate = 3,
            Life = (4, 5),
            Speed = (60, 160),
            Direction = (0, 180),
            Gravity = 40,
            EndScale = 1,
            Clock = Clock.Unscaled,
        };
        // One emitter for each colour in each column, 4 × 4 = 16, because a style carries a single
        // tint.
        foreach (var x in ConfettiColumns)
        {
            foreach (var colour in ConfettiColours)
                Add(new ParticleEmitter(style with { Tint = colour }).At(x, -ConfettiRise));
        }
        // The emitters were added after the frame and would cover it; this must stay the last
        // step.
        Frame.BringToFront();
    }
}
