/*
 * Stacks a thank-you text, a well listing three free gifts, and a row with the two link buttons.
 * The base class joins the two paragraphs and widens the window if they exceed 320 characters
 * together; the gift texts follow, as their width derives from the content's.
 */
namespace Skarnwardens.Adventure;

/// <summary>Says what the player gets for nothing, and how to thank the makers.</summary>
sealed class SupportView : IllustratedWindow
{
    const float LinkWidth = 272;
    const float GiftIconSize = 36;

    public readonly TextButton Rate = Theme.Button(Tone.Gold, GameText.SupportRate, Icons.Star).Wide(LinkWidth);
    public readonly TextButton CopyLink = Theme.Button(Tone.Blue, GameText.SupportCopyLink).Wide(LinkWidth);
    public readonly Row StoreLinks;

    public SupportView()
        : base(Illustration.Support, GameText.SupportTitle, GameText.GameIsFree, GameText.SupportThanks)
    {
        // One shared row lets a caller show or hide both buttons together.
        StoreLinks = new Row { Spacing = Theme.WideGap }.With(Rate, CopyLink);
        Content.Add(
            Block.On(
                Theme.Well(),
                Gift(Icons.Potion, GameText.FreeConveniences),
                Gift(Icons.Bag, GameText.FreePacks),
                Gift(Icons.Chest, GameText.FreeOffers)),
            StoreLinks);
    }

    Row Gift(Picture icon, string text) => Row.Of(
        Theme.Icon(icon, GiftIconSize),
        Theme.Body(text).Aligned(Side.Left).Wide(Content.Width - GiftIconSize - Theme.Gap - 2 * Theme.WideGap));
}
