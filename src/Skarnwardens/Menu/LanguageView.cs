/*
 * Builds a grid of flag buttons, one for each entry of LangCode.All, with the hint beneath.
 * MarkCurrent colours the flags by GSave.lang at the moment of the call, so it has to run again
 * after the language changes.
 */
namespace Skarnwardens.Menu;

/// <summary>The languages, each with its flag and its own name.</summary>
sealed class LanguageView : GameWindow
{
    const int Columns = 5;
    static readonly Vector2 Cell = new(112, 84);

    public readonly Label Hint = Theme.Body();
    public readonly FlagButton[] Flags = [.. LangCode.All.Select(language => new FlagButton(language))];

    public LanguageView() : base(width: 640)
    {
        foreach (var flag in Flags)
        {
            var name = Theme.Outlined(15, flag.Language.OwnName).Wide(Cell.X - Theme.WideGap);
            // Each name is written in its own language, so the label takes that language's font
            // tag and not the one in use.
            name.Language = flag.Language.FontTag;
            flag.Flag.Y = -13;
            flag.Sized(Cell.X, Cell.Y).Add(name.Docked(Side.Bottom, y: -Theme.Gap));
        }
        Content.Add(new Grid(Columns, Cell).With(Flags), Hint);
    }
}

/// <summary>A language's flag, on gold while that language is in use.</summary>
sealed class FlagButton : TextButton
{
    public readonly LangCode Language;
    public readonly Image Flag;

    public FlagButton(LangCode language) : base(Tone.Wood)
    {
        Language = language;
        Add(Flag = new Image($"menu/flags#{language.Code}"));
    }

    public static void MarkCurrent(FlagButton[] flags)
    {
        // Wood is set as well as gold, so that the flag chosen before loses its mark.
        foreach (var flag in flags)
            flag.Tone = flag.Language.Code == GSave.lang ? Tone.Gold : Tone.Wood;
    }
}
