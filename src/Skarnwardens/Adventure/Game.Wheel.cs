using Skarnwardens.MiniGames;

namespace Skarnwardens.Adventure;

// The fortune wheel.
sealed partial class Game
{
    /// <summary>The frames after which a granted spin shows in the window.</summary>
    const int SpinShowsAfterFrames = 3;

    public FortuneScr fortuneScr { get; private set; } = null!;

    /// <summary>
    /// Opens the wheel with the game standing still, or closes it; closing keeps the spins and the prizes at once.
    /// A spin that is under way rests while the window is closed.
    /// </summary>
    public void ShowFortuneWind(bool show)
    {
        ShowPausing(obj.fortuneWheel, WindowState.Fortune, show);
        if (show)
        {
            fortuneScr.ShowWind();
            return;
        }
        SC.RequestRunSave();
        SC.GOtherCheck = true;
        SC.RequestGlobalSave();
    }

    public void ShowWheelMark() => obj.wheelMark.Active = GSave.wheelNum > 0;

    partial void WheelSpinGranted() => fortuneScr.reload = SpinShowsAfterFrames;

    void WireWheel()
    {
        fortuneScr = obj.fortuneWheel.AddComponent(new FortuneScr(this, obj.fortuneWheel));
        OnClick(obj.wheelButton, () => ShowFortuneWind(true));
    }
}
