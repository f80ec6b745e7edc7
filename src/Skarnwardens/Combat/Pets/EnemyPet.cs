/*
 * Scales a monster's strength to the hero's level and lets it fight through the base class, which
 * starts its attacks and moves it in PetUpdate. Hits arrive as animation events. Flee sets a goal
 * off to the right, and PetUpdate must go on running until Arrive sets HasFled.
 */
using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>A monster's pet. It fights the hero beside its master, and bolts when the fight is over.</summary>
sealed class EnemyPet : Pet
{
    const float PowerPerLevel = 0.06f, BasePower = 0.2f;

    readonly MonsterFigure figure;

    public EnemyPet(Game game, Monster kind) : base(game)
    {
        petNum = kind;
        // At level 10 the share is 0.8, so a least power of 21 becomes 17, as 16.8 is rounded up.
        var share = GSave.persData.level * PowerPerLevel + BasePower;
        var power = GD.baseMobsData[kind].Power(ItemQuality.Blue);
        (powerMin, powerMax) = ((int)MathF.Ceiling(share * power.Min), (int)MathF.Ceiling(share * power.Max));
        figure = AddChild(new MonsterFigure(kind).Scaled(PetControll.PetScale));
        figure.Animator.On(MonsterFigure.HitEvent, addDamage).On(MonsterFigure.AttackEndEvent, AttackEnd);
    }

    public Monster petNum { get; }

    public bool HasFled { get; private set; }

    protected override float runSpeed => PetControll.RunSpeed;

    public void Flee()
    {
        MoveTo(Position + new Vector2(GD.sW * 2 / 3, 0));
        figure.Scale = new Vector2(-PetControll.PetScale, PetControll.PetScale);
        game.obj.runDust.RunTo(Position);
        game.audioM.PlaySnd(SoundId.runAway);
    }

    protected override void Arrive() => HasFled = true;

    protected override void PlayAttack() => figure.Play(MonsterAnim.Attack);

    protected override void PlayIdle() => figure.Play(MonsterAnim.Idle);

    void addDamage()
    {
        // An attack already begun plays on after the fight, so its hit can come too late and must
        // do nothing.
        if (!game.fightStart)
            return;
        var damage = BD.agrPetTotalDamage(this);
        game.fightScr.calculateDamage(DamageTarget.Pers, -damage, DamageSource.Pet, colorT);
    }
}
