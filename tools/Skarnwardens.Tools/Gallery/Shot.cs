namespace Skarnwardens.Tools.Gallery;

/// <summary>The shots of one area of the game. The gallery finds every class that implements this.</summary>
interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>One picture of the gallery.</summary>
/// <param name="Name">The file's name, which starts with the area: <c>menu-quit</c>.</param>
/// <param name="Reach">Takes a freshly started game to what the picture shows.</param>
sealed record Shot(string Name, Action<Stage> Reach)
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. Implementations.Of<IShotList>()
            .SelectMany(list => list.Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal),
    ];

    /// <summary>A game of its own, in the given language or else English, played up to this shot and left to settle.</summary>
    public Stage SetUp(int width, int height, string? language = null)
    {
        var stage = new Stage(new HostSettings { Width = width, Height = height });
        new Player(stage).AcceptConsentIn(language ?? LangCode.English.Code);
        Reach(stage);
        stage.Settle();
        return stage;
    }
}
