/*
 * Checks small calculations one at a time: chances, stats, skill prices and parameters, trait
 * changes, and how times and gold are written. The theories compare exact results, except the one
 * on chances, which counts passes in a large sample. Gold texts depend on the locale, so they are
 * written inside InCulture.
 */
using System.Globalization;

namespace Skarnwardens.Tests.Model.Rules;

public class SharedRulesTests : RulesTest
{
    /// <summary>
    /// Of 200,000 draws 0.5 percent is about 1000, with a margin for luck. Zero still passes a
    /// handful of times, but a negative chance never does.
    /// </summary>
    [Theory]
    [InlineData(-0.01f, 0, 0)]
    [InlineData(0, 5, 40)]
    [InlineData(0.5f, 920, 1120)]
    [InlineData(100, 200_000, 200_000)]
    public void A_chance_passes_as_often_as_it_says_and_zero_very_rarely(float percent, int least, int most) =>
        Assert.InRange(Sample(() => SC.ChanceFunc(percent), 200_000).Count(passed => passed), least, most);

    /// <summary>
    /// The two percentages are added first, so 50 up and 50 down leave 10 as it was; applied in
    /// turn they would give 7.5. An untrained stat still counts as 1, and 1.5 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(10, 50, 0, 15)]
    [InlineData(10, 0, 50, 5)]
    [InlineData(10, 50, 50, 10)]
    [InlineData(3, 0, 50, 2)]
    public void A_stat_follows_its_own_blessing_and_curse(float trained, float up, float down, float expected)
    {
        GSave.persData.endurance = trained;
        GSave.buffsData[BuffId.EnduranceUp] = up;
        GSave.buffsData[BuffId.EnduranceDown] = down;
        // A blessing on another stat must have no effect here, and the gear below may show only in
        // MainParamWithGear.
        GSave.buffsData[BuffId.LuckUp] = 50;
        GSave.extItemParam[ItemParam.Endurance] = 7;

        Assert.Equal(expected, SC.CalculateMainParam(MainStat.Endurance));
        Assert.Equal(expected + 7, SC.MainParamWithGear(MainStat.Endurance));
    }

    /// <summary>
    /// The price is 200 a level, a fifth less or more by trait. At level 10 of 10 it is -1, and the
    /// trait applies to that as well: -0.8 ends as 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 200)]
    [InlineData(9, 0, 1800)]
    [InlineData(1, 1, 160)]
    [InlineData(1, -1, 240)]
    [InlineData(10, 0, -1)]
    [InlineData(10, 1, 0)]
    public void A_skill_costs_more_with_each_level(float level, int trait, int price)
    {
        PlayWith(HeroTrait.SkillPrice, trait);
        Assert.Equal(price, SC.CalculateSkillPrice(level, 10, 10_000));
    }

    /// <summary>
    /// A step is (last - first) / top as a whole number. From 10 to 0 over 3 levels it is -3, so
    /// level 1 gives 7.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 2, 10, 4)]
    [InlineData(1, 3, 10, 0, 7)]
    [InlineData(50, 50, 300, 150, 150)]
    public void A_skill_parameter_moves_in_whole_steps(float level, float top, float first, float last, float value) =>
        Assert.Equal(value, SC.CalculateSkillParam(level, top, last, first));

    /// <summary>
    /// A fifth of 57 is 11.4, cut to 11. Only the change is cut, so 57.5 keeps its half and becomes
    /// 68.5.
    /// </summary>
    [Theory]
    [InlineData(1, 68)]
    [InlineData(0, 57)]
    [InlineData(-1, 46)]
    public void A_trait_changes_a_hit_by_whole_points(int trait, int expected)
    {
        PlayWith(HeroTrait.PetDamage, trait);
        Assert.Equal(expected, 57.WithTraitTruncated(HeroTrait.PetDamage, 20));
        Assert.Equal(expected + 0.5f, 57.5f.WithTraitTruncated(HeroTrait.PetDamage, 20));
    }

    [Theory]
    [InlineData(-1.9f, -1)]
    [InlineData(3e9f, int.MaxValue)]
    [InlineData(float.NegativeInfinity, int.MinValue)]
    [InlineData(float.NaN, 0)]
    public void Truncation_never_wraps(float value, int whole) => Assert.Equal(whole, value.Truncate());

    /// <summary>
    /// Rounding comes before the split into minutes, so 59.5 gives 01:00 and not 00:60. Minutes run
    /// past 59 without hours.
    /// </summary>
    [Theory]
    [InlineData(75, "01:15")]
    [InlineData(9.2f, "00:10")]
    [InlineData(59.5f, "01:00")]
    [InlineData(6000, "100:00")]
    public void Times_are_rounded_up(float seconds, string text) => Assert.Equal(text, SC.secToTimeMS(seconds));

    /// <summary>
    /// A unit starts just above its threshold, so 1000 stays whole and 1001 is 1k. Digits after the
    /// first decimal are dropped.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(1000, "1000")]
    [InlineData(1001, "1k")]
    [InlineData(2300, "2.3k")]
    [InlineData(999_999, "999.9k")]
    [InlineData(1_000_000, "1000k")]
    [InlineData(1_000_001, "1m")]
    [InlineData(2_599_999, "2.5m")]
    public void Short_gold_is_rounded_down(int gold, string text) =>
        Assert.Equal(text, InCulture("en-US", () => SC.GoldTextShow(gold)));

    /// <summary>
    /// A float holds whole numbers exactly up to 16,777,216, so 10,000,001 must keep its last
    /// digit.
    /// </summary>
    [Theory]
    [InlineData("en-US", 7, "7")]
    [InlineData("en-US", 10_000_001, "10,000,001")]
    [InlineData("de-DE", 12_345, "12.345")]
    public void Full_gold_is_grouped_by_the_locale(string culture, float gold, string text) =>
        Assert.Equal(text, InCulture(culture, () => SC.GroupedGoldText(gold)));

    static string InCulture(string name, Func<string> write)
    {
        // The current culture outlives this call, so it is put back even when write throws;
        // otherwise later code on the thread would run under it.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(name);
        try
        {
            return write();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
