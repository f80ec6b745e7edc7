namespace Skarnwardens.Texts;

static partial class OwnText
{
    public static string Versus => Named(nameof(Versus));
}
