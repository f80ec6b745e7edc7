namespace Skarnwardens.Model;

/// <summary>
/// The one description of what is stored under which keys. Saving, loading and checking all walk these tables. The
/// stems are a file format: renaming a field of <see cref="GSave"/> must not change them.
/// </summary>
static partial class StoredKeys
{
    public const string Saved = "save";
    public const string NotSaved = "no save";

    public static string GlobalMarker => GSave.saveIndex[0];

    public static string RunMarker(GameMode mode) => GSave.saveIndex[1 + mode.Slot];

    public static bool IsSaved(string marker) => Prefs.GetString(marker, NotSaved) == Saved;

    static StoredField<T> Scalar<T>(string stem, Variable<T> variable, T absent, Variable<bool>? flag = null) =>
        new(stem, StoredShape.Scalar, () => [[variable()]], rows => variable() = rows[0][0])
        {
            Default = absent,
            Flag = flag,
        };

    static StoredField<T> Fixed<T>(string stem, StoredList<T> list, Variable<bool>? flag = null, T absent = default)
        where T : struct =>
        new(stem, StoredShape.List, () => [[.. list]], rows => list.CopyFrom([.. rows[0].Take(list.Count)]))
        {
            Default = absent,
            Flag = flag,
            Length = list.Count,
        };
}
