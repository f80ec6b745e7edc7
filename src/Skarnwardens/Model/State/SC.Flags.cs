namespace Skarnwardens.Model;

/// <summary>The routines that all scenes share, and the dirty flags that tell a save which sections to write.</summary>
static partial class SC
{
    /// <summary>A new run has not been saved yet, so its hero and all its statistics are still to be written.</summary>
    public static bool startSave;

    /// <summary><see cref="GSave.gamePath"/> changed.</summary>
    public static bool GPChange;

    /// <summary><see cref="GSave.pasiveSkillParam"/> changed.</summary>
    public static bool PSPChange;

    /// <summary><see cref="GSave.extItemParam"/> changed.</summary>
    public static bool ExParam;

    /// <summary><see cref="GSave.buffsData"/> changed.</summary>
    public static bool buffDChange;

    /// <summary><see cref="GSave.treasureData"/> changed.</summary>
    public static bool treasureChange;

    /// <summary><see cref="GSave.passiveLearnSkill"/> changed.</summary>
    public static bool PLSChange;

    /// <summary><see cref="GSave.saveRandomBossNums"/> changed.</summary>
    public static bool SRBoss;

    /// <summary><see cref="GSave.persesEquip"/> changed.</summary>
    public static bool PSEChange;

    /// <summary><see cref="GSave.persEquip"/> changed.</summary>
    public static bool PersEqChange;

    /// <summary><see cref="GSave.skillListInGame"/> changed.</summary>
    public static bool SkillListChange;

    /// <summary><see cref="GSave.inventoryItems"/> changed.</summary>
    public static bool InventoryChange;

    /// <summary><see cref="GSave.persSkills"/> changed.</summary>
    public static bool PersSChange;

    /// <summary><see cref="GSave.skillLearnData"/> changed.</summary>
    public static bool SLDChange;

    /// <summary><see cref="GSave.persBuffs"/> changed.</summary>
    public static bool PBChange;

    /// <summary><see cref="GSave.globalTrophy"/> changed.</summary>
    public static bool GTrophyCheck;

    /// <summary><see cref="GSave.globalWeapon"/> changed.</summary>
    public static bool GWeaponCheck;

    /// <summary><see cref="GSave.globalPet"/> changed.</summary>
    public static bool GPetCheck;

    /// <summary><see cref="GSave.globalFlyPet"/> changed.</summary>
    public static bool GFPetCheck;

    /// <summary><see cref="GSave.globalAchi"/> changed.</summary>
    public static bool GAchiCheck;

    /// <summary><see cref="GSave.globalAchiCount"/> changed.</summary>
    public static bool GACountCheck;

    /// <summary>A setting or another single global value changed.</summary>
    public static bool GOtherCheck;

    /// <summary>The daily reward changed.</summary>
    public static bool GRewardCheck;

    /// <summary>The statistic that is written next; they take turns, one a frame.</summary>
    public static int statisticI;

    public static void RequestRunSave() => GD.saveGameSwitch = SaveRequest.Requested;

    public static void RequestGlobalSave() => GD.globalSaveGameSwitch = SaveRequest.Requested;

    public static void SetRunFlags(bool dirty)
    {
        startSave = GPChange = PSPChange = ExParam = buffDChange = treasureChange = PLSChange = SRBoss = dirty;
        PSEChange = PersEqChange = SkillListChange = InventoryChange = PersSChange = SLDChange = PBChange = dirty;
    }

    public static void SetGlobalFlags(bool dirty)
    {
        GTrophyCheck = GWeaponCheck = GPetCheck = GFPetCheck = dirty;
        GAchiCheck = GACountCheck = GOtherCheck = GRewardCheck = dirty;
    }

    public static void ResetFlags()
    {
        SetRunFlags(dirty: false);
        SetGlobalFlags(dirty: false);
        statisticI = 0;
    }
}
