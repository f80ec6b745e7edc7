namespace Skarnwardens.MiniGames;

/// <summary>
/// The Hunters Guild's reward after every sixteen fights: the gold, beside it the extra that the Guild may add, and
/// the buttons to take the gold alone, to ask for more, or to take both.
/// </summary>
sealed class RewardBonusView : GameWindow
{
    const float WindowWidth = 600;
    const float OfferWidth = 220;
    const float PlusSize = 40;
    const float WobbleDegrees = 4, WobblePerSecond = 2.4f;

    public readonly Label Message = Theme.Ink();
    public readonly RewardBox BaseReward = new();
    public readonly RewardBox ExtraReward = new();
    public readonly Label Notice = Theme.Caption();
    public readonly Label NoOffer = Theme.Caption().Coloured(Theme.Bad);
    public readonly TextButton Take = Theme.Button(Tone.Confirm);
    public readonly TextButton Offer = Theme.Button(Tone.Gold, icon: Icons.Star).Wide(OfferWidth);
    public readonly TextButton TakeAll = Theme.Button(Tone.Gold, icon: Icons.Check).Wide(OfferWidth);

    /// <summary>Stands where the extra will be, until it is known.</summary>
    public readonly Image Mystery = Theme.Icon(RewardArt.Mystery, RewardBox.Wide);

    readonly PopIn extraSlot = new();
    float wobble;

    public RewardBonusView() : base(WindowWidth)
    {
        Close.Active = false;
        BaseReward.Picture.Picture = RewardArt.For(RewardType.Gold);
        Notice.Size = NoOffer.Size = new Vector2(Content.Width, 2.5f * Theme.Gap);

        // The notes keep their room when hidden, so that the window does not jump as the extra comes.
        var notes = new Node { Size = new Vector2(Content.Width, 5 * Theme.Gap) };
        notes.Add(Notice.Docked(Side.Top), NoOffer.Docked(Side.Bottom));
        extraSlot.Size = ExtraReward.Size;
        extraSlot.Add(ExtraReward);
        Mystery.Size = ExtraReward.Size;
        var plus = Theme.Icon(Icons.Plus, PlusSize);
        Content.Add(
            MessageWindow.Parchment(Message),
            new Row { Spacing = Theme.WideGap }.With(BaseReward, plus, Mystery, extraSlot),
            notes,
            new Row { Spacing = Theme.WideGap }.With(Take, Offer, TakeAll));
    }

    /// <summary>The sack of the unknown extra rocks gently, as if something stirred inside.</summary>
    protected override void Animate()
    {
        base.Animate();
        wobble += WobblePerSecond * Time.UnscaledDelta;
        Mystery.Pose.Rotation = WobbleDegrees * MathF.Sin(wobble);
    }

    /// <summary>Whether the extra is shown; until then its place holds a question.</summary>
    public bool ShowsExtra
    {
        get => extraSlot.Active;
        set => (extraSlot.Active, Mystery.Active) = (value, !value);
    }
}
