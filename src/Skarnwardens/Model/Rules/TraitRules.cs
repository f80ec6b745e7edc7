namespace Skarnwardens.Model;

/// <summary>How the strengths and weaknesses of the run's hero change a value.</summary>
static class TraitRules
{
    extension(HeroTrait trait)
    {
        /// <summary>+1 when it is a strength of the run's hero, -1 when it is a weakness, otherwise 0.</summary>
        public int Sign => GD.persBonus[GSave.curPersNum][trait];
    }

    /// <summary>A strength adds the percentage, a weakness takes it. Negate it where less is better.</summary>
    public static float WithTrait(this float value, HeroTrait trait, float percent) =>
        value.AddPercent(trait.Sign * percent);

    /// <summary>Adds or takes the whole part of value / 100 × percent: for hits, heals and experience.</summary>
    public static int WithTraitTruncated(this int value, HeroTrait trait, float percent) =>
        value.SaturatingAdd(trait.Sign * (value / 100f * percent).Truncate());

    /// <summary>Adds or takes the whole part of value × percent / 100; the value keeps its own fraction.</summary>
    public static float WithTraitTruncated(this float value, HeroTrait trait, float percent) =>
        value + trait.Sign * (value * percent / 100).Truncate();
}
