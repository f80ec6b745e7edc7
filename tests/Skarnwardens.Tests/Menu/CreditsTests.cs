/*
 * Checks the credits, the windows reached from them, the first help and the history, and which
 * outside pages are offered. ConfigurableContent copies the shipped content once for the class,
 * and Start rewrites its link configuration before building a Player on it. That order matters,
 * because a page is offered according to the configuration the game finds. Opened links are caught
 * by the ManualDevice instead of a browser, and tests follow the windows by MenuState and by what
 * the player can tap.
 */
using System.Text.Json;
using Skarnwardens.Menu;
using Skarnwardens.Platform.Services;
using Skarnwardens.Services;
using Skarnwardens.Testing;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Menu;

/// <summary>A copy of the shipped content, whose configuration each test writes for itself.</summary>
public sealed class ConfigurableContent : IDisposable
{
    readonly ScratchFolder folder = new();

    public ConfigurableContent()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "content");
        // The walk covers subfolders too, and the relative path keeps each copy at the same place
        // below the scratch folder.
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = folder.File(Path.GetRelativePath(shipped, file));
            // File.Copy does not create folders, so the parent must exist first; CreateDirectory
            // does nothing if it is already there.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        Folder = new ContentFolder(folder.Path);
    }

    /// <summary>One folder for all, so that its pictures are drawn once.</summary>
    internal ContentFolder Folder { get; }

    /// <summary>The address that <see cref="Configure"/> gives a page.</summary>
    internal static string Address(Link link) => $"https://localhost/{Name(link)}";

    /// <summary>Gives these pages an address, and all others none.</summary>
    internal void Configure(IEnumerable<Link> links) =>
        folder.Write("config.json", JsonSerializer.Serialize(new Dictionary<string, Dictionary<string, string>>
        {
            ["links"] = Enum.GetValues<Link>().ToDictionary(Name, link => links.Contains(link) ? Address(link) : ""),
        }));

    /// <summary>
    /// StorePage becomes storePage. The configuration keys and the made-up addresses both use this
    /// name, so a page's address tells which page it belongs to.
    /// </summary>
    static string Name(Link link) => JsonNamingPolicy.CamelCase.ConvertName(link.ToString());

    public void Dispose() => folder.Dispose();
}

/// <summary>
/// xUnit makes one fixture for the class and a new instance of the class for each test, running
/// them one after another. So tests can share the copied folder and rewrite its configuration
/// without disturbing each other.
/// </summary>
public class CreditsTests(ConfigurableContent content) : IClassFixture<ConfigurableContent>
{
    static readonly Link[] Pages =
        [Link.StorePage, Link.WebSite, Link.SocialPage, Link.SecondSocialPage, Link.MakerSocialPage, Link.DesktopStorePage];

    /// <summary>
    /// A new device comes with each test, so its list of opened links starts empty.
    /// </summary>
    readonly ManualDevice device = new();

    /// <summary>The credits' smaller windows, by their state, and the buttons that open them.</summary>
    static (Button Opener, GameWindow Window) SmallerWindow(MenuView obj, MenuState state) => state switch
    {
        MenuState.Errors => (obj.Credits.Errors, obj.Errors),
        MenuState.List => (obj.Credits.ToDo, obj.ToDo),
        MenuState.Rate => (obj.Credits.Rate, obj.Rate),
        MenuState.Links => (obj.Credits.Links, obj.Links),
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };

    static Dictionary<Link, TextButton> RowsOf(LinksView links) => new()
    {
        [Link.StorePage] = links.StorePage,
        [Link.WebSite] = links.WebSite,
        [Link.SocialPage] = links.SocialPage,
        [Link.SecondSocialPage] = links.SecondSocialPage,
        [Link.MakerSocialPage] = links.MakerSocialPage,
        [Link.DesktopStorePage] = links.DesktopStorePage,
    };

    /// <summary>
    /// Called without arguments, it configures no page at all. The configuration is written before
    /// the Stage is made, so the new game starts with it.
    /// </summary>
    Player Start(params IEnumerable<Link> configured)
    {
        content.Configure(configured);
        return new Player(new Stage(new HostSettings { Content = content.Folder, Device = device })).AcceptConsent();
    }

    /// <summary>
    /// Goes by way of the information window, the path from the first screen; the settings have a
    /// credits button of their own.
    /// </summary>
    static CreditsView OpenCredits(Player player)
    {
        player.Tap(player.Menu.obj.Front.Information);
        player.Tap(player.Menu.obj.Information.Credits);
        return player.Menu.obj.Credits;
    }

    [Theory]
    [InlineData(nameof(MenuState.Errors), true)]
    [InlineData(nameof(MenuState.Errors), false)]
    [InlineData(nameof(MenuState.List), true)]
    [InlineData(nameof(MenuState.List), false)]
    [InlineData(nameof(MenuState.Rate), true)]
    [InlineData(nameof(MenuState.Rate), false)]
    [InlineData(nameof(MenuState.Links), true)]
    [InlineData(nameof(MenuState.Links), false)]
    public void A_smaller_window_of_the_credits_closes_back_onto_them(string name, bool byBackKey)
    {
        var state = Enum.Parse<MenuState>(name);
        // With pages configured the links button can be tapped; without one, the Links case could
        // not open its window.
        using var player = Start(Pages);
        var menu = player.Menu;
        var credits = OpenCredits(player);
        var (opener, window) = SmallerWindow(menu.obj, state);

        player.Tap(opener);
        Assert.Equal(state, menu.curPlayerPos);
        // The credits stay active beneath the smaller window but are covered, so their close
        // button must not react.
        Assert.True(credits.Active);
        Assert.False(player.CanTap(credits.Close));
        Assert.NotEqual("", window.Title);

        if (byBackKey)
            player.Back();
        else
            player.Tap(window.Close);
        Assert.Equal(MenuState.Credits, menu.curPlayerPos);
        Assert.False(window.Active);
        Assert.True(player.CanTap(credits.Close));
        // Coming back to the credits must not bring up the buttons of the first screen, which
        // belong one level further down.
        Assert.False(menu.obj.Front.Buttons.Active);

        player.Back();
        Assert.Equal(MenuState.Menu, menu.curPlayerPos);
        Assert.True(player.CanTap(menu.obj.Front.Play));
    }

    [Theory]
    [InlineData("")]
    [InlineData("WebSite,MakerSocialPage")]
    [InlineData("StorePage,SecondSocialPage,DesktopStorePage")]
    public void A_page_is_offered_only_where_it_has_an_address(string configured)
    {
        // RemoveEmptyEntries turns a string without names into an empty set; Enum.Parse would
        // throw on an empty name.
        var links = configured.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<Link>).ToHashSet();
        using var player = Start(links);
        var obj = player.Menu.obj;
        var credits = OpenCredits(player);

        // The rate window asks for a rating only where there is a store page to give it.
        player.Tap(credits.Rate);
        Assert.NotEqual("", obj.Rate.Thanks.Text);
        Assert.Equal(links.Contains(Link.StorePage), player.CanTap(obj.Rate.StorePage));
        Assert.Equal(links.Contains(Link.StorePage), obj.Rate.Invitation.ActiveInHierarchy);
        player.Back();

        // One address is enough to offer the links window. With none it cannot be opened, so the
        // test ends there.
        Assert.Equal(links.Count > 0, player.CanTap(credits.Links));
        if (links.Count == 0)
            return;
        player.Tap(credits.Links);
        var rows = RowsOf(obj.Links);
        // Both sides are sets, so the order of rows does not matter, and a row that is missing or
        // offered without an address fails alike.
        Assert.Equal(links, rows.Where(row => player.CanTap(row.Value)).Select(row => row.Key).ToHashSet());
        foreach (var link in links)
        {
            player.Tap(rows[link]);
            // A tap adds its link at the end of the list, so the last entry belongs to the row
            // just tapped.
            Assert.Equal(ConfigurableContent.Address(link), device.OpenedLinks[^1].ToString());
        }
    }

    [Fact]
    public void The_first_help_leaves_the_first_screen_in_its_state()
    {
        using var player = Start();
        var menu = player.Menu;
        var help = menu.obj.FirstHelp;

        player.Tap(menu.obj.Front.Help);
        Assert.NotEqual("", help.Message.Text);
        Assert.Equal(MenuState.Menu, menu.curPlayerPos);
        Assert.False(player.CanTap(menu.obj.Front.Play));

        // It has no state of its own, so the back key asks to quit as on the first screen.
        player.Back();
        Assert.Equal(MenuState.Exit, menu.curPlayerPos);
        // The second back key withdraws the question about quitting and uncovers the help, which
        // stayed open beneath it.
        player.Back();
        Assert.True(player.CanTap(help.Ok));

        player.Tap(help.Ok);
        Assert.False(help.Active);
        Assert.Equal(MenuState.Menu, menu.curPlayerPos);
        Assert.True(player.CanTap(menu.obj.Front.Play));
    }

    /// <summary>
    /// The settings close when the credits open over them, so closing the credits leads to the
    /// first screen and not back to the settings.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Credits_opened_from_the_settings_close_onto_the_first_screen(bool byBackKey)
    {
        using var player = Start();
        var obj = player.Menu.obj;
        player.Tap(obj.Front.Settings);

        player.Tap(obj.Settings.Credits);
        Assert.False(obj.Settings.Active);
        Assert.Equal(MenuState.Credits, player.Menu.curPlayerPos);
        if (byBackKey)
            player.Back();
        else
            player.Tap(obj.Credits.Close);

        Assert.Equal(MenuState.Menu, player.Menu.curPlayerPos);
        Assert.False(obj.Settings.Active);
        Assert.True(player.CanTap(obj.Front.Play));
    }

    [Fact]
    public void The_history_takes_the_place_of_the_credits_and_ends_on_the_first_screen()
    {
        using var player = Start();
        var obj = player.Menu.obj;

        player.Tap(OpenCredits(player).History);
        Assert.False(obj.Credits.Active);
        Assert.Equal(GameText.HistoryPage(0), obj.History.Body.Text);
        // The state is already that of the first screen while the history is still showing, so a
        // test cannot use it to tell whether the history is open.
        Assert.Equal(MenuState.Menu, player.Menu.curPlayerPos);
        // Page 0 is showing, so one tap fewer than the number of pages reaches the last, and the
        // final tap closes the history. With 3 pages the taps show 1, show 2, then close.
        for (var page = 0; page < GameText.HistoryPages; page++)
            player.Tap(obj.History.Next);

        Assert.False(obj.Credits.Active);
        Assert.True(player.CanTap(obj.Front.Play));
    }
}
