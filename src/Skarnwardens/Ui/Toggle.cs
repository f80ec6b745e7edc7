/*
 * Keeps the on or off state in the tick picture's Active flag, so what is shown and what IsOn
 * returns cannot differ. A click flips IsOn and then raises Changed; setting IsOn from code raises
 * nothing.
 */
namespace Skarnwardens.Ui;

/// <summary>A check box with its text; a tap on either turns it.</summary>
sealed class Toggle : Button
{
    const float BoxSize = 32;
    const float FontSize = 17;

    readonly Image tick = new Image("ui/controls#tick").Filling().Hidden();
    readonly Label label = Theme.Line(FontSize).Aligned(Side.Left);

    public Toggle(float width = 240)
    {
        Size = new Vector2(width, Theme.SmallestControl);
        Add(Theme.Icon(Art.Picture("ui/controls#box"), BoxSize).Docked(Side.Left).With(tick), label.Docked(Side.Right));
        Clicked += () =>
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        };
    }

    /// <summary>The player turned it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get => tick.Active; set => tick.Active = value; }

    public string Text { get => label.Text; set => label.Text = value; }

    /// <summary>
    /// Leaves the label what the box and one gap do not take: at the usual width of 240, 240 - (32
    /// + 8) = 200.
    /// </summary>
    protected override void Arrange() => label.Size = Size - new Vector2(BoxSize + Theme.Gap, 0);
}
