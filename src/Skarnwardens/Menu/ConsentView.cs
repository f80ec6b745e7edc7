/*
 * Lays out the privacy notice: a row of language flags, the message, two policy buttons, and the
 * choice to accept or quit. It handles no clicks and sets no texts itself; its public fields are
 * there for the caller to fill and connect.
 */
namespace Skarnwardens.Menu;

/// <summary>The notice on privacy that greets a new player, with flags for one who cannot read it.</summary>
sealed class ConsentView : GameWindow
{
    const float LinkWidth = 320;

    public readonly FlagButton[] Flags = [.. LangCode.All.Select(language => new FlagButton(language))];
    public readonly Label Message = Theme.Ink();
    public readonly TextButton EnginePolicy = Theme.Button(Tone.Blue).Wide(LinkWidth);
    public readonly TextButton AdvertisingPolicy = Theme.Button(Tone.Blue).Wide(LinkWidth);
    public readonly TextButton Accept = Theme.Button(Tone.Confirm).Wide(220);
    public readonly TextButton Quit = Theme.Button();

    public ConsentView() : base(width: 724)
    {
        // Without the close button, the window offers Accept and Quit as its answers.
        Close.Active = false;
        foreach (var flag in Flags)
            flag.Sized(48, 40).Flag.Sized(36, 24).At(0, -1);
        Content.Add(
            new Row { Spacing = 4 }.With(Flags),
            MessageWindow.Parchment(Message),
            Row.Of(EnginePolicy, AdvertisingPolicy),
            new Row { Spacing = Theme.WideGap }.With(Accept, Quit));
    }
}
