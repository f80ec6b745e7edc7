using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>The hero's active skills and the potion, and the magic effects of whoever casts one.</summary>
sealed partial class GameSkillPanel(Game game)
{
    /// <summary>The caster of an effect that comes from an item, a monster or the game itself.</summary>
    public const int NoSkill = -1;

    public void cheackBottle() => _ = game;

    /// <param name="pos">The feet of whoever it plays on.</param>
    /// <param name="numInPersSkillList">The casting skill's place in <see cref="GSave.persSkills"/>.</param>
    /// <param name="hitsHero">A monster's magic; any other hurts the monster.</param>
    public void createMagicEffect(
        MagicEffectNum effect, Vector2 pos, int numInPersSkillList = NoSkill, bool hitsHero = false)
    {
    }

    /// <summary>Spends a potion and shows it. The caller does the healing.</summary>
    public void UsePotion()
    {
        GSave.persData.potions--;
        GSave.statisticData.potionsUsed++;
        createMagicEffect(MagicEffectNum.Potion, game.pSpriteScr.Position);
        game.audioM.PlaySnd(SoundId.heal);
        cheackBottle();
    }
}
