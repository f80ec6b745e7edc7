/*
 * Creates the adventure's windows as fields of the view and hangs them on its windows node through
 * AddWindows. The fields are filled while the view is being constructed, so the texts and saved
 * values they read must be ready by then. What a window does when it is clicked is wired in Game,
 * which reaches these fields through obj and shows or hides them as its WindowState changes.
 */
using Skarnwardens.Towns;
using Skarnwardens.Combat;
using Skarnwardens.MiniGames;

namespace Skarnwardens.Adventure;

sealed partial class AdventureView
{
    public readonly BannerView banner = new();
    public readonly EndScreenView deathScreen = new();
    /// <summary>
    /// While this is active, PauseUnlessInStory leaves the pause menu shut.
    /// </summary>
    public readonly StoryView startText = new();
    /// <summary>
    /// CreateMessageWind refills this one window for each roadside object, and the outcome is
    /// carried out in CloseMessageWind.
    /// </summary>
    public readonly RoadsideView messageWindow = new();
    public readonly BuffInfoView buffInfo = new();
    /// <summary>
    /// Its Gaps are indexed by piece number, so it needs at least as many as GSave.treasureData has
    /// entries.
    /// </summary>
    public readonly TreasureMapView treasureMap = new();
    public readonly RestStopView restStop = new();
    public readonly TrophyView trophy = new();
    public readonly RateView rate = new();
    public readonly EncounterView encounterWindow = new();
    public readonly EncounterQuestionView encounterQuestion = new();
    public readonly HealerView healer = new();
    public readonly ForgeView forge = new();
    public readonly MiniGames.RouteGameView routeGame = new();
    public readonly MiniGames.RouteRewardView routeReward = new();
    /// <summary>
    /// Only the tone and width are set here, unlike leaveQuestion, which gets its texts in its
    /// initialiser.
    /// </summary>
    public readonly QuestionWindow routeCancel = new(Tone.Danger, width: 520);
    public readonly MiniGames.CardGameView cardGame = new();
    public readonly MiniGames.LockPickView lockPick = new();
    public readonly RewardBonusView rewardWindow = new();
    public readonly SpecOfferView specialOffer = new();
    public readonly MiniGames.QuestView quests = new();
    public readonly BonusChestView bonusChestWindow = new();
    public readonly FortuneView fortuneWheel = new();

    public readonly HeroScreenView heroScreen = new();
    public readonly ItemInfoView itemInfo = new();
    public readonly ThrowConfirmView throwConfirm = new();
    public readonly SellAllView sellAllWindow = new();
    public readonly MessageWindow inventoryLimitNotice = new();
    public readonly StatisticsView statisticsWindow = new();
    public readonly ParamHelpView paramHelpWindow = new();

    public readonly PauseMenuView pauseMenu = new();
    public readonly HelpView help = new();
    public readonly SupportView support = new();
    public readonly AchievementsView achievements = new();
    public readonly LeaderboardsView leaderboards = new();

    /// <summary>
    /// The braces after Message, Yes and No set the text on the parts that the window already has;
    /// they don't replace them. WirePauseMenu ties Yes to ExitGame and No to closing the question.
    /// </summary>
    public readonly QuestionWindow leaveQuestion = new()
    {
        Title = GameText.MessageTitle,
        Message = { Text = GameText.LeaveQuestion },
        Yes = { Text = GameText.Yes },
        No = { Text = GameText.No },
    };

    /// <summary>
    /// The number of the confirmed choice is saved as GSave.endlessSwitch and indexes
    /// EndlessPotionFills, so the choices must keep the order of that table.
    /// </summary>
    public readonly ChoiceView endlessPotion = new(
        Illustration.Potion, GameText.EndlessPotion, GameText.EndlessPotionIntro, GameText.EndlessPotionChoices);

    /// <summary>
    /// A pick is held in GD.hSwitchTemp and reaches GSave.helmSwitch only through Confirm.
    /// </summary>
    public readonly ChoiceView helmet = new(
        Illustration.Helmet, GameText.Helmet, GameText.HelmetIntro, GameText.HelmetChoices);

    /// <summary>
    /// The switch doesn't keep the setting itself: Game flips GSave.autoClickUsed and then calls
    /// ShowState to redraw it.
    /// </summary>
    public readonly SwitchView autoClickInfo = new(
        Illustration.Taps, GameText.AutoClick, GameText.AutoClickEffect, GameText.AutoClickNote);

    /// <summary>
    /// Shown as on when GD.gameSpeedChange equals DoubleSpeed.
    /// </summary>
    public readonly SwitchView speedInfo = new(
        Illustration.Speed, GameText.DoubleSpeed, GameText.DoubleSpeedEffect, GameText.DoubleSpeedNote);

    public readonly HintView skillHelp = new(
        Illustration.Levels, GameText.Help,
        GameText.SkillHelpPoints, GameText.SkillHelpKeySkills, GameText.SkillHelpGrid, GameText.SkillHelpUpgrades);

    public readonly HintView cardHelp = new(Illustration.Cards, GameText.Help, GameText.CardGameHelp);
    public readonly HintView tapHelp = new(Illustration.Taps, GameText.Help, GameText.TapHelp);

    /// <summary>
    /// The text is picked once, when the view is made, so GSave.levelData must already hold the
    /// current run. A survivalFlag of 1 gives the survival text, any other value the usual one.
    /// </summary>
    public readonly HintView deathHelp = new(
        Illustration.Death, GameText.Help,
        GSave.levelData.survivalFlag == 1 ? GameText.SurvivalDeathHelp : GameText.DeathHelp);

    public readonly HintView treasureHelp = new(
        Illustration.Treasure, GameText.TreasureHelpTitle, GameText.TreasureHelpFound, GameText.TreasureHelpGoOn);

    public readonly LearnInfoView learnInfo = new();

    public readonly QuestionWindow fastLearnWindow = new(width: 520);

    /// <summary>
    /// Declaring a field does not put its window on the windows node, so a new window must be
    /// listed here as well.
    /// </summary>
    void AddWindows() => windows.Add(
        banner, deathScreen, startText, messageWindow, buffInfo, treasureMap, restStop, rate, pauseMenu, help, support,
        achievements, leaderboards, leaveQuestion, endlessPotion, helmet, autoClickInfo, speedInfo, skillHelp, cardHelp,
        tapHelp, deathHelp, trophy, treasureHelp, encounterWindow, encounterQuestion, healer, forge, cardGame,
        statisticsWindow, paramHelpWindow, heroScreen, itemInfo, throwConfirm, sellAllWindow, inventoryLimitNotice,
        learnInfo, fastLearnWindow, quests, rewardWindow, specialOffer, lockPick, routeGame, routeReward, routeCancel,
        bonusChestWindow, fortuneWheel);
}
