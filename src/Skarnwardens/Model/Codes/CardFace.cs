namespace Skarnwardens.Model;

/// <summary>What a card of the card game shows, in the order of the texts.</summary>
enum CardFace
{
    Defeat,
    Victory,
    Gold,
    MuchGold,
}
