namespace Skarnwardens.Towns;

// What the healer asks. Every price follows the hero's level.
sealed partial class HealerScr
{
    const int PotionPricePerLevel = 300;
    const int HealingPricePerLevel = 200;
    const int BlessingPricePerLevel = 1000;
    const int CurseMinutePricePerLevel = 100;
    const float BlessingSeconds = 300;
    const float BlessingPercent = 50;
    const float SecondsPerMinute = 60;

    static int Levels => GSave.persData.level + 1;

    public static int PotionPrice => Levels * PotionPricePerLevel;

    /// <summary>The share of the health that is missing, at the price of healing all of it.</summary>
    public static int HealPrice
    {
        get
        {
            var persData = GSave.persData;
            return (Levels * HealingPricePerLevel * ((persData.maxHp - persData.hp) / persData.maxHp)).Truncate();
        }
    }

    public static int BlessingPrice => Levels * BlessingPricePerLevel;

    /// <summary>A curse costs by the minute that it has left to run.</summary>
    public static int CursePrice(float secondsLeft) =>
        (secondsLeft / SecondsPerMinute * (Levels * CurseMinutePricePerLevel)).Truncate();
}
