namespace Skarnwardens.Adventure;

// When the run and the global state are written, and which cell a run save stores.
sealed partial class Game
{
    /// <summary>
    /// The hero has set off for a cell and is not done with it: true from the start of a move until the dice are his
    /// again.
    /// </summary>
    public bool cellOwed { get; set; }

    /// <summary>
    /// The hero's cell while he is settled on it; null while he walks, and before or during a fight. A save then keeps
    /// the stored cell, or a reload would skip what the cell still holds. The cave's rest stop counts as settled.
    /// </summary>
    public int? SettledCell =>
        curPlayerPos == WindowState.Relax || !(cellOwed || fightStart) ? topLine.currCell : null;

    /// <summary>A new run is stored only once its story has closed, which is when it gets its start levels.</summary>
    bool RunMayBeSaved => afterInitGame && !obj.startText.Active && !RunIsOver;

    static bool IsSavePending =>
        GD.saveGameSwitch == SaveRequest.Requested || GD.globalSaveGameSwitch == SaveRequest.Requested;

    /// <summary>Writes the whole run and the global state in this very frame, and flushes.</summary>
    public void SaveRunNow()
    {
        SC.RequestRunSave();
        ServeAllSaves();
    }

    protected override void OnQuit() => ServeAllSaves();

    /// <summary>The run comes first. Its save asks for a global one, which follows in the next frame.</summary>
    void ServeOneSave()
    {
        if (!ServeRunSave() && GD.globalSaveGameSwitch == SaveRequest.Requested)
            SaveGlobal();
    }

    /// <summary>Serves a pending run save, without asking for one, and writes all that outlives the run.</summary>
    void ServeAllSaves()
    {
        ServeRunSave();
        SaveGlobal();
    }

    bool ServeRunSave()
    {
        if (GD.saveGameSwitch != SaveRequest.Requested || !RunMayBeSaved)
            return false;
        SC.SaveSteps(SettledCell);
        GD.saveGameSwitch = SaveRequest.Idle;
        return true;
    }

    static void SaveGlobal()
    {
        GD.globalSaveGameSwitch = SaveRequest.Idle;
        SC.GlobalSaveSteps();
    }
}
