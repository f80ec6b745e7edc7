/*
 * Builds picture paths once from enum names, lowering the first letter: Shop becomes
 * board/cells#shop. Renaming a member changes its path.
 */
namespace Skarnwardens.Adventure;

/// <summary>The pictures of the path's cells.</summary>
static class CellIcons
{
    static readonly Dictionary<CellType, string> Paths = Enum.GetValues<CellType>()
        .ToDictionary(cell => cell, cell => $"board/cells#{char.ToLowerInvariant($"{cell}"[0])}{$"{cell}"[1..]}");

    public static Picture? Of(CellType cell) => cell == CellType.Blank ? null : Art.Picture(Paths[cell]);
}
