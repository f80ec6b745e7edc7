namespace Skarnwardens.Model;

static partial class SC
{
    const ItemQuality FirstExtraFrom = ItemQuality.Green;
    const ItemQuality SecondExtraFrom = ItemQuality.Purple;

    /// <summary>
    /// Makes a new item, marked as new, that no list holds yet. Whatever is null is drawn: the type among the gear (a
    /// shop also stocks pets), the quality by luck, and the model and a pet's level to suit the hero.
    /// </summary>
    /// <param name="variantOrLevel">The variant of gear, or the level of a pet.</param>
    /// <param name="addChance">Adds to the hero's luck where a drop's quality is left to it.</param>
    public static ItemRecord generateItem(
        ItemType? type = null,
        int? model = null,
        QualityChoice? quality = null,
        int? variantOrLevel = null,
        float addChance = 0,
        ItemSource from = ItemSource.Drop)
    {
        var item = new ItemRecord { type = type ?? RollItemType(from), mark = ItemMark.New };
        GSave.levelData.lastItemType = item.type;
        item.quality = quality is { } choice ? RollChosenQuality(choice) : RollLuckyQuality(addChance, from);

        if (item.type.IsPet)
        {
            item.model = model ?? RollPetModel(item.type);
            FillPet(item, variantOrLevel ?? RollPetLevel());
            return item;
        }

        item.model = model ?? GenerateChanceToPic();
        item.variant = variantOrLevel ?? Rng.Range(0, GD.GearVariants);
        if (item.type == ItemType.Weapon) FillWeapon(item);
        else FillArmour(item);
        return item;
    }

    /// <summary>The strength of an extra parameter on a piece of armour; 0 for one that armour never has.</summary>
    public static int ItemPassivePercent(ItemParam param, ItemQuality quality, int variant)
    {
        var grade = (int)quality + variant;
        return param switch
        {
            ItemParam.CritChance or ItemParam.CoinChance or ItemParam.Strength or ItemParam.Endurance
                or ItemParam.Luck => grade + 1 + Rng.Range(0, 3),
            ItemParam.Cost => 10 * grade + 100 + Rng.Range(0, 50),
            ItemParam.KillChance => (int)quality / 2 + variant / 2 + 1,
            ItemParam.Armor or ItemParam.Dodge or ItemParam.FindItem => grade + 1,
            ItemParam.Regeneration => 2 * grade + 1 + Rng.Range(0, 10),
            _ => 0,
        };
    }

    static void FillWeapon(ItemRecord item)
    {
        item.mainParam = ItemParam.Damage;
        (item.mainValue, item.maxDamage) = item.FoundDamage(item.quality);
        item.value = item.GearValue(item.quality);
        AddExtras(item, ExtraPools.Striking, _ => RollPerQuality(item, 0.1f, 2.5f) + 1);
    }

    static void FillArmour(ItemRecord item)
    {
        item.mainParam = ItemParam.Hp;
        item.mainValue = item.FoundHealth(item.quality);
        item.value = item.GearValue(item.quality);
        AddExtras(item, ExtraPools.Armour, param => ItemPassivePercent(param, item.quality, item.variant));
        if (item.param1 == ItemParam.Cost) item.value += (item.value / 100f * item.param1Value).Truncate();
    }

    static void FillPet(ItemRecord item, int level)
    {
        item.mainParam = ItemParam.Damage;
        item.petExp = 0;
        item.SetPetLevel(level);
        AddExtras(item, ExtraPools.Striking, param =>
        {
            // A ground pet's first effect runs a little stronger than the others.
            var most = item.type == ItemType.Pet && ExtraPools.Striking.First.Contains(param) ? 1.1f : 1f;
            return Math.Max(1, RollPerQuality(item, 0.5f, most));
        });
    }

    static void AddExtras(ItemRecord item, ExtraPools pools, Func<ItemParam, int> rollStrength)
    {
        if (item.quality < FirstExtraFrom) return;
        item.param1 = Rng.Pick(pools.First);
        item.param1Value = rollStrength(item.param1);

        if (item.quality < SecondExtraFrom) return;
        item.param2 = Rng.Pick(pools.Second);
        item.param2Value = rollStrength(item.param2);
    }

    static int RollPerQuality(ItemRecord item, float least, float most) =>
        (Rng.Range(least, most) * (int)item.quality).Truncate();

    /// <summary>What an item's first and second extra parameter are drawn from.</summary>
    sealed record ExtraPools(IReadOnlyList<ItemParam> First, IReadOnlyList<ItemParam> Second)
    {
        /// <summary>For weapons and pets.</summary>
        public static readonly ExtraPools Striking = new(
            [ItemParam.Lightning, ItemParam.Healing, ItemParam.Meteorite, ItemParam.Freezing],
            [ItemParam.Invulnerability, ItemParam.Vampirism, ItemParam.Ray, ItemParam.Explosion]);

        public static readonly ExtraPools Armour = new(
            [
                ItemParam.CritChance, ItemParam.CoinChance, ItemParam.Cost, ItemParam.KillChance, ItemParam.Strength,
                ItemParam.Endurance,
            ],
            [ItemParam.Luck, ItemParam.Armor, ItemParam.Dodge, ItemParam.FindItem, ItemParam.Regeneration]);
    }
}
