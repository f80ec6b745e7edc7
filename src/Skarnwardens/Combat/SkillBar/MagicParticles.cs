/*
 * Builds the particle emitter that a magic effect carries. Of picks a picture and a burst count
 * for the effect and hands them to one of two motions, Scatter or Rise; both take the shared
 * Style, change its movement, and pass it to Emitter, which sets the spread and the height. Magic
 * asks for its emitter in its constructor and plays it at the clip's burst event.
 */
namespace Skarnwardens.Combat;

/// <summary>What each magic effect throws at its clip's <c>burst</c> event.</summary>
static class MagicParticles
{
    const float ChestHeight = 75;

    /// <summary>No longer than any clip runs on after its burst.</summary>
    static readonly (float, float) Life = (0.35f, 0.5f);

    /// <summary>
    /// An effect without an arm here throws, and as Magic calls this while it is being constructed,
    /// a new member of the enum needs its arm before it can be shown.
    /// </summary>
    public static ParticleEmitter Of(MagicEffectNum effect) => effect switch
    {
        MagicEffectNum.Lightning => Scatter("spark", 14),
        MagicEffectNum.Healing => Rise("cross", 8),
        MagicEffectNum.Poison => Scatter("bubble", 12),
        MagicEffectNum.PoisonTick => Rise("bubble", 3),
        MagicEffectNum.Meteorite => Scatter("stone", 14),
        MagicEffectNum.Freezing => Scatter("shard", 24),
        MagicEffectNum.DamageIncrease => Rise("ember", 10),
        MagicEffectNum.IncreaseLuck => Rise("clover", 8),
        MagicEffectNum.Regeneration => Rise("leaf", 8),
        MagicEffectNum.Invulnerability => Rise("spark", 10),
        MagicEffectNum.VampirismDrain or MagicEffectNum.Ray or MagicEffectNum.InstantKill => Scatter("mote", 12),
        MagicEffectNum.Vampirism => Rise("droplet", 6),
        MagicEffectNum.Reflection => Rise("glint", 8),
        MagicEffectNum.Explosion => Scatter("ember", 18),
        MagicEffectNum.Absorption => Rise("mote", 8),
        MagicEffectNum.Potion => Rise("heart", 6),
        MagicEffectNum.LevelUp => Scatter("star", 18),
        _ => throw new ArgumentOutOfRangeException(nameof(effect)),
    };

    /// <summary>
    /// Directions span 200 degrees around 270, against 30 degrees around the same middle in Rise,
    /// and gravity bends the paths.
    /// </summary>
    static ParticleEmitter Scatter(string picture, int count) => Emitter(
        Style(picture, count) with { Speed = (200, 420), Direction = (170, 370), Gravity = 900, Spin = (-400, 400) },
        spread: 50);

    static ParticleEmitter Rise(string picture, int count) => Emitter(
        Style(picture, count) with { Speed = (90, 190), Direction = (255, 285), Spin = (-60, 60) }, spread: 120);

    static ParticleStyle Style(string picture, int count) =>
        new(Art.Sheet("magic/particles")[picture]) { Burst = count, Life = Life, Size = (14, 26), EndScale = 0.6f };

    static ParticleEmitter Emitter(ParticleStyle style, float spread) =>
        new ParticleEmitter(style).Sized(spread, spread).At(0, -ChestHeight);
}
