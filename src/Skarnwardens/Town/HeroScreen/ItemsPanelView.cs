namespace Skarnwardens.Towns;

/// <summary>A cell of the item grid: the item in its quality frame, its tag, and in the shop its price.</summary>
sealed class ItemSlot
{
    public const float Size = 52;

    const float TagFontSize = 12;
    const float PriceFontSize = 13;
    const float Inset = 3;

    public readonly ItemCell Cell = new(Size);
    readonly Label tag = Theme.Outlined(TagFontSize).Aligned(Side.Left);
    readonly Label price = Theme.Outlined(PriceFontSize);

    public ItemSlot()
    {
        tag.Size = price.Size = new Vector2(Size - 2 * Inset, TagFontSize + 4);
        Cell.Add(tag.Docked(Side.TopLeft, Inset, Inset), price.Docked(Side.Bottom, 0, -Inset));
        Clear();
    }

    /// <summary>The record shown, the list's own; null for an empty cell.</summary>
    public ItemRecord? Item { get; private set; }

    public string Tag => tag.Text;

    public string Price => price.Text;

    public Color PriceColor => price.Color;

    public void Show(ItemRecord item, int? price, bool affordable)
    {
        Item = item;
        (Cell.Enabled, Cell.Quality, Cell.Picture) = (true, (int)item.quality, ItemArt.Of(item));
        ShowTag(item.mark);
        this.price.Text = price is { } gold ? SC.GoldTextShow(gold) : "";
        this.price.Color = affordable ? Theme.Gold : Theme.Bad;

        // A pet's level says at a glance how strong it is; the shop's price takes that corner.
        Cell.CornerText = item.type.IsPet && price is null ? $"{item.petLevel}" : "";
    }

    public void ShowTag(ItemMark mark) => (tag.Text, tag.Color) = mark switch
    {
        ItemMark.New => (GameText.NewMark, Theme.Good),
        ItemMark.Sold => (GameText.SoldMark, Theme.Bad),
        _ => ("", Theme.Cream),
    };

    public void Clear()
    {
        Item = null;
        Cell.Clear();
        Cell.Quality = 0;
        Cell.Enabled = false;
        tag.Text = price.Text = "";
    }
}

/// <summary>
/// The items of the hero screen: what is worn, the filter of the grid, the grid itself, and the counter of the
/// inventory with the sell-all button beside it.
/// </summary>
sealed class ItemsPanelView : Node
{
    /// <summary>One page is three rows of the grid, so that four pages hold a full inventory.</summary>
    public const int Columns = 10;

    public const int RowsPerPage = 3;
    public const int CellsPerPage = Columns * RowsPerPage;

    /// <summary>The grid never has fewer pages than this, so that the room of the inventory is seen.</summary>
    public const int FewestPages = 4;

    const float Padding = 12;
    const float FilterHeight = 40;
    const float FilterWidth = 40;
    const float CounterWidth = 92;
    const float CounterFontSize = 14;
    const float SellAllWidth = 136;
    const float EmptySlotAlpha = 0.3f;
    const float CellSpacing = 4;

    /// <summary>The filter buttons in order: all, then one for each kind of gear, then both kinds of pet.</summary>
    public static readonly ItemType?[] Filters =
        [null, ItemType.Weapon, ItemType.Shield, ItemType.Helmet, ItemType.Armour, ItemType.Boots, ItemType.Pet];

    /// <summary>One for each slot, in the order of <see cref="ItemType"/>.</summary>
    public readonly ItemCell[] Equipment = [.. Enumerable.Range(0, ItemTypes.Count).Select(_ => new ItemCell())];

    public readonly TextButton[] FilterButtons = [.. Filters.Select(FilterButton)];

    /// <summary>The count of the inventory; it tells of the limit.</summary>
    public readonly TextButton Counter = Theme.Button(icon: Icons.Bag).Sized(CounterWidth, Theme.ButtonHeight);

    public readonly TextButton SellAll = Theme.Button(Tone.Gold).Sized(SellAllWidth, FilterHeight);

    public readonly Grid Grid = new(Columns, new Vector2(ItemSlot.Size)) { Spacing = CellSpacing };
    public readonly ScrollView Scroll;

    readonly List<ItemSlot> slots = [];
    readonly Image[] emptySlots;

    public ItemsPanelView()
    {
        Size = HeroScreenLayout.Content;
        Counter.Label.FontSize = CounterFontSize;
        emptySlots = [.. Equipment.Select((cell, slot) => EmptySlot(cell, (ItemType)slot))];
        var inner = Width - 2 * Padding;
        var equipment = new Row { Spacing = Theme.Gap }.With(Equipment);
        var filters = new Row { Spacing = CellSpacing }.With(FilterButtons);
        var top = Layer(inner, ItemCell.UsualSize + Theme.Gap + FilterHeight);
        top.Add(
            equipment.Docked(Side.TopLeft),
            Counter.Docked(Side.TopRight),
            filters.Docked(Side.BottomLeft),
            SellAll.Docked(Side.BottomRight));
        var gridHeight = Height - 2 * Padding - top.Height - Theme.Gap - 2 * Theme.Gap;
        Scroll = Theme.Scroll(Grid, inner - 2 * Theme.Gap, gridHeight);
        Add(
            Theme.Panel().Filling(),
            new Column { Spacing = Theme.Gap, Padding = Padding, Alignment = 0 }
                .With(top, Scroll.InWell())
                .Docked(Side.TopLeft));
    }

    /// <summary>The player tapped the cell at this place of the grid.</summary>
    public event Action<int>? SlotTapped;

    /// <summary>Every cell of the grid, page after page.</summary>
    public IReadOnlyList<ItemSlot> Slots => slots;

    /// <summary>Makes the grid hold so many pages, each of <see cref="CellsPerPage"/> cells.</summary>
    public void ShowPages(int pages)
    {
        while (slots.Count < pages * CellsPerPage)
        {
            var (slot, place) = (new ItemSlot(), slots.Count);
            slot.Cell.Clicked += () => SlotTapped?.Invoke(place);
            slots.Add(slot);
            Grid.Add(slot.Cell);
        }
        for (var i = 0; i < slots.Count; i++)
            slots[i].Cell.Active = i < pages * CellsPerPage;
    }

    public void ShowFilter(ItemType? filter)
    {
        for (var i = 0; i < Filters.Length; i++)
            FilterButtons[i].Tone = Filters[i] == filter ? Tone.Gold : Tone.Wood;
    }

    public void ShowEquipped(ItemType slot, ItemRecord item)
    {
        var cell = Equipment[(int)slot];
        emptySlots[(int)slot].Active = item.IsEmpty;
        (cell.Enabled, cell.Quality, cell.Picture) = item.IsEmpty ? (false, 0, null) : (true, (int)item.quality, ItemArt.Of(item));
        cell.CornerText = item.type.IsPet ? $"{item.petLevel}" : "";
    }

    static TextButton FilterButton(ItemType? filter)
    {
        var icon = filter is { } type ? SlotIcon(type) : Icons.Bag;
        return Theme.IconButton(icon).Sized(FilterWidth, FilterHeight);
    }

    /// <summary>The faint outline of what an empty slot takes.</summary>
    static Image EmptySlot(ItemCell cell, ItemType slot)
    {
        var outline = new Image(SlotIcon(slot)) { Alpha = EmptySlotAlpha };
        cell.Add(outline.Filling(ItemCell.UsualSize / 5));
        return outline;
    }

    static Picture SlotIcon(ItemType slot) => slot switch
    {
        ItemType.Weapon => Icons.Sword,
        ItemType.Shield => Icons.Shield,
        ItemType.Helmet => Icons.Helmet,
        ItemType.Armour => Icons.Armour,
        ItemType.Boots => Icons.Boots,
        ItemType.Pet => ItemArt.Of(ItemType.Pet, (int)Monster.ForestDragon),
        _ => ItemArt.Of(ItemType.FlyingPet, (int)FlyingPet.Owl),
    };

    static Node Layer(float width, float height) => new Node().Sized(width, height);
}
