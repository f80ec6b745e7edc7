using Skarnwardens.Combat;

namespace Skarnwardens.Adventure;

// What the rules of the model ask of the running adventure.
sealed partial class Game : IAdventure
{
    public CellType FightCell => dControll.nextCellType;

    public int MonsterHp => tempMC?.hp ?? 0;

    /// <summary>A skill was learned by use since the skills were last looked at.</summary>
    public bool SkillsTabMarked => obj.heroScreen.SkillsMark.Active;

    /// <summary>Skill points were won since the learning grid was last looked at.</summary>
    public bool LearnTabMarked => obj.heroScreen.LearningMark.Active;

    public void QueueBanner(string text) => messageList.Add(text);

    public void ShowSkillsTabMark() => obj.heroScreen.SkillsMark.Active = true;

    public void ShowLearnTabMark() => obj.heroScreen.LearningMark.Active = true;

    public void RecomputeMaxHp() => pSpriteScr.ChangeMaxHP();

    public void ShowInstantKill()
    {
        audioM.PlaySnd(SoundId.fatalBlow);
        if (tempMC is not { } monster)
            return;
        monster.ShatterArmour();
        skillPanelScr.createMagicEffect(MagicEffectNum.InstantKill, monster.Position);
    }

    protected override void OnStart() => SC.adventure = this;

    protected override void OnDestroy() => SC.adventure = null;
}
