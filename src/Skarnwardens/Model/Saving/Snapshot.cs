namespace Skarnwardens.Model;

/// <summary>Values of stored fields held apart from <see cref="GSave"/>, so that they can be checked first.</summary>
sealed class Snapshot
{
    readonly Dictionary<string, Array> rowsByStem = [];

    public bool Has(StoredField field) => rowsByStem.ContainsKey(field.Stem);

    /// <summary>A scalar or a flat list is put as a single row.</summary>
    public void Put<T>(StoredField<T> field, T[][] rows) => rowsByStem[field.Stem] = rows;

    public T[][] Rows<T>(StoredField<T> field) => (T[][])rowsByStem[field.Stem];

    public T[] List<T>(StoredField<T> field) => Rows(field)[0];

    public T Scalar<T>(StoredField<T> field) => List(field)[0];
}
