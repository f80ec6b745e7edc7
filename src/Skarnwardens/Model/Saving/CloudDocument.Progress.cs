namespace Skarnwardens.Model;

static partial class CloudDocument
{
    const int BeforeTheMarker = 0;
    const int AtTheStart = 1;
    const int AfterTheLists = 2;
    const int AtTheEnd = 3;
    const int ForAnEmptySlot = 4;

    // The first run slot also reports after its single values and after each of its first five tables.
    const int FirstSlotAfterScalars = 19;
    const int FirstSlotRowReports = 5;

    /// <summary>
    /// What each run slot reports: before its marker, at the start of a saved run, after its lists, at its end, and for
    /// an empty slot; 0 where it reports nothing. The first slot's first report is the end of the global section.
    /// </summary>
    static readonly int[][] SlotReports =
    [
        [16, 17, 18, 25, 26], [27, 28, 29, 30, 31], [32, 33, 34, 35, 36], [37, 38, 39, 40, 41],
        [42, 43, 44, 45, 46], [47, 48, 49, 50, 51], [52, 53, 54, 55, 56], [57, 58, 59, 60, 61],
        [62, 63, 64, 65, 66], [67, 68, 69, 70, 71], [72, 0, 73, 74, 0], [75, 0, 76, 77, 78],
        [79, 80, 81, 0, 0], [82, 83, 84, 85, 86], [87, 88, 89, 90, 91], [92, 93, 94, 0, 95],
        [96, 97, 0, 0, 98],
    ];
}
