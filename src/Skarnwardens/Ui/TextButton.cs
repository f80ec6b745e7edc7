namespace Skarnwardens.Ui;

/// <summary>The common button: a coloured face with a text, an icon, or both. A long text shrinks and wraps.</summary>
class TextButton : Button
{
    const float FontSize = 18;
    const float SideMargin = 10;
    const float IconMargin = 3;

    /// <summary>The face stands on a darker lip, so its middle lies a little above the box's.</summary>
    const float Lip = 3;

    readonly Image face = new();
    readonly IconLabel legend = new(Theme.Outlined(FontSize)) { IconMargin = IconMargin };

    public TextButton(Tone tone)
    {
        Tone = tone;
        Size = new Vector2(Theme.ButtonWidth, Theme.ButtonHeight);
        Add(face.Filling(), legend);
    }

    public Tone Tone { get; set; }

    public Label Label => legend.Label;

    public string Text { get => legend.Text; set => legend.Text = value; }

    public Picture? Icon { get => legend.Icon; set => legend.Icon = value; }

    protected virtual string Face => Tone switch
    {
        _ when !Enabled => "ui/buttons#disabled",
        Tone.Confirm => "ui/buttons#confirm",
        Tone.Danger => "ui/buttons#danger",
        Tone.Gold => "ui/buttons#gold",
        Tone.Blue => "ui/buttons#blue",
        _ => "ui/buttons#wood",
    };

    /// <summary>How far below the box's middle the text and the icon lie.</summary>
    protected virtual float LegendDrop => -Lip / 2;

    protected override void Arrange()
    {
        face.Picture = Art.Picture(Face);
        legend.Size = Size - 2 * new Vector2(Text == "" ? Lip : SideMargin, Lip);
        legend.Position = Box.Centre + new Vector2(0, LegendDrop);
        legend.Layout();
    }
}
