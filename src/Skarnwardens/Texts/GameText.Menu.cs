namespace Skarnwardens.Texts;

// What the main menu takes from this table.
static partial class GameText
{
    public static string AchievementCollection => At(76);
    public static string EquipmentCollection => At(77);
    public static string PetCollection => At(78);
    public static string TrophyCollection => At(79);
    public static string HeroTraitsHeading => At(150);
}
