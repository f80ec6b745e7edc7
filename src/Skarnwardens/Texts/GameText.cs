namespace Skarnwardens.Texts;

/// <summary>The adventure's texts by name, one file an area. Here are the words that many windows share.</summary>
static partial class GameText
{
    public static string Enable => At(14);
    public static string Cancel => At(15);
    public static string Close => At(18);
    public static string Continue => At(71);
    public static string MessageTitle => At(96);
    public static string Ok => At(97);
    public static string Yes => At(137);
    public static string No => At(138);
    public static string Help => At(152);
    public static string Next => At(162);

    static string At(int position) => GD.someGameText[position];
}
