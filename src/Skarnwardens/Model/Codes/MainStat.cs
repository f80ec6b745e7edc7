namespace Skarnwardens.Model;

/// <summary>The three stats that a hero trains.</summary>
enum MainStat
{
    Strength,
    Endurance,
    Luck,
}
