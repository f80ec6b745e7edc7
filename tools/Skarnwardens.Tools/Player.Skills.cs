/*
 * Starts runs with chosen skills learnt, and uses skills and the potion through taps on the skill
 * bar.
 */
using Skarnwardens.Combat;

namespace Skarnwardens.Tools;

sealed partial class Player
{
    public Player StartRunWithSkills(SkillId[] skills, GameMode mode = GameMode.Story, HeroId hero = HeroId.Corwin) =>
        StartRun(mode, hero, prepare: () =>
        {
            foreach (var skill in skills.Where(skill => SC.FindSkill(skill) is null))
                SC.LearnSkill(skill);
        });

    /// <summary>
    /// Bar slots follow the order of skillListInGame; FindIndex gives -1 for an absent skill, so
    /// learn it first.
    /// </summary>
    public SkillBarView.SkillSlot SlotOf(SkillId skill) =>
        Game.obj.skillBar.Skills[GSave.skillListInGame.FindIndex(row => row.id == skill)];

    public void Cast(SkillId skill)
    {
        WaitUntil(() => CanTap(SlotOf(skill).Button));
        Tap(SlotOf(skill).Button);
    }

    public void DrinkPotion() => Tap(Game.obj.skillBar.Potion.Button);
}
