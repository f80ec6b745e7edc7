using Skarnwardens.Adventure;
using Skarnwardens.MiniGames;

namespace Skarnwardens.Tools;

sealed partial class Player
{
    /// <summary>Keeps a pick's stop clear of a pin's edges, where it would be moved onto the pin beside.</summary>
    const float PinEdgeMargin = 2;

    /// <summary>Walks on until a chest with a lock stands on the cell, and opens its lock.</summary>
    public Player OpenChestLock()
    {
        do
            WalkOnto(CellType.Chest);
        while (Game.chestType == ChestType.Monster);
        Choose(LocationButton.OpenChest);
        return this;
    }

    /// <summary>The pin that the pick stands under as the lock shows it, clear of its edges; null in a gap.</summary>
    public int? PinUnderPick()
    {
        var view = Game.obj.lockPick;
        for (var pin = 0; pin < view.Pins.Length; pin++)
        {
            var (left, width) = (view.Pins[pin].X, PinWidth(view.Pins[pin].Kind));
            if (view.Pins[pin].Active && view.Pick.X >= left + PinEdgeMargin
                && view.Pick.X <= left + width - PinEdgeMargin)
            {
                return pin;
            }
        }
        return null;
    }

    /// <summary>The gold pins that have not yet risen, in order.</summary>
    public IEnumerable<int> PinsToLift()
    {
        var pins = Game.obj.lockPick.Pins;
        return Enumerable.Range(0, pins.Length).Where(pin =>
            pins[pin] is { Active: true, Kind: LockPinKind.Move or LockPinKind.Big, IsLifted: false });
    }

    /// <summary>Taps the lock as soon as the pick comes under the pin, and waits for the press to end.</summary>
    public void PickPin(int pin)
    {
        var view = Game.obj.lockPick;
        WaitUntil(() => PinUnderPick() == pin);
        Tap(view.TapArea);
        WaitUntil(() => !view.IsPressing);
    }

    /// <summary>Lifts every gold pin as the pick passes under it, and waits for the lock to spring open.</summary>
    public void PickLock()
    {
        var view = Game.obj.lockPick;
        while (view.Active && !view.IsEnding)
        {
            WaitUntil(() => PinUnderPick() is { } pin && PinsToLift().Contains(pin));
            Tap(view.TapArea);
            WaitUntil(() => !view.IsPressing);
        }
        WaitUntil(() => !view.Active);
    }

    static float PinWidth(LockPinKind kind) =>
        kind == LockPinKind.Big ? miniGameLocker.len + miniGameLocker.objWidth : miniGameLocker.objWidth;
}
