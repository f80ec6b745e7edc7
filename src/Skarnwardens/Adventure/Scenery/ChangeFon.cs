/*
 * Swaps the location behind a closing curtain. StartAnim locks movement and plays the clip, whose
 * named events call Change to replace the world and then EndAnim to hand control back.
 */
namespace Skarnwardens.Adventure;

/// <summary>Takes the hero through a gate: the next location replaces this one while the curtain is shut.</summary>
sealed class ChangeFon
{
    readonly Game game;
    readonly CurtainView curtain;
    readonly Animator anim;

    public ChangeFon(Game game)
    {
        this.game = game;
        curtain = game.obj.locationCurtain;
        anim = curtain.AddComponent(new Animator(Art.Clips("curtain/curtain"), Clock.Unscaled))
            .On(nameof(Change), Change)
            .On(nameof(EndAnim), EndAnim);
    }

    public void StartAnim()
    {
        game.dControll.CancelCanMove();

        // The back key must open nothing under the curtain.
        game.curPlayerPos = WindowState.None;
        curtain.LocationName.Text = OwnText.LocationName(GSave.levelData.nextLocation);
        curtain.Active = true;
        anim.Play("anim");
    }

    /// <summary>
    /// The location must change before the path and landscape are built from the new state; the old
    /// one is kept in a local for the gate's far side.
    /// </summary>
    void Change()
    {
        var level = GSave.levelData;
        var left = level.location;
        level.location = level.nextLocation;
        // Interludes don't advance the story, and the last stage repeats: with five stages, index
        // 3 becomes 4 and 4 stays 4.
        if (level.gameType == GameMode.Story && !level.location.IsInterlude)
            level.storyStage = Math.Min(level.storyStage + 1, GD.storyLocs[GSave.curPersNum].Count - 1);
        level.currentCell = 0;

        GSave.gamePath.Clear();
        BD.pathGen(CellType.LocationGate);
        game.obj.fpsPanel.locTimes.Add(0);
        game.topLine.fillAllCells();
        // With no cell owed, SettledCell can name the hero's cell again for a save.
        game.cellOwed = false;
        game.gFon.loadSprites(Houses.Gate(level.location, beyond: left));
        game.ClearRoad();
    }

    void EndAnim()
    {
        curtain.Active = false;
        game.curPlayerPos = WindowState.Game;
        if (GSave.rateGame >= Game.AskForRating)
            game.ShowRateWind(true);
        game.dControll.canMove();
    }
}
