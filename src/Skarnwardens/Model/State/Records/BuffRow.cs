namespace Skarnwardens.Model;

/// <summary>A buff or curse that is at work.</summary>
sealed class BuffRow() : StoredRecord<BuffRow, float>(Width)
{
    public const int Width = 2;

    public BuffId id { get => (BuffId)values[0]; set => values[0] = (int)value; }
    public ref float secondsLeft => ref values[1];
}
