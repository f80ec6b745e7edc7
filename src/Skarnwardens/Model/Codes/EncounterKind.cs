namespace Skarnwardens.Model;

/// <summary>Whom the hero meets on the road.</summary>
enum EncounterKind
{
    /// <summary>Nobody: the window closes at once.</summary>
    None,

    /// <summary>A traveller who only greets the hero.</summary>
    Plain,
    HeroTrainer,
    PetTrainer,
    Merchant,
}
