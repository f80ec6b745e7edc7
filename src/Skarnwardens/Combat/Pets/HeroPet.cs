using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

enum PetPlace
{
    /// <summary>Off the screen: to the left for a walking pet, above for a flying one.</summary>
    Away,
    Beside,
}

/// <summary>One of the hero's two pets: an item that is worn, come to life.</summary>
abstract class HeroPet : Pet
{
    const float PetTraitPercent = 20;

    readonly ItemType slot;
    PetPlace tarPos;

    protected HeroPet(Game game, ItemType slot) : base(game)
    {
        this.slot = slot;
        createPetData();
    }

    /// <summary>The worn record itself, not a copy.</summary>
    public ItemRecord data { get; private set; } = null!;

    public PetPlace curPos { get; private set; }

    /// <summary>Its item has been taken off, and it is to leave.</summary>
    public bool changePet { get; private set; }

    /// <summary>Reads its power from the worn item, as is needed again after each new level.</summary>
    public void createPetData()
    {
        data = GSave.persesEquip[slot];
        (powerMin, powerMax) = (data.mainValue, data.maxDamage);
        (curPos, fight) = (PetPlace.Away, false);
    }

    public virtual void petStartMove(PetPlace pos)
    {
        tarPos = pos;
        MoveTo(SpotOf(pos));
    }

    public void CheckEquipment() => changePet |= !ReferenceEquals(GSave.persesEquip[slot], data) || data.IsEmpty;

    /// <summary>Sends off a pet that is to be changed, and tells when it has gone.</summary>
    public bool MakeWay()
    {
        if (!changePet || IsMoving)
            return false;
        if (curPos == PetPlace.Away)
            return true;
        petStartMove(PetPlace.Away);
        return false;
    }

    protected abstract Vector2 SpotOf(PetPlace place);

    protected override void Arrive() => curPos = tarPos;

    protected void Strike(DamageSource source)
    {
        var damage = BD.petTotalDamage(this).WithTraitTruncated(HeroTrait.PetDamage, PetTraitPercent);
        game.fightScr.calculateDamage(DamageTarget.Mob, -damage, source, colorT);
        ItemEffects.Fire(game, data);
    }
}
