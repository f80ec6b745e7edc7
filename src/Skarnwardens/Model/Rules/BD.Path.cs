/*
 * Builds the row of cells that the hero travels, appending to GSave.gamePath, which must be empty
 * at the start. Caves and tournaments get one short fixed row. Other modes get shuffled parts from
 * pathPartsGen, each holding its finds, the stops due at that distance from either end, one rarity
 * and fights as filling. A location gate closes the path in every mode, and the dice and progress
 * rules measure against the path's length.
 */
using static Skarnwardens.Model.CellType;

namespace Skarnwardens.Model;

static partial class BD
{
    /// <summary>A path is made of parts of this many cells, each shuffled by itself.</summary>
    public const int PathPartLength = 16;

    public const int PiecesOfWholeMap = 50;

    /// <summary>
    /// Drawn without putting back: an interlude part gets three to five chests, an ordinary one at
    /// least one.
    /// </summary>
    const int FindsInPart = 5;

    /// <summary>The gentle stretch with which every run begins.</summary>
    static readonly CellType[] OpeningStretch =
    [
        EasyFight, EasyFight, EasyFight, EasyFight, Chest, EasyFight, EasyFight, EasyFight, EasyFight, EasyFight,
        MediumFight, EasyFight, EasyFight, Chest, EasyFight, EasyFight, EasyFight, EasyFight, EasyFight, EasyFight,
        EasyFight, MediumFight, EasyFight, EasyFight, Chest, EasyFight, EasyFight, EasyFight, HardFight, EasyFight,
        EasyFight,
    ];

    static readonly CellType[] InterludeFinds = [Chest, Chest, Chest, Chest, Chest, Chest, Leprechaun, Leprechaun];
    static readonly CellType[] OrdinaryFinds = [.. InterludeFinds, Castle, Castle];

    static readonly CellType[] InterludeRarities =
        [AggressivePet, AggressivePet, AggressivePet, FlyingPetCage, FlyingPetCage, FlyingPetCage];

    /// <summary>
    /// Repeats act as weights: one cell in ten is picked, so a gold mine has 2 chances in 10 and an
    /// aggressive pet 3.
    /// </summary>
    static readonly CellType[] OrdinaryRarities = [GoldMine, GoldMine, .. InterludeRarities, Well, Well];
    static readonly CellType[] RoadFights = [EasyFight, MediumFight, HardFight];

    /// <summary>Fills the empty path with the current location's cells.</summary>
    /// <param name="startCell">The town where a run begins, or the gate that the hero came through.</param>
    public static void pathGen(CellType startCell)
    {
        var (path, level) = (GSave.gamePath, GSave.levelData);
        path.AddRange(Blank, startCell);
        if (level.gameType.IsCaveOrTournament)
        {
            var trial = level.gameType == GameMode.Cave ? Castle : Boss;
            path.AddRange(Blank, Town, Blank, CellType.RoadsideObject, Blank, trial, Blank);
        }
        else
        {
            // Only a start from a town gets these 31 cells; a hero who came through a gate goes
            // straight to the parts.
            if (startCell == Town)
                path.AddRange(OpeningStretch);
            // Whole division drops the rest: a base length of 100 gives 6 parts, or 96 cells.
            var parts = (level.location.IsInterlude ? GD.locationBaseLength : level.pathBaseLength) / PathPartLength;
            for (var part = 0; part < parts; part++)
                pathPartsGen(part, parts);
            path.Add(Rng.Pick(RoadFights));
        }
        path.Add(LocationGate);
        SC.GPChange = true;
    }

    static void pathPartsGen(int curStep, int totalStep)
    {
        var level = GSave.levelData;
        var ordinary = !level.location.IsInterlude;
        // This is 1 for the last part, since curStep counts from 0.
        var fromEnd = totalStep - curStep;
        List<CellType> cells = [];
        Draw([.. ordinary ? OrdinaryFinds : InterludeFinds], FindsInPart, cells);

        AddIf(ordinary && curStep == totalStep / 2 && OffersShortCut(), MidPathGate);
        // Of 10 parts, numbers 3 and 6 get a shop. Of 7, both tests meet on number 3, and only one
        // shop is added.
        AddIf(ordinary && (curStep == 3 || fromEnd == 4), Shop);
        cells.Add(CellType.RoadsideObject);
        if (fromEnd == 2)
            cells.Add(ChooseGuardian());
        AddIf(level.gameType == GameMode.Treasure && (curStep == 4 || fromEnd == 4), Captain);
        if (ordinary && fromEnd == 1)
        {
            var survival = level.gameType == GameMode.Survival;
            // The count is tested before it is raised below. With a limit of 2, lands begun at a
            // count of 0 or 1 have no town, and the one begun at 2 does.
            AddIf(!survival || level.survivalLocations >= SurvivalLocationsBeforeLast, Town);
            if (survival)
                level.survivalLocations++;
        }
        AddIf(ordinary && (curStep == 2 || fromEnd == 4), Healer);
        AddIf(ordinary && (curStep == 2 || fromEnd == 5), Forge);
        cells.Add(Rng.Pick(ordinary ? OrdinaryRarities : InterludeRarities));
        // Both ends can be drawn, so of 101 values 60 are easy, 25 medium and 16 hard.
        while (cells.Count < PathPartLength)
            cells.Add(Between(0, 100) switch { < 60 => EasyFight, < 85 => MediumFight, _ => HardFight });

        // Drawing the whole pool shuffles the part, so the order of the additions above doesn't
        // show on the road.
        Draw(cells, cells.Count, GSave.gamePath);

        void AddIf(bool wanted, CellType cell)
        {
            if (wanted)
                cells.Add(cell);
        }
    }

    /// <summary>A survival run grows by one land with each rank, up to a limit.</summary>
    static int SurvivalLocationsBeforeLast => Math.Min(GSave.globalData.rank, GD.maxLocsInSurvival);

    public static int LastStoryStage => GD.storyLocs[GSave.curPersNum].Count - 1;

    static bool OffersShortCut() =>
        GSave.levelData.storyStage != LastStoryStage && GSave.levelData.gameType != GameMode.Survival;

    static CellType ChooseGuardian()
    {
        // The keeper takes the boss's place only in treasure mode with at least 50 pieces; a
        // surplus, say 53, is cut back to 50.
        if (GSave.levelData is not { gameType: GameMode.Treasure, treasurePieces: >= PiecesOfWholeMap })
            return Boss;
        GSave.levelData.treasurePieces = PiecesOfWholeMap;
        return TreasureKeeper;
    }

    /// <summary>Moves cells out of a pool in random order.</summary>
    static void Draw(List<CellType> pool, int count, List<CellType> into)
    {
        for (; count > 0; count--)
        {
            // Draws shrink the pool, so count must not exceed its size.
            var drawn = Rng.Range(0, pool.Count);
            into.Add(pool[drawn]);
            pool.RemoveAt(drawn);
        }
    }
}
