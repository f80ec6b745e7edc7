namespace Skarnwardens.Ui;

/// <summary>A square that holds an item, a skill or a prize, framed by its quality. It starts empty.</summary>
sealed class ItemCell : Button
{
    public const float UsualSize = 56;

    const float PictureMarginShare = 0.125f;
    const float NewMarkShare = 0.42f;
    const float CornerFontSize = 13;
    const float CornerMargin = 6;
    const float CornerLift = 2;
    const float Overhang = 2;
    const string EmptyFrame = "ui/cells#empty";

    static readonly string[] QualityFrames =
        ["ui/cells#common", "ui/cells#uncommon", "ui/cells#rare", "ui/cells#epic", "ui/cells#legendary"];

    readonly Image frame = new(EmptyFrame);
    readonly Image picture = new();
    readonly Label corner = Theme.Outlined(CornerFontSize).Aligned(Side.Right);
    readonly Image ring = new Image("ui/cells#selection").Hidden();
    readonly Image newMark;

    public ItemCell(float size = UsualSize)
    {
        Size = new Vector2(size);
        newMark = Theme.Icon(Icons.Spark, size * NewMarkShare).Hidden();
        Add(
            frame.Filling(),
            picture.Filling(size * PictureMarginShare),
            ring.Filling(-Overhang),
            corner.Wide(size - CornerMargin).Docked(Side.BottomRight, -CornerMargin, -CornerLift),
            newMark.Docked(Side.TopRight, Overhang, -Overhang));
    }

    /// <summary>From 0 (brown) to 4 (gold); without one, the cell is a bare hollow.</summary>
    public int? Quality
    {
        get;
        set => (field, frame.Picture) = (value, Art.Picture(value is { } rank ? QualityFrames[rank] : EmptyFrame));
    }

    public Picture? Picture { get => picture.Picture; set => picture.Picture = value; }

    /// <summary>A level or a count, in the lower right corner.</summary>
    public string CornerText { get => corner.Text; set => corner.Text = value; }

    public bool IsNew { get => newMark.Active; set => newMark.Active = value; }

    public bool IsSelected { get => ring.Active; set => ring.Active = value; }

    public void Clear() => (Quality, Picture, CornerText, IsNew, IsSelected) = (null, null, "", false, false);

    /// <summary>A grid with the right pitch for cells of a size.</summary>
    public static Grid Grid(int columns, float size = UsualSize) =>
        new(columns, new Vector2(size)) { Spacing = Theme.Gap / 2 };
}
