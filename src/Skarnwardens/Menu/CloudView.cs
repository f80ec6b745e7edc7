namespace Skarnwardens.Menu;

/// <summary>The cloud-save window: what this device holds beside what the cloud folder holds, and what to do.</summary>
sealed class CloudView : GameWindow
{
    const float BoxWidth = 230;

    public readonly Label Account = Theme.Caption().Coloured(Theme.Good);
    public readonly Label Status = Theme.Ink();
    public readonly TextButton Load = Theme.Button(Tone.Gold);
    public readonly TextButton Save = Theme.Button(Tone.Confirm);
    public readonly TextButton Connect = Theme.Button(Tone.Confirm);
    public readonly Label LocalBox = Theme.Body().Wide(BoxWidth);
    public readonly Label CloudBox = Theme.Body().Wide(BoxWidth);

    /// <summary>The two boxes, hidden while there is nothing to compare.</summary>
    public readonly Row Boxes;

    public CloudView() : base(width: 560)
    {
        Boxes = new Row { Spacing = Theme.WideGap, Alignment = 0 }.With(LocalBox.InWell(), CloudBox.InWell());
        Content.Add(Account, MessageWindow.Parchment(Status), Boxes, Row.Of(Load, Save, Connect));
    }
}
