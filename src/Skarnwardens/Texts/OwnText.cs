using System.Runtime.CompilerServices;

namespace Skarnwardens.Texts;

/// <summary>Texts that no list holds. Each stands in the table <c>[own]</c> under the name of its property.</summary>
static partial class OwnText
{
    static string Named([CallerMemberName] string name = "") => MultyLang.Current.Own(name);
}
