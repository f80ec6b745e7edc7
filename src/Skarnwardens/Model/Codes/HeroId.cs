namespace Skarnwardens.Model;

/// <summary>The twelve heroes: men have the even numbers, women the odd ones.</summary>
enum HeroId
{
    Corwin,
    Maribel,
    Ragnar,
    Isolde,
    Fenwick,
    Brunhild,
    Aldous,
    Wren,
    Torvald,
    Sable,
    Osric,
    Yuna,
}

static class Heroes
{
    public const int Count = (int)HeroId.Yuna + 1;
    public const string Man = "m";
    public const string Woman = "w";

    extension(HeroId hero)
    {
        /// <summary>The hero's set of pictures, as <see cref="GSave.gender"/> stores it.</summary>
        public string Gender => (int)hero % 2 == 0 ? Man : Woman;
    }
}
