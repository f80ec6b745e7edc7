using System.Xml.Linq;
using Skarnwardens.Combat;

namespace Skarnwardens.Tools.Gallery;

/// <summary>The bestiary, and every drawn monster in motion. A new picture appears here by itself.</summary>
sealed class MonsterShots : IShotList
{
    const int PerSheet = 15;
    const int Columns = 5;

    static readonly Rect Standing = new(-170, -245, 340, 265);
    static readonly Rect Moving = new(-340, -270, 580, 295);

    public IEnumerable<Shot> Shots =>
    [
        .. Drawn().Chunk(PerSheet).Select((page, index) => new Shot(
            $"monsters-sheet-{index + 1}",
            stage => stage.Show(new ContactSheet(Standing, Columns, page.Select(Labelled))))),
        .. Drawn().Select(Film),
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

    /// <summary>Every monster that is drawn, since kin that share a clip file can still move apart at their joints.</summary>
    static Shot Film((Monster Monster, string Clips) drawn) => new(
        $"monsters-film-{drawn.Clips.ToLowerInvariant()}-{drawn.Monster.ToString().ToLowerInvariant()}",
        stage => stage.Show(FilmStrip.Rows(Moving, Enum.GetValues<MonsterAnim>().Select(anim =>
        {
            var state = MonsterFigure.StateOf(anim);
            return (drawn.Monster.ToString(), state, (Func<Animator>)(() => new MonsterFigure(drawn.Monster).Animator));
        }))));
}
