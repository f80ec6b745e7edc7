using Skarnwardens.MiniGames;

namespace Skarnwardens.Adventure;

// The lock of a chest or a cage. It writes no window state: the road's state stands beneath it.
sealed partial class Game
{
    public miniGameLocker locker { get; private set; } = null!;

    /// <summary>Shows a new lock over the chest or the cage; the stop's buttons come back only if a trap goes off.</summary>
    public void OpenLock()
    {
        locker.generateLockElements();
        obj.lockPick.Active = true;
        obj.lockPick.BringToFront();
        dControll.setDiceTimer(true);
    }

    /// <summary>Breaks the lock at once, which counts as a quick pick.</summary>
    public void AutoBreackOpen() => LockOpened(quickPick: true);

    /// <summary>The lock is open: the chest pays, or the cage lets its pet go.</summary>
    public void LockOpened(bool quickPick)
    {
        obj.lockPick.Active = false;
        openCheast(quickPick);
        ReportQuestProgress(QuestKind.OpenLocks);
    }

    void WireLock()
    {
        locker = new miniGameLocker(this, obj.lockPick);
        OnClick(obj.lockPick.AutoBreak, AutoBreackOpen);
    }

    /// <summary>The pick sweeps on real time while the game stands still beneath it.</summary>
    void UpdateLock()
    {
        if (obj.lockPick.Active)
            locker.moveLockPick();
    }
}
