namespace Skarnwardens.Model;

/// <summary>By monster number, whether its pet was ever found in gold quality.</summary>
sealed class PetCollection() : StoredList<int>(Defaults)
{
    public const int NotCollectible = -1;
    public const int NotFound = 0;
    public const int Found = 1;

    static readonly int[] NeverPets =
        [0, 3, 4, 5, 6, 7, 9, 13, 15, 16, 17, 19, 20, 27, 28, 31, 32, 33, 35, 39, 42, 44, 45, 48];

    static readonly int[] Defaults =
        [.. Enum.GetValues<Monster>().Select(monster => IsCollectible((int)monster) ? NotFound : NotCollectible)];

    public static bool IsCollectible(int monster) => !NeverPets.Contains(monster);
}
