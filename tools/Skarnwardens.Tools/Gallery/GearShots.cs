using Skarnwardens.Combat;

namespace Skarnwardens.Tools.Gallery;

/// <summary>Every gear set's icons, and each set worn whole by the men and by the women.</summary>
sealed class GearShots : IShotList
{
    const float IconSize = 96;

    static readonly Rect Icon = new(-IconSize / 2, -IconSize / 2, IconSize, IconSize);

    public IEnumerable<Shot> Shots =>
    [
        new("gear-icons", stage => stage.Show(new ContactSheet(Icon, GearSets.Count, Icons()))),
        new("gear-worn-men", stage => stage.Show(Cast(Heroes.Man))),
        new("gear-worn-women", stage => stage.Show(Cast(Heroes.Woman))),
    ];

    /// <summary>A row a type of gear, a column a set.</summary>
    static IEnumerable<(string, Node)> Icons() =>
        from type in Enumerable.Range(0, ItemTypes.GearCount).Select(type => (ItemType)type)
        from set in Enum.GetValues<GearSet>()
        select ($"{set} {type}".ToLowerInvariant(), (Node)new Image(set.Icon(type)) { Size = Icon.Size });

    /// <summary>Each set worn whole, by the heroes of one gender in turn.</summary>
    static ContactSheet Cast(string gender)
    {
        var heroes = Enum.GetValues<HeroId>().Where(hero => hero.Gender == gender).ToArray();
        return new(HeroShots.Standing, GearSets.Count / 2, Enum.GetValues<GearSet>().Select(set =>
        {
            var figure = new HeroFigure(heroes[(int)set % heroes.Length]);
            for (var type = ItemType.Weapon; type.IsGear; type++)
                figure.Wear(type, set);
            return (set.ToString(), (Node)figure);
        }));
    }
}
