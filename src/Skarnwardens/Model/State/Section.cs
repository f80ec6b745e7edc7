using System.Runtime.CompilerServices;

namespace Skarnwardens.Model;

/// <summary>Neighbouring positions of a stored list, one for each code of a family.</summary>
sealed class Section<TCode>(float[] values, int start, int count)
    where TCode : struct, Enum
{
    public ref float this[TCode code] => ref values.AsSpan(start, count)[Unsafe.BitCast<TCode, int>(code)];

    /// <summary>Whether the code has a position here: the last cell types, for one, are not counted.</summary>
    public bool Has(TCode code) => (uint)Unsafe.BitCast<TCode, int>(code) < count;
}
