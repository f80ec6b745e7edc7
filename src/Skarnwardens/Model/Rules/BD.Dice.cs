namespace Skarnwardens.Model;

/// <summary>What the two dice show.</summary>
readonly record struct DiceRoll(int First, int Second)
{
    public const int Faces = 6;
    public const int Least = 2;
    public const int Most = 2 * Faces;

    public int Sum => First + Second;
}

static partial class BD
{
    const float ShortRollChance = 50;

    /// <summary>How far the road must be free before the hero may bend a roll.</summary>
    const int ClearCellsForDiceControl = 14;

    /// <summary>From this near, a roll leads straight to the last gate.</summary>
    const int GateApproach = 3;

    /// <summary>The last cell before the gate that a roll can end on; the next one is too near for two dice.</summary>
    static int LastLanding => GSave.gamePath.Count - 1 - DiceRoll.Least;

    /// <summary>Picks the cell that the next move ends on, and dice that lead there.</summary>
    public static DiceRoll whatNextLoc(int curCell)
    {
        var distance = ChooseDistance(curCell);
        var first = Between(Math.Max(1, distance - DiceRoll.Faces), Math.Min(distance - 1, DiceRoll.Faces));
        return new DiceRoll(first, distance - first);
    }

    /// <summary>Splits a distance that the player chose into two faces.</summary>
    public static DiceRoll diceNumsGen(int summ)
    {
        var first = Math.Max(Between(1, Math.Min(summ - 1, DiceRoll.Faces)), summ - DiceRoll.Faces);
        return new DiceRoll(first, summ - first);
    }

    /// <summary>Whether no roll from here, however bent, can pass a stop or come near the path's end.</summary>
    public static bool IsRoadClear(int curCell)
    {
        for (var cell = curCell + 1; cell <= curCell + ClearCellsForDiceControl; cell++)
        {
            if (cell >= LastLanding || IsStop(cell))
                return false;
        }
        return true;
    }

    static int ChooseDistance(int curCell)
    {
        var reach = SC.ChanceFunc(ShortRollChance) ? DiceRoll.Faces : DiceRoll.Most;
        var toGate = GSave.gamePath.Count - 1 - curCell;
        if (toGate <= GateApproach)
            return Math.Max(DiceRoll.Least, toGate);

        reach = Math.Min(reach, LastLanding - curCell);

        // The stops are looked for before the reach shrinks: of two side by side, shrinking first could leave the
        // hero just before the first, and the least roll from there would pass it for the second.
        for (var distance = DiceRoll.Least; distance <= reach; distance++)
        {
            if (IsStop(curCell + distance))
                return distance;
        }

        // From the cell just before a stop, even the least roll would pass it.
        if (curCell + reach < LastLanding && IsStop(curCell + reach + 1))
            reach--;
        return Between(DiceRoll.Least, reach);
    }

    static bool IsStop(int cell) => GSave.gamePath[cell] is CellType.Town or CellType.Boss or CellType.TreasureKeeper;
}
