namespace Skarnwardens.Ui;

/// <summary>A red mark that calls for attention: an exclamation mark, or a count. It widens with its text.</summary>
sealed class Badge : Image
{
    const float FontSize = 12;
    const float Padding = 6;
    const float Overhang = 6;

    readonly Label label = new() { Text = "!", FontSize = FontSize, Bold = true };

    public Badge() : base("ui/badge#badge") => Add(label.Docked(Side.Centre));

    public string Text { get => label.Text; set => label.Text = value; }

    /// <summary>Pins a badge, inactive at first, to the upper right corner of a control.</summary>
    public static Badge On(Node owner) =>
        owner.AddChild(new Badge().Docked(Side.TopRight, Overhang, -Overhang).Hidden());

    protected override void Arrange() => Width = Math.Max(Height, MathF.Ceiling(label.TextSize.X) + 2 * Padding);
}
