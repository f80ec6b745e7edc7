using Skarnwardens.MiniGames;

namespace Skarnwardens.Tools;

// The fortune wheel, spun by the pointer.
sealed partial class Player
{
    /// <summary>The longest spin: speeding up, the longest hold and slowing down, in frames.</summary>
    const int LongestSpinFrames = 1600;

    /// <summary>Opens the wheel. A run started without the menu first starts the ads, as the menu does.</summary>
    public FortuneView OpenWheel()
    {
        SC.AdsRedirect(AdCommand.Init);
        Tap(Game.obj.wheelButton);
        return Game.obj.fortuneWheel;
    }

    /// <summary>Spins and waits until the prize is shown.</summary>
    public WheelPrizeView SpinWheel()
    {
        var window = Game.obj.fortuneWheel;
        Tap(window.Spin);
        WaitUntil(() => window.Prize.Active, LongestSpinFrames);
        return window.Prize;
    }
}
