namespace Skarnwardens.Model;

/// <summary>
/// All that is saved: the run in progress and what outlives it. A field's name is also the stem of its keys, so none
/// may be renamed. Whoever changes a list also sets its dirty flag in <see cref="SC"/>. Switches are 1 or 0.
/// </summary>
static partial class GSave
{
    /// <summary>The keys that mark a section as saved: the global one first, then one for each run slot.</summary>
    public static readonly IReadOnlyList<string> saveIndex =
    [
        "BMGlobal_Release",
        .. Enumerable.Range(0, GameMode.Endless.Slot).Select(slot => $"DODiro_{slot}_Release"),
        .. Enumerable.Range(0, Heroes.Count).Select(hero => $"BMPers_{hero}_Release"),
    ];

    static GSave() => Reset();

    public static void Reset()
    {
        ResetRun();
        ResetGlobal();
    }
}
