/*
 * Chooses, places and plays the flash for a hit. ShowBlow, called at the end of calculateDamage,
 * asks BlowOf for the kind of flash and BlowSpots for its place, while taps go through
 * ShowTapEffect. Both end in createHitEffect, which takes a figure from the pool of its kind; the
 * figure returns itself when its animation ends.
 */
namespace Skarnwardens.Combat;

// The flashes that show where a hit lands.
sealed partial class FightScr
{
    /// <summary>A tap's flash is drawn unmirrored when a roll of 0 to 99 comes to at most this.</summary>
    const int UnmirroredUpTo = 50;

    static readonly Scatter TapOnMonster = new(-20, 20, 30, 60), TapOnHero = new(-20, 20, 70, 100);
    static readonly Scatter ReflectionOnMonster = new(-40, 40, 30, 60);

    /// <summary>
    /// ShowBlow indexes this table directly, so each kind that BlowOf can return needs an entry,
    /// including those from GD.enemyAttackType.
    /// </summary>
    static readonly Dictionary<HitEffectNum, (Scatter OnMonster, Scatter OnHero)> BlowSpots = new()
    {
        [HitEffectNum.Sword] = (new(-10, 10, 30, 60), new(-30, -10, 50, 80)),
        [HitEffectNum.Punch] = (new(-10, 10, 60, 80), new(-10, 10, 100, 120)),
        [HitEffectNum.Bite] = (new(-40, -20, 60, 80), new(-10, 10, 60, 80)),
    };

    /// <summary>
    /// A kind missing here, such as Reflection, plays without sound.
    /// </summary>
    static readonly Dictionary<HitEffectNum, SoundId> HitSounds = new()
    {
        [HitEffectNum.Tap] = SoundId.hit,
        [HitEffectNum.OtherTap] = SoundId.hit,
        [HitEffectNum.Sword] = SoundId.sword,
        [HitEffectNum.Punch] = SoundId.punch,
        [HitEffectNum.Bite] = SoundId.bite,
    };

    /// <summary>
    /// Built on first use, one pool per kind in the order of the enum's values. createHitEffect
    /// uses the value as the index, so the values must run from 0 without gaps.
    /// </summary>
    Pool<hitEffectData>[] hitEffectsPull => field ??= Array.ConvertAll(
        Enum.GetValues<HitEffectNum>(),
        type => new Pool<hitEffectData>(game.obj.effectsLayer, pool => new hitEffectData(type, pool)));

    /// <param name="facing">1 for a blow from the left, -1 for one from the right.</param>
    public void createHitEffect(HitEffectNum type, Vector2 position, int facing = 1)
    {
        // A pooled figure keeps its last place and mirroring, so both are set each time, and
        // before startAnim, which plays at the current position.
        var effect = hitEffectsPull[(int)type].Take();
        (effect.Position, effect.Scale) = (position, new Vector2(facing, 1));
        effect.startAnim();
        if (HitSounds.TryGetValue(type, out var sound))
            game.audioM.PlaySnd(sound);
    }

    void ShowTapEffect(Node target, Scatter spot)
    {
        // The setting for damage numbers governs these flashes too.
        if (GSave.useNumbersInGame != 1)
            return;
        var type = VisualRng.Range(0, 2) == 0 ? HitEffectNum.Tap : HitEffectNum.OtherTap;
        // Rolls of 0 to 50 leave the flash unmirrored, 51 cases in 100.
        createHitEffect(type, spot.On(target), VisualRng.Range(0, 100) <= UnmirroredUpTo ? 1 : -1);
    }

    void ShowBlow(DamageTarget target, DamageSource from)
    {
        // Fly hits look like taps on the hero. BlowOf has no kind for them, so nothing more is
        // drawn below.
        if (from == DamageSource.Fly)
            ShowTapEffect(game.pSpriteScr, TapOnHero);
        if (GSave.useNumbersInGame != 1 || BlowOf(target, from) is not { } type)
            return;
        if (target == DamageTarget.Mob)
            createHitEffect(type, BlowSpots[type].OnMonster.On(game.mob!));
        else
            createHitEffect(type, BlowSpots[type].OnHero.On(game.pSpriteScr), facing: -1);
    }

    /// <summary>
    /// Pet stands for two creatures: the hero's own when the monster is hit, the aggressive one
    /// when the hero is. Null means no flash, as for a tap, which TapMonster draws itself, or when
    /// the striker is gone.
    /// </summary>
    HitEffectNum? BlowOf(DamageTarget target, DamageSource from) => from switch
    {
        DamageSource.Pers => GSave.persesEquip[ItemType.Weapon].IsEmpty ? HitEffectNum.Punch : HitEffectNum.Sword,
        DamageSource.FlyPet => HitEffectNum.Sword,
        DamageSource.Pet when target == DamageTarget.Mob && game.petScr is { } pet =>
            GD.enemyAttackType[(Monster)pet.data.model],
        DamageSource.Pet when target == DamageTarget.Pers && game.agrPetScr is { } pet =>
            GD.enemyAttackType[pet.petNum],
        DamageSource.Mob when game.tempMC is { } monster => GD.enemyAttackType[monster.mobNum],
        _ => null,
    };

    /// <summary>Where on a fighter a flash may appear, measured from between the feet.</summary>
    public readonly record struct Scatter(float Left, float Right, float Lowest, float Highest)
    {
        /// <summary>
        /// Heights are given as positive numbers and negated, since y grows downwards: 30 to 60
        /// lands that far above the feet.
        /// </summary>
        public Vector2 On(Node fighter) =>
            fighter.Position + new Vector2(VisualRng.Range(Left, Right), -VisualRng.Range(Lowest, Highest));
    }
}
