using Skarnwardens.Adventure;

namespace Skarnwardens.MiniGames;

// The pick: its sweep, where a tap stops it, and what the pressed pin does.
sealed partial class miniGameLocker
{
    /// <summary>Degrees of the sweep's angle a second; one pass from end to end takes 1.8 seconds.</summary>
    const float changeAngleSpeed = 100;

    /// <summary>The sweep's angle at the right end, and less it at the left.</summary>
    const float SweepEnd = 90;

    /// <summary>From -90 at the left end to 90 at the right; the pick is slow at the ends and fast between.</summary>
    float angle;

    /// <summary>A stop in a gap between two pins goes to the right-hand pin, or stays on the left-hand one.</summary>
    enum Snap
    {
        Right,
        Left,
    }

    /// <summary>One step of the sweep, on real time, since the game stands still under the lock.</summary>
    public void moveLockPick()
    {
        if (movePause)
            return;
        var step = changeAngleSpeed * Time.UnscaledDelta;
        if (moveDir == SweepDirection.Right)
        {
            angle += step;
            if (angle >= SweepEnd)
                (angle, moveDir) = (SweepEnd, SweepDirection.Left);
        }
        else
        {
            angle -= step;
            if (angle <= -SweepEnd)
            {
                (angle, moveDir, oneShot) = (-SweepEnd, SweepDirection.Right, false);
                ShowProgress();
            }
        }
        var share = (MathF.Sin(float.DegreesToRadians(angle)) + 1) / 2;
        PlacePick(startEndPicPos[0] + share * coef);
    }

    /// <summary>Stops the pick on the pin beneath it, or beside it, and presses that pin.</summary>
    void stopPick()
    {
        if (movePause || !view.ActiveInHierarchy)
            return;
        movePause = true;
        var stopPos = PickX - (startEndPicPos[0] - fixPosPick);
        var slot = MathF.Floor(stopPos / len);
        numStopObj = (int)slot + 1;
        var stopObjStart = len * slot;
        var rightEdge = stopObjStart + objWidth;

        float deltaPosFix;
        if (stopPos < stopObjStart + fixpp)
        {
            deltaPosFix = stopObjStart + fixpp - stopPos;
        }
        else if (stopPos <= rightEdge - fixpp)
        {
            deltaPosFix = 0;
        }
        else if (stopPos < rightEdge)
        {
            deltaPosFix = rightEdge - fixpp - stopPos;
        }
        else if (SnapInGap(numStopObj) == Snap.Right)
        {
            deltaPosFix = stopObjStart + len + fixpp - stopPos;
            numStopObj++;
        }
        else
        {
            deltaPosFix = rightEdge - fixpp - stopPos;
        }

        // The sweep goes on later from where the pick now stands.
        PlacePick(PickX + deltaPosFix);
        var along = Math.Clamp(PickX - startEndPicPos[0], 0, coef);
        angle = float.RadiansToDegrees(MathF.Asin(Math.Clamp(2 * along / coef - 1, -1, 1)));

        view.PlayPress(objTypes[numStopObj] == LockPinKind.Hold);
        game.audioM.PlaySnd(SoundId.click);
    }

    /// <summary>
    /// Between two pins the pick goes to the one that it can lift, or failing that to a harmless one, and otherwise
    /// onward; moving left it keeps to the pin that it has reached, and never splits a big pin.
    /// </summary>
    Snap SnapInGap(int left)
    {
        var (here, next) = (objTypes[left], objTypes[left + 1]);
        if (moveDir == SweepDirection.Right)
        {
            return next is LockPinKind.Move or LockPinKind.Big ? Snap.Right
                : here == LockPinKind.Move ? Snap.Left
                : next == LockPinKind.Hold ? Snap.Right
                : here == LockPinKind.Hold ? Snap.Left
                : Snap.Right;
        }
        return here == LockPinKind.Move ? Snap.Left
            : next == LockPinKind.HideBig ? Snap.Left
            : next == LockPinKind.Move ? Snap.Right
            : here == LockPinKind.Hold ? Snap.Left
            : next == LockPinKind.Hold ? Snap.Right
            : Snap.Left;
    }

    /// <summary>The pick touches the pin: the pin that it moves shows it.</summary>
    void moveBut()
    {
        var pin = numStopObj;
        if (pressed[pin])
            return;
        switch (objTypes[pin])
        {
            case LockPinKind.Trap:
                view.Pins[pin].Lift();
                break;
            case LockPinKind.Move or LockPinKind.Big:
                view.Pins[pin].Lift();
                game.audioM.PlaySnd(SoundId.coinTake);
                break;

            // The hidden half belongs to the big pin on its left. A harmless pin only jolts, and moves no other.
            case LockPinKind.HideBig:
                view.Pins[pin - 1].Lift();
                game.audioM.PlaySnd(SoundId.coinTake);
                break;
            case LockPinKind.Hold:
                view.Pins[pin].Jolt();
                break;
        }
    }

    /// <summary>The press is over: the lock opens, the trap goes off, or the sweep goes on.</summary>
    void resumePickMove()
    {
        var pin = numStopObj;
        switch (objTypes[pin])
        {
            case LockPinKind.Trap:
                pressed[pin] = true;
                view.GoOff();
                return;
            case LockPinKind.Move when !pressed[pin]:
                pressed[pin] = true;
                totalNumObj--;
                break;
            case LockPinKind.Big when !pressed[pin]:
                pressed[pin] = pressed[pin + 1] = true;
                totalNumObj -= 2;
                break;
            case LockPinKind.HideBig when !pressed[pin]:
                pressed[pin] = pressed[pin - 1] = true;
                totalNumObj -= 2;
                break;
            default:
                movePause = false;
                return;
        }
        ShowProgress();
        if (totalNumObj > 0)
            movePause = false;
        else
            view.SpringOpen();
    }

    /// <summary>The trap has gone off: the lock goes, and the blow falls on the hero.</summary>
    void Trip()
    {
        view.Active = false;
        game.loseChestGame(game.dControll.nextCellType == CellType.FlyingPetCage
            ? Game.CageTrapPercent
            : Game.ChestTrapPercent);
    }

    /// <summary>The shackle has sprung: the chest or the cage opens.</summary>
    void FinishOpening() => game.LockOpened(oneShot);
}
