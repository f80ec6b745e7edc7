/*
 * Pairs notices about a restored, damaged or failed save with their titles, and labels the save
 * folders; the property names serve as the table's keys.
 */
namespace Skarnwardens.Texts;

// The notices about the save.
static partial class OwnText
{
    public static string SaveRestoredTitle => Named();
    public static string SaveRestored => Named();
    public static string SaveDamagedTitle => Named();
    public static string SaveDamaged => Named();
    public static string SavingFailedTitle => Named();
    public static string SavingFailed => Named();
    public static string SaveFolder => Named();
    public static string DamagedSaveFolder => Named();
}
