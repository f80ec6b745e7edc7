namespace Skarnwardens.Model;

/// <summary>How fine an item is, from the poorest to the best.</summary>
enum ItemQuality
{
    Normal,
    Green,
    Blue,
    Purple,
    Gold,
}
