namespace Skarnwardens.Model;

/// <summary>The least and the most damage of a blow.</summary>
readonly record struct PowerRange(int Min, int Max)
{
    public static implicit operator PowerRange((int Min, int Max) range) => new(range.Min, range.Max);
}

/// <summary>The sheet with which a hero begins a run.</summary>
sealed record StartSheet(
    float HeroNumber, float Level, float Exp, float ExpNeeded, float Strength, float Endurance, float Luck, float Hp);

/// <summary>What a hero is good and bad at.</summary>
sealed record HeroTraits(IReadOnlyList<HeroTrait> Strengths, IReadOnlyList<HeroTrait> Weaknesses)
{
    /// <summary>+1 for a strength, -1 for a weakness, otherwise 0.</summary>
    public int this[HeroTrait trait] => Strengths.Contains(trait) ? 1 : Weaknesses.Contains(trait) ? -1 : 0;
}

/// <summary>A monster before its level is applied. The health is also the base of its price as a pet.</summary>
sealed class MonsterRow(int health, HitEffectNum attack, EnumTable<ItemQuality, PowerRange> power)
{
    public int Health => health;

    public HitEffectNum Attack => attack;

    /// <summary>A pet strikes with the range of its quality, a monster on the road with that of the lowest.</summary>
    public PowerRange Power(ItemQuality quality) => power[quality];
}

/// <summary>A skill parameter when learned (Min) and at the top level (Max). Some fall, as reload times do.</summary>
readonly record struct ParamRange(float Min, float Max)
{
    public static implicit operator ParamRange((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>How a skill is learned, how far it grows and what its upgrades cost.</summary>
sealed class SkillRow(SkillType type, int maxLevel, float priceBase, params ParamRange[] parameters)
{
    public SkillType Type => type;

    public int MaxLevel => maxLevel;

    public float PriceBase => priceBase;

    /// <summary>How many parameters the skill uses. The unused ones come last.</summary>
    public int ParamCount => parameters.Length;

    /// <summary>A parameter, counted from 0. One that the skill does not use stays 0 at every level.</summary>
    public ParamRange Param(int index) => index < parameters.Length ? parameters[index] : default;
}
