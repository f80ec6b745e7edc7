using Skarnwardens.Combat;

namespace Skarnwardens.Adventure;

// The coming and going of the hero's two pets, the enemy's pet and the chest imp.
sealed partial class Game
{
    /// <summary>Keeps the enemy's pet above the Attack button.</summary>
    const float EnemyPetSetback = 12;

    public PetControll? petScr { get; private set; }

    public FlyPetControll? flyPetScr { get; private set; }

    public EnemyPet? agrPetScr { get; private set; }

    /// <summary>Calls in the pets that are worn. One that was taken off leaves before the next comes.</summary>
    public void MatchPetsToEquipment()
    {
        petScr?.CheckEquipment();
        flyPetScr?.CheckEquipment();
        if (petScr is null)
            createPet();
        if (flyPetScr is null)
            CreateFlyPet();
    }

    /// <summary>Stands a pet before the monster that was created last; behind it, the dice would cover it.</summary>
    public void createAgrPet(Monster kind)
    {
        agrPetScr?.Destroy();
        agrPetScr = BehindHero(new EnemyPet(this, kind).At(mob!.X - GD.sW / 6, Road.Feet - EnemyPetSetback));
    }

    public void agrPetRun() => agrPetScr?.Flee();

    void createPet()
    {
        petScr?.Destroy();
        petScr = GSave.persesEquip[ItemType.Pet].IsEmpty ? null : BehindHero(new PetControll(this));
        if (pSpriteScr.animType != HeroAction.Walk)
            petScr?.petStartMove(PetPlace.Beside);
    }

    void CreateFlyPet()
    {
        flyPetScr?.Destroy();
        flyPetScr = GSave.persesEquip[ItemType.FlyingPet].IsEmpty ? null : BehindHero(new FlyPetControll(this));
        flyPetScr?.petStartMove(PetPlace.Beside);
    }

    /// <summary>Not even a dragon may hide the hero.</summary>
    T BehindHero<T>(T pet) where T : Pet
    {
        obj.world.AddChild(pet).SiblingIndex = pSpriteScr.SiblingIndex;
        return pet;
    }

    void UpdatePets()
    {
        petScr?.PetUpdate();
        flyPetScr?.PetUpdate();
        if (petScr?.MakeWay() == true)
            createPet();
        if (flyPetScr?.MakeWay() == true)
            CreateFlyPet();

        agrPetScr?.PetUpdate();
        if (agrPetScr is { HasFled: true })
        {
            agrPetScr.Destroy();
            agrPetScr = null;
        }

        if (obj.flyingChest.Active)
            obj.flyingChest.updateFly();
    }
}
