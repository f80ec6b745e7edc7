namespace Skarnwardens.Texts;

/// <summary>The main menu's texts by name, one file an area. Here are the front screen and its questions.</summary>
static partial class MenuText
{
    public static string Play => At(15);
    public static string QuitTitle => At(7);
    public static string QuitQuestion => At(8);
    public static string Quit => At(9);
    public static string Cancel => At(10);
    public static string MessageTitle => At(11);
    public static string Yes => At(13);
    public static string No => At(14);

    static string At(int position) => GD.someMenuText[position];
}
