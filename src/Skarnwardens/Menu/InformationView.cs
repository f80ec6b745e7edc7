/*
 * Declares three small windows, each a parchment message with a few controls in a column. The
 * constructors set no message text and wire no button: the public fields are there for other code
 * to fill and connect before a window is of use.
 */
namespace Skarnwardens.Menu;

/// <summary>The way to the credits, the history of the wardens and the gift.</summary>
sealed class InformationView : GameWindow
{
    const float ChoiceWidth = 300;

    public readonly Label Message = Theme.Ink();
    public readonly TextButton Credits = Theme.Button(icon: Icons.Info).Wide(ChoiceWidth);
    public readonly TextButton History = Theme.Button(icon: Icons.Scroll).Wide(ChoiceWidth);
    public readonly TextButton Gift = Theme.Button(Tone.Gold, icon: Icons.Chest).Wide(ChoiceWidth);

    public InformationView() : base(width: 440) =>
        Content.Add(MessageWindow.Parchment(Message), new Column { Spacing = Theme.Gap }.With(Credits, History, Gift));
}

/// <summary>The chests kept between runs, which wait to be taken into one.</summary>
sealed class SavedChestsView : GameWindow
{
    public readonly Label Message = Theme.Ink();
    public readonly IconLabel Count = new IconLabel(Theme.Outlined(22).Coloured(Theme.Gold)) { Icon = Icons.Chest }
        .Sized(300, 48);

    public readonly TextButton Ok = Theme.Button(Tone.Confirm);

    public SavedChestsView() : base(width: 480)
    {
        // With the base window's Close switched off, Ok is the button left for dismissing the
        // window, so it needs a handler.
        Close.Active = false;
        Content.Add(Count, MessageWindow.Parchment(Message), Ok);
    }
}

/// <summary>The welcome gift of saved chests, given once.</summary>
sealed class GiftView : GameWindow
{
    public readonly Label Status = Theme.Ink();
    public readonly IconLabel First = Gift();
    public readonly IconLabel Second = Gift();
    public readonly Label Note = Theme.Caption();
    public readonly TextButton Ok = Theme.Button(Tone.Confirm);

    public GiftView() : base(width: 460) =>
        Content.Add(
            MessageWindow.Parchment(Status),
            Row.Of(First, Second),
            Note,
            Ok);

    /// <summary>
    /// Makes a new label on each call, so that First and Second can differ in text while they look
    /// alike. Two of them take 340 of the window's 460.
    /// </summary>
    static IconLabel Gift() =>
        new IconLabel(Theme.Outlined(22).Coloured(Theme.Gold)) { Icon = Icons.Chest }.Sized(170, 48);
}
