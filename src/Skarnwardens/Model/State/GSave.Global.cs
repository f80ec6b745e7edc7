namespace Skarnwardens.Model;

static partial class GSave
{
    public static readonly GlobalData globalData = new();
    public static readonly KeysData keysData = new();
    public static readonly GearCollection globalWeapon = new();
    public static readonly PetCollection globalPet = new();

    /// <summary>By monster number, 1 once its trophy was found.</summary>
    public static readonly StoredList<int> globalTrophy = new(count: 50);

    /// <summary>1 for each flying pet that was ever found in gold quality.</summary>
    public static readonly StoredList<int> globalFlyPet = new(count: 6);

    /// <summary>1 for each unlocked achievement.</summary>
    public static readonly CodedList<AchievementId, int> globalAchi = new(Achievements.Count);

    public static readonly CodedList<AchievementId, int> globalAchiCount = new(Achievements.Count);
    public static readonly QuestRecord quest1 = new();
    public static readonly QuestRecord quest2 = new();
    public static readonly QuestRecord quest3 = new();

    /// <summary>The language's code; empty until the global load has chosen one.</summary>
    public static string lang = null!;

    /// <summary>Seconds, as of the last global save.</summary>
    public static float totalPlayTime;

    /// <summary>Settings that start switched on.</summary>
    public static int sndOn, musOn, useNumbersInGame, useCoinsInGame, useEffectsInGame;

    /// <summary>Settings that start switched off.</summary>
    public static int useShakeEffect, autoClickUsed;

    /// <summary>Conveniences, all unlocked from the start.</summary>
    public static int autoPotion, autoClick, canSpeedGame, endlessPotion, autoBreak, autoSearch, noVideoAds;

    /// <summary>The support packs that every run receives once.</summary>
    public static int gameHelp_1, gameHelp_2, gameHelp_3, gameHelp_4, gameHelp_5, gameHelp_6, gameHelp_7;

    /// <summary>The gold packs that every run receives once.</summary>
    public static int constGold_1, constGold_2, constGold_3, constGold_5;

    /// <summary>Which of its four fillings the endless potion has.</summary>
    public static int endlessSwitch;

    /// <summary>What the hero's head shows: 0 no helmet, 1 the worn one, 2 the hero's own.</summary>
    public static int helmSwitch;

    /// <summary>Items dropped since the last one of gold quality; enough of them force the next.</summary>
    public static int goldItemFound;

    /// <summary>Bonus chests and spins of the wheel in hand.</summary>
    public static int chestSaved, wheelNum;

    /// <summary>The highest start level that a story may be given.</summary>
    public static int storyStartLevel;

    /// <summary>The step that the tournament has reached.</summary>
    public static int curTournament;

    /// <summary>0 asks for a rating after the next change of location; -1 never asks again.</summary>
    public static int rateGame;

    /// <summary>1 once the mode window was opened.</summary>
    public static int firstRTHelp;

    /// <summary>1 once the cave, the tournament and the endless mode are open.</summary>
    public static int firstModeComplete;

    /// <summary>1 once the count of map pieces has had its one-time conversion.</summary>
    public static int treasureFix;

    /// <summary>The two gifts that were drawn, and 1 once both were granted.</summary>
    public static int gift_1, gift_2, gift_added;

    /// <summary>The weekday of the last daily reward; -1 for never.</summary>
    public static int dayReward;

    /// <summary>A mark that each new day clears, and the number of reward days so far.</summary>
    public static int dayLounch, dayPlayed;

    /// <summary>Daily rewards that wait to be taken.</summary>
    public static int dayRGold, dayRChest;

    /// <summary>Part of the save's format, though no rule depends on them.</summary>
    public static int interShowSearch, noAds, firstGameInter;

    /// <summary>Gives all that outlives a run the values of a fresh install.</summary>
    public static void ResetGlobal()
    {
        globalData.Reset();
        keysData.Reset();
        globalWeapon.Reset();
        globalPet.Reset();
        globalTrophy.Reset();
        globalFlyPet.Reset();
        globalAchi.Reset();
        globalAchiCount.Reset();
        quest1.Reset();
        quest2.Reset();
        quest3.Reset();
        lang = "";
        totalPlayTime = 0;
        sndOn = musOn = useNumbersInGame = useCoinsInGame = useEffectsInGame = 1;
        useShakeEffect = autoClickUsed = 0;
        autoPotion = autoClick = canSpeedGame = endlessPotion = autoBreak = autoSearch = noVideoAds = 1;
        gameHelp_1 = gameHelp_2 = gameHelp_3 = gameHelp_4 = gameHelp_5 = gameHelp_6 = gameHelp_7 = 1;
        constGold_1 = constGold_2 = constGold_3 = constGold_5 = 1;
        endlessSwitch = 0;
        helmSwitch = 1;
        goldItemFound = 0;
        chestSaved = wheelNum = 0;
        storyStartLevel = 0;
        curTournament = 0;
        rateGame = 0;
        firstRTHelp = 0;
        firstModeComplete = 0;
        treasureFix = 0;
        gift_1 = gift_2 = gift_added = 0;
        dayReward = -1;
        dayLounch = dayPlayed = 0;
        dayRGold = dayRChest = 0;
        interShowSearch = noAds = firstGameInter = 0;
    }
}
