namespace Skarnwardens.Sound;

/// <summary>
/// The sound effects by their ids, which leave gaps. Each is the recipe of the same name in <c>content/sounds</c>.
/// </summary>
enum SoundId
{
    coinFall = 0,
    fatalBlow = 1,
    banner = 2,
    purchase = 3,
    chestOpen = 5,
    click = 6,
    hit = 7,
    coinTake = 9,
    diceRoll = 10,
    freeze = 11,
    punch = 13,
    heal = 14,
    bite = 16,
    sword = 19,
    reward = 21,
    lightning = 22,
    skillLearned = 26,
    poison = 27,
    skillUpgraded = 28,
    buff = 32,
    iceBreak = 33,
    fightStart = 34,
    itemDrop = 37,
    meteorite = 38,
    petIn = 40,
    runAway = 41,
    ray = 44,
    explosion = 45,
    absorption = 46,
}

/// <summary>The pieces of music, in <c>content/sounds/music</c>.</summary>
enum Music
{
    menu,
    game,
}

/// <summary>What the player can switch off.</summary>
enum SoundSwitch
{
    Effects,
    Music,
}
