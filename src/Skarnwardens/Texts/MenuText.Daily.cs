/*
 * Names the daily reward's places in GD.someMenuText, 41 to 48 without 45, each looked up through
 * At when read.
 */
namespace Skarnwardens.Texts;

// The daily reward.
static partial class MenuText
{
    public static string DailyTitle => At(41);
    public static string DaysCounted => At(42);
    public static string DailyLine => At(43);
    public static string DailyChest => At(44);
    public static string DailyTakeHint => At(46);
    public static string DailyTake => At(47);
    public static string DailyWelcome => At(48);
}
