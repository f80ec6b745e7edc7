namespace Skarnwardens.Model;

/// <summary>One row of a stored table. Two rows with the same numbers are still two things, such as two pets.</summary>
abstract class StoredRecord<TSelf, T>(int width, T fill = default) : StoredList<T>(width, fill)
    where TSelf : StoredRecord<TSelf, T>, new()
    where T : struct
{
    public static TSelf From(IReadOnlyList<T> raw)
    {
        var record = new TSelf();
        record.CopyFrom(raw);
        return record;
    }

    public TSelf Clone() => From(this);
}
