/*
 * Maps each castable skill to a function that applies it, and starts the cooldown when that
 * function returns true. ClickSkillBut calls StartSkill, which looks up the cast and hands it the
 * skill's record and its place in the hero's list. Healing, buffs and draining work at once.
 * Strikes only start an effect here, and their damage follows in AddEffectFunc when the effect
 * hits. Poison, freezing and strokes leave timers on the current monster, game.tempMC.
 */
namespace Skarnwardens.Combat;

// What each active skill does when it is cast.
sealed partial class GameSkillPanel
{
    const float MagicTraitPercent = 30;
    const float Half = 0.5f;
    const float FullProtection = 100;
    /// <summary>
    /// Divides absorption's time in the cave and the tournament, where 25 seconds become 3; the
    /// other shortened buffs are halved, so 15 become 8. Both round up.
    /// </summary>
    const float AbsorptionShortening = 10;

    /// <summary>Acid rain, fire and horror have no cast: no hero can learn them.</summary>
    static readonly Dictionary<SkillId, Cast> Casts = new()
    {
        [SkillId.Lightning] = Strike(MagicEffectNum.Lightning, SoundId.lightning),
        [SkillId.Healing] = (panel, skill, _) => panel.Heal(skill),
        [SkillId.Poison] = (panel, skill, index) => panel.Poison(skill, index),
        [SkillId.Meteorite] = Strike(MagicEffectNum.Meteorite, SoundId.meteorite),
        [SkillId.Freezing] = (panel, skill, _) => panel.Freeze(skill),
        [SkillId.ThousandStrokes] = (panel, skill, _) => panel.StartStrokes(skill),
        [SkillId.DamageIncrease] = Buff(BuffId.Damage, MagicEffectNum.DamageIncrease, SoundId.buff,
            skill => (Shortened(skill.param2), skill.param1)),
        [SkillId.IncreaseLuck] = Buff(BuffId.Luck, MagicEffectNum.IncreaseLuck, SoundId.buff,
            skill => (skill.param2, skill.param1)),
        [SkillId.ActiveRegeneration] = Buff(BuffId.Regeneration, MagicEffectNum.Regeneration, SoundId.buff,
            skill => (skill.param2, skill.param1)),
        [SkillId.Invulnerability] = Buff(BuffId.Invulnerability, MagicEffectNum.Invulnerability, SoundId.buff,
            skill => (Shortened(skill.param1), FullProtection)),
        [SkillId.Vampirism] = (panel, skill, _) => panel.Drain(skill),
        [SkillId.Reflection] = Buff(BuffId.Reflection, MagicEffectNum.Reflection, SoundId.poison,
            skill => (Shortened(skill.param2), skill.param1)),
        [SkillId.Ray] = Strike(MagicEffectNum.Ray, SoundId.ray),
        [SkillId.Explosion] = Strike(MagicEffectNum.Explosion, SoundId.explosion),
        [SkillId.Absorption] = Buff(BuffId.Absorption, MagicEffectNum.Absorption, SoundId.absorption,
            skill => (Shortened(skill.param2, AbsorptionShortening), skill.param1)),
    };

    /// <summary>Returns whether the skill was spent; one that finds no monster to act on is not.</summary>
    delegate bool Cast(GameSkillPanel panel, SkillRecord skill, int skillIndex);

    /// <summary>
    /// The tournament alone also halves freezing time, the health that strokes are reckoned from,
    /// and the percentage of a skill's magic damage.
    /// </summary>
    static bool IsTournament => Mode == GameMode.Tournament;

    /// <summary>Every active skill's last parameter is its cooldown.</summary>
    static float FullCooldown(SkillRecord skill) => skill.parameters[GD.baseSkills[skill.id].ParamCount - 1];

    /// <summary>The cave and the tournament cut most buffs short.</summary>
    static float Shortened(float seconds, float divisor = 2) =>
        Mode.IsCaveOrTournament ? MathF.Ceiling(seconds / divisor) : seconds;

    /// <summary>
    /// Rounds towards zero: 15 percent of 250 is 37, and a small whole can give 0.
    /// </summary>
    static int Share(float whole, float percent) => (whole / 100 * percent).Truncate();

    static int WithMagicTrait(int amount) => amount.WithTraitTruncated(HeroTrait.Magic, MagicTraitPercent);

    /// <summary>The damage comes with the effect's hit.</summary>
    static Cast Strike(MagicEffectNum effect, SoundId sound) =>
        (panel, _, index) => panel.ShowOnMonster(effect, sound, index);

    /// <summary>
    /// The terms are a function because the table is built only once, while the skill's parameters
    /// and the game mode must be read at each cast.
    /// </summary>
    static Cast Buff(
        BuffId buff, MagicEffectNum effect, SoundId sound, Func<SkillRecord, (float Seconds, float Strength)> terms) =>
        (panel, skill, _) =>
        {
            var (seconds, strength) = terms(skill);
            SC.AddBuff(buff, seconds, strength);
            panel.ShowOnHero(effect, sound);
            return true;
        };

    void StartSkill(SkillButtonRow row)
    {
        // Rows hold active skills only, so a row's own number is no index into persSkills: with a
        // passive skill learned first, row 0 points to skill 1.
        var skill = GSave.persSkills[row.skillIndex];
        // A false result leaves the cooldown untouched, and the skill can be cast again.
        if (Casts.TryGetValue(row.id, out var cast) && cast(this, skill, row.skillIndex))
            row.cooldown = FullCooldown(skill);
    }

    bool Heal(SkillRecord skill)
    {
        // A positive amount heals here, as it does for the potion.
        game.pSpriteScr.takeDamage(WithMagicTrait(Share(game.pSpriteScr.maxHp, skill.param1)));
        ShowOnHero(MagicEffectNum.Healing, SoundId.heal);
        return true;
    }

    bool Poison(SkillRecord skill, int index)
    {
        if (game.tempMC is not { } monster)
            return false;
        // A repeated cast adds to the time that is left. The monster and the effect both get the
        // index, through which the effect's hit finds param1 for its damage.
        monster.poisonEffectTimer += skill.param2;
        monster.PoisonSkill = index;
        return ShowOnMonster(MagicEffectNum.Poison, SoundId.poison, index);
    }

    bool Freeze(SkillRecord skill)
    {
        if (game.tempMC is not { } monster)
            return true;
        // Clears any remainder below zero, which would eat into the new time. While the monster is
        // still frozen, a further cast only adds seconds and starts no second block of ice.
        if (monster.freezeEffectTimer <= 0)
        {
            monster.freezeEffectTimer = 0;
            ShowOnMonster(MagicEffectNum.Freezing, SoundId.freeze);
        }
        // In the tournament 5 seconds become 3, since 2.5 is rounded up.
        monster.freezeEffectTimer += IsTournament ? MathF.Ceiling(skill.param1 * Half) : skill.param1;
        return true;
    }

    /// <summary>Strokes that still run only last longer, and keep their damage.</summary>
    bool StartStrokes(SkillRecord skill)
    {
        if (game.tempMC is not { } monster)
            return false;
        if (monster.thousantEffectTimer <= 0)
        {
            monster.thousantEffectTimer = 0;
            // For 1050 full health and a param1 of 1, each stroke is set to 11, or 6 in the
            // tournament. Rounding up keeps it from being 0 on a weak monster.
            var health = IsTournament ? monster.maxHp * Half : monster.maxHp;
            monster.thousantDamage = MathF.Ceiling(health / 100 * skill.param1).Truncate();
        }
        monster.thousantEffectTimer += skill.param2;
        return true;
    }

    bool Drain(SkillRecord skill)
    {
        if (game.tempMC is not { } monster)
            return false;
        createMagicEffect(MagicEffectNum.VampirismDrain, monster.Position);
        createMagicEffect(MagicEffectNum.Vampirism, game.pSpriteScr.Position);
        // Taken from the health the monster has now, not from its full health. 2 percent of 40
        // would truncate to 0, so a living monster is drained of at least 1 before the trait is
        // applied.
        var drained = WithMagicTrait(Math.Max(Share(monster.hp, skill.param1), monster.hp > 0 ? 1 : 0));
        Hurt(DamageTarget.Mob, drained, DamageColor.Yellow);
        game.pSpriteScr.takeDamage(drained);
        return true;
    }

    /// <summary>
    /// The false result is what keeps a strike unspent when there is no monster. The hit looks up
    /// the monster afresh, so one that goes before it lands takes no damage.
    /// </summary>
    bool ShowOnMonster(MagicEffectNum effect, SoundId sound, int skillIndex = NoSkill)
    {
        if (game.tempMC is not { } monster)
            return false;
        createMagicEffect(effect, monster.Position, skillIndex);
        game.audioM.PlaySnd(sound);
        return true;
    }

    /// <summary>
    /// Passes no skill index, because these effects do nothing when they hit; the cast itself has
    /// done the work.
    /// </summary>
    void ShowOnHero(MagicEffectNum effect, SoundId sound)
    {
        createMagicEffect(effect, game.pSpriteScr.Position);
        game.audioM.PlaySnd(sound);
    }
}
