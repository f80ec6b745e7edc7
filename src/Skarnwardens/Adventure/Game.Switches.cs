/*
 * Connects the adventure's on-screen buttons to their actions and paints the two switches by their
 * current state. WireHud runs once from the constructor; the Cheack methods only read state, so
 * they must be called again after a change to show it.
 */
namespace Skarnwardens.Adventure;

// The buttons under the path strip, and the buff bar.
sealed partial class Game
{
    public const int DoubleSpeed = 2;

    public void CheackAutoClicker() => ShowSwitch(obj.autoClickButton, GameText.AutoClick, GSave.autoClickUsed == 1);

    public void CheackSpeedGame() =>
        ShowSwitch(obj.speedButton, GameText.DoubleSpeed, GD.gameSpeedChange == DoubleSpeed);

    public void ShowFpsPanel()
    {
        obj.fpsPanel.Active = !obj.fpsPanel.Active;
        Click();
    }

    /// <summary>For the developer: the next hit fells the monster.</summary>
    public void KillEnemy() => tempMC?.Cripple();

    /// <summary>
    /// The text is the same for on and off; only the colour tells them apart.
    /// </summary>
    static void ShowSwitch(TextButton button, string text, bool on) =>
        (button.Text, button.Label.Color) = (text, on ? Theme.Good : Theme.Bad);

    void WireHud(bool debug)
    {
        obj.menuButton.Clicked += () => ShowMenu(true);
        OnClick(obj.autoClickButton, () => ShowAutoClickInfo(true));
        OnClick(obj.speedButton, () => ShowSpeedGameInfo(true));
        obj.treasureButton.Clicked += () => ShowTreasurePanel(true);
        obj.buffBar.Clicked += () => ShowBuffInfo(true);
        // This method group binds to the current fightScr, so the constructor must create that
        // before wiring, whereas the lambdas look up their targets at the click.
        obj.tapArea.Clicked += fightScr.playerClickDamage;
        OnClick(obj.fpsPanel.Kill, KillEnemy);
        OnClick(obj.fpsPanel.CopySkillTexts, TranslateScr.ShowText);
        obj.debugButton.Active = debug;
        obj.debugButton.Clicked += ShowFpsPanel;
        obj.caveContinueWindow.Ok.Clicked += () =>
        {
            Click();
            ShowContinueRuinWind(false);
        };
    }
}
