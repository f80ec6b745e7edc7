namespace Skarnwardens.MiniGames;

/// <summary>One prize of the special offer: a card with the prize in a glow, and how much of it.</summary>
sealed class OfferOption : Button
{
    const float Wide = 200;
    const float Tall = 176;
    const float PictureSize = 104;
    const float GlowSize = 152;
    const float AmountFontSize = 24;

    public readonly Image Background = Theme.Card();
    public readonly Image Frame = new("miniGames/rewards#frame");
    public readonly Image Picture = Theme.Icon(null, PictureSize);
    public readonly Image Glow = Theme.Icon(Art.Picture("miniGames/rewards#glow"), GlowSize);
    public readonly Label Amount = Theme.Outlined(AmountFontSize).Coloured(Theme.Gold);

    public OfferOption(RewardType type)
    {
        (Size, ClipsChildren) = (new Vector2(Wide, Tall), true);
        Picture.Picture = RewardArt.For(type);
        Amount.Size = new Vector2(Wide - Theme.WideGap, 4 * Theme.Gap);
        Add(
            Background.Filling(),
            Glow.Docked(Side.Centre, y: -Theme.Gap),
            Frame.Filling(),
            Picture.Docked(Side.Top, y: Theme.WideGap),
            Amount.Docked(Side.Bottom, y: -Theme.Gap));
    }

    /// <summary>Dims the whole card but its glow, which shines at half the strength of the rest.</summary>
    public void Tinted(Color tint)
    {
        Background.Tint = Frame.Tint = Picture.Tint = Amount.Tint = tint;
        Glow.Tint = Color.White.WithAlpha(tint.A / 2);
    }
}

/// <summary>The peddler's special offer: gold or a potion, chosen, haggled for and then taken.</summary>
sealed class SpecOfferView : GameWindow
{
    const float WindowWidth = 560;
    const float ActionWidth = 240;

    public readonly Label Message = Theme.Ink();
    public readonly OfferOption GoldOption = new(RewardType.Gold);
    public readonly OfferOption PotionOption = new(RewardType.Potions);
    public readonly TextButton Action = Theme.Button(Tone.Confirm).Wide(ActionWidth);

    public SpecOfferView() : base(WindowWidth) => Content.Add(
        MessageWindow.Parchment(Message),
        new Row { Spacing = 3 * Theme.Gap }.With(GoldOption, PotionOption),
        Action);
}
