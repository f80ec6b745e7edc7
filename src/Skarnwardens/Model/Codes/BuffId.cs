namespace Skarnwardens.Model;

/// <summary>The timed effects on the hero: six that skills cast, three blessings and three curses.</summary>
enum BuffId
{
    Damage,
    Luck,
    Regeneration,
    Invulnerability,
    Reflection,
    Absorption,
    StrengthUp,
    EnduranceUp,
    LuckUp,
    StrengthDown,
    EnduranceDown,
    LuckDown,
}

static class Buffs
{
    public const int Count = (int)BuffId.LuckDown + 1;

    extension(BuffId buff)
    {
        public bool IsCurse => buff >= BuffId.StrengthDown;
    }
}
