namespace Skarnwardens.Model;

/// <summary>What stands on a cell of the path.</summary>
enum CellType
{
    Blank = -1,
    Town,
    EasyFight,
    MediumFight,
    HardFight,
    Chest,
    Well,
    Captain,
    Leprechaun,
    Castle,
    Shop,
    QuestObject,
    GoldMine,
    AggressivePet,
    Healer,
    Forge,
    Boss,
    TreasureKeeper,
    LocationGate,
    MidPathGate,
    FlyingPetCage,
    RoadsideObject,
}
