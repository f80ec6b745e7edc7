namespace Skarnwardens.MiniGames;

/// <summary>
/// The lock pick: a padlock cut open to show its pins, the pick beneath them, what each pin does, and a button that
/// breaks the lock at once. A tap anywhere on the lock stops the pick.
/// </summary>
sealed class LockPickView : GameWindow
{
    const float WindowWidth = 700;
    const float StageWidth = 650, StageHeight = 312;

    /// <summary>The lock's figure has its origin on the line where the pins hang; this is that line in the stage.</summary>
    const float LockOriginY = 40;

    /// <summary>The pin row is drawn larger than its own units, to fill the slot that the lock's picture cuts.</summary>
    const float RowScale = 1.5f;

    /// <summary>The slot in the row's units, from the middle of the pins that are seen.</summary>
    const float SlotHalfWidth = 196.5f, SlotTop = -64, SlotBottom = 40;

    /// <summary>The pick's tip rests just below the pins' points.</summary>
    const float PickRestY = 14;

    const float LegendIcon = 36;
    const float LegendTextWidth = 118;
    const float PinsLeftY = 87, QuickMarkY = -134;
    const float PinsLeftWidth = 300, QuickMarkWidth = 320, MarkHeight = 30;
    const float AutoBreakWidth = 200;

    /// <summary>Taps stop the pick as the pointer goes down, where timing counts.</summary>
    public readonly Button TapArea = new() { ClicksOnPress = true, ShowsStates = false };

    /// <summary>Pin 0 fixes where the row begins and is never seen.</summary>
    public readonly LockPin[] Pins;

    public readonly Figure Pick = new(Art.Sheet("miniGames/lockPick")) { Y = PickRestY };
    public readonly Label PinsLeft = Theme.Outlined(20).Coloured(Theme.Cream);
    public readonly Label QuickMark = Theme.Outlined(18, OwnText.LockQuickBonus).Coloured(Theme.Gold);
    public readonly Label Hint = Theme.Body(OwnText.LockHint).Aligned(Side.Top);
    public readonly TextButton AutoBreak = Theme.Button(Tone.Gold, icon: Icons.Key).Wide(AutoBreakWidth);

    readonly Figure lockBody = new(Art.Sheet("miniGames/lock"));
    readonly Animator lockAnim;
    readonly Animator pressAnim;

    /// <param name="pinCount">The lock's picture has a slot for the usual count.</param>
    public LockPickView(int pinCount = miniGameLocker.UsualPinCount) : base(WindowWidth)
    {
        Pins = [.. Enumerable.Range(0, pinCount).Select(_ => new LockPin())];
        Title = OwnText.LockTitle;
        Close.Active = false;
        lockAnim = lockBody.AddComponent(new Animator(Art.Clips("miniGames/lock"), Clock.Unscaled))
            .On("sprung", () => SprungOpen?.Invoke())
            .On("tripped", () => Tripped?.Invoke());
        pressAnim = Pick.AddComponent(new Animator(Art.Clips("miniGames/lockPick"), Clock.Unscaled))
            .On("press", () => Press?.Invoke())
            .On("done", () => PressEnded?.Invoke());

        var middle = (miniGameLocker.len * pinCount + miniGameLocker.objWidth) / 2;
        var row = new Node
        {
            Size = new Vector2(2 * SlotHalfWidth, SlotBottom - SlotTop),
            Pivot = new Vector2((middle - SlotHalfWidth) / -(2 * SlotHalfWidth), -SlotTop / (SlotBottom - SlotTop)),
            Scale = new Vector2(RowScale),
            Position = new Vector2(-middle * RowScale, LockOriginY),
            ClipsChildren = true,
        };
        row.Add([.. Pins, Pick]);
        lockBody.Position = new Vector2(0, LockOriginY);
        PinsLeft.Size = new Vector2(PinsLeftWidth, MarkHeight);
        PinsLeft.Position = new Vector2(0, LockOriginY + PinsLeftY);
        QuickMark.Size = new Vector2(QuickMarkWidth, MarkHeight);
        QuickMark.Position = new Vector2(0, LockOriginY + QuickMarkY);
        TapArea.Size = new Vector2(StageWidth, StageHeight);
        TapArea.Add(lockBody, row, PinsLeft, QuickMark);

        var legend = new Row { Spacing = Theme.Gap }.With(
            LegendEntry(LockPinKind.Move, OwnText.LockLegendMove, Theme.Gold),
            LegendEntry(LockPinKind.Hold, OwnText.LockLegendHold, Theme.Cream),
            LegendEntry(LockPinKind.Trap, OwnText.LockLegendTrap, Theme.Bad),
            AutoBreak);
        // The hint lies below the lock, so that the shackle springs up toward the title, away from any words.
        Content.Add(TapArea, Hint, legend);
    }

    /// <summary>The pick touches the pin that it stopped on.</summary>
    public event Action? Press;

    /// <summary>The pick has drawn back from the pin.</summary>
    public event Action? PressEnded;

    /// <summary>The shackle of an opened lock has sprung.</summary>
    public event Action? SprungOpen;

    /// <summary>The case has stopped rattling after its trap went off.</summary>
    public event Action? Tripped;

    /// <summary>The lock shut again and the pick at rest, for a new row of pins.</summary>
    public void Reset()
    {
        lockAnim.Play("idle");
        pressAnim.Stop();
        AutoBreak.Enabled = true;
    }

    /// <summary>The pick is pressing a pin, and the sweep waits.</summary>
    public bool IsPressing => pressAnim.IsPlaying;

    /// <summary>The shackle is springing open, or the case rattles from its trap: the game is over.</summary>
    public bool IsEnding => lockAnim.State is "open" or "fail";

    /// <summary>A harmless pin gets a light push; any other a firm one.</summary>
    public void PlayPress(bool onHarmlessPin) => pressAnim.Play(onHarmlessPin ? "hold" : "move");

    public void SpringOpen()
    {
        (QuickMark.Active, AutoBreak.Enabled) = (false, false);
        lockAnim.Play("open");
    }

    public void GoOff()
    {
        AutoBreak.Enabled = false;
        lockAnim.Play("fail");
    }

    static Row LegendEntry(LockPinKind kind, string text, Color color)
    {
        var icon = new Image(LockPin.Picture(kind)).Sized(LegendIcon / 2, LegendIcon);
        var label = Theme.Line(15, text).Coloured(color).Aligned(Side.Left);
        label.Width = LegendTextWidth;
        return new Row { Spacing = Theme.Gap / 2 }.With(icon, label);
    }
}
