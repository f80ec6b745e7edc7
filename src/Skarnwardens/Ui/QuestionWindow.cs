namespace Skarnwardens.Ui;

/// <summary>A question with two answers. It has no close button: <see cref="No"/> is the way out.</summary>
class QuestionWindow : GameWindow
{
    public readonly Label Message = Theme.Ink();
    public readonly TextButton Yes;
    public readonly TextButton No = Theme.Button();

    /// <param name="yes"><see cref="Tone.Danger"/> where agreeing destroys something.</param>
    public QuestionWindow(Tone yes = Tone.Confirm, float width = 440) : base(width)
    {
        Yes = Theme.Button(yes);
        Close.Active = false;
        Content.Add(MessageWindow.Parchment(Message), new Row { Spacing = Theme.WideGap }.With(Yes, No));
    }
}
