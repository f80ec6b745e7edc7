namespace Skarnwardens.Towns;

/// <summary>
/// The once-a-visit gift of gold that the healer and the forge make: the offer with its button, or in its place a
/// word on when the next one comes.
/// </summary>
sealed class BonusOfferBar : Node
{
    const float ButtonWidth = 168;

    /// <summary>The offer: its text and its button.</summary>
    public readonly Node Ads;

    public readonly Label OfferText = Theme.Caption().Aligned(Side.Left);
    public readonly TextButton Take = Theme.Button(Tone.Gold).Wide(ButtonWidth);

    /// <summary>Shown whenever the offer is not.</summary>
    public readonly Label NoAds = Theme.Caption().Aligned(Side.Left);

    public BonusOfferBar(float width)
    {
        Size = new Vector2(width, Theme.ButtonHeight);
        var text = width - ButtonWidth - Theme.WideGap;
        (OfferText.AutoHeight, NoAds.AutoHeight) = (false, false);
        Ads = new Node { Size = Size }.With(
            OfferText.Sized(text, Theme.ButtonHeight).Docked(Side.Left),
            Take.Docked(Side.Right)).Hidden();
        Add(Ads, NoAds.Sized(width, Theme.ButtonHeight).Docked(Side.Left).Hidden());
    }
}
