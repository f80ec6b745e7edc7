namespace Skarnwardens.Adventure;

/// <summary>The adventure's window on top, which is the one that the back key acts on.</summary>
enum WindowState
{
    /// <summary>The scene is still starting.</summary>
    None,

    /// <summary>The road, with no window over it.</summary>
    Game,

    // The pause menu and what opens from it.
    Prop,
    MenuHelp,
    DeathHelp,
    Helm,
    Endless,
    HelpDev,
    ToMainMenu,
    Achievements,
    Leaderboards,

    // The hero screen and what opens from it.
    Inventory,
    ItemInfo,
    LearnInfo,
    ParamInfo,
    Statistic,
    FastLearn,
    ItemMax,
    SkillHelp,

    /// <summary>The question before an item is thrown away, over the item's window.</summary>
    ThrowConfirm,

    /// <summary>The question before the whole inventory is sold.</summary>
    SellAll,

    // The dice.
    Autostart,
    CellChoice,

    // Stops and meetings on the road.
    Healer,
    BlackSmith,
    Card,
    CardHelp,
    Route,
    RouteCancel,
    Message,
    Meet,
    ContRuin,
    Relax,

    // Finds, offers and information.
    Chest,
    Quest,
    Trophy,
    TreasureHelp,
    Treasure,
    ClickHelp,
    AutoClicker,
    SpeedGame,
    SpecialWind,
    Fortune,
    Reward,
    Rate,
    BuffInfo,
}
