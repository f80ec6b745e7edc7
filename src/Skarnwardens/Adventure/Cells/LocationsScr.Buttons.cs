/*
 * Decides which buttons a stop offers and what a click on them does. ButtonsOf turns the cell into
 * button types, GenerateLocationButs shows those that have an entry in Actions, and clickOpenBut
 * hides the row and runs the entry. The actions open a screen, start a fight or leave the
 * location, and several also tell DiceControll whether the next roll is blocked, timed or due at
 * once.
 */
namespace Skarnwardens.Adventure;

sealed partial class LocationsScr
{
    /// <summary>What each button does. One that is not listed is never offered.</summary>
    static readonly Dictionary<LocationButton, Action<LocationsScr>> Actions = new()
    {
        [LocationButton.Shop] = locs => locs.OpenShop(),
        [LocationButton.Healer] = locs => locs.game.OpenHealer(),
        [LocationButton.Forge] = locs => locs.game.OpenForge(),
        [LocationButton.PlayCards] = locs => locs.game.OpenCards(captain: false),
        [LocationButton.PlayCaptain] = locs => locs.game.OpenCards(captain: true),
        [LocationButton.OpenChest] = locs =>
        {
            // A chest monster has no lock: opening it starts the fight.
            if (locs.game.chestType == ChestType.Monster)
                locs.game.openCheast(bonus: false);
            else
                locs.game.OpenLock();
        },
        [LocationButton.OpenCage] = locs => locs.game.OpenLock(),
        [LocationButton.Well] = locs => locs.PayWell(),
        [LocationButton.Attack] = locs => locs.Attack(),
        [LocationButton.ExploreCastle] = locs => locs.EnterCastle(),
        [LocationButton.Quest] = _ => { },
        [LocationButton.Enter] = locs => locs.EnterGate(),
        [LocationButton.Explore] = locs => locs.Explore(),
        [LocationButton.Route] = locs => locs.game.OpenRouteGame(),
    };

    LocationButtonsView Panel => game.obj.locationButtons;

    /// <summary>
    /// The guarded arms depend on the game mode. A castle in a cave falls through to no buttons,
    /// because activateLevelObj starts its fight directly. The guarded RoadsideObject arm must
    /// stand before the plain one, which also offers the route.
    /// </summary>
    LocationButton[] ButtonsOf(CellType cell) => cell switch
    {
        CellType.Town => [LocationButton.Shop, LocationButton.Healer, LocationButton.Forge, LocationButton.PlayCards],
        CellType.Chest => [LocationButton.OpenChest],
        CellType.Well => [LocationButton.Well],
        CellType.Captain => [LocationButton.Attack, LocationButton.PlayCaptain],
        CellType.Castle when GSave.levelData.gameType != GameMode.Cave => [LocationButton.ExploreCastle],
        CellType.Shop => [LocationButton.Shop],
        CellType.QuestObject => [LocationButton.Quest],
        CellType.AggressivePet => [LocationButton.Attack],
        CellType.Healer => [LocationButton.Healer],
        CellType.Forge => [LocationButton.Forge],
        CellType.LocationGate or CellType.MidPathGate => [LocationButton.Enter],
        CellType.FlyingPetCage => [LocationButton.OpenCage],
        CellType.RoadsideObject when GSave.levelData.gameType.IsCaveOrTournament => [LocationButton.Explore],
        CellType.RoadsideObject => [LocationButton.Explore, LocationButton.Route],
        _ => [],
    };

    void GenerateLocationButs(LocationButton[] types)
    {
        // Drops types without an action, so that the lookup in clickOpenBut finds an entry for
        // each button shown.
        Panel.Show([.. types.Where(Actions.ContainsKey)]);
        // Has no effect at a stop without a well.
        Panel.MarkAffordable(LocationButton.Well, GSave.persData.gold >= LocationButtonsView.WellPrice);
    }

    void clickOpenBut(LocationButton type)
    {
        // Must come before the action: OpenShop shows the row again, and hiding it afterwards
        // would leave no buttons under the shop.
        Panel.Active = false;
        Actions[type](this);
        game.Click();
    }

    /// <summary>The stop's buttons wait under the shop, for when it closes.</summary>
    void OpenShop()
    {
        game.showInvScreen(Towns.InvScreen.Shop);
        Panel.Active = true;
        game.dControll.setDiceTimer(true);
    }

    /// <summary>
    /// With automatic rolling, canMove throws the dice right after the wish, so the run goes on
    /// without another tap.
    /// </summary>
    void PayWell()
    {
        game.topLine.RoadWellReward(true);
        if (game.dControll.autoStart)
            game.dControll.canMove();
    }

    void Attack()
    {
        game.fightScr.startFight(wait: false);
        // Keeps the roll button away during the fight, until canMove makes the board ready again.
        game.dControll.CancelCanMove();
    }

    void EnterCastle()
    {
        game.createCastleMob(false);
        game.dControll.CancelCanMove();
    }

    /// <summary>
    /// Only starts the curtain and counts the passage; PlaceGate chose the next location when the
    /// gate was placed.
    /// </summary>
    void EnterGate()
    {
        curtain.StartAnim();
        GSave.statisticData.backgroundsPassed += 1;
    }

    void Explore()
    {
        game.dControll.setDiceTimer(true);
        game.CreateMessageWind(game.staticRoadObjNum);
    }
}
