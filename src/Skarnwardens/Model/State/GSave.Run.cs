namespace Skarnwardens.Model;

static partial class GSave
{
    public static readonly PersData persData = new();
    public static readonly LevelData levelData = new();
    public static readonly PassiveSkillParams pasiveSkillParam = new();
    public static readonly GearParams extItemParam = new();
    public static readonly BuffsData buffsData = new();
    public static readonly PassiveLearning passiveLearnSkill = new();
    public static readonly DpsData dpsData = new();
    public static readonly StatisticData statisticData = new();
    public static readonly Equipment persesEquip = new();

    /// <summary>The picture of each piece of gear on the hero's figure; 0 for none.</summary>
    public static readonly CodedList<ItemType, int> persEquip = new(ItemTypes.GearCount);

    /// <summary>1 for each piece of the treasure map that the window shows.</summary>
    public static readonly StoredList<int> treasureData = new(count: 50);

    /// <summary>The cells of the current location.</summary>
    public static readonly List<CellType> gamePath = [];

    /// <summary>The random bosses that this run has not beaten yet.</summary>
    public static readonly List<Monster> saveRandomBossNums = [];

    /// <summary>Newest first.</summary>
    public static readonly List<ItemRecord> inventoryItems = [];

    public static readonly List<SkillButtonRow> skillListInGame = [];
    public static readonly List<SkillRecord> persSkills = [];
    public static readonly List<LearnCell> skillLearnData = [];
    public static readonly List<BuffRow> persBuffs = [];
    public static HeroId curPersNum;
    public static string gender = null!;

    /// <summary>The monsters' level in a cave run; -1 in the other modes.</summary>
    public static int curCaveModeMobLvl;

    /// <summary>The time stamp from which a load counts the time spent away.</summary>
    public static int sTimeIntSec;

    /// <summary>Leaves nothing of the run in memory.</summary>
    public static void ResetRun()
    {
        persData.Reset();
        levelData.Reset();
        pasiveSkillParam.Reset();
        extItemParam.Reset();
        buffsData.Reset();
        passiveLearnSkill.Reset();
        dpsData.Reset();
        statisticData.Reset();
        persesEquip.Reset();
        persEquip.Reset();
        treasureData.Reset();
        gamePath.Clear();
        saveRandomBossNums.Clear();
        inventoryItems.Clear();
        skillListInGame.Clear();
        persSkills.Clear();
        skillLearnData.Clear();
        persBuffs.Clear();
        curPersNum = HeroId.Corwin;
        gender = curPersNum.Gender;
        curCaveModeMobLvl = -1;
        sTimeIntSec = 0;
    }
}
