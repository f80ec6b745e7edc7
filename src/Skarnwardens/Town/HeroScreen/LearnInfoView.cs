namespace Skarnwardens.Towns;

/// <summary>What a cell of the learning grid holds or gave, whether it can be learned, and its learn button.</summary>
sealed class LearnInfoView : GameWindow
{
    const float WindowWidth = 560;
    const float CellEdge = 96;
    const float StatusFontSize = 18;

    public readonly LearnCellView Cell = new(CellEdge) { Enabled = false, ShowsStates = false };
    public readonly Label Status = Theme.Outlined(StatusFontSize);
    public readonly Label Text = Theme.Ink();
    public readonly TextButton Learn = Theme.Button(Tone.Confirm);

    public LearnInfoView() : base(WindowWidth)
    {
        var beside = Block.Of(MessageWindow.Parchment(Text), Status);
        beside.Width = Content.Width - CellEdge - Theme.WideGap;
        Content.Add(new Row { Spacing = Theme.WideGap, Alignment = 0 }.With(Cell, beside), Learn);
    }
}
