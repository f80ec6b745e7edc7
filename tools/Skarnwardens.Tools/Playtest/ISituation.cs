namespace Skarnwardens.Tools.Playtest;

/// <summary>Of several situations at once, the player deals with the first in this order.</summary>
enum Urgency
{
    /// <summary>A window that the player knows what to do in.</summary>
    KnownWindow,

    /// <summary>Any other window, which is just closed.</summary>
    AnyWindow,

    /// <summary>A page that no window state names, and that other windows may lie on.</summary>
    Page,

    /// <summary>Something to see to before fighting or moving on.</summary>
    Chore,
    Fight,

    /// <summary>What the cell offers.</summary>
    Stop,
    Roll,
}

/// <summary>
/// One thing that the scripted player knows how to deal with. Each playthrough makes one of every class that
/// implements this.
/// </summary>
interface ISituation
{
    Urgency Urgency { get; }

    /// <summary>Makes at most one move, by pointer or back key; false if the situation is not at hand.</summary>
    bool Handle(Playthrough run);
}
