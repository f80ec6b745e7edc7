namespace Skarnwardens.Towns;

/// <summary>One item on a card of the information window: its picture, name, place, price and properties.</summary>
sealed class ItemCard : Node
{
    public const float CardWidth = 320;

    const float PictureSize = 80;
    const float NameFontSize = 19;
    const float NameHeight = 50;

    public readonly ItemCell Picture = new(PictureSize) { BlocksTaps = false };
    public readonly Label ItemName = Theme.Outlined(NameFontSize).Aligned(Side.Left);
    public readonly Label Status = Theme.Caption();
    public readonly Price Price = new(width: 150);
    public readonly Label Properties = Theme.Body().Aligned(Side.Left);

    readonly Block block;

    public ItemCard(params ReadOnlySpan<Node> below)
    {
        var beside = CardWidth - 2 * Theme.WideGap - PictureSize - Theme.WideGap;
        ItemName.Size = new Vector2(beside, NameHeight);
        Status.Alignment = Side.Left;
        Price.Alignment = 0;
        var heading = Block.Of(ItemName, Status, Price);
        heading.Width = beside;
        (heading.Spacing, heading.Alignment) = (2, 0);
        block = Block.On(Theme.Panel(), new Row { Spacing = Theme.WideGap, Alignment = 0 }.With(Picture, heading),
            Theme.Divider(), Properties);
        block.Width = CardWidth;
        block.Add(below);
        Add(block);
    }

    protected override void Arrange() => Size = block.Size;

    /// <param name="worn">The item that this one would replace; its main value is then shown as better or worse.</param>
    public void Show(ItemRecord item, string status, int price, bool affordable, ItemRecord? worn = null)
    {
        (Picture.Quality, Picture.Picture) = ((int)item.quality, ItemArt.Of(item));
        ItemName.Text = ItemText.Name(item);
        ItemName.Color = Theme.Qualities[(int)item.quality];
        Status.Text = status;
        Price.Text = SC.GoldTextShow(price);
        Price.Affordable = affordable;
        Properties.Text = Describe(item, worn);
    }

    /// <summary>One line for each property: the main one, then the extras that the item has.</summary>
    public static string Describe(ItemRecord item, ItemRecord? worn = null)
    {
        var lines = new List<string>();
        if (item.type.IsPet)
            lines.Add(Line(ItemParam.Level, $"{item.petLevel}"));
        var main = item.type is ItemType.Weapon || item.type.IsPet ? $"{item.mainValue}-{item.maxDamage}" : $"{item.mainValue}";
        lines.Add(Line(item.mainParam, main, (worn?.mainValue - item.mainValue) switch
        {
            < 0 => Theme.Good,
            > 0 => Theme.Bad,
            _ => Theme.Gold,
        }));
        if (item.param1 != ItemParam.None)
            lines.Add(Line(item.param1, $"{item.param1Value}"));
        if (item.param2 != ItemParam.None)
            lines.Add(Line(item.param2, $"{item.param2Value}"));
        return string.Join('\n', lines);
    }

    static string Line(ItemParam property, string value, Color? colour = null) =>
        ItemText.Label(property).In(Theme.Muted) + value.In(colour ?? Theme.Gold);
}

/// <summary>
/// What an item is, and what can be done with it here. Beside an item that is not worn stands the one worn in its
/// slot, for comparison.
/// </summary>
sealed class ItemInfoView : GameWindow
{
    const float ButtonWidth = (ItemCard.CardWidth - 2 * Theme.WideGap - Theme.Gap) / 2;

    public readonly TextButton Left = Theme.Button().Wide(ButtonWidth);
    public readonly TextButton Right = Theme.Button().Wide(ButtonWidth);

    /// <summary>Stands in for the buttons where the hero cannot pay.</summary>
    public readonly Label CannotAfford = Theme.Heading().Coloured(Theme.Bad);
    public readonly ItemCard Main;
    public readonly ItemCard Worn = new();

    public ItemInfoView() : base(2 * ItemCard.CardWidth + Theme.WideGap + 2 * Margin)
    {
        CannotAfford.Size = new Vector2(2 * ButtonWidth + Theme.Gap, Theme.ButtonHeight);
        Main = new ItemCard(new Row { Spacing = Theme.Gap }.With(Left, Right, CannotAfford));
        Content.Add(new Row { Spacing = Theme.WideGap, Alignment = 0 }.With(Main, Worn));
    }

    /// <summary>A window with one card is as narrow as that card.</summary>
    public void ShowComparison(bool shown)
    {
        Worn.Active = shown;
        Frame.Width = (shown ? 2 * ItemCard.CardWidth + Theme.WideGap : ItemCard.CardWidth) + 2 * Margin;
        Content.Width = Frame.Width - 2 * Margin;
    }
}
