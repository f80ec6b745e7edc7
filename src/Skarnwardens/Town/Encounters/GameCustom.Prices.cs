namespace Skarnwardens.Towns;

// What the travellers ask and what their lessons give.
sealed partial class GameCustom
{
    const int ChestPrice = 300000;
    const int PotionPricePerLevel = 1000;
    const int StatLessonPricePerPoint = 500;
    const int StatCapPerLevel = 3;
    const int PetLessonPriceDivisor = 10;
    const float HaggledPercent = 50;

    static int Level => GSave.persData.level;

    /// <summary>A base stat can be trained while it is below this.</summary>
    public static int StatCap => (Level + 1) * StatCapPerLevel;

    public static int PotionPrice => (Level + 1) * PotionPricePerLevel;

    public static int ReturnPersTrainPrice(MainStat stat) =>
        (int)GSave.persData.mainStats[stat] * StatLessonPricePerPoint;

    public static int ReturnPetTrainPrice(ItemRecord pet) =>
        ((float)(pet.value / PetLessonPriceDivisor) * (pet.petLevel + 1)).Truncate();

    /// <summary>The damage range that the pet will have after one more lesson.</summary>
    public static PowerRange ReturnPetDamage(ItemRecord pet) => pet.PetDamage(pet.petLevel + 1);

    /// <summary>What haggling leaves of a price.</summary>
    public static int Haggled(int price) => (price / 100f * HaggledPercent).Truncate();

    /// <summary>Prices above 10 have their thousands grouped.</summary>
    public static string ChangePriceText(int num) => SC.GroupedGoldText(num);
}
