namespace Skarnwardens.Towns;

/// <summary>
/// One service of the healer or the forge: a picture, what it is and does, the price, and either the button that pays
/// it or a word on why it cannot be had. The button and that word share one place, so the columns never shift.
/// </summary>
class ServiceRow : Node
{
    public const float Tall = ItemCell.UsualSize + Theme.Gap;

    const float Inset = Theme.Gap / 2;
    const float PriceWidth = 96;
    const float ActionWidth = 168;
    const float NameSize = 17;
    const float DetailSize = 14;

    /// <summary>The name's line and the detail's line lie this far above and below the middle.</summary>
    const float LineOffset = 11;

    const float EmptyMarkAlpha = 0.35f;

    public readonly ItemCell Picture = new() { BlocksTaps = false };
    public readonly Image EmptyMark = new Image { Alpha = EmptyMarkAlpha }.Hidden();
    public readonly Label Headline = Theme.Line(NameSize).Aligned(Side.Left);
    public readonly Label Detail = Theme.Line(DetailSize).Coloured(Theme.Muted).Aligned(Side.Left);
    public readonly Price Price = new(width: PriceWidth);
    public readonly TextButton Action = Theme.Button(Tone.Gold).Wide(ActionWidth);
    public readonly Label Status = Theme.Outlined(NameSize).Coloured(Theme.Muted);

    public ServiceRow(float width)
    {
        Size = new Vector2(width, Tall);
        var textX = Inset + ItemCell.UsualSize + Theme.Gap;
        var textWidth = width - textX - PriceWidth - ActionWidth - 2 * Theme.Gap - Inset;
        Picture.Add(EmptyMark.Filling(ItemCell.UsualSize / 5));
        Add(
            Theme.Strip().Filling(),
            Picture.Docked(Side.Left, Inset),
            Headline.Wide(textWidth).Docked(Side.Left, textX, -LineOffset),
            Detail.Wide(textWidth).Docked(Side.Left, textX, LineOffset),
            Price.Docked(Side.Right, -(Inset + ActionWidth + Theme.Gap)),
            Action.Docked(Side.Right, -Inset),
            Status.Sized(ActionWidth, Theme.ButtonHeight).Docked(Side.Right, -Inset));
    }

    /// <summary>Offers the service: the button takes the place of the status.</summary>
    public void ShowAction(string caption)
    {
        (Action.Active, Action.Text, Status.Active) = (true, caption, false);
    }

    /// <summary>Says why nothing is offered: the status takes the place of the button.</summary>
    public void ShowStatus(string text, Color colour)
    {
        (Action.Active, Status.Active, Status.Text, Status.Color) = (false, true, text, colour);
    }

    /// <summary>Shows a price, in red when the hero cannot pay it.</summary>
    public void ShowPrice(string text, bool affordable)
    {
        (Price.Active, Price.Text, Price.Affordable) = (true, text, affordable);
    }
}
