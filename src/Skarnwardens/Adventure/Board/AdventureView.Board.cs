/*
 * Creates the board's controls and hangs them on the scene: the controls go into hud and the two
 * windows into windows. AddBoard runs once, from the constructor, and measures its neighbours from
 * the dice panel's size, so that size must be final by then.
 */
namespace Skarnwardens.Adventure;

sealed partial class AdventureView
{
    public readonly PathStrip pathStrip = new();
    public readonly IconLabel progressText = new(Theme.Outlined(size: 15)) { Icon = Art.Picture("board/tiles#flag") };
    public readonly DicePanel dicePanel = new();
    public readonly DiceOfferPanel diceOffer = new();
    public readonly AutostartToggle autostartToggle = new(DicePanel.PanelSize.X);
    public readonly FirstRollHint firstRollHint = new();
    public readonly CellChoiceWindow cellChoice = new();

    public readonly QuestionWindow autostartDialog = new()
    {
        Title = GameText.MessageTitle,
        Message = { Text = $"{GameText.AutostartWarning}\n\n{GameText.AutostartQuestion}" },
        Yes = { Text = GameText.Enable },
        No = { Text = GameText.Cancel },
    };

    void AddBoard()
    {
        const float edge = HudMargin, plateWidth = 112, plateHeight = 26, plateRim = 3, offerRise = 72;
        // Offsets from the right edge are negative: one margin, the panel's width, then a second
        // margin as the gap.
        var besideDice = -(2 * edge + dicePanel.Width);
        var plate = new Image("board/plate").Sized(plateWidth, plateHeight).With(progressText.Filling(plateRim));
        // The hint is centred on the dice panel's height: at 40 against 100 it sits 30 above the
        // panel's bottom.
        hud.Add(
            pathStrip.Docked(Side.Top),
            plate.Docked(Side.TopLeft, edge, BelowStrip),
            autostartToggle.Docked(Side.BottomRight, -edge, -(1.5f * edge + dicePanel.Height)),
            dicePanel.Docked(Side.BottomRight, -edge, -edge),
            diceOffer.Docked(Side.BottomRight, besideDice, -offerRise),
            firstRollHint.Docked(Side.BottomRight, besideDice, (firstRollHint.Height - dicePanel.Height) / 2 - edge));
        windows.Add(cellChoice, autostartDialog);
    }
}
