namespace Skarnwardens.Model;

/// <summary>The average damage per second by source, from which monsters take their health.</summary>
sealed class DpsData() : StoredList<int>(count: 3)
{
    public ref int hero => ref values[0];
    public ref int pets => ref values[1];
    public ref int taps => ref values[2];
}
