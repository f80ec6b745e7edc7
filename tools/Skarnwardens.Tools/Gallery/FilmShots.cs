using Skarnwardens.Adventure;

namespace Skarnwardens.Tools.Gallery;

/// <summary>The moving things of the road, and a long walk through each location.</summary>
sealed class FilmShots : IShotList
{
    const int WalkFrames = 8;
    const int WalkColumns = 4;

    /// <summary>The scenery drifts slowly behind the road, so a walk is seen every so many moves.</summary>
    const int MovesPerFrame = 12;

    /// <summary>How far beyond its picture a road figure may move, as a share of the picture; it may fall further.</summary>
    const float Leeway = 0.15f, Fall = 0.5f;

    public IEnumerable<Shot> Shots =>
    [
        .. RoadFigures().Select(path => new Shot($"films-{path.Replace('/', '-')}", stage =>
        {
            var box = Art.Sheet(path).Box;
            var room = new Rect(
                box.Corner - box.Size * Leeway, box.Size * new Vector2(1 + 2 * Leeway, 1 + Leeway + Fall));
            stage.Show(FilmStrip.OfAll(room, RoadFigure(stage, path)));
        })),
        .. Enum.GetValues<LocationKind>().Select(location => new Shot(
            $"films-walk-{WorldArt.NameOf(location)}", stage => Walk(stage, location))),
    ];

    /// <summary>Read from the files, because shots are listed before any game runs.</summary>
    static IEnumerable<string> RoadFigures() =>
        from file in ContentFolder.Shipped.Files("art/road", "*.clips")
        select file["art/".Length..^".clips".Length];

    /// <summary>As the road shows it: the cage holds a pet, which only a game can pick.</summary>
    static Func<Animator> RoadFigure(Stage stage, string path)
    {
        if (path != "road/cage")
            return () => new Figure(Art.Sheet(path)).AddComponent(new Animator(Art.Clips(path)));
        var game = new Player(stage).StartRun().Game;
        var pet = new RoadCage(game).flyType;
        return () =>
        {
            // A cage picks its pet by chance; every frame holds the same one.
            RoadCage cage;
            do
                cage = new RoadCage(game);
            while (cage.flyType != pet);
            return cage.Descendants().Select(part => part.GetComponent<Animator>())
                .Single(animator => animator?.Clips == Art.Clips(path))!;
        };
    }

    /// <summary>The landscape of a location as the game scrolls it, move after move, without the road's objects.</summary>
    static void Walk(Stage stage, LocationKind location)
    {
        var player = new Player(stage).StartRun();
        var game = player.Game;
        GSave.levelData.location = location;
        game.gFon.loadSprites();
        game.gFon.houses.DestroyChildren();
        if (Time.Delta <= 0)
            throw new InvalidOperationException("The road cannot move while the game stands still.");

        var frames = new List<(string, Node)>();
        for (var move = 0; frames.Count < WalkFrames; move++)
        {
            if (move % MovesPerFrame == 0)
                frames.Add(($"move {move}", Copy(game.obj.background)));
            game.gFon.totalDistance = GD.sW;
            while (game.gFon.totalDistance > 0)
                game.gFon.changePosition();
        }
        var screen = new Rect(-GD.sW / 2, -GD.sH / 2, GD.sW, GD.sH);
        stage.Show(new ContactSheet(screen, WalkColumns, frames));
    }

    /// <summary>The pictures of a tree as they stand now, in a frame of the screen's size.</summary>
    static Node Copy(Node landscape)
    {
        var frame = new Node { Size = new Vector2(GD.sW, GD.sH), ClipsChildren = true };
        foreach (var child in landscape.Children)
            frame.Add(Still(child));
        return frame;
    }

    static Node Still(Node node)
    {
        var copy = node is Image image ? new Image(image.Picture) : new Node();
        (copy.Position, copy.Size, copy.Pivot, copy.Scale, copy.Rotation, copy.Active) =
            (node.Position, node.Size, node.Pivot, node.Scale, node.Rotation, node.Active);
        foreach (var child in node.Children)
            copy.Add(Still(child));
        return copy;
    }
}
