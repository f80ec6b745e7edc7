/*
 * Lists the fields that outlive a run in one table, which SC.GlobalSaveSteps walks to write them
 * and SC.GlobalLoad walks to read and apply them. Scalars come with a lambda that returns the
 * variable by reference. Collections are passed as the objects that GSave holds when the table is
 * built, so putting another object there later would leave the table with the former one. The
 * limits work through Nearest, and so when a value is read; a save writes memory as it stands.
 * GlobalLoad does not call IsWhole, so a bad number is corrected here or in its later steps, not
 * refused.
 */
namespace Skarnwardens.Model;

static partial class StoredKeys
{
    /// <summary>
    /// As an upper limit it lowers no value, so only the lower limit has an effect.
    /// </summary>
    const int Unbounded = int.MaxValue;

    /// <summary>The fields that outlive a run. A setting is 0 or 1 unless its row gives other limits.</summary>
    public static IReadOnlyList<StoredField> Global { get; } =
    [
        Scalar("interShowSearch", () => ref GSave.interShowSearch, absent: 0).Within(0, 1),
        Scalar("goldItemFound", () => ref GSave.goldItemFound, absent: 0).Within(0, Unbounded),
        Setting("sndOn", () => ref GSave.sndOn, absent: 0),
        Setting("musOn", () => ref GSave.musOn, absent: 1),
        Scalar("totalPlayTime", () => ref GSave.totalPlayTime, absent: 0f) with
        {
            Nearest = (_, seconds) => Math.Max(Finite(seconds), 0),
        },
        Scalar(MultyLang.StoredKey, () => ref GSave.lang, absent: "", () => ref SC.GOtherCheck),
        Setting("useNumbersInGame", () => ref GSave.useNumbersInGame, absent: 1),
        Setting("useShakeEffect", () => ref GSave.useShakeEffect, absent: 0),
        Setting("useCoinsInGame", () => ref GSave.useCoinsInGame, absent: 1),
        Setting("useEffectsInGame", () => ref GSave.useEffectsInGame, absent: 1),
        Setting("autoPotion", () => ref GSave.autoPotion, absent: 1),
        Setting("noAds", () => ref GSave.noAds, absent: 0),
        Setting("rateGame", () => ref GSave.rateGame, absent: 0, min: -1, max: 0),
        Setting("chestSaved", () => ref GSave.chestSaved, absent: 0, max: Unbounded),
        Setting("wheelNum", () => ref GSave.wheelNum, absent: 0, max: Unbounded),
        Setting("autoClick", () => ref GSave.autoClick, absent: 1),
        Setting("autoClickUsed", () => ref GSave.autoClickUsed, absent: 0),
        Setting("canSpeedGame", () => ref GSave.canSpeedGame, absent: 1),
        Setting("endlessPotion", () => ref GSave.endlessPotion, absent: 1),
        Setting("autoBreak", () => ref GSave.autoBreak, absent: 1),
        Setting("noVideoAds", () => ref GSave.noVideoAds, absent: 1),
        Setting("gameHelp_1", () => ref GSave.gameHelp_1, absent: 1),
        Setting("gameHelp_2", () => ref GSave.gameHelp_2, absent: 1),
        Setting("gameHelp_3", () => ref GSave.gameHelp_3, absent: 1),
        Setting("gameHelp_4", () => ref GSave.gameHelp_4, absent: 1),
        Setting("gameHelp_5", () => ref GSave.gameHelp_5, absent: 1),
        Setting("gameHelp_6", () => ref GSave.gameHelp_6, absent: 1),
        Setting("autoSearch", () => ref GSave.autoSearch, absent: 1),
        Setting("endlessSwitch", () => ref GSave.endlessSwitch, absent: 0, max: 3),
        Setting("helmSwitch", () => ref GSave.helmSwitch, absent: 2, max: 2),
        Setting("storyStartLevel", () => ref GSave.storyStartLevel, absent: 0, max: 10),
        Setting("firstRTHelp", () => ref GSave.firstRTHelp, absent: 0),
        Setting("firstModeComplete", () => ref GSave.firstModeComplete, absent: 0),
        Setting("firstGameInter", () => ref GSave.firstGameInter, absent: 0),
        Setting("treasureFix", () => ref GSave.treasureFix, absent: 0),
        Setting("curTournament", () => ref GSave.curTournament, absent: 0, max: GD.tournamentMobs.Count - 1),
        Setting("constGold_1", () => ref GSave.constGold_1, absent: 1),
        Setting("constGold_2", () => ref GSave.constGold_2, absent: 1),
        Setting("constGold_3", () => ref GSave.constGold_3, absent: 1),
        Setting("gameHelp_7", () => ref GSave.gameHelp_7, absent: 1),
        Setting("constGold_5", () => ref GSave.constGold_5, absent: 1),
        Setting("gift_1", () => ref GSave.gift_1, absent: 0, max: 4),
        Setting("gift_2", () => ref GSave.gift_2, absent: 0, max: 3),
        Setting("gift_added", () => ref GSave.gift_added, absent: 0),
        Reward("dayReward", () => ref GSave.dayReward, absent: -1, max: (int)DayOfWeek.Saturday),
        Reward("dayLounch", () => ref GSave.dayLounch),
        Reward("dayPlayed", () => ref GSave.dayPlayed),
        Reward("dayRGold", () => ref GSave.dayRGold),
        Reward("dayRChest", () => ref GSave.dayRChest),
        Fixed("globalData", GSave.globalData) with
        {
            Nearest = (position, value) => position == GlobalData.ClearedOnLoad ? 0 : Finite(value),
        },
        Fixed("globalTrophy", GSave.globalTrophy, () => ref SC.GTrophyCheck).Within(0, 1),
        Fixed("keysData", GSave.keysData).Within((int)KeyState.NotFound, (int)KeyState.Solved),
        Fixed("globalWeapon", GSave.globalWeapon, () => ref SC.GWeaponCheck).Within(0, 1),
        Fixed("globalPet", GSave.globalPet, () => ref SC.GPetCheck) with { Nearest = NearestPetMark },
        Fixed("globalFlyPet", GSave.globalFlyPet, () => ref SC.GFPetCheck).Within(0, 1),
        Fixed("globalAchi", GSave.globalAchi, () => ref SC.GAchiCheck).Within(0, 1),
        Fixed("globalAchiCount", GSave.globalAchiCount, () => ref SC.GACountCheck),
        Fixed("quest1", GSave.quest1, absent: -1),
        Fixed("quest2", GSave.quest2, absent: -1),
        Fixed("quest3", GSave.quest3, absent: -1),
    ];

    /// <summary>
    /// The settings share one dirty flag with the language: a change must set SC.GOtherCheck or the
    /// next save skips it, and once set, the flag has them all written. The limits also apply to
    /// the absent value, which must therefore lie within them. For helmSwitch, with limits 0 and 2,
    /// a stored 7 reads as 2, a stored -3 as 0 and a missing key as 2.
    /// </summary>
    static StoredField<int> Setting(string stem, Variable<int> variable, int absent, int min = 0, int max = 1) =>
        Scalar(stem, variable, absent, () => ref SC.GOtherCheck).Within(min, max);

    /// <summary>
    /// The absent value is also the lower limit. For dayReward that gives -1 to 6, Saturday being
    /// 6, so a stored 9 reads as 6; the other rewards start at 0 and have no upper limit. A change
    /// must set SC.GRewardCheck to be saved.
    /// </summary>
    static StoredField<int> Reward(string stem, Variable<int> variable, int absent = 0, int max = Unbounded) =>
        Scalar(stem, variable, absent, () => ref SC.GRewardCheck).Within(absent, max);

    /// <summary>
    /// Returns a copy with the same limits for every position, in place of any Nearest set before.
    /// Math.Clamp throws when min exceeds max, so the tournament list that gives curTournament its
    /// upper limit needs at least one entry.
    /// </summary>
    static StoredField<int> Within(this StoredField<int> field, int min, int max) =>
        field with { Nearest = (_, value) => Math.Clamp(value, min, max) };

    /// <summary>
    /// NaN needs its own case because Math.Clamp would return it unchanged. An infinity becomes the
    /// largest finite number of its sign; for totalPlayTime, negative infinity thus becomes
    /// float.MinValue and then 0.
    /// </summary>
    static float Finite(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue);

    /// <summary>
    /// The position in globalPet is the monster's number, and it outweighs the stored mark: a Found
    /// mark at a monster that is not collectible reads as NotCollectible. For a collectible one, a
    /// mark outside NotFound to Found takes the nearer end.
    /// </summary>
    static int NearestPetMark(int monster, int mark) => PetCollection.IsCollectible(monster)
        ? Math.Clamp(mark, PetCollection.NotFound, PetCollection.Found)
        : PetCollection.NotCollectible;
}
