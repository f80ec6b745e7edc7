using System.Globalization;
using Skarnwardens.Adventure;

namespace Skarnwardens.Tools.Playtest;

/// <summary>One fight as the scripted player saw it end, with what the next monster's health is sized from.</summary>
readonly record struct FoughtFight(
    CellType Cell,
    float Seconds,
    bool Lost,
    float MonsterHp,
    float MeanAfter,
    float Correction,
    int Dps,
    int Level);

/// <summary>Watches each frame for the end of a fight, so that fight lengths can be held against the target.</summary>
sealed class FightLog
{
    const int Opening = 15;

    readonly List<FoughtFight> fights = [];
    float seconds;
    (CellType Cell, float MonsterHp, bool Lost) current;

    public IReadOnlyList<FoughtFight> Fights => fights;

    /// <summary>A fight has ended once its clock goes back, in the frame that folds it into the mean.</summary>
    public void Watch(Game game)
    {
        if (game.fightTimer < seconds)
        {
            var dps = GSave.dpsData;
            fights.Add(new FoughtFight(current.Cell, seconds, current.Lost, current.MonsterHp,
                GSave.statisticData.fightDuration, GD.fixHPPer, dps.hero + dps.pets + dps.taps,
                (int)GSave.persData.level));
        }
        seconds = game.fightTimer;
        if (seconds > 0)
            current = (game.FightCell, game.tempMC?.maxHp ?? 0, game.pSpriteScr.hp <= 0);
    }

    /// <summary>One line a fight.</summary>
    public IEnumerable<string> Lines() => fights.Select((fight, num) => string.Create(CultureInfo.InvariantCulture,
        $"fight {num + 1} {fight.Cell} {fight.Seconds:0.0}s{(fight.Lost ? " lost" : "")} hp={fight.MonsterHp:0} "
        + $"mean={fight.MeanAfter:0.0}s correction={fight.Correction:0.#}% dps={fight.Dps} level={fight.Level}"));

    /// <summary>The medians of the road's fights, at the start and over the run, and of the bosses.</summary>
    public string Summary()
    {
        var road = fights.Where(fight => !fight.Lost && CellScaling.Of(fight.Cell) is { IsSetPiece: false }).ToList();
        var bosses = fights.Where(fight => !fight.Lost && fight.Cell == CellType.Boss);
        return string.Create(CultureInfo.InvariantCulture,
            $"fights={fights.Count} road median={Median(road.Take(Opening))}s first {Opening}, "
            + $"{Median(road)}s all, {Median(road.Skip(road.Count / 2))}s second half; "
            + $"bosses median={Median(bosses)}s; "
            + $"mean={GSave.statisticData.fightDuration:0.0}s correction={GD.fixHPPer:0.#}%");
    }

    static string Median(IEnumerable<FoughtFight> some)
    {
        var sorted = some.Select(fight => fight.Seconds).Order().ToList();
        return sorted.Count == 0 ? "-" : sorted[sorted.Count / 2].ToString("0.0", CultureInfo.InvariantCulture);
    }
}
