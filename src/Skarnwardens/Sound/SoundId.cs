namespace Skarnwardens.Sound;

/// <summary>The sound effects. Each is the recipe of the same name in <c>content/sounds</c>.</summary>
enum SoundId
{
    coinFall,
    fatalBlow,
    banner,
    purchase,
    chestOpen,
    click,
    hit,
    coinTake,
    diceRoll,
    freeze,
    punch,
    heal,
    bite,
    sword,
    reward,
    lightning,
    skillLearned,
    poison,
    skillUpgraded,
    buff,
    iceBreak,
    fightStart,
    itemDrop,
    meteorite,
    petIn,
    runAway,
    ray,
    explosion,
    absorption,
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
