using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>The fight's controller: it starts and ends fights, routes every hit, and hands out the rewards.</summary>
sealed partial class FightScr(Game game)
{
    FightEnd? pendingEnd;

    /// <summary>Where the boss now fought stands among the random bosses still to meet; -1 for any other.</summary>
    public int bossInListNum { get; set; }

    /// <param name="wait">A banner is queued, and the blows begin once it has played.</param>
    public void startFight(bool wait) => game.fightStart = !wait;

    /// <summary>Asks for the fight's end, which the next frame carries out. The hero's death stands.</summary>
    public void FixEndFight(FightEnd end)
    {
        if (pendingEnd != FightEnd.HeroDied)
            pendingEnd = end;
    }
}
