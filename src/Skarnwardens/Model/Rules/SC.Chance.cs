namespace Skarnwardens.Model;

static partial class SC
{
    const int ChanceStepsPerPercent = 100;

    /// <summary>
    /// The game's percentage roll, to a hundredth of a percent. Both ends can be drawn, so 0 still passes once in
    /// 10001 rolls; only a negative chance never does.
    /// </summary>
    public static bool ChanceFunc(float percent) =>
        percent * ChanceStepsPerPercent >= Rng.Range(0, 100 * ChanceStepsPerPercent + 1);

    /// <summary>The coarse roll that thins out some chances: passes exactly this many times in a hundred.</summary>
    public static bool TimesInHundred(int times) => Rng.Range(0, 100) < times;
}
