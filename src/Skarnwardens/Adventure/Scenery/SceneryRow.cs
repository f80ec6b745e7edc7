namespace Skarnwardens.Adventure;

/// <summary>The trees, rocks and walls behind the road. A piece that leaves on the left returns as another.</summary>
sealed class SceneryRow : Node
{
    /// <summary>How far beyond both edges of the screen the row goes on.</summary>
    const float Overhang = 10;

    static readonly EnumTable<LocationKind, (int Least, int Most)> Gaps = new()
    {
        [LocationKind.Greenwold] = (-20, 99),
        [LocationKind.Emberwood] = (-20, 99),
        [LocationKind.DrownedCoast] = (50, 299),
        [LocationKind.Glimmerdeep] = (50, 299),
        [LocationKind.Barrows] = (-5, -5),
    };

    readonly Stack<Image> pullObj = [];

    /// <summary>The pictures stood last, the latest at the end; none of them is chosen again while it is here.</summary>
    readonly Queue<int> recent = [];

    Picture[] pictures = [];
    (int Least, int Most) gap;

    /// <summary>The right edge of the rightmost piece.</summary>
    float lastPos;

    static float Reach => GD.sW / 2 + Overhang;

    /// <summary>Stands a fresh row of the location's pieces on the line <paramref name="ground"/>.</summary>
    public void Lay(LocationKind location, float ground)
    {
        DestroyChildren();
        pullObj.Clear();
        (pictures, gap) = (WorldArt.Scenery(location), Gaps[location]);
        (Y, lastPos) = (ground, -GD.sW / 2);
        recent.Clear();

        // A piece may stand inside the edge and be seen at once: rasterised ahead in the background, it costs no frame.
        foreach (var picture in pictures)
            picture.Prepare(Host.Current.Screen.PixelScale);
        FillToEdge();
    }

    public void Slide(float distance)
    {
        lastPos -= distance;
        for (var i = 0; i < Children.Count; i++)
        {
            var piece = (Image)Children[i];
            piece.X -= distance;
            if (!piece.Active || piece.X + piece.Width >= -Reach)
                continue;
            piece.Active = false;
            pullObj.Push(piece);
        }
        FillToEdge();
    }

    void FillToEdge()
    {
        while (lastPos < Reach)
            CreateNewObjects(pullObj.TryPop(out var spare) ? spare : AddChild(new Image { Pivot = Side.BottomLeft }));
    }

    void CreateNewObjects(Image piece)
    {
        // Half the location's pieces stand between two of a kind, so that a long walk does not show a pattern.
        var fresh = Enumerable.Range(0, pictures.Length).Where(index => !recent.Contains(index)).ToArray();
        var chosen = fresh[VisualRng.Range(0, fresh.Length)];
        recent.Enqueue(chosen);
        if (recent.Count > pictures.Length / 2)
            recent.Dequeue();
        piece.Picture = pictures[chosen];
        piece.Size = piece.Picture.Size;
        piece.X = lastPos + VisualRng.Range(gap.Least, gap.Most + 1);
        piece.Active = true;
        piece.BringToFront();
        lastPos = piece.X + piece.Width;
    }
}
