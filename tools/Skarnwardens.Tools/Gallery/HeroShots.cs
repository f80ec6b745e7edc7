using Skarnwardens.Combat;

namespace Skarnwardens.Tools.Gallery;

/// <summary>Each hero with and without a helmet, the portraits and story icons, and every animation.</summary>
sealed class HeroShots : IShotList
{
    const int Columns = 6;
    const int IconColumns = 4;

    /// <summary>What a hero standing at rest takes up, around the feet.</summary>
    public static readonly Rect Standing = new(-70, -204, 136, 218);

    static readonly Rect Moving = new(-150, -210, 290, 228);

    public IEnumerable<Shot> Shots =>
    [
        new("heroes-bareheaded", stage => stage.Show(Cast(helmets: false))),
        new("heroes-helmets", stage => stage.Show(Cast(helmets: true))),
        new("heroes-portraits", stage => stage.Show(ContactSheet.Of(Art.Sheet("heroes/portraits"), IconColumns))),
        new("heroes-story-icons", stage => stage.Show(ContactSheet.Of(Art.Sheet("heroes/storyIcons"), IconColumns))),
        .. Enum.GetValues<HeroAnim>().Select(Film),
    ];

    static ContactSheet Cast(bool helmets) => new(
        Standing, Columns, Enum.GetValues<HeroId>().Select(hero => (hero.ToString(), (Node)Dressed(hero, helmets))));

    /// <summary>Each animation is played by another hero, so that the strips also try the clothes.</summary>
    static Shot Film(HeroAnim anim) => new(
        $"heroes-film-{anim.ToString().ToLowerInvariant()}",
        stage => stage.Show(
            FilmStrip.Of(anim.State, Moving, () => Dressed((HeroId)anim, anim == HeroAnim.ActiveIdle).Animator)));

    static HeroFigure Dressed(HeroId hero, bool helmet)
    {
        var figure = new HeroFigure(hero);
        figure.WearSpecialHelmet(helmet);
        return figure;
    }
}
