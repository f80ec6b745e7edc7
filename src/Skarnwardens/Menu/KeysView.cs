/*
 * Builds the secret keys' window: a column of KeyRows with the page buttons beneath, beside a
 * block with the reward and the symbol entry. The controls are laid out here and filled by KeyScr,
 * which finds rows, slots and inputs by index, so their order matters. RowsPerPage and
 * SymbolsPerKey set the array lengths here and also drive the loops and the page count there.
 */
namespace Skarnwardens.Menu;

/// <summary>The secret keys: a page of five keys beside the chosen key's reward and the five symbols to enter.</summary>
sealed class KeysView : GameWindow
{
    public const int RowsPerPage = 5;
    /// <summary>
    /// KeyScr reads this many symbols from a GD.bonusKey entry, so an entry can't be shorter.
    /// </summary>
    public const int SymbolsPerKey = 5;
    const float SideWidth = 356;
    const float InputSize = 60;

    public readonly KeyRow[] Rows = [.. Enumerable.Range(0, RowsPerPage).Select(_ => new KeyRow())];
    public readonly TextButton PreviousPage = Theme.IconButton(Icons.ArrowLeft);
    public readonly TextButton NextPage = Theme.IconButton(Icons.ArrowRight);
    public readonly Label PageLabel = Theme.Outlined(20).Sized(80, Theme.ButtonHeight).Coloured(Theme.Gold);

    public readonly Label Description = Theme.Body();
    public readonly Label Reward = Theme.Ink();
    public readonly TextButton[] Inputs =
        [.. Enumerable.Range(0, SymbolsPerKey).Select(_ => Theme.Button().Sized(InputSize, InputSize))];
    public readonly Image[] InputSymbols = [.. Enumerable.Range(0, SymbolsPerKey).Select(_ => new Image())];
    public readonly Node InputRow;
    public readonly TextButton Check = Theme.Button(Tone.Confirm).Sized(200, Theme.ButtonHeight);
    public readonly Label Message = Theme.Outlined(17).Coloured(Theme.Gold);

    public KeysView() : base(width: 800)
    {
        // One index ties a button to its picture: a tap on Inputs[n] has to reach ClickBut(n),
        // which changes InputSymbols[n].
        for (var i = 0; i < SymbolsPerKey; i++)
            Inputs[i].Add(InputSymbols[i].Filling(10));
        InputRow = new Row { Spacing = Theme.Gap }.With(Inputs);
        var keys = new Column { Spacing = Theme.Gap }.With(Rows)
            .With(Row.Of(PreviousPage, PageLabel, NextPage));
        // The row around Check has a fixed size, which keeps its place while Check is hidden, so
        // that Message beneath it doesn't jump.
        var side = new Block { Spacing = Theme.Gap }.Wide(SideWidth).With(
            Description,
            MessageWindow.Parchment(Reward),
            InputRow,
            Row.Of(Check).Sized(SideWidth, Theme.ButtonHeight),
            Message);
        Content.Add(new Row { Spacing = Theme.WideGap, Alignment = 0 }.With(keys, side));
    }
}

/// <summary>One key of the page: its number, its five symbols once known, and whether it is found or solved.</summary>
sealed class KeyRow : Button
{
    public static readonly Vector2 RowSize = new(368, 56);
    const float SlotSize = 40;

    public readonly Image Plate = Theme.Panel().Filling();
    public readonly Label Number = Theme.Outlined(19).Wide(44).Aligned(Side.Right);
    public readonly Image[] Slots = [.. Enumerable.Range(0, KeysView.SymbolsPerKey).Select(_ => Theme.Icon(null, SlotSize))];
    public readonly Image Found = Theme.Icon(Art.Picture("menu/keys#found"), 32);
    public readonly Image Solved = Theme.Icon(Art.Picture("menu/keys#solved"), 32);

    public KeyRow()
    {
        // The slots take 5 * 40 + 4 * 4 = 216, from 56 to 272, and the marks begin at 368 - 14 -
        // 32 = 322, clear of them. Found and Solved share one place, so no more than one of them
        // may be active.
        Size = RowSize;
        Add(
            Plate,
            Number.Docked(Side.Left, 2),
            new Row { Spacing = 4 }.With(Slots).Docked(Side.Left, 56),
            Found.Docked(Side.Right, -14),
            Solved.Docked(Side.Right, -14));
    }

    /// <summary>The chosen key lies on parchment, the others on wood.</summary>
    public bool Selected
    {
        set
        {
            Plate.Picture = Art.Picture(value ? "ui/panels#card" : "ui/panels#panel");
            Number.Color = value ? Theme.InkBrown : Theme.Cream;
            // Set both ways, because a row is used again for other keys: no outline for the dark
            // ink on parchment, 19 * 0.12 = 2.28 for the cream on wood.
            Number.OutlineWidth = value ? 0 : Number.FontSize * 0.12f;
        }
    }
}
