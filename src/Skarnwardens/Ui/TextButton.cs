namespace Skarnwardens.Ui;

/// <summary>The common button: a coloured face with a text, an icon, or both. A long text shrinks and wraps.</summary>
sealed class TextButton : Button
{
    const float FontSize = 18;
    const float SideMargin = 8;
    const float IconMargin = 7;

    /// <summary>The face stands on a darker lip, so its middle lies a little above the box's.</summary>
    const float Lip = 3;

    static readonly string[] Faces =
        ["ui/buttons#wood", "ui/buttons#confirm", "ui/buttons#danger", "ui/buttons#gold", "ui/buttons#blue"];

    public readonly Label Label = Theme.Outlined(FontSize);

    readonly Image face = new();
    readonly Image icon = new();

    public TextButton(Tone tone)
    {
        Tone = tone;
        Size = new Vector2(Theme.ButtonWidth, Theme.ButtonHeight);
        Add(face.Filling(), icon, Label);
    }

    public Tone Tone { get; set; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    public Picture? Icon { get => icon.Picture; set => icon.Picture = value; }

    protected override void Arrange()
    {
        face.Picture = Art.Picture(Enabled ? Faces[(int)Tone] : "ui/buttons#disabled");
        var middle = Box.Centre - new Vector2(0, Lip / 2);
        icon.Size = new Vector2(Math.Min(Width, Height) - 2 * IconMargin);
        var indent = Icon is null ? 0 : icon.Width;
        icon.Position = Text == "" ? middle : middle with { X = Box.Left + SideMargin + indent / 2 };
        Label.Size = new Vector2(Math.Max(0, Width - 2 * SideMargin - indent), Height - 2 * Lip);
        Label.Position = middle + new Vector2(indent / 2, 0);
        Label.Alpha = icon.Alpha = Enabled ? 1 : 0.8f;
    }
}
