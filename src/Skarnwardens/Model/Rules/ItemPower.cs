namespace Skarnwardens.Model;

/// <summary>An item's strength and worth: the same whether it is found, forged, trained or grows in a fight.</summary>
static class ItemPower
{
    public const int TopPetLevel = 100;

    const int WeaponPriceBase = 40;
    const int WeaponPricePerQuality = 20;
    const float PetPowerBase = 0.2f;
    const float PetPowerPerLevel = 0.06f;
    const int PetPowerScale = 6;
    const float PetPricePerLevel = 0.02f;

    extension(ItemRecord item)
    {
        /// <summary>The damage that this weapon has when it is found in the given quality.</summary>
        public PowerRange FoundDamage(ItemQuality quality) =>
            GD.weaponBaseDamage[GD.GearRow(item.model, item.variant)][quality];

        /// <summary>The health that this piece of armour has when it is found in the given quality.</summary>
        public int FoundHealth(ItemQuality quality) =>
            GD.armourBaseHP[item.type][GD.GearRow(item.model, item.variant)][quality];

        /// <summary>What this gear's present damage or health is worth at the rate of the given quality.</summary>
        public int GearValue(ItemQuality quality) => item.type == ItemType.Weapon
            ? (WeaponPricePerQuality * (int)quality + WeaponPriceBase) * ((item.mainValue + item.maxDamage) / 2)
            : item.mainValue * GD.qCoef[quality];

        /// <summary>The damage that this pet, of either kind, deals at the given level.</summary>
        public PowerRange PetDamage(int level)
        {
            var power = item.type == ItemType.Pet
                ? GD.baseMobsData[(Monster)item.model].Power(item.quality)
                : GD.flyPetBaseDamage[(FlyingPet)item.model][item.quality];
            return new PowerRange(ScaleToPetLevel(power.Min, level), ScaleToPetLevel(power.Max, level));
        }

        /// <summary>Gives a pet of either kind a level, with the damage and the value that go with it.</summary>
        public void SetPetLevel(int level)
        {
            var basePrice = item.type == ItemType.Pet
                ? GD.petQCoef[item.quality] * GD.baseMobsData[(Monster)item.model].Health
                : GD.flyQCoef[item.quality];
            item.petLevel = level;
            (item.mainValue, item.maxDamage) = item.PetDamage(level);
            item.value = (basePrice * ((level + 1) * PetPricePerLevel + 1)).Truncate();
        }
    }

    static int ScaleToPetLevel(int power, int level) =>
        MathF.Ceiling((level * PetPowerPerLevel + PetPowerBase) * power * PetPowerScale).Truncate();
}
