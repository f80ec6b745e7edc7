namespace Skarnwardens.Adventure;

/// <summary>The landscape. It lays out the current location and scrolls it, with all that stands on the road.</summary>
sealed class GameFon
{
    // Units a second.
    const float fonSpeed = 2;
    const float objSpeed = 8;
    const float roadSpeed = 200;

    /// <summary>How far the scenery sinks below the road line; the backdrop sinks twice as far.</summary>
    const float hideUnderRoad = 20;

    /// <summary>Houses stand at this share of the screen's height, whatever its shape.</summary>
    const float HouseHeightShare = 1 / 3.5f;

    public readonly TileStrip fon = new();
    public readonly SceneryRow scenery = new();
    public readonly TileStrip roads = new();

    /// <summary>The house that the hero leaves and the one that he walks to.</summary>
    public readonly Node houses = new();

    /// <summary>The road still to scroll in this move.</summary>
    public float totalDistance;

    readonly Game game;

    public GameFon(Game game)
    {
        this.game = game;
        game.obj.background.Add(fon, scenery, roads, houses);
    }

    /// <summary>The road scrolled in the latest frame of a move.</summary>
    public float curSpeed { get; private set; }

    /// <summary>A fresh path has no stored cell yet, and begins on its second.</summary>
    static CellType StoredCell => GSave.gamePath[Math.Max(1, GSave.levelData.currentCell)];

    /// <summary>Lays out the current location, with the given house or else that of the stored cell.</summary>
    public void loadSprites(House? startHouse = null)
    {
        var location = GSave.levelData.location;
        var (backdrop, road) = (WorldArt.Backdrop(location), WorldArt.RoadTile(location));
        fon.Lay(backdrop, Road.Line + 2 * hideUnderRoad - backdrop.Size.Y);
        scenery.Lay(location, Road.Line + hideUnderRoad);
        roads.Lay(road, Road.Line + road.Sheet.Box.Top);
        houses.DestroyChildren();
        if ((startHouse ?? Houses.On(StoredCell)) is { } house)
            setHouse(house, HousePlace.Here);
    }

    public void setHouse(House type, HousePlace place)
    {
        foreach (var passed in houses.Children.Where(house => house.X <= -GD.sW / 2).ToList())
            passed.Destroy();

        var picture = WorldArt.Of(type);
        var x = place switch
        {
            HousePlace.AheadRight => GD.sW + GD.sW / 2 - picture.Size.X,
            HousePlace.AheadMiddle => GD.sW - picture.Size.X / 2,
            _ => -picture.Size.X / 2,
        };
        houses.Add(Image.OnOrigin(picture).At(x, GD.sH / 2 - GD.sH * HouseHeightShare));
    }

    /// <summary>One frame of a move. The last takes just what is left, so a move is exactly one screen long.</summary>
    public void changePosition()
    {
        curSpeed = Math.Min(totalDistance, roadSpeed * Time.Delta);
        totalDistance -= curSpeed;

        roads.Slide(curSpeed);
        Carry(houses.Children);
        Carry(game.obj.dropLayer.Children);
        Carry(game.mobs);
        game.agrPetScr?.X -= curSpeed;

        var seconds = curSpeed / roadSpeed;
        scenery.Slide(objSpeed * seconds);
        fon.Slide(fonSpeed * seconds);
    }

    void Carry(IReadOnlyList<Node> onRoad)
    {
        for (var i = 0; i < onRoad.Count; i++)
            onRoad[i].X -= curSpeed;
    }
}
