/*
 * Names the cloud-save places in the menu's table, which At reads from GD.someMenuText at each
 * call, so the texts follow the list then loaded.
 */
namespace Skarnwardens.Texts;

// The cloud-save window and its warning.
static partial class MenuText
{
    public static string CloudTitle => At(107);
    public static string CloudAccount => At(108);
    /// <summary>
    /// Place 109 is skipped here, and 118 further down, so a number cannot be worked out by
    /// counting lines.
    /// </summary>
    public static string CloudLoading => At(110);
    public static string CloudSaving => At(111);
    public static string CloudNoConnect => At(112);
    public static string CloudOpening => At(113);
    public static string CloudCanLoad => At(114);
    public static string CloudCanSave => At(115);
    public static string CloudConnect => At(116);
    public static string CloudProgress => At(117);
    public static string CloudSave => At(119);
    public static string CloudLoad => At(120);
    public static string CloudLocalBox => At(121);
    public static string CloudRemoteBox => At(122);
    public static string CloudLoadWarning => At(123);
    public static string CloudNothingSaved => At(124);
}
