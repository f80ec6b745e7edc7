/*
 * Builds picture paths from enum names: a location becomes a folder under locations, a house or
 * road picture a file under houses or road, and Art.Picture is asked for the result. Renaming an
 * enum member therefore means renaming its art too.
 */
using System.Text.Json;

namespace Skarnwardens.Adventure;

/// <summary>Finds the pictures of the locations and of what stands in them by the names of their codes.</summary>
static class WorldArt
{
    const string ArtFolder = "art/";
    const string Extension = ".svg";

    public static Picture Backdrop(LocationKind location) => Art.Picture($"{Folder(location)}/backdrop");

    public static Picture RoadTile(LocationKind location) => Art.Picture($"{Folder(location)}/road");

    /// <summary>
    /// A listed path such as art/locations/greenwold/scenery/oak.svg is cut to
    /// locations/greenwold/scenery/oak, the form that Art.Picture is given elsewhere.
    /// </summary>
    public static Picture[] Scenery(LocationKind location) =>
    [
        .. Host.Current.Content.Files($"{ArtFolder}{Folder(location)}/scenery", $"*{Extension}")
            .Select(file => Art.Picture(file[ArtFolder.Length..^Extension.Length])),
    ];

    public static Picture Of(House house) => Art.Picture($"houses/{NameOf(house)}");

    public static Picture Of(RoadPicture picture) => Art.Picture($"road/{NameOf(picture)}");

    static string Folder(LocationKind location) => $"locations/{NameOf(location)}";

    /// <summary>
    /// Only the first word loses its capital: CaveGate becomes caveGate.
    /// </summary>
    public static string NameOf(Enum code) => JsonNamingPolicy.CamelCase.ConvertName(code.ToString());
}
