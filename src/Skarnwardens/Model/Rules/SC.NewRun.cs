/*
 * Builds a fresh run in GSave for the chosen hero and mode, then loads the adventure scene if
 * asked to. CreatePersData clears the old run, records the hero and calls one helper each for the
 * sheet, the passive skill values, the worn pets and the board. The helpers share the GSave state:
 * they take starting values from GD and let GSave.globalData, which holds progress beyond a single
 * run, decide the gold and the pets.
 */
namespace Skarnwardens.Model;

static partial class SC
{
    const float StartHpPerEndurance = 300;
    const float SolvedKeyGold = 50_000;
    const float StartComboStep = 1;

    /// <summary>These do nothing until they are learned; the other passive skills work weakly from the start.</summary>
    static readonly SkillId[] DormantSkills =
    [
        SkillId.Hp, SkillId.CharacterDamage, SkillId.PetDamage, SkillId.Dice, SkillId.LeprechaunKiller, SkillId.Quests,
    ];

    /// <summary>Replaces the run in memory with a new one. The store is left alone until its first save.</summary>
    /// <param name="loadLvl">Whether to go on to the adventure.</param>
    /// <param name="sMode">The survival option.</param>
    public static void CreatePersData(GameMode gameType, HeroId persNum, bool loadLvl, bool sMode)
    {
        // Has to come first, because the steps below write into the run that this clears. The hero
        // follows at once, since the trait rules look up GSave.curPersNum.
        GSave.ResetRun();
        GSave.curPersNum = persNum;
        GSave.gender = persNum.Gender;
        GSave.sTimeIntSec = GetCurDateSec();
        FillStartSheet(persNum);
        GiveStartSkills();
        GiveStartPets(persNum);
        SetUpBoard(gameType, persNum, sMode);

        SetRunFlags(dirty: true);
        GTrophyCheck = GWeaponCheck = GFPetCheck = GAchiCheck = GACountCheck = GOtherCheck = GRewardCheck = true;
        if (loadLvl)
            Host.Current.Scenes.Load((int)SceneIndex.Adventure);
    }

    static void FillStartSheet(HeroId hero)
    {
        var (sheet, start) = (GSave.persData, GD.basePersesData[hero]);
        sheet.heroNumber = (int)start.HeroNumber;
        sheet.level = (int)start.Level;
        (sheet.exp, sheet.expNeeded) = (start.Exp, start.ExpNeeded);
        (sheet.strength, sheet.endurance, sheet.luck) = (start.Strength, start.Endurance, start.Luck);
        // A base of 1,000 with an endurance of 5 would give 1,000 + 5 × 300 = 2,500, and setting
        // both fields starts the hero at full health.
        sheet.hp = sheet.maxHp = start.Hp + start.Endurance * StartHpPerEndurance;
        sheet.gold = StartGold;
    }

    /// <summary>The purse that every new run begins with.</summary>
    public static float StartGold => GSave.globalData.startGold + GSave.globalData.keySolved * SolvedKeyGold;

    static void GiveStartSkills()
    {
        // Only the parameter table is filled. No SkillRecord is added, so FindSkill still returns
        // null and the skill can be learned later, which writes these same first values again.
        foreach (var skill in Enum.GetValues<SkillId>().Where(skill => skill.IsPassive).Except(DormantSkills))
        {
            for (var index = 0; index < Skills.ParameterCount; index++)
                GSave.pasiveSkillParam.Of(skill)[index] = GD.baseSkills[skill].Param(index).Min;
        }

        GSave.passiveLearnSkill.comboStep = StartComboStep;
    }

    static void GiveStartPets(HeroId hero)
    {
        // StorySurvived earns the hero's end boss as a purple pet, StoryCompleted a green one, and
        // other states none. The flying pet depends on flyPetBonus alone, so a run can start with
        // both, one or neither.
        var state = GSave.globalData.heroState[hero];
        if (state is HeroState.StoryCompleted or HeroState.StorySurvived)
        {
            var quality = state == HeroState.StorySurvived ? ItemQuality.Purple : ItemQuality.Green;
            WearStartPet(ItemType.Pet, (int)GD.endBossStory[hero], quality);
        }

        if (GSave.globalData.flyPetBonus == 1)
            WearStartPet(ItemType.FlyingPet, (int)Rng.Pick(Enum.GetValues<FlyingPet>()), ItemQuality.Normal);
    }

    /// <summary>
    /// Puts the pet straight into its equipment slot, replacing what is there, without passing
    /// through the inventory.
    /// </summary>
    static void WearStartPet(ItemType type, int model, ItemQuality quality)
    {
        var pet = generateItem(type, model, quality);
        pet.mark = ItemMark.None;
        GSave.persesEquip[type] = pet;
    }

    /// <summary>
    /// Runs after GiveStartPets, so that its reset of lastItemType is not overwritten by generating
    /// those pets.
    /// </summary>
    static void SetUpBoard(GameMode mode, HeroId hero, bool survivalOption)
    {
        var board = GSave.levelData;
        board.gameType = mode;
        // The story location depends on storyStage, which is read but not set here, so the reset
        // must leave a stage that storyLocs has for this hero.
        board.location = mode == GameMode.Story
            ? GD.storyLocs[hero][board.storyStage]
            : (LocationKind)Rng.Range(0, Locations.OrdinaryCount);
        board.pathBaseLength = GD.locationBaseLength;
        board.survivalFlag = survivalOption ? 1 : 0;
        // The start pets do not count as the run's last find.
        board.lastItemType = ItemType.None;
    }
}
