namespace Skarnwardens.Ui;

/// <summary>An icon with a text right beside it; either may be missing. The icon takes the height.</summary>
class IconLabel : Node
{
    const float Spacing = 4;

    public readonly Label Label;

    readonly Image icon = new();

    public IconLabel(Label label) => Add(icon, Label = label);

    public string Text { get => Label.Text; set => Label.Text = value; }

    public Picture? Icon { get => icon.Picture; set => icon.Picture = value; }

    /// <summary>Where the pair lies in the box: 0 at the left, 1 at the right.</summary>
    public float Alignment { get; set; } = 0.5f;

    /// <summary>How far the icon stays from the upper and lower edges.</summary>
    public float IconMargin { get; init; }

    protected override void Arrange()
    {
        icon.Size = new Vector2(Icon is null ? 0 : Math.Min(Width, Height - 2 * IconMargin));
        var indent = Icon is null || Text == "" ? icon.Width : icon.Width + Spacing;
        Label.Size = new Vector2(Math.Max(0, Width - indent), Height);
        var textWidth = Text == "" ? 0 : Label.TextSize.X;
        var start = Box.At(Side.Left) + Vector2.UnitX * (Width - indent - textWidth) * Alignment;
        icon.Position = start + Vector2.UnitX * icon.Width / 2;
        Label.Position = start + Vector2.UnitX * (indent + textWidth / 2);
    }
}
