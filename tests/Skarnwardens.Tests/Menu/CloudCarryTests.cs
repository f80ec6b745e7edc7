using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Skarnwardens.Adventure;
using Skarnwardens.Menu;
using Skarnwardens.Platform.Services;
using Skarnwardens.Platform.Storage;
using Skarnwardens.Services;
using Skarnwardens.Testing;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Menu;

/// <summary>A whole game taken from one data folder to another through a cloud folder that both share.</summary>
public sealed class CloudCarryTests : IDisposable
{
    // The document's global part: its marker, 49 scalars and 11 lists. Then come the slots, 23 members each.
    const int GlobalMembers = 61;
    const int SlotMembers = 23;

    readonly ScratchFolder folder = new();

    string Shared => folder.File("shared");

    public CloudCarryTests() => Directory.CreateDirectory(Shared);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_whole_game_loaded_from_the_cloud_elsewhere_is_the_same_game()
    {
        using var first = Preferences.Open(folder.File("first"));
        using var second = Preferences.Open(folder.File("second"));

        using (var player = SignedIn(first, "first"))
        {
            PlayEverySlot(player);
            EarnProgress();
            var window = OpenCloud(player);
            player.Tap(window.Save);
            player.Stage.Step();
            Assert.Equal(MenuText.CloudCanLoad, window.Status.Text);
        }

        using (var player = SignedIn(second, "second"))
        {
            var window = OpenCloud(player);
            var before = player.Menu;
            player.Tap(window.Load);
            player.Tap(player.Menu.obj.Question.Yes);
            player.WaitUntil(() => player.Stage.Find<MainMenu>() != before);
            player.Stage.Settle();

            var menu = player.Menu;
            Assert.Equal(MenuState.Menu, menu.curPlayerPos);
            Assert.True(player.CanTap(menu.obj.Front.Chests));
            var modes = player.OpenModes();
            // An endless run is continued from its hero's card, and the keys below speak for those.
            Assert.All(modes.Cards.Where(card => !card.Mode.IsEndless),
                card => Assert.True(player.CanTap(card.Continue), $"{card.Mode} cannot continue"));
        }

        var carried = CarriedKeys(Document());
        Assert.Equal(18, carried.Values.Count(value => value.GetValueKind() == JsonValueKind.String
            && value.GetValue<string>() == StoredKeys.Saved));
        var held = carried.Keys.Where(first.HasKey).ToArray();
        Assert.Equal(Describe(first, held), Describe(second, held));
        // A key that the first store never wrote, such as the rest of a short row, is read there as its default; the
        // document carries that default, and the second store now holds it.
        Assert.All(carried.Where(pair => !first.HasKey(pair.Key)),
            pair => Assert.True(Holds(second, pair.Key, pair.Value), $"{pair.Key} is not {pair.Value}"));

        Assert.Equal(PlayOn(first), PlayOn(second));
    }

    /// <summary>A data folder whose player has signed in, with the cloud in the shared folder.</summary>
    Player SignedIn(Preferences store, string dataFolder)
    {
        var profile = new ProfileStore(folder.File(Path.Combine(dataFolder, "profiles")), "tester");
        profile.SignIn();
        var services = new GameServices(profile, new CloudFolder(Shared));
        return new Player(new Stage(new HostSettings { Prefs = store, GameServices = services, Seed = 5 }))
            .AcceptConsent();
    }

    static CloudView OpenCloud(Player player)
    {
        player.Tap(player.Menu.obj.Front.Settings);
        player.Tap(player.Menu.obj.Settings.Cloud);
        player.Stage.Step();
        return player.Menu.obj.Cloud;
    }

    /// <summary>Fills every slot with a run that has rolled and fought a little, each with a hero of its own.</summary>
    static void PlayEverySlot(Player player)
    {
        foreach (var mode in GameModes.All)
        {
            player.StartRun(mode, mode.IsEndless ? (HeroId)(mode - GameMode.Endless) : (HeroId)(mode.Slot + 6));
            player.RollAndWin();
            player.RollAndWin();
            player.LeaveToMenu();
        }
    }

    /// <summary>What a long game earns beyond its runs: heroes, a rank, an achievement, chests for later.</summary>
    static void EarnProgress()
    {
        GSave.globalData.heroState[HeroId.Wren] = HeroState.Available;
        GSave.globalData.heroState[HeroId.Corwin] = HeroState.StorySurvived;
        GSave.globalData.heroState[HeroId.Sable] = HeroState.StoryCompleted;
        (GSave.globalData.rank, GSave.firstModeComplete, GSave.chestSaved) = (6, 1, 4);
        AchiScr.Cheack(AchievementId.MonstersKilled1, GD.globalAchiResult[AchievementId.MonstersKilled1]);
        SC.GOtherCheck = true;
        SC.GlobalSaveSteps();
    }

    /// <summary>Continues the story run, and notes where each roll and fight leaves the hero.</summary>
    static List<string> PlayOn(Preferences store)
    {
        using var player = new Player(new Stage(new HostSettings { Prefs = store, Seed = 9 })).AcceptConsent();
        player.ContinueFromMenu(GameMode.Story);
        var seen = new List<string>();
        for (var move = 0; move < 4; move++)
        {
            player.RollAndWalk();
            if (player.IsInFight)
                player.Fight();
            player.Stage.Settle();
            var game = player.Game;
            seen.Add(string.Create(CultureInfo.InvariantCulture, $"cell {player.Cell} gold {GSave.persData.gold} "
                + $"hero {game.pSpriteScr.hp} foe {game.tempMC?.hp} {game.curPlayerPos}"));
            if (game.curPlayerPos != WindowState.Game)
                player.Back();
        }
        return seen;
    }

    JsonObject Document()
    {
        Assert.Equal(CloudStatus.Success, new CloudFolder(Shared).Open(GPS.fName, out var save));
        return JsonNode.Parse(save.Data)!.AsObject();
    }

    /// <summary>
    /// The stored keys that a document carries, each with its value as the document writes it. A slot's members end in
    /// its number counted from 1, and its keys in the number counted from 0.
    /// </summary>
    static Dictionary<string, JsonNode> CarriedKeys(JsonObject document)
    {
        var keys = new Dictionary<string, JsonNode>();
        foreach (var (index, (member, value)) in document.Index())
        {
            var slot = index < GlobalMembers ? (int?)null : (index - GlobalMembers) / SlotMembers;
            var stem = slot is null ? member : member[..member.LastIndexOf('_')];
            if (index == 0 || (slot is not null && stem == "save"))
            {
                keys[GSave.saveIndex[slot + 1 ?? 0]] = value!;
                continue;
            }
            if (slot is { } run && document[$"save_{run + 1}"]!.GetValue<string>() != StoredKeys.Saved)
                continue;
            var key = slot is not { } number ? stem
                : stem == "curCaveModeMobLvl" ? stem + Digits(number)
                : $"{stem}_{Digits(number)}";
            Add(keys, key, value!);
        }
        return keys;
    }

    static void Add(Dictionary<string, JsonNode> keys, string key, JsonNode value)
    {
        switch (value)
        {
            case JsonArray entries:
                foreach (var (position, entry) in entries.Index())
                    Add(keys, $"{key}_{Digits(position)}", entry!);
                break;
            case JsonObject row:
                foreach (var (position, (_, entry)) in row.Index())
                    Add(keys, $"{key}_{Digits(position)}", entry!);
                break;
            default:
                keys[key] = value;
                break;
        }
    }

    // The document writes a whole float as it writes an integer, so a number may be held as either.
    static bool Holds(Preferences store, string key, JsonNode value) => value.GetValueKind() == JsonValueKind.String
        ? store.GetString(key, "\0") == value.GetValue<string>()
        : store.GetInt(key, int.MinValue) == value.GetValue<double>()
            || store.GetFloat(key, float.NaN) == value.GetValue<float>();

    static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    // The type is part of the value: a key read as another type than it holds gives the fallback.
    static string[] Describe(Preferences store, IEnumerable<string> keys) =>
        [.. keys.Order(StringComparer.Ordinal).Select(key => string.Create(CultureInfo.InvariantCulture,
            $"{key} {store.HasKey(key)} {store.GetInt(key)} {store.GetFloat(key):R} {store.GetString(key)}"))];
}
