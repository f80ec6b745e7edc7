/*
 * Checks how blessings and curses are timed, announced and counted by SC, reading the results from
 * GSave and from the recording adventure. The constructor puts both duration percentages at 100,
 * and the theory overwrites them once its hero is chosen. AddStatEffect announces and counts an
 * effect, while AddBuff does neither.
 */
namespace Skarnwardens.Tests.Model.Rules;

public class BuffTests : RulesTest
{
    public BuffTests() => GSave.pasiveSkillParam.positiveBuffTime = GSave.pasiveSkillParam.negativeBuffTime = 100;

    /// <summary>
    /// An effect lasts 300 seconds at 100 percent, so 150 and 50 give 450 and 150. A trait of 1
    /// moves both by a fifth, to 360 and 240.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 100, 300, 300)]
    [InlineData(1, 100, 100, 360, 240)]
    [InlineData(-1, 100, 100, 240, 360)]
    [InlineData(0, 150, 50, 450, 150)]
    public void Skill_and_trait_pull_blessings_and_curses_opposite_ways(
        int trait, float positive, float negative, float blessing, float curse)
    {
        PlayWith(HeroTrait.EffectTime, trait);
        (GSave.pasiveSkillParam.positiveBuffTime, GSave.pasiveSkillParam.negativeBuffTime) = (positive, negative);

        SC.AddStatEffect(BuffId.LuckUp);
        SC.AddStatEffect(BuffId.StrengthDown);

        Assert.Equal([blessing, curse], GSave.persBuffs.Select(row => row.secondsLeft));
        Assert.Equal(["LUCK", "WEAKNESS"], Adventure.Banners);
        Assert.Equal(2, Adventure.MaxHpRecomputed);
        Assert.Equal((1, 1), (GSave.statisticData.buffsReceived, GSave.statisticData.debuffsReceived));
    }

    [Fact]
    public void A_cast_buff_is_lengthened_takes_the_newest_strength_and_is_not_announced()
    {
        PlayWith(HeroTrait.EffectTime, 0);
        SC.AddBuff(BuffId.Absorption, 30, 80);
        SC.AddBuff(BuffId.Absorption, 20, 60);

        // Casting again adds time, 30 + 20 = 50, but replaces the strength: 80 gives way to 60.
        Assert.Equal(50, Assert.Single(GSave.persBuffs).secondsLeft);
        Assert.Equal(60, GSave.buffsData.absorption);
        Assert.True(SC.buffDChange && SC.PBChange);
        Assert.Empty(Adventure.Banners);
        Assert.Equal(0, GSave.statisticData.buffsReceived);
    }

    [Fact]
    public void Random_effects_cover_their_own_three()
    {
        // Fifty draws make it very unlikely that one of the three never turns up.
        for (var draw = 0; draw < 50; draw++)
            SC.AddRandomCurse();
        Assert.Equal(["BAD LUCK", "DISEASE", "WEAKNESS"], Adventure.Banners.Distinct().Order());

        Adventure.Banners.Clear();
        for (var draw = 0; draw < 50; draw++)
            SC.AddRandomBlessing();
        Assert.Equal(["LUCK", "STAMINA", "STRENGTH"], Adventure.Banners.Distinct().Order());
    }
}
