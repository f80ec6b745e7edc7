namespace Skarnwardens.Texts;

/// <summary>The pages of the adventure's help window, in their order.</summary>
enum HelpPage
{
    Movement,
    Fighting,
    Levels,
    Items,
    Pets,
}

/// <summary>The pages of the adventure's help window.</summary>
static class HelpText
{
    public static string Title(HelpPage page) => GD.helpNames[(int)page];

    public static string Body(HelpPage page) => GD.helpTexts[(int)page];
}
