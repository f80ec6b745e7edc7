namespace Skarnwardens.Adventure;

/// <summary>A window with a round picture at the left and a text on parchment beside it.</summary>
class IllustratedWindow : GameWindow
{
    const float UsualWidth = 620;
    const float WidthForLongText = 820;
    const int LongText = 320;

    /// <summary>The column beside the picture, which starts with the text.</summary>
    protected readonly Block Beside;

    protected IllustratedWindow(Illustration illustration, string title, params ReadOnlySpan<string> paragraphs)
        : this(new Image(WindowArt.Of(illustration)), string.Join("\n\n", paragraphs)) => Title = title;

    IllustratedWindow(Image picture, string text) : base(text.Length > LongText ? WidthForLongText : UsualWidth)
    {
        Beside = Block.Of(MessageWindow.Parchment(Theme.Ink(text)));
        Beside.Width = Content.Width - picture.Width - Theme.WideGap;
        Content.Add(new Row { Spacing = Theme.WideGap }.With(picture, Beside));
    }
}

/// <summary>A piece of advice with a button to acknowledge it.</summary>
sealed class HintView : IllustratedWindow
{
    public readonly TextButton Ok = Theme.Button(Tone.Confirm, GameText.Ok);

    public HintView(Illustration illustration, string title, params ReadOnlySpan<string> paragraphs)
        : base(illustration, title, paragraphs) => Content.Add(Ok);
}

/// <summary>Explains a convenience and switches it on or off.</summary>
sealed class SwitchView : IllustratedWindow
{
    const float SwitchWidth = 260;

    public readonly TextButton Switch = Theme.Button().Wide(SwitchWidth);

    public SwitchView(Illustration illustration, string title, params ReadOnlySpan<string> paragraphs)
        : base(illustration, title, paragraphs) => Content.Add(Switch);

    public void ShowState(bool on) =>
        (Switch.Text, Switch.Tone) = on ? (GameText.SwitchOff, Tone.Danger) : (GameText.SwitchOn, Tone.Confirm);
}

/// <summary>A setting with a few choices, of which one is marked until it is confirmed.</summary>
sealed class ChoiceView : IllustratedWindow
{
    public readonly Toggle[] Choices;
    public readonly Label Note = Theme.Caption().Hidden();
    public readonly TextButton Confirm = Theme.Button(Tone.Confirm, GameText.Apply);

    public ChoiceView(Illustration illustration, string title, string intro, IEnumerable<string> choices)
        : base(illustration, title, intro)
    {
        Choices = [.. choices.Select(text => new Toggle(Beside.Width - Theme.WideGap) { Text = text })];
        Beside.Add(Choices);
        Content.Add(Note, Confirm);
        for (var i = 0; i < Choices.Length; i++)
        {
            var choice = i;
            Choices[i].Clicked += () => Chosen?.Invoke(choice);
        }
    }

    public event Action<int>? Chosen;

    public void Mark(int choice)
    {
        for (var i = 0; i < Choices.Length; i++)
            Choices[i].IsOn = i == choice;
    }
}
