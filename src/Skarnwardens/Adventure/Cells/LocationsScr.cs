/*
 * Carries out what the cells of the path do. StartMove sets nextCellType and then calls
 * createNextLevelObj, which puts a house, a creature or an object ahead of the hero. On arrival
 * activateLevelObj counts the visit, prepares the stop, shows its banner and buttons, and then
 * starts a fight, blocks rolling or hands over to the dice timer. Both steps read the same Cell,
 * so it must not change between them. Placing a gate also chooses the location behind it.
 */
using Skarnwardens.Combat;

namespace Skarnwardens.Adventure;

/// <summary>
/// Acts twice on the cell that a move leads to: it places what stands there as the hero sets off, and does what the
/// cell does when he arrives.
/// </summary>
sealed partial class LocationsScr
{
    const int CaveGatePercent = 50;

    readonly Game game;
    readonly ChangeFon curtain;

    public LocationsScr(Game game)
    {
        this.game = game;
        curtain = new ChangeFon(game);
        Panel.Clicked += clickOpenBut;
    }

    /// <summary>
    /// Read afresh from DiceControll each time, so it changes as soon as StartMove sets the next
    /// cell.
    /// </summary>
    CellType Cell => game.dControll.nextCellType;

    public void createNextLevelObj()
    {
        // Independent of the switch below, so one cell can have both a house and something
        // standing on the road.
        if (Houses.On(Cell) is { } house)
            game.gFon.setHouse(house, HousePlace.AheadRight);

        switch (Cell)
        {
            case CellType.Chest:
                PlaceChest();
                break;
            case CellType.Well:
                game.createMob(new RoadWell());
                break;
            case CellType.Castle:
                BD.ChangeNumFightInCastle();
                // Follows ChangeNumFightInCastle, so that the fights left start from this castle's
                // total.
                GD.numFightInCastle.left = GD.numFightInCastle.total;
                break;
            case CellType.QuestObject:
                game.createMob(new RoadStatic(RoadPicture.QuestBoard));
                break;
            case CellType.LocationGate:
                PlaceGate(RoadPicture.GateSign, HousePlace.AheadMiddle);
                break;
            case CellType.MidPathGate:
                PlaceGate(RoadPicture.ForkSign, HousePlace.AheadMiddle);
                break;
            case CellType.FlyingPetCage:
                game.createMob(new RoadCage(game));
                break;
            case CellType.RoadsideObject:
                game.CreateRoadsideObject();
                break;
            default:
                PlaceMonster();
                break;
        }
    }

    public void activateLevelObj()
    {
        // Compares by the order in which CellType declares its values; a value moved or added
        // there changes which cells have their own visit count.
        if (Cell is >= CellType.Town and <= CellType.TreasureKeeper)
            GSave.statisticData.cellVisits[Cell] += 1;
        GSave.statisticData.locationsVisited += 1;

        if (Cell == CellType.Town && GSave.levelData.gameType == GameMode.Survival)
        {
            // Reaching a town wins a survival run, and the return keeps that town from offering
            // buttons or a roll.
            WinSurvival();
            return;
        }
        // Comes before the buttons, so the shop's stock and the well's counters are new by the
        // time the player can use them.
        PrepareStop();
        if (BannerOf(Cell) is { } banner)
            game.messageList.Add(banner);
        // Called even for cells without buttons, because an empty list clears those of the last
        // stop.
        GenerateLocationButs(ButtonsOf(Cell));

        // Road monsters attack without the wait that a leprechaun, boss or treasure keeper gets. A
        // captain or an aggressive pet is fought only through its button, so those cells reach the
        // timer at the end, as a town does.
        if (Cell is CellType.EasyFight or CellType.MediumFight or CellType.HardFight)
            game.fightScr.startFight(wait: false);
        else if (Cell is CellType.Leprechaun or CellType.Boss or CellType.TreasureKeeper)
            game.fightScr.startFight(wait: true);
        else if (Cell == CellType.Castle && GSave.levelData.gameType == GameMode.Cave)
            game.createCastleMob(false);
        else if (Cell == CellType.LocationGate)
            game.dControll.CancelCanMove();
        else
            game.dControll.setDiceTimer(false);
    }

    /// <summary>No roll leads on from the path's last cell, so a run that was saved there gets its gate back.</summary>
    public void ResumeAtLastGate()
    {
        // The last index is one less than the count: on a path of 40 cells, a hero on 0 to 38 can
        // still roll and needs no gate.
        if (game.topLine.currCell < GSave.gamePath.Count - 1)
            return;
        PlaceGate(RoadPicture.GateSign, HousePlace.Here);
        // PlaceGate has just created the sign. It is put straight at the meeting spot, since no
        // walk will bring the hero to it.
        game.mob!.Position = Road.MeetingSpot;
        // Names the cell outright, because nextCellType is Blank until a move has begun.
        GenerateLocationButs(ButtonsOf(CellType.LocationGate));
        game.dControll.CancelCanMove();
    }

    static string? BannerOf(CellType cell) => cell switch
    {
        CellType.Leprechaun => BannerText.Leprechaun,
        CellType.GoldMine => BannerText.GoldMining,
        CellType.Boss => BannerText.Boss,
        CellType.TreasureKeeper => BannerText.TreasureKeeper,
        _ => null,
    };

    /// <summary>Lands and interludes take turns; a story says which land comes next.</summary>
    static LocationKind PickNextLocation()
    {
        var level = GSave.levelData;
        // After a land comes an interlude, one of two at even odds; the lines below choose the
        // land that follows an interlude.
        if (!level.location.IsInterlude)
            return SC.TimesInHundred(CaveGatePercent) ? LocationKind.Glimmerdeep : LocationKind.Barrows;
        // The draw relies on the ordinary locations having the lowest numbers in LocationKind,
        // from 0 up.
        if (level.gameType != GameMode.Story)
            return (LocationKind)Rng.Range(0, Locations.OrdinaryCount);
        var story = GD.storyLocs[GSave.curPersNum];
        // With five stages, stage 3 leads to entry 4; at stage 4 there is no entry 5, and the
        // stored location is kept.
        return level.storyStage + 1 < story.Count ? story[level.storyStage + 1] : level.nextLocation;
    }

    void PlaceGate(RoadPicture sign, HousePlace place)
    {
        var level = GSave.levelData;
        // Stored before the house is built, since the gate is made from both the present and the
        // next location.
        level.nextLocation = PickNextLocation();
        game.gFon.setHouse(Houses.Gate(level.location, level.nextLocation), place);
        game.createMob(new RoadStatic(sign));
    }

    void PlaceChest()
    {
        // Settled as the hero sets off. The OpenChest action later reads it to choose between a
        // fight and the lock.
        game.chestType = BD.ChestType();
        if (game.chestType == ChestType.Monster)
            game.createMob(Monster.Chest);
        else
            game.createMob(new RoadChest());
    }

    void WinSurvival()
    {
        game.dScreen.startDeathScreen(EndKind.Win);
        GSave.levelData.survivalLocations = 0;
        AchiScr.Cheack(AchievementId.FirstSurvival);
        AchiScr.Cheack(AchievementId.AllSurvivals);
    }

    void PrepareStop()
    {
        game.NewTownVisit(Cell);
        switch (Cell)
        {
            case CellType.Town or CellType.Shop:
                ShopStock.Renew(inTown: Cell == CellType.Town);
                break;
            case CellType.Chest:
                GSave.statisticData.chestsFound += 1;
                break;
            case CellType.Captain:
                game.NewCaptainVisit();
                break;
            case CellType.Well:
                // Without this, a new well would inherit the taps and the used-up free wishes of
                // the last one.
                game.topLine.roadWellNumClick = game.topLine.roadWellNumFree = 0;
                break;
        }
    }
}
