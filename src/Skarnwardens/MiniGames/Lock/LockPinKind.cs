namespace Skarnwardens.MiniGames;

/// <summary>What a pin of the lock does when the pick presses it.</summary>
enum LockPinKind
{
    /// <summary>Pin 0, unseen: it only fixes where the row begins.</summary>
    Hide,

    /// <summary>Not yet given a kind; only while the row is laid out.</summary>
    Free,

    /// <summary>Beside a pin to lift, and kept free for as long as others are, so that those pins lie apart.</summary>
    FreeFix,

    /// <summary>A pin to lift; it counts one toward opening.</summary>
    Move,

    /// <summary>Two neighbouring pins to lift, drawn as one; it counts two.</summary>
    Big,

    /// <summary>The right half of a big pin, unseen; pressing it lifts the big pin.</summary>
    HideBig,

    /// <summary>Pressing it sets the lock's trap off.</summary>
    Trap,

    /// <summary>Stuck fast and harmless: pressing it does nothing.</summary>
    Hold,
}

/// <summary>Which way the pick sweeps along the row.</summary>
enum SweepDirection
{
    Right,
    Left,
}
