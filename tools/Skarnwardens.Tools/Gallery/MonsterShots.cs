using System.Xml.Linq;
using Skarnwardens.Combat;

namespace Skarnwardens.Tools.Gallery;

/// <summary>The bestiary, and every clip file in motion. A new picture or clip file appears here by itself.</summary>
sealed class MonsterShots : IShotList
{
    const int PerSheet = 15;
    const int Columns = 5;

    static readonly Rect Standing = new(-170, -245, 340, 265);
    static readonly Rect Moving = new(-270, -270, 470, 295);

    public IEnumerable<Shot> Shots =>
    [
        .. Drawn().Chunk(PerSheet).Select((page, index) => new Shot(
            $"monsters-sheet-{index + 1}",
            stage => stage.Show(new ContactSheet(Standing, Columns, page.Select(Labelled))))),
        .. Drawn().DistinctBy(drawn => drawn.Clips).SelectMany(_ => Enum.GetValues<MonsterAnim>(), Film),
    ];

    /// <summary>Read from the files, because shots are listed before any game runs.</summary>
    static IEnumerable<(Monster Monster, string Clips)> Drawn() =>
        from file in ContentFolder.Shipped.Files("art", "*.svg")
        where file.StartsWith("art/monsters/", StringComparison.Ordinal)
        let clips = XElement.Parse(ContentFolder.Shipped.ReadText(file)).Attribute("data-clips")!.Value
        orderby clips
        select (Enum.Parse<Monster>(Path.GetFileNameWithoutExtension(file), ignoreCase: true), clips);

    static (string Caption, Node Subject) Labelled((Monster Monster, string Clips) drawn) =>
        (drawn.Monster.ToString(), new MonsterFigure(drawn.Monster));

    static Shot Film((Monster Monster, string Clips) drawn, MonsterAnim anim)
    {
        var state = MonsterFigure.StateOf(anim);
        return new Shot(
            $"monsters-film-{drawn.Clips.ToLowerInvariant()}-{state}",
            stage => stage.Show(FilmStrip.Of(state, Moving, () => new MonsterFigure(drawn.Monster).Animator)));
    }
}
