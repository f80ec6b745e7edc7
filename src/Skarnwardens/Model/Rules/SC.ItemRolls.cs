namespace Skarnwardens.Model;

static partial class SC
{
    /// <summary>After this many drops without one of gold quality, the next that is left to luck is gold.</summary>
    const int GoldPityDrops = 50;

    const int ShopQualityChance = 50;
    const int QualityChanceSpread = 10;
    const int QualityRollSteps = 10000;
    const int MostModelShift = 25;
    const int PetLevelsBelowHero = 10;
    const int PetLevelsAboveHero = 5;

    // A risen quality stays when a draw below a hundred comes at least this high.
    const int RiseKeptFrom = 75;

    /// <summary>Draws a quality for a chance from 0 to 100. Three quarters of each weight count.</summary>
    public static ItemQuality ItemRandomQuality(int chance)
    {
        var weights = GD.itemsDropQuality[chance];
        var roll = Rng.Range(0, QualityRollSteps);
        var sum = 0;
        for (var quality = ItemQuality.Gold; quality > ItemQuality.Normal; quality--)
        {
            sum += weights[quality] * 3 / 4;
            if (roll >= QualityRollSteps - sum) return quality;
        }

        return ItemQuality.Normal;
    }

    /// <summary>Draws a gear model for the hero's level. Luck trades the poorest on offer for the best.</summary>
    public static int GenerateChanceToPic()
    {
        var weights = GD.itemsDropLevels[Math.Min(GSave.persData.level, GD.TopDropLevel)];
        var roll = Rng.Range(0, 100);
        var luck = MathF.Ceiling(FindersLuck(luckPercent: 20, levelPercent: 50) / 5).Truncate();
        var threshold = 100 - Math.Clamp(luck, 0, MostModelShift);
        var sum = 0;
        for (var model = GD.GearModels - 1; model > 0; model--)
        {
            sum += weights[model];
            if (sum != 0 && roll >= threshold - sum) return model;
        }

        return 0;
    }

    /// <summary>Never the same type twice in a row.</summary>
    static ItemType RollItemType(ItemSource from)
    {
        var type = (ItemType)Rng.Range(0, from == ItemSource.Shop ? ItemTypes.Count : ItemTypes.GearCount);
        while (type == GSave.levelData.lastItemType) type = (ItemType)Rng.Range(0, ItemTypes.GearCount);
        return type;
    }

    /// <summary>The next quality comes up half the time, and then stays one time in four.</summary>
    static ItemQuality RollChosenQuality(QualityChoice choice)
    {
        if (!choice.MayRise) return choice.Quality;
        var next = choice.Quality + 1;
        var drawn = (ItemQuality)Rng.Range((int)choice.Quality, (int)next + 1);
        return drawn == next && Rng.Range(0, 100) >= RiseKeptFrom ? next : choice.Quality;
    }

    // The spread and the quality are drawn even where the shop or the pity overrules them, so every roll takes as
    // many draws.
    static ItemQuality RollLuckyQuality(float addChance, ItemSource from)
    {
        var luck = FindersLuck(luckPercent: 30, levelPercent: 10)
            + Rng.Range(-QualityChanceSpread, QualityChanceSpread);
        var chance = (luck.AddPercent(GSave.buffsData.luck) + addChance).Truncate();
        var quality = ItemRandomQuality(
            from == ItemSource.Shop ? ShopQualityChance : Math.Clamp(chance, 0, GD.TopDropChance));
        return from == ItemSource.Shop ? ShopQuality(quality) : DropQuality(quality);
    }

    /// <summary>A shop's stock owes nothing to luck, and gold quality is not for sale.</summary>
    static ItemQuality ShopQuality(ItemQuality quality) => quality == ItemQuality.Gold ? ItemQuality.Purple : quality;

    static ItemQuality DropQuality(ItemQuality quality)
    {
        if (GSave.goldItemFound >= GoldPityDrops) quality = ItemQuality.Gold;
        if (quality == ItemQuality.Gold) GSave.goldItemFound = 0;
        return quality;
    }

    /// <summary>The hero's skill at finding good things, plus a share of their luck and of their level.</summary>
    static float FindersLuck(int luckPercent, int levelPercent) =>
        GSave.pasiveSkillParam.itemQuality
        + (CalculateMainParam(MainStat.Luck) + GSave.extItemParam.luck) * luckPercent / 100
        + GSave.persData.level / 100f * levelPercent;

    static int RollPetModel(ItemType type) => type == ItemType.Pet
        ? (int)GD.PickByLevel(GD.petsNums, GSave.persData.level)
        : Rng.Range(0, GD.flyPetBaseDamage.Count);

    static int RollPetLevel()
    {
        float heroLevel = GSave.persData.level;
        var level = Rng.Range(heroLevel - PetLevelsBelowHero, heroLevel + PetLevelsAboveHero).Truncate();
        return Math.Clamp(level, 0, ItemPower.TopPetLevel);
    }
}
