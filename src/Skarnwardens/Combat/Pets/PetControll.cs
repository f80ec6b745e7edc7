using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>The hero's walking pet. It runs in wherever he stops, and off again when he moves on.</summary>
sealed class PetControll : HeroPet
{
    /// <summary>The size and the pace of any monster that serves as a pet.</summary>
    public const float PetScale = 0.7f, RunSpeed = 1500;

    readonly MonsterFigure figure;

    public PetControll(Game game) : base(game, ItemType.Pet)
    {
        figure = AddChild(new MonsterFigure((Monster)data.model));
        figure.Animator.On(MonsterFigure.HitEvent, addDamage).On(MonsterFigure.AttackEndEvent, AttackEnd);
        Position = SpotOf(PetPlace.Away);
    }

    protected override float runSpeed => RunSpeed;

    public override void petStartMove(PetPlace pos)
    {
        base.petStartMove(pos);
        var leaves = pos == PetPlace.Away;
        figure.Scale = new Vector2(leaves ? PetScale : -PetScale, PetScale);
        if (leaves)
            game.obj.petDust.RunTo(Position);
        else
            game.obj.petDust.RunFrom(SpotOf(pos));
        game.audioM.PlaySnd(leaves ? SoundId.runAway : SoundId.petIn);
    }

    protected override Vector2 SpotOf(PetPlace place) =>
        new(GD.sW / 8 - (place == PetPlace.Away ? GD.sW : GD.sW / 2), Road.PetFeet);

    protected override void PlayAttack() => figure.Play(MonsterAnim.Attack);

    protected override void PlayIdle() => figure.Play(MonsterAnim.Idle);

    void addDamage()
    {
        if (game.fightStart)
            Strike(DamageSource.Pet);
    }
}
