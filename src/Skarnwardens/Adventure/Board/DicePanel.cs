/*
 * Swaps two faces that fill the same corner: a tray with two dice and a button that carries either
 * the start hint or the countdown. ShowTray and ShowButton each set both faces, so exactly one is
 * active after any change. DiceControll picks the face, throws the dice and listens for their
 * landing and for the button.
 */
namespace Skarnwardens.Adventure;

/// <summary>The corner where the player rolls: a button while the board waits, otherwise the dice.</summary>
sealed class DicePanel : Node
{
    public static readonly Vector2 PanelSize = new(168, 80);

    const float DieOffset = 33;
    const float FirstLean = -9;
    const float SecondLean = 8;
    const float IconSize = 46;
    const float CaptionFontSize = 15;
    const float CaptionWidth = 106;
    const float CaptionHeight = 64;
    const float Lip = -2;

    public readonly Button Roll = new();
    public readonly Label Caption = Theme.Outlined(CaptionFontSize).Sized(CaptionWidth, CaptionHeight);
    public readonly Dice First = new Dice(FirstLean).At(-DieOffset, 0);
    public readonly Dice Second = new Dice(SecondLean).At(DieOffset, 0);

    readonly Image tray = new("board/tray") { BlocksTaps = true };
    readonly Image icon = Theme.Icon(null, IconSize);

    public DicePanel()
    {
        Size = PanelSize;
        Roll.Add(
            new Image("ui/buttons#confirm").Filling(),
            icon.Docked(Side.Left, Theme.Gap, Lip),
            Caption.Docked(Side.Right, -Theme.Gap, Lip));
        // The button starts hidden, so the tray shows until the first call of ShowRollButton or
        // ShowCountdown.
        Add(tray.With(First, Second).Filling(), Roll.Filling().Hidden());
    }

    public void ShowRollButton() => ShowButton(Art.Picture("board/dice#pair"), GameText.StartHint);

    public void ShowCountdown(int seconds) => ShowButton(
        Icons.Clock,
        $"<size=-2>{GameText.AutostartBeforeSeconds}</size>\n"
        + $"<size=+5>{seconds} {GameText.AutostartAfterSeconds}</size>");

    public void ShowDice() => ShowTray(withDice: true);

    /// <summary>
    /// Used as a throw begins, so that the last roll's dice do not lie in the tray before the new
    /// ones are thrown.
    /// </summary>
    public void ShowEmptyTray() => ShowTray(withDice: false);

    void ShowTray(bool withDice)
    {
        (tray.Active, Roll.Active) = (true, false);
        First.Active = Second.Active = withDice;
    }

    void ShowButton(Picture picture, string caption)
    {
        (tray.Active, Roll.Active) = (false, true);
        (icon.Picture, Caption.Text) = (picture, caption);
    }
}
