namespace Skarnwardens.Model;

/// <summary>Whom or what a coin is knocked out of.</summary>
enum CoinSource
{
    /// <summary>The hero, who loses it.</summary>
    Hero,
    Monster,
    House,
}
