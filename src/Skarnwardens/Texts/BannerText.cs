/*
 * Looks up banner texts by position in GD.messageTexts, either at a fixed number or at a base plus
 * an offset taken from a skill, buff or item type. The numbers are this table's own: 0 is NewLevel
 * here but Open in GameText.
 */
namespace Skarnwardens.Texts;

/// <summary>The texts of the adventure's banners.</summary>
static class BannerText
{
    public static string NewLevel => At(0);
    public static string Regeneration => At(2);
    public static string Invulnerability => At(3);
    public static string Vampirism => At(4);
    public static string Reflection => At(5);
    public static string NewPetLevel => At(6);
    public static string QuickLockPick => At(7);
    public static string Leprechaun => At(28);
    public static string GoldMining => At(29);
    public static string Boss => At(30);
    public static string TreasureKeeper => At(31);
    public static string NewRank => At(32);
    public static string Trophy => At(33);
    public static string NewAchievement => At(40);
    public static string AutoPotion => At(41);

    /// <summary>
    /// Learned skills fill 8 to 14 and improved ones start at 15, so the place must lie within 0 to
    /// 6; a place of 7 would show the first improvement instead.
    /// </summary>
    public static string SkillLearned(SkillId skill) => At(8 + skill.PlaceAmongLearnedByUse);

    public static string SkillImproved(SkillId skill) => At(15 + skill.PlaceAmongLearnedByUse);

    /// <summary>For the effects that raise or lower strength, endurance or luck.</summary>
    public static string BlessingOrCurse(BuffId buff) => At(22 + (buff - BuffId.StrengthUp));

    /// <summary>
    /// The sum binds tighter than the conditional: a pet gets 34, and another type gets 35 plus its
    /// value, so value 2 gives 37. A value of 5 would run into NewAchievement at 40.
    /// </summary>
    public static string Legendary(ItemType type) => At(type.IsPet ? 34 : 35 + (int)type);

    static string At(int position) => GD.messageTexts[position];
}
