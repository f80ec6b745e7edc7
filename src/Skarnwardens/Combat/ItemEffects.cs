/*
 * Rolls for the magic of an item that has just struck and casts it. Fire looks up each of the
 * item's two properties in its own table, and Try rolls the chances and calls the effect found
 * there. The effects act on the current monster or on the hero, and those that harm a monster do
 * nothing when there is none. Damage that a flying pet causes is also booked through Credit.
 */
using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>The magic that a blow of the weapon or of a pet may set off through the item's two properties.</summary>
static class ItemEffects
{
    /// <summary>
    /// Odds of the second roll: of the blows that pass the item's own chance, 70 or 30 in a hundred
    /// go on to cast.
    /// </summary>
    const int Often = 70, Seldom = 30;
    const float WeaponHealPercent = 10;
    const float InvulnerableSeconds = 5, InvulnerableStrength = 100;

    static readonly Property[] FirstProperties =
    [
        new(ItemParam.Lightning, Often, Spell(MagicEffectNum.Lightning, SoundId.lightning, percent: 10)),
        new(ItemParam.Healing, Seldom, Heal),
        new(ItemParam.Meteorite, Often, Spell(MagicEffectNum.Meteorite, SoundId.meteorite, percent: 20)),
        new(ItemParam.Freezing, Often, Freeze),
    ];

    static readonly Property[] SecondProperties =
    [
        new(ItemParam.Invulnerability, Seldom, Shield),
        new(ItemParam.Vampirism, Seldom, Drain),
        new(ItemParam.Ray, Often, Spell(MagicEffectNum.Ray, SoundId.ray, percent: 15)),
        new(ItemParam.Explosion, Often, Spell(MagicEffectNum.Explosion, SoundId.explosion, percent: 20)),
    ];

    delegate void Effect(Game game, ItemType source);

    /// <summary>Tries both properties of an item that has just struck. An empty slot has none.</summary>
    public static void Fire(Game game, ItemRecord item)
    {
        if (item.IsEmpty)
            return;
        Try(FirstProperties, item.param1, item.param1Value, game, item.type);
        Try(SecondProperties, item.param2, item.param2Value, game, item.type);
    }

    static void Try(Property[] properties, ItemParam param, int chance, Game game, ItemType source)
    {
        foreach (var property in properties)
        {
            // The match comes first, so only the item's own property rolls, and a parameter that
            // is not in the table does nothing. A flying pet skips the second roll.
            if (property.Param == param && SC.ChanceFunc(chance)
                && (source == ItemType.FlyingPet || SC.TimesInHundred(property.Odds)))
                property.Cast(game, source);
        }
    }

    /// <param name="percent">The share of the monster's health that the effect takes when it lands.</param>
    static Effect Spell(MagicEffectNum effect, SoundId sound, float percent) => (game, source) =>
    {
        if (game.tempMC is not { } monster)
            return;
        Show(game, effect, monster, sound);
        // Only books the damage and takes no health here: 10 percent of a maximum of 1000 credits
        // 100.
        Credit(game, source, Share(monster.maxHp, percent));
    };

    static void Heal(Game game, ItemType source)
    {
        var hero = game.pSpriteScr;
        // A positive amount heals. The weapon gives a fixed tenth of maximum health, while for a
        // pet the lowest power of the healing skill is the percentage.
        hero.takeDamage(source == ItemType.Weapon
            ? (hero.maxHp * WeaponHealPercent / 100).Truncate()
            : Share(hero.maxHp, LowestPower(SkillId.Healing)));
        Show(game, MagicEffectNum.Healing, hero, SoundId.heal);
    }

    static void Freeze(Game game, ItemType source)
    {
        if (game.tempMC is not { } monster)
            return;
        // Must be read before the timer is raised, or every monster would count as frozen and the
        // effect would never show.
        var frozen = monster.freezeEffectTimer > 0;
        // Time adds up: 2 left and 3 new make 5. A timer that has run below zero counts as 0, so
        // it does not shorten the new freeze.
        monster.freezeEffectTimer = Math.Max(monster.freezeEffectTimer, 0) + LowestPower(SkillId.Freezing);
        if (!frozen)
            Show(game, MagicEffectNum.Freezing, monster, SoundId.freeze);
    }

    static void Shield(Game game, ItemType source)
    {
        SC.ExtendBuff(BuffId.Invulnerability, InvulnerableSeconds, InvulnerableStrength);
        Show(game, MagicEffectNum.Invulnerability, game.pSpriteScr, SoundId.buff);
    }

    static void Drain(Game game, ItemType source)
    {
        if (game.tempMC is not { } monster)
            return;
        // Goes by current health, not the maximum, and is worked out before the blow changes it. A
        // living monster loses at least 1: 2 percent of 40 is 0.8, which truncates to 0 and is
        // raised to 1. A dead one gives nothing.
        var drained = monster.hp > 0 ? Math.Max(1, Share(monster.hp, LowestPower(SkillId.Vampirism))) : 0;
        game.skillPanelScr.createMagicEffect(MagicEffectNum.VampirismDrain, monster.Position);
        game.fightScr.calculateDamage(DamageTarget.Mob, -drained, DamageSource.Magic, DamageColor.Yellow);
        game.skillPanelScr.createMagicEffect(MagicEffectNum.Vampirism, game.pSpriteScr.Position);
        game.pSpriteScr.takeDamage(drained);
        Credit(game, source, drained);
    }

    static void Show(Game game, MagicEffectNum effect, Node target, SoundId sound)
    {
        game.skillPanelScr.createMagicEffect(effect, target.Position);
        game.audioM.PlaySnd(sound);
    }

    /// <summary>Only the flying pet's magic counts toward the damage per second that monsters are sized by.</summary>
    static void Credit(Game game, ItemType source, int damage)
    {
        if (source == ItemType.FlyingPet)
            game.fightScr.tempDps.pets += damage;
    }

    /// <summary>
    /// The fraction is cut off: 15 percent of 250 is 37.5 and gives 37.
    /// </summary>
    static int Share(float whole, float percent) => (whole / 100 * percent).Truncate();

    /// <summary>
    /// The caller decides the unit: a percentage for healing and draining, an amount of time for
    /// freezing.
    /// </summary>
    static float LowestPower(SkillId skill) => GD.baseSkills[skill].Param(0).Min;

    /// <param name="Odds">Times in a hundred that it fires after its chance. A flying pet's always do.</param>
    sealed record Property(ItemParam Param, int Odds, Effect Cast);
}
