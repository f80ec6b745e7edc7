namespace Skarnwardens.Model;

/// <summary>Where a new item is bound. Gifts and prizes count as drops.</summary>
enum ItemSource
{
    Drop,
    Shop,
}
