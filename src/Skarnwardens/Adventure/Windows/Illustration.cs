/*
 * Finds window pictures by joining a prefix to what WorldArt.NameOf gives for an enum value, so
 * enum members and art names must stay in step; hero portraits come from HeroFigure instead.
 */
using Skarnwardens.Combat;

namespace Skarnwardens.Adventure;

/// <summary>The round pictures of the information windows.</summary>
enum Illustration
{
    Movement,
    Fighting,
    Levels,
    Items,
    Pets,
    Cards,
    Taps,
    Death,
    Treasure,
    Speed,
    Potion,
    Helmet,
    Rest,
    Rate,
    Support,
}

static class WindowArt
{
    public static Picture Of(Illustration picture) => Named("windows/illustrations#", picture);

    public static Picture Of(HeroId hero) => HeroFigure.Portrait(hero);

    public static Picture Of(BuffId buff) => Named("icons/buffs#", buff);

    /// <summary>
    /// The well needs its own case because its art is named oldWell.
    /// </summary>
    public static Picture Of(RoadsideObject place) =>
        place == RoadsideObject.Well ? Art.Picture("road/oldWell") : Named("road/", place);

    static Picture Named(string prefix, Enum code) => Art.Picture(prefix + WorldArt.NameOf(code));
}
