/*
 * Checks that repeated use teaches and raises certain skills. Use calls SC.learnPassiveSkill once
 * per practice; progress is kept in GSave.passiveLearnSkill, and when enough has built up a row in
 * GSave.persSkills is added or raised, with a banner each time. The last test shows the contrast
 * with an active skill, which goes through LearnSkill and RaiseSkill.
 */
namespace Skarnwardens.Tests.Model.Rules;

public class LearningByUseTests : RulesTest
{
    [Fact]
    public void The_dice_skill_comes_after_ten_rolls_and_rises_every_twenty()
    {
        PlayWith(HeroTrait.SkillPrice, 0);
        Use(SkillId.Dice, 9);
        Assert.Empty(GSave.persSkills);
        Assert.True(SC.PLSChange);

        // This brings the count to 29: the skill came at 10, and the next rise is one use away, at
        // 30.
        Use(SkillId.Dice, 20);
        var skill = Assert.Single(GSave.persSkills);
        // The third figure is the level, and the next three are the parameters, which also appear
        // in pasiveSkillParam.
        Assert.Equal([30, 2, 1, 5, -10, -20, 1250], skill);
        Assert.Equal([5, -10, -20], GSave.pasiveSkillParam.Of(SkillId.Dice).ToArray());
        Assert.True(Adventure.SkillsTabMarked && SC.PSPChange && SC.PersSChange);

        Use(SkillId.Dice, 1);
        // The variable holds the saved row itself, so it shows the rise without a new lookup.
        Assert.Equal([30, 2, 2, 7, -7, -16, 2500], skill);
        Assert.Equal([7, -7, -16], GSave.pasiveSkillParam.Of(SkillId.Dice).ToArray());
        Assert.Equal(["DICE SKILL LEARNED", "DICE SKILL IMPROVED"], Adventure.Banners);
    }

    [Theory]
    [InlineData((int)SkillId.LeprechaunKiller, 5, 50, "LEAPRECON SKILL LEARNED")]
    [InlineData((int)SkillId.MineGold, 10, 1, "MINE SKILL LEARNED")]
    [InlineData((int)SkillId.BreakingLocks, 5, 100, "SKILL OF LOCK PICKING LEARNED")]
    [InlineData((int)SkillId.Combo, 100, 1, "COMBO SKILL LEARNED")]
    [InlineData((int)SkillId.CardGame, 10, 1, "GAME SKILL LEARNED")]
    public void Practice_ends_silently_at_the_last_level_it_can_give(int id, int uses, int lastLevel, string banner)
    {
        GSave.passiveLearnSkill.comboStep = 1;
        Use((SkillId)id, uses - 1);
        Assert.Empty(GSave.persSkills);
        Use((SkillId)id, 1);
        Assert.Equal([banner], Adventure.Banners);

        Use((SkillId)id, 1000);
        Assert.Equal(lastLevel, Assert.Single(GSave.persSkills).level);
        // There is one banner per level, so 50 levels give 50, and uses beyond the last level add
        // none.
        Assert.Equal(lastLevel, Adventure.Banners.Count);
    }

    [Fact]
    public void Other_skills_are_not_learned_by_use()
    {
        Use(SkillId.Trade, 200);
        Assert.Empty(GSave.persSkills);
        // Using Trade must not count toward any skill that is learned by use.
        Assert.All(Enum.GetValues<SkillId>().Where(id => GD.baseSkills[id].Type == SkillType.LearnedByUse),
            id => Assert.Equal(0, GSave.passiveLearnSkill.Progress(id)));
    }

    [Fact]
    public void An_active_skill_keeps_its_parameters_to_itself()
    {
        PlayWith(HeroTrait.SkillPrice, 0);
        SC.LearnSkill(SkillId.Lightning);
        SC.RaiseSkill(GSave.persSkills[0]);

        Assert.Equal([0, 0, 2, 31, 294, 0, 800], GSave.persSkills[0]);
        Assert.All(GSave.pasiveSkillParam, value => Assert.Equal(0, value));
    }

    static void Use(SkillId id, int times)
    {
        for (var use = 0; use < times; use++)
            SC.learnPassiveSkill(id);
    }
}
