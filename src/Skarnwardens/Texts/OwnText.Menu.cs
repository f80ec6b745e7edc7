namespace Skarnwardens.Texts;

static partial class OwnText
{
    public static string MenuSoundSwitch => Named();
    public static string MenuMusicSwitch => Named();
    public static string RunRefusedTitle => Named();
    public static string RunRefused => Named();

    // HeroName finds these by the names of the heroes.
    public static string Corwin => Named();
    public static string Maribel => Named();
    public static string Ragnar => Named();
    public static string Isolde => Named();
    public static string Fenwick => Named();
    public static string Brunhild => Named();
    public static string Aldous => Named();
    public static string Wren => Named();
    public static string Torvald => Named();
    public static string Sable => Named();
    public static string Osric => Named();
    public static string Yuna => Named();

    public static string HeroName(HeroId hero) => Named(hero.ToString());
}
