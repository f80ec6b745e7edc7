namespace Skarnwardens.Combat;

/// <summary>
/// A hero standing on the node's origin and breathing: the shared skeleton, dressed in that hero's own pictures.
/// </summary>
sealed class HeroFigure : Node
{
    const float WomanSize = 0.92f;
    const string Helmet = "helmet", HelmetBack = "helmetBack", TopHair = "topHair";

    readonly Figure rig = new(Art.Sheet("heroes/rig"));
    readonly Sheet skin;

    public HeroFigure(HeroId hero)
    {
        skin = Art.Sheet($"heroes/{ArtName(hero)}");
        foreach (var picture in skin.Groups)
            rig[picture.Name].Picture = picture;
        WearSpecialHelmet(false);
        Add(rig.Scaled(hero.Gender == Heroes.Woman ? WomanSize : 1));
        Animator = AddComponent(new Animator(Art.Clips("heroes/hero")));
        Animator.Play(HeroAnim.Idle.State);
    }

    public Animator Animator { get; }

    public bool ShowsHelmet => rig[Helmet].Picture is not null;

    /// <summary>The picture on the part that shows a type of gear: its first part, or the helmet.</summary>
    public Picture? PictureOf(ItemType type) => rig[GearSets.PartsOf(type)[0]].Picture;

    public static Picture Portrait(HeroId hero) => Art.Sheet("heroes/portraits")[ArtName(hero)];

    public static Picture StoryIcon(HeroId hero) => Art.Sheet("heroes/storyIcons")[ArtName(hero)];

    public void WearSpecialHelmet(bool worn) => WearHelmet(worn ? skin : null);

    /// <summary>Dresses the parts of one type of gear in a set's pictures; null takes it off.</summary>
    public void Wear(ItemType type, GearSet? set)
    {
        var sheet = set?.Figure();
        if (type == ItemType.Helmet)
        {
            WearHelmet(sheet);
            return;
        }
        foreach (var part in GearSets.PartsOf(type))
            rig[part].Picture = Group(sheet, part);
    }

    static string ArtName(HeroId hero) => hero.ToString().ToLowerInvariant();

    static Picture? Group(Sheet? sheet, string name) => sheet is not null && sheet.Has(name) ? sheet[name] : null;

    /// <summary>Puts on the helmet of a sheet, which takes the place of the top hair; null bares the head.</summary>
    void WearHelmet(Sheet? sheet)
    {
        rig[Helmet].Picture = Group(sheet, Helmet);
        rig[HelmetBack].Picture = Group(sheet, HelmetBack);
        rig[TopHair].Picture = ShowsHelmet ? null : Group(skin, TopHair);
    }
}
