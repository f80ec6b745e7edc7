namespace Skarnwardens.Menu;

/// <summary>The window on top of the menu, which is the one that the back key closes.</summary>
enum MenuState
{
    Menu,
    Exit,
    Level,
    Pers,
    RemoveSave,
    Surv,
    Endless,
    Help,
    PLevel,
    Progress,
    RInfo,
    Prop,
    Lang,
    Refused,
    Cloud,
    CloudWarn,
    Achievements,
    Leaderboards,
    Trophy,
    Chest,
    TrophyInfo,
    Credits,
    Errors,
    List,
    Rate,
    Links,
    Day,
    Key,
}
