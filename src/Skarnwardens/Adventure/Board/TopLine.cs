namespace Skarnwardens.Adventure;

/// <summary>The hero's place on the path, the strip and the progress that show it, and the roadside well.</summary>
sealed partial class TopLine(Game game)
{
    /// <summary>The cell on which the hero enters a location.</summary>
    const int StartCell = 1;

    int? markedCell;

    /// <summary>The hero's cell; during a move, already the one that he walks to.</summary>
    public int currCell { get; private set; }

    /// <summary>The cell on which the last move began.</summary>
    public int lastCell { get; private set; }

    /// <summary>Puts the hero on the stored cell, or at the start of a fresh path.</summary>
    public void fillAllCells()
    {
        lastCell = currCell = Math.Max(StartCell, GSave.levelData.currentCell);
        markedCell = StartCell;
        setLinePosZero();
    }

    /// <summary>Moves the marker to the cell that lies so far ahead of the hero.</summary>
    public void MarkAhead(int distance)
    {
        markedCell = currCell + distance;
        setLinePosZero();
    }

    /// <summary>Begins a move. None leads past the last gate, not even in a run that was saved there.</summary>
    public void startMoveParam(int sum)
    {
        lastCell = currCell;
        markedCell = currCell = Math.Min(currCell + sum, GSave.gamePath.Count - 1);
    }

    /// <summary>Scrolls the strip in step with the road.</summary>
    public void UpdateLine() =>
        ShowAt(float.Lerp(currCell, lastCell, Math.Clamp(game.gFon.totalDistance / GD.sW, 0, 1)));

    /// <summary>Brings the strip to rest on the hero's cell.</summary>
    public void setLinePosZero() => ShowAt(currCell);

    public void ChangeProgress() => game.obj.progressText.Text = $"{BD.RunProgress(currCell)}%";

    void ShowAt(float position) => game.obj.pathStrip.Show(GSave.gamePath, position, markedCell);
}
