namespace Skarnwardens.Model;

/// <summary>The rewards that a window may offer beside its own, each named for the window that grants it.</summary>
enum AdRewardTag
{
    /// <summary>The special offer's gold or potion.</summary>
    Gold,

    /// <summary>Gold in the healer's or the forge's window.</summary>
    Craft,

    /// <summary>A revive after a death.</summary>
    Death,

    /// <summary>The reward window's extra reward.</summary>
    Bonus,

    /// <summary>Half price at a road encounter.</summary>
    Price,

    /// <summary>Full health and a potion at the cave's rest stop.</summary>
    Relax,

    /// <summary>One more spin of the fortune wheel.</summary>
    Wheel,
}
