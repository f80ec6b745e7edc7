namespace Skarnwardens.Towns;

/// <summary>Asks before an item is thrown away, and shows which one, so that no other can be lost by it.</summary>
sealed class ThrowConfirmView : GameWindow
{
    const float WindowWidth = 480;
    const float NameFontSize = 19;

    public readonly ItemCell Item = new() { BlocksTaps = false };
    public readonly Label ItemName = Theme.Outlined(NameFontSize).Aligned(Side.Left);
    public readonly Label Message = Theme.Ink();
    public readonly TextButton Yes = Theme.Button(Tone.Danger);
    public readonly TextButton No = Theme.Button();

    public ThrowConfirmView() : base(WindowWidth)
    {
        Close.Active = false;
        ItemName.Size = new Vector2(Content.Width - ItemCell.UsualSize - Theme.WideGap, ItemCell.UsualSize);
        Content.Add(
            new Row { Spacing = Theme.WideGap }.With(Item, ItemName),
            MessageWindow.Parchment(Message),
            new Row { Spacing = Theme.WideGap }.With(Yes, No));
    }
}

/// <summary>Asks before the whole inventory is sold, and names the sum that will be paid.</summary>
sealed class SellAllView : GameWindow
{
    const float WindowWidth = 480;
    const float TotalWidth = 240;

    public readonly Label Message = Theme.Ink();
    public readonly Label TotalLabel = Theme.Heading();
    public readonly Price Total = new(width: TotalWidth);
    public readonly TextButton Yes = Theme.Button(Tone.Gold);
    public readonly TextButton No = Theme.Button();

    public SellAllView() : base(WindowWidth)
    {
        Close.Active = false;
        TotalLabel.Size = new Vector2(Content.Width - TotalWidth - Theme.Gap, Theme.ButtonHeight);
        TotalLabel.Alignment = Side.Right;
        Total.Alignment = 0;
        Content.Add(
            MessageWindow.Parchment(Message),
            new Row { Spacing = Theme.Gap }.With(TotalLabel, Total),
            new Row { Spacing = Theme.WideGap }.With(Yes, No));
    }
}
