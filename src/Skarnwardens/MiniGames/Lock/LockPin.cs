namespace Skarnwardens.MiniGames;

/// <summary>
/// One pin of the lock, hanging in its chamber. Lifted, it rises and sets with a glow, or, for a trap, bursts; a
/// harmless pin only jolts and falls back.
/// </summary>
sealed class LockPin : Node
{
    /// <summary>Each kind is a figure of its own; its origin is the pin's left edge where the pins hang.</summary>
    static readonly EnumTable<LockPinKind, string?> Sheets = new()
    {
        [LockPinKind.Move] = "miniGames/lockPinMove",
        [LockPinKind.Big] = "miniGames/lockPinBig",
        [LockPinKind.Trap] = "miniGames/lockPinTrap",
        [LockPinKind.Hold] = "miniGames/lockPinHold",
    };

    readonly Dictionary<LockPinKind, (Figure Figure, Animator Anim)> looks = [];

    public LockPinKind Kind { get; private set; }

    /// <summary>Whether the pin has risen and set, or gone off.</summary>
    public bool IsLifted => looks.TryGetValue(Kind, out var look) && look.Anim.State == "moveObj";

    /// <summary>The picture of a kind without its motion, as the legend shows it.</summary>
    public static Picture Picture(LockPinKind kind) => Art.Picture($"{Sheets[kind]}#body");

    /// <summary>Puts the pin at rest in its place, with the look of its kind; a pin that is not seen hides.</summary>
    public void Show(LockPinKind kind, float x)
    {
        Kind = kind;
        X = x;
        foreach (var (other, look) in looks)
        {
            look.Anim.Stop();
            look.Figure.Active = other == kind;
        }
        Active = Sheets[kind] is not null;
        if (Active && !looks.ContainsKey(kind))
        {
            var figure = AddChild(new Figure(Art.Sheet(Sheets[kind]!)));
            looks[kind] = (figure, figure.AddComponent(new Animator(Art.Clips("miniGames/lockPin"), Clock.Unscaled)));
        }
    }

    public void Lift() => looks[Kind].Anim.Play("moveObj");

    public void Jolt() => looks[Kind].Anim.Play("holdObj");
}
