namespace Skarnwardens.Ui;

/// <summary>A message with one button to acknowledge it.</summary>
class MessageWindow : GameWindow
{
    public readonly Label Message = Theme.Ink();
    public readonly TextButton Ok = Theme.Button(Tone.Confirm);

    public MessageWindow(float width = 480) : base(width)
    {
        Close.Active = false;
        Content.Add(Parchment(Message), Ok);
    }

    /// <summary>A card with generous margins, so that even one short line looks like a letter.</summary>
    public static Block Parchment(Label message)
    {
        var card = Block.On(Theme.Card(), message);
        card.Padding = Margin;
        return card;
    }
}
