/*
 * Names the texts of the encounters with travellers by number, with the trainer's lessons computed
 * from the stat.
 */
namespace Skarnwardens.Texts;

// The travellers met on the road.
static partial class GameText
{
    public static string EncounterTitle => At(241);
    public static string HeroTrainerIntro => At(242);

    /// <summary>The hero trainer's three lessons, by main stat.</summary>
    public static string TrainStat(MainStat stat) => At(243 + (int)stat);

    /// <summary>
    /// Follows directly on the lessons at 243 to 245, so a MainStat of value 3 would make TrainStat
    /// return this offer.
    /// </summary>
    public static string HaggleOffer => At(246);
    public static string Haggle => At(247);
    public static string PetTrainerIntro => At(248);
    public static string NoPetInSlot => At(249);
    public static string AtTheLimit => At(250);
    public static string MerchantIntro => At(251);
    public static string SoldOut => At(252);
    public static string EncounterCountdown => At(253);
    public static string MeetTraveller => At(254);
    public static string WalkOn => At(255);
}
