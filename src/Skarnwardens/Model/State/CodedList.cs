using System.Runtime.CompilerServices;

namespace Skarnwardens.Model;

/// <summary>A stored list with one position for each code of a family.</summary>
class CodedList<TCode, T>(int count) : StoredList<T>(count)
    where TCode : struct, Enum
    where T : struct
{
    public ref T this[TCode code] => ref values[Unsafe.BitCast<TCode, int>(code)];
}
