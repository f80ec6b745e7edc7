namespace Skarnwardens.Model;

static partial class SC
{
    const float FullProgress = 100;
    const float KnownDiceStep = 5;
    const float KnownComboStep = 1;

    /// <summary>
    /// Counts one use of a skill that is learned by doing. A full progress teaches the skill, and after that raises
    /// those that grow with practice. Any other skill is ignored.
    /// </summary>
    public static void learnPassiveSkill(SkillId id)
    {
        if (GD.baseSkills[id].Type != SkillType.LearnedByUse)
            return;

        var skill = FindSkill(id);
        ref var progress = ref GSave.passiveLearnSkill.Progress(id);
        progress += id switch
        {
            SkillId.Dice when skill is not null => KnownDiceStep,
            SkillId.Combo when skill is not null => KnownComboStep,
            _ => GSave.passiveLearnSkill.Step(id),
        };
        PLSChange = true;
        if (progress < FullProgress)
            return;

        progress = 0;
        if (skill is null)
        {
            LearnSkill(id);
            adventure?.QueueBanner(BannerText.SkillLearned(id));
        }
        else if (GrowsWithPractice(id) && RaiseSkill(skill))
        {
            adventure?.QueueBanner(BannerText.SkillImproved(id));
        }
    }

    /// <summary>The other skills are taught by use too, but only gold raises them.</summary>
    static bool GrowsWithPractice(SkillId id) =>
        id is SkillId.Dice or SkillId.LeprechaunKiller or SkillId.BreakingLocks or SkillId.Quests;
}
