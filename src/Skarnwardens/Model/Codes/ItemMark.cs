namespace Skarnwardens.Model;

/// <summary>The tag on an item's cell.</summary>
enum ItemMark
{
    None,
    New,
    Sold,
}
