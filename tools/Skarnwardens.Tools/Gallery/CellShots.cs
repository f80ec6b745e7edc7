/*
 * Places the hero in a chosen location and brings him to the thing to be shown. Fixed stops come
 * from a table of location and cell and are simply walked onto. Roadside objects and the chest are
 * drawn by chance, so after the walk the road is cleared and the wanted object is put there
 * instead.
 */
using Skarnwardens.Adventure;

namespace Skarnwardens.Tools.Gallery;

/// <summary>Every house, road object and gate in a location where it is met, and the curtain.</summary>
sealed class CellShots : IShotList
{
    /// <summary>
    /// The location is part of a row because one cell type can be shown in several: LocationGate
    /// has three rows, told apart only by name and location.
    /// </summary>
    static readonly (string Name, LocationKind Location, CellType Cell)[] Stops =
    [
        ("town", LocationKind.Greenwold, CellType.Town),
        ("shop", LocationKind.Emberwood, CellType.Shop),
        ("forge", LocationKind.DrownedCoast, CellType.Forge),
        ("castle", LocationKind.Emberwood, CellType.Castle),
        ("mine", LocationKind.Greenwold, CellType.GoldMine),
        ("healer", LocationKind.DrownedCoast, CellType.Healer),
        ("well", LocationKind.Greenwold, CellType.Well),
        ("cage", LocationKind.Glimmerdeep, CellType.FlyingPetCage),
        ("quest", LocationKind.Emberwood, CellType.QuestObject),
        ("gate-fork", LocationKind.Greenwold, CellType.MidPathGate),
        ("gate-coast", LocationKind.DrownedCoast, CellType.LocationGate),
        ("gate-glimmerdeep", LocationKind.Glimmerdeep, CellType.LocationGate),
        ("gate-barrows", LocationKind.Barrows, CellType.LocationGate),
    ];

    /// <summary>
    /// A roadside object's number serves both as its location and as its offset from the Statue
    /// picture, so the three enums must keep matching orders. The object numbered 2 is met in
    /// location 2 with the picture two after Statue.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Stops.Select(stop => new Shot($"cell-{stop.Name}", stage => In(stage, stop.Location).WalkOnto(stop.Cell))),
        .. Enum.GetValues<RoadsideObject>().Select(kind => new Shot(
            $"cell-roadside-{kind.ToString().ToLowerInvariant()}",
            stage => Meet(In(stage, (LocationKind)kind), new RoadStatic(RoadPicture.Statue + (int)kind)))),
        new("cell-chest", stage => Meet(In(stage, LocationKind.Barrows), new RoadChest())),
        new("cell-buttons", stage => In(stage, LocationKind.Greenwold).Game.obj.locationButtons.Show(
            [LocationButton.Shop, LocationButton.Healer, LocationButton.Forge, LocationButton.PlayCards])),
        new("cell-curtain", stage =>
        {
            var player = In(stage, LocationKind.Greenwold);
            player.WalkOnto(CellType.LocationGate);
            player.Choose(LocationButton.Enter);
            player.Play(1);
        }),
    ];

    static Player In(Stage stage, LocationKind location) =>
        new Player(stage).StartRun(prepare: () => GSave.levelData.location = location);

    /// <summary>Stands a chosen object on a cell that would draw one by chance.</summary>
    static void Meet(Player player, Node roadObject)
    {
        player.WalkOnto(roadObject is RoadChest ? CellType.Chest : CellType.RoadsideObject);
        // Clearing must come before createMob, or it would take the chosen object away with the
        // drawn one. The position is set last, so that it is the one that holds.
        player.Game.ClearRoad();
        player.Game.createMob(roadObject);
        roadObject.Position = Road.MeetingSpot;
    }
}
