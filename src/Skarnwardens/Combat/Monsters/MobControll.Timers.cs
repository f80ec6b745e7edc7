namespace Skarnwardens.Combat;

// What skills leave on the monster.
sealed partial class MobControll
{
    const float PoisonTickSeconds = 1;
    const float StrokeSeconds = 0.1f;

    static readonly FightScr.Scatter StrokeSpot = new(-40, 40, 40, 140);

    float poisonCurTimer;
    float thousantCurTimer;

    /// <summary>The ice that holds the monster, if any.</summary>
    public Animator? freezeAnim { get; private set; }

    /// <summary>Seconds since a boss came into sight.</summary>
    public float bossTimer { get; set; }

    /// <summary>Seconds of poison left.</summary>
    public float poisonEffectTimer { get; set; }

    /// <summary>The poisoning skill's place in <see cref="GSave.persSkills"/>.</summary>
    public int PoisonSkill { get; set; }

    /// <summary>Seconds of freeze left. They run only once the ice has closed.</summary>
    public float freezeEffectTimer { get; set; }

    /// <summary>Seconds of the thousand strokes left.</summary>
    public float thousantEffectTimer { get; set; }

    public int thousantDamage { get; set; }

    /// <summary>Holds the monster and the ice around it still until the freeze runs out.</summary>
    public void Freeze(Animator ice)
    {
        freezeAnim = ice;
        ice.Speed = Figure.Animator.Speed = 0;
    }

    public void UpdateMob()
    {
        if (nextLocation == CellType.Boss)
            bossTimer += Time.Delta;
        if (IsDisguised && game.fightStart)
            DropDisguise();
        if (hp > 0)
            UpdatePoison();
        UpdateFreeze();
        if (hp > 0)
            UpdateStrokes();
    }

    void UpdatePoison()
    {
        if (poisonEffectTimer <= poisonCurTimer || (poisonCurTimer += Time.Delta) < PoisonTickSeconds)
            return;
        poisonCurTimer -= PoisonTickSeconds;
        poisonEffectTimer -= PoisonTickSeconds;
        game.skillPanelScr.createMagicEffect(MagicEffectNum.PoisonTick, Position, PoisonSkill);
    }

    void UpdateFreeze()
    {
        if (freezeAnim is null)
            return;
        if (freezeEffectTimer > 0)
        {
            freezeEffectTimer -= Time.Delta;
            return;
        }
        freezeAnim.Speed = Figure.Animator.Speed = 1;
        freezeAnim = null;
        game.audioM.PlaySnd(SoundId.iceBreak);
    }

    void UpdateStrokes()
    {
        if (thousantEffectTimer <= thousantCurTimer || (thousantCurTimer += Time.Delta) < StrokeSeconds)
            return;
        thousantCurTimer -= StrokeSeconds;
        thousantEffectTimer -= StrokeSeconds;
        game.fightScr.calculateDamage(DamageTarget.Mob, -thousantDamage, DamageSource.Magic, DamageColor.Yellow);
        game.fightScr.createHitEffect(HitEffectNum.MagicStroke, StrokeSpot.On(this));
    }
}
