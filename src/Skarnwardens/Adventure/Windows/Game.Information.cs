/*
 * Shows the buff key, the treasure map and the windows for automatic taps and double speed. The
 * two switch handlers change the setting, mark it for saving, apply it, and call their Show method
 * again to redraw the switch. Opening the map first places newly found pieces, then draws it from
 * GSave.treasureData, where 1 marks a piece in place.
 */
namespace Skarnwardens.Adventure;

sealed partial class Game
{
    public void ShowBuffInfo(bool show)
    {
        ShowOver(WindowState.Game, obj.buffInfo, WindowState.BuffInfo, show);
        Click();
    }

    public void ShowAutoClickInfo(bool show)
    {
        ShowPausing(obj.autoClickInfo, WindowState.AutoClicker, show);
        // Read after every call, since SwitchAutoClick reopens the window just to refresh this.
        obj.autoClickInfo.ShowState(GSave.autoClickUsed == 1);
    }

    public void ShowSpeedGameInfo(bool show)
    {
        ShowPausing(obj.speedInfo, WindowState.SpeedGame, show);
        obj.speedInfo.ShowState(GD.gameSpeedChange == DoubleSpeed);
    }

    public void ShowTreasurePanel(bool show)
    {
        ShowPausing(obj.treasureMap, WindowState.Treasure, show);
        Click();
        if (!show)
            return;

        var (map, found, total) = (obj.treasureMap, GSave.levelData.treasurePieces, GSave.treasureData.Count);
        // Must run before the gaps are drawn from the same flags. The cap matters when more pieces
        // were found than the map holds: the draw would otherwise run out of hidden ones and never
        // reach its count.
        RevealMapPieces(Math.Min(found, total));
        for (var piece = 0; piece < total; piece++)
            map.Gaps[piece].Active = GSave.treasureData[piece] != 1;
        map.Status.Value = (float)found / total;
        map.Status.Text = found >= total ? GameText.MapComplete : $"{GameText.MapPiecesLabel}{found}/{total}";
    }

    /// <summary>Gives each piece that was found since the map was last opened a random place on it.</summary>
    static void RevealMapPieces(int found)
    {
        var map = GSave.treasureData;
        var hidden = Enumerable.Range(0, map.Count).Where(piece => map[piece] != 1).ToList();
        // The difference is the number already in place. With 9 pieces, 4 in place and 6 found,
        // two are drawn; with nothing new the loop is skipped and no change is flagged.
        while (map.Count - hidden.Count < found)
        {
            var piece = Rng.Pick(hidden);
            hidden.Remove(piece);
            map[piece] = 1;
            SC.treasureChange = true;
        }
    }

    void WireInformation()
    {
        ClosedBy(obj.buffInfo, ShowBuffInfo);
        ClosedBy(obj.treasureMap, ShowTreasurePanel);
        ClosedBy(obj.autoClickInfo, ShowAutoClickInfo);
        ClosedBy(obj.speedInfo, ShowSpeedGameInfo);
        OnClick(obj.autoClickInfo.Switch, SwitchAutoClick);
        OnClick(obj.speedInfo.Switch, SwitchSpeedGame);
    }

    void SwitchAutoClick()
    {
        GSave.autoClickUsed = GSave.autoClickUsed == 1 ? 0 : 1;
        SC.GOtherCheck = true;
        // Comes after the flip, so that it sees the new setting.
        CheackAutoClicker();
        ShowAutoClickInfo(true);
    }

    /// <summary>The new speed takes effect when the window closes.</summary>
    void SwitchSpeedGame()
    {
        GD.gameSpeedChange = GD.gameSpeedChange == DoubleSpeed ? 1 : DoubleSpeed;
        SC.GOtherCheck = true;
        CheackSpeedGame();
        ShowSpeedGameInfo(true);
    }
}
