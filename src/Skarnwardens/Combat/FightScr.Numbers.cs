using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

// The numbers that float out of whoever is hit.
sealed partial class FightScr
{
    /// <summary>The least game time between two numbers of taps.</summary>
    const float plDamFix = 0.05f;

    /// <summary>The golden section: stepping round the fan by it keeps each number far from the last few.</summary>
    const float LaneStep = 0.618f;
    const float NumberHeight = 110;
    const float NumberScatter = 10;

    double plNumsTimer;
    float lane;

    public Pool<FNumbers> fightTextPull => field ??= new(game.obj.numbersLayer, pool => new FNumbers(pool));

    public void generateDamageText(DamageTarget target, int damage, DamageColor color)
    {
        if (GSave.useNumbersInGame != 1 || (target == DamageTarget.Mob ? game.mob : game.pSpriteScr) is not { } anchor)
            return;
        lane = (lane + LaneStep) % 1;
        var number = fightTextPull.Take();
        number.Position = anchor.Position + Road.Up(NumberHeight + VisualRng.Range(-NumberScatter, NumberScatter));
        number.changeData(target, int.CreateSaturating(Math.Abs((long)damage)), color, 2 * lane - 1);
    }

    /// <summary>Lets something happen at most once in so many seconds of game time.</summary>
    static bool IsDue(ref double last, float seconds)
    {
        if (Time.Now < last + seconds)
            return false;
        last = Time.Now;
        return true;
    }
}
