namespace Skarnwardens.Model;

/// <summary>Anything that strikes. A damage formula marks on it whether the hit was critical.</summary>
interface IAttacker
{
    bool useCrit { set; }
}

/// <summary>A pet or a monster: it strikes within a range of its own, both ends included.</summary>
interface ICreature : IAttacker
{
    int powerMin { get; }

    int powerMax { get; }
}

interface IMonster : ICreature
{
    int mobLevel { get; }
}

/// <summary>The hero in a fight. Monsters go easier on one who is nearly dead.</summary>
interface IHero : IAttacker
{
    float hp { get; }

    float maxHp { get; }
}

/// <summary>An end of a damage range, as the hero screen shows it. Asking for one rolls nothing.</summary>
enum RangeEnd
{
    Low,
    High,
}
