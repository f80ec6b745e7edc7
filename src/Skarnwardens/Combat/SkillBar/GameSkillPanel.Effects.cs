namespace Skarnwardens.Combat;

// The magic effects that are playing, and what their hits do.
sealed partial class GameSkillPanel
{
    /// <summary>The caster of an effect that comes from an item, a monster or the game itself.</summary>
    public const int NoSkill = -1;

    /// <summary>The percentage of full health that a striking effect takes when no skill cast it.</summary>
    static readonly Dictionary<MagicEffectNum, float> StrikePercents = new()
    {
        [MagicEffectNum.Lightning] = 10,
        [MagicEffectNum.Meteorite] = 20,
        [MagicEffectNum.Ray] = 15,
        [MagicEffectNum.Explosion] = 20,
    };

    readonly List<Magic> activeMagic = [];
    readonly List<Magic> pullMagic = [];

    /// <param name="pos">The feet of whoever it plays on.</param>
    /// <param name="numInPersSkillList">The casting skill's place in <see cref="GSave.persSkills"/>.</param>
    /// <param name="hitsHero">A monster's magic; any other hurts the monster.</param>
    public void createMagicEffect(
        MagicEffectNum effect, Vector2 pos, int numInPersSkillList = NoSkill, bool hitsHero = false)
    {
        var magic = TakeIdle(effect) ?? game.obj.magicCont.AddChild(new Magic(effect, AddEffectFunc));
        if (effect == MagicEffectNum.Freezing && game.tempMC is { } monster)
            magic.Enclose(monster.Figure.Size * monster.Figure.Scale * monster.Scale);
        magic.RestartAnim(pos, numInPersSkillList, hitsHero);
        activeMagic.Add(magic);
    }

    Magic? TakeIdle(MagicEffectNum effect)
    {
        foreach (var magic in pullMagic)
        {
            if (magic.type == effect && pullMagic.Remove(magic))
                return magic;
        }
        return null;
    }

    void UpdateEffects()
    {
        for (var i = activeMagic.Count - 1; i >= 0; i--)
        {
            var magic = activeMagic[i];

            // Ice whose monster has gone, or has been frozen anew, would otherwise stand on the road for good.
            if (game.tempMC?.freezeAnim != magic.Animator)
                magic.Animator.Speed = 1;
            if (!magic.endAnim)
                continue;
            magic.Active = false;
            activeMagic.RemoveAt(i);
            pullMagic.Add(magic);
        }
    }

    void AddEffectFunc(Magic magic)
    {
        var monster = game.tempMC;
        if (StrikePercents.TryGetValue(magic.type, out var percent))
        {
            if (magic.hitsHero)
                Hurt(DamageTarget.Pers, Share(game.pSpriteScr.maxHp, percent), DamageColor.Yellow);
            else if (monster is not null)
                Hurt(DamageTarget.Mob, MagicDamage(magic, monster, percent), DamageColor.Yellow);
            if (GSave.useShakeEffect == 1)
                game.obj.Shake();
        }
        else if (magic.type is MagicEffectNum.Poison or MagicEffectNum.PoisonTick && monster is not null)
        {
            Hurt(DamageTarget.Mob, MagicDamage(magic, monster, percentWithoutSkill: 0), DamageColor.Green);
        }
        else if (magic.type == MagicEffectNum.Freezing && monster is { hp: >= 1 })
        {
            monster.Freeze(magic.Animator);
        }
    }

    static int MagicDamage(Magic magic, MobControll monster, float percentWithoutSkill)
    {
        if (magic.numInPersSkillList == NoSkill)
            return Share(monster.maxHp, percentWithoutSkill);
        var percent = GSave.persSkills[magic.numInPersSkillList].param1;
        return WithMagicTrait(Share(monster.maxHp, IsTournament ? percent * Half : percent));
    }

    void Hurt(DamageTarget target, int damage, DamageColor color) =>
        game.fightScr.calculateDamage(target, -damage, DamageSource.Magic, color);
}
