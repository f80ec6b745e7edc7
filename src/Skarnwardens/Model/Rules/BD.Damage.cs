namespace Skarnwardens.Model;

// What taps, pets and monsters deal. The hero's own blow is in BD.HeroDamage.cs.
static partial class BD
{
    const float TapCritTraitPercent = 10;
    const float EnemyPetCritChance = 5;
    const int EnemyCritMultiplier = 2;

    // A monster's crit is a draw below MonsterCritDraws: about 5 %, and a little more with each level.
    const int MonsterCritDraws = 3500;
    const int MonsterCritBase = 175;

    // Near death, at a tenth of the hero's health, monsters hit softer and never critically.
    const float NearDeathDivisor = 10;
    const float NearDeathSoftening = 1.3f;

    public static int clickTotalDamage(IAttacker taps)
    {
        var skills = GSave.pasiveSkillParam;
        var damage = Rng.Range(skills.clickDamageMin, skills.clickDamageMax + 1);
        var chance = WithLuckBuff(skills.clickCritChance).WithTrait(HeroTrait.TapCritChance, TapCritTraitPercent);
        return WithDamageBuff(RollCrit(taps, chance) ? damage * skills.clickCritDamage / 100 : damage);
    }

    public static int clickTotalDamage(RangeEnd end) => WithDamageBuff(
        end == RangeEnd.Low ? GSave.pasiveSkillParam.clickDamageMin : GSave.pasiveSkillParam.clickDamageMax);

    /// <summary>A hit of either of the hero's pets, the walking or the flying one.</summary>
    public static int petTotalDamage(ICreature pet)
    {
        var skills = GSave.pasiveSkillParam;
        float damage = RollPower(pet);
        var crit = RollCrit(pet, WithLuckBuff(skills.petCritChance));
        return WithPetBonuses(crit ? damage * skills.petCritDamage / 100 : damage);
    }

    public static int petTotalDamage(ICreature pet, RangeEnd end) =>
        WithPetBonuses(end == RangeEnd.Low ? pet.powerMin : pet.powerMax);

    /// <summary>A hit of an enemy's pet, which has none of the hero's bonuses.</summary>
    public static int agrPetTotalDamage(ICreature pet)
    {
        var damage = RollPower(pet);
        return RollCrit(pet, EnemyPetCritChance) ? damage * EnemyCritMultiplier : damage;
    }

    public static int mobTotalDamage(IMonster monster, IHero hero)
    {
        float damage = RollPower(monster);
        var nearDeath = hero.maxHp / NearDeathDivisor;
        if (GSave.levelData.gameType != GameMode.Cave && hero.hp < nearDeath)
            damage = MathF.Max(damage / NearDeathSoftening, 1);

        var crit = monster.mobLevel + MonsterCritBase >= Rng.Range(0, MonsterCritDraws) && hero.hp > nearDeath;
        monster.useCrit = crit;
        return (crit ? damage * EnemyCritMultiplier : damage).Truncate();
    }

    static int RollPower(ICreature creature) => Rng.Range(creature.powerMin, creature.powerMax + 1);

    static bool RollCrit(IAttacker attacker, float chance) => attacker.useCrit = SC.ChanceFunc(chance);

    static int WithPetBonuses(float damage) =>
        WithDamageBuff(damage.AddPercent(GSave.pasiveSkillParam.petDamagePercent));

    static int WithDamageBuff(float damage) => damage.AddPercent(GSave.buffsData.damage).Truncate();

    static float WithLuckBuff(float value) => value.AddPercent(GSave.buffsData.luck);
}
