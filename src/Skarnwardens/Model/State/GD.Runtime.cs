namespace Skarnwardens.Model;

/// <summary>
/// What the game keeps in memory without saving it: constant tables, texts, and values that cross scenes.
/// </summary>
static partial class GD
{
    /// <summary>The size of the reference screen.</summary>
    public const int scW = 960, scH = Screen.WorldHeight;

    public const int locationBaseLength = 160;
    public const int maxLocsInSurvival = 5;

    static GD() => ResetRuntime();

    /// <summary>The width of the visible world.</summary>
    public static int sW => Host.Current.Screen.WorldWidth;

    public static int sH => scH;
    public static float coefW => (float)sW / scW;

    /// <summary>Served by the frame loops, one save a frame, the run first.</summary>
    public static SaveRequest saveGameSwitch, globalSaveGameSwitch;

    /// <summary>The time scale, 1 or 2, that a closing window restores.</summary>
    public static int gameSpeedChange;

    /// <summary>Unscaled seconds counted toward the next special offer.</summary>
    public static float timerSpecOffer;

    public static float timerSpecOfferMax;

    /// <summary>Fights won since the last reward window.</summary>
    public static float rewardBonusTimer;

    public static float rewardBonusTimerEnd;

    /// <summary>Arrivals left until the next road encounter.</summary>
    public static int canShowCustomMeet;

    /// <summary>Seconds since a potion's chance was last forced.</summary>
    public static float additionPotionTimer;

    /// <summary>Seconds played that no save holds yet.</summary>
    public static float totalPlayTime;

    /// <summary>The correction of monster health, in percent, that keeps fights near their intended length.</summary>
    public static float fixHPPer;

    /// <summary>Kills in the cave since the last rest stop.</summary>
    public static int numKillAtRuin;

    public static readonly CastleFights numFightInCastle = new();

    /// <summary>The smoothed damage per second, carried from monster to monster.</summary>
    public static readonly DpsData tempDpsData = new();

    /// <summary>The stock of the shop that the hero is at.</summary>
    public static readonly List<ItemRecord> storeItems = [];

    public static bool isMainMenu;

    /// <summary>1 while the bonus chest's window only shows a message.</summary>
    public static int closeGameShop;

    public static int selectedStartLevel;

    /// <summary>Whether the notes on a locked hero and on unspent skill points still show.</summary>
    public static bool showPersInfo, showSkillHelp;

    /// <summary>1 lets a tap learn a cell of the grid without its window.</summary>
    public static int fastLern;

    /// <summary>The unconfirmed choices of the endless potion's and the helmet's windows; -1 for none.</summary>
    public static int eSwitchTemp, hSwitchTemp;

    /// <summary>Above 0 once the player has given consent.</summary>
    public static int gdrpAgree;

    public static void ResetRuntime()
    {
        saveGameSwitch = globalSaveGameSwitch = SaveRequest.Idle;
        gameSpeedChange = 1;
        timerSpecOffer = 0;
        timerSpecOfferMax = 150;
        rewardBonusTimer = 0;
        rewardBonusTimerEnd = 16;
        canShowCustomMeet = 10;
        additionPotionTimer = 0;
        totalPlayTime = 0;
        fixHPPer = 0;
        numKillAtRuin = 0;
        numFightInCastle.Reset();
        tempDpsData.Reset();
        storeItems.Clear();
        isMainMenu = false;
        closeGameShop = 0;
        selectedStartLevel = 0;
        showPersInfo = showSkillHelp = true;
        fastLern = 0;
        eSwitchTemp = hSwitchTemp = -1;
        gdrpAgree = 0;
        RGPathData.Clear();
    }
}
