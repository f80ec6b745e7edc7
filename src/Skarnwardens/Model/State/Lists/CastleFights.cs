namespace Skarnwardens.Model;

/// <summary>The chain of fights in the current castle.</summary>
sealed class CastleFights() : StoredList<int>([0, 5])
{
    public ref int left => ref values[0];
    public ref int total => ref values[1];
}
