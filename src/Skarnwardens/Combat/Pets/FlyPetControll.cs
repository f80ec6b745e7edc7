using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>The hero's flying pet. It hovers over him all the way, and swoops on whatever he fights.</summary>
sealed class FlyPetControll : HeroPet
{
    /// <summary>Where a swoop ends, from the monster's feet.</summary>
    static readonly Vector2 Aim = new(-70, -115);

    readonly FlyingPetFigure figure;

    public FlyPetControll(Game game) : base(game, ItemType.FlyingPet)
    {
        figure = AddChild(new FlyingPetFigure((FlyingPet)data.model));
        figure.Swoop = Road.MeetingSpot + Aim - SpotOf(PetPlace.Beside);
        figure.Animator.On("AddDamage", () => Strike(DamageSource.FlyPet)).On("AttackEnd", AttackEnd);
        Position = SpotOf(PetPlace.Away);
    }

    protected override float runSpeed => 500;

    public override void PetUpdate()
    {
        base.PetUpdate();

        // It left when the hero fell, and comes back by itself if he rises.
        if (!IsMoving && game.pSpriteScr.hp > 0)
            Approach(SpotOf(PetPlace.Beside));
    }

    protected override Vector2 SpotOf(PetPlace place) =>
        new(-GD.sW / 6, -(GD.sH / 8 + (place == PetPlace.Away ? GD.sH / 2 : 0)));

    protected override void PlayAttack() => figure.Attack();

    protected override void PlayIdle() => figure.Hover();
}
