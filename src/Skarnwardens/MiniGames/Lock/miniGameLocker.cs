using Skarnwardens.Adventure;

namespace Skarnwardens.MiniGames;

/// <summary>
/// The lock of a chest or a cage: a row of pins, and a pick that sweeps along it. A tap stops the pick on a pin and
/// presses it: the pins to lift open the lock, a trap ends the game, and the rest do nothing. The game stands still
/// meanwhile, so the pick sweeps on real time. Lengths are in the units of the pin row, where pin 0 stands at 0.
/// </summary>
sealed partial class miniGameLocker
{
    /// <summary>Pin 0, which is never seen, and sixteen pins to press: few enough that pins to lift may touch.</summary>
    public const int UsualPinCount = 17;

    /// <summary>Pin 0 and room for the most pins to lift.</summary>
    const int FewestPins = MostMovePins + 1;

    const int FewestMovePins = 4, MostMovePins = 7;

    /// <summary>From one pin's left edge to the next one's.</summary>
    public const float len = 23;

    public const float objWidth = 20;

    /// <summary>How far inside the outer pins' edges the sweep turns.</summary>
    const float fixPosPick = 5;

    /// <summary>How far inside a pin's edge a stop that falls beside it is moved.</summary>
    const float fixpp = 1;

    readonly Game game;
    readonly LockPickView view;

    readonly LockPinKind[] objTypes;
    readonly bool[] pressed;
    readonly List<int> freeNums = [];

    /// <summary>The pick's left and right end, where its sweep turns.</summary>
    readonly float[] startEndPicPos = new float[2];

    /// <summary>Pin 0's place, from which the row is laid out.</summary>
    const float startPos = 0;

    public miniGameLocker(Game game, LockPickView view)
    {
        (this.game, this.view) = (game, view);
        if (view.Pins.Length < FewestPins)
            throw new ArgumentException($"A lock needs at least {FewestPins} pins.", nameof(view));
        objTypes = new LockPinKind[view.Pins.Length];
        pressed = new bool[view.Pins.Length];
        view.Press += moveBut;
        view.PressEnded += resumePickMove;
        view.SprungOpen += FinishOpening;
        view.Tripped += Trip;
        view.TapArea.Pressed += stopPick;
    }

    /// <summary>What each pin is, in order; pin 0 is <see cref="LockPinKind.Hide"/>.</summary>
    public IReadOnlyList<LockPinKind> Kinds => objTypes;

    public IReadOnlyList<bool> Pressed => pressed;

    /// <summary>Pins still to lift; a big pin counts two.</summary>
    public float totalNumObj { get; private set; }

    /// <summary>The pick has not yet come back to where it started, so an opening now is a quick pick.</summary>
    public bool oneShot { get; private set; }

    /// <summary>The sweep is stopped while the pick presses a pin, and once the lock is open.</summary>
    public bool movePause { get; private set; }

    public SweepDirection moveDir { get; private set; }

    /// <summary>The pick's place along the row.</summary>
    public float PickX { get; private set; }

    /// <summary>The pin that the pick pressed last.</summary>
    public int numStopObj { get; private set; }

    /// <summary>The sweep's range, from the left end to the right.</summary>
    float coef => startEndPicPos[1] - startEndPicPos[0];

    /// <summary>How many pins the row holds, pin 0 among them.</summary>
    int n => objTypes.Length;

    /// <summary>Builds a new row of pins and starts the pick at its left end.</summary>
    public void generateLockElements()
    {
        Time.Scale = 0;
        startEndPicPos[0] = startPos + len + fixPosPick;
        startEndPicPos[1] = startPos + len * (n - 1) + objWidth - fixPosPick;
        angle = -SweepEnd;
        moveDir = SweepDirection.Right;
        movePause = false;
        PlacePick(startEndPicPos[0]);

        var moves = Rng.Range(FewestMovePins, MostMovePins + 1);
        var traps = (int)MathF.Round((n - 1 - moves) / 3f * 2, MidpointRounding.AwayFromZero);
        totalNumObj = moves;
        Array.Fill(objTypes, LockPinKind.Free);
        objTypes[0] = LockPinKind.Hide;
        Array.Clear(pressed);
        PlaceMovePins(moves);
        Replace(LockPinKind.FreeFix, LockPinKind.Free);
        PlaceTraps(traps);
        Replace(LockPinKind.Free, LockPinKind.Hold);
        MergeNeighbours();

        for (var pin = 0; pin < n; pin++)
            view.Pins[pin].Show(objTypes[pin], startPos + len * pin);
        oneShot = true;
        view.AutoBreak.Text = GameText.BreakLock;
        view.Reset();
        ShowProgress();
    }

    /// <summary>Rebuilds <see cref="freeNums"/> as the pins of one kind, in order.</summary>
    void findFree(LockPinKind kind)
    {
        freeNums.Clear();
        for (var pin = 0; pin < n; pin++)
        {
            if (objTypes[pin] == kind)
                freeNums.Add(pin);
        }
    }

    /// <summary>While free pins remain, each pin to lift keeps its neighbours free of others.</summary>
    void PlaceMovePins(int moves)
    {
        for (var placed = 0; placed < moves; placed++)
        {
            findFree(LockPinKind.Free);
            if (freeNums.Count == 0)
                findFree(LockPinKind.FreeFix);
            var pin = freeNums[Rng.Range(0, freeNums.Count)];
            objTypes[pin] = LockPinKind.Move;
            foreach (var beside in (ReadOnlySpan<int>)[pin - 1, pin + 1])
            {
                if (beside >= 0 && beside < n && objTypes[beside] == LockPinKind.Free)
                    objTypes[beside] = LockPinKind.FreeFix;
            }
        }
    }

    void PlaceTraps(int traps)
    {
        findFree(LockPinKind.Free);
        for (var placed = 0; placed < traps; placed++)
        {
            var drawn = Rng.Range(0, freeNums.Count);
            objTypes[freeNums[drawn]] = LockPinKind.Trap;
            freeNums.RemoveAt(drawn);
        }
    }

    /// <summary>Two pins to lift side by side become one big pin, which the pick lifts at one press.</summary>
    void MergeNeighbours()
    {
        for (var pin = 0; pin < n - 1; pin++)
        {
            if (objTypes[pin] != LockPinKind.Move || objTypes[pin + 1] != LockPinKind.Move)
                continue;
            objTypes[pin] = LockPinKind.Big;
            objTypes[++pin] = LockPinKind.HideBig;
        }
    }

    void Replace(LockPinKind from, LockPinKind to)
    {
        for (var pin = 0; pin < n; pin++)
        {
            if (objTypes[pin] == from)
                objTypes[pin] = to;
        }
    }

    void PlacePick(float x)
    {
        PickX = x;
        view.Pick.X = x;
    }

    void ShowProgress()
    {
        view.PinsLeft.Text = $"{OwnText.LockPinsLeft}{Math.Max(0, totalNumObj)}";
        view.QuickMark.Active = oneShot;
    }
}
