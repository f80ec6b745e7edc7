using Skarnwardens.Combat;

namespace Skarnwardens.Adventure;

// What the rules of the model ask of the running adventure.
sealed partial class Game : IAdventure
{
    public CellType FightCell => dControll.nextCellType;

    public int MonsterHp => tempMC?.hp ?? 0;

    /// <summary>A skill was learned or improved since the skills were last looked at.</summary>
    public bool SkillsTabMarked { get; private set; }

    public void QueueBanner(string text) => messageList.Add(text);

    public void ShowSkillsTabMark() => SkillsTabMarked = true;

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
