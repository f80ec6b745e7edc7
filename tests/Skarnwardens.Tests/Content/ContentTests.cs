/*
 * Checks that the entries of the game's content sets have pictures, animations and sounds that
 * work and differ from their neighbours. The theory data hands out names, pages or symbol numbers,
 * and each test finds its entry from that value and passes it to the helpers at the end of the
 * class. AssertState plays a clip and compares its events, AssertOwnPicture compares drawn looks,
 * and Recipe compares sounds by their text. Look draws a picture in the running game and hashes
 * the frame, and Looks keeps the result between cases. The constructor restarts the game at one
 * fixed screen size, so hashes from different cases can be compared.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Skarnwardens.Adventure;
using Skarnwardens.Combat;
using Skarnwardens.Menu;
using Skarnwardens.Platform.Audio;
using Skarnwardens.Tests.Model;

namespace Skarnwardens.Tests.Content;

/// <summary>
/// Whatever the game can ask for is there, draws something or makes a sound, and is not a copy of another entry of
/// its set. Each case is one entry, so that a failure names what is missing. The pictures are found the way the game
/// finds them, from its own codes.
/// </summary>
public sealed partial class ContentTests : ModelTest
{
    /// <summary>Well below anything that can be heard at the effects' volume.</summary>
    const float Silence = 0.01f;

    /// <summary>The groups that every skin must have: limbs, clothes, a face with its expressions, hair, a helmet.</summary>
    static readonly string[] SkinParts =
    [
        "farArm", "farForearm", "farHand", "farThigh", "farShin", "farFoot",
        "nearArm", "nearForearm", "nearHand", "nearThigh", "nearShin", "nearFoot",
        "torso", "head", "face", "eyes", "brows", "mouth", "shout", "deadFace", "hair", "helmet",
    ];

    /// <summary>What tells one hero from another, and must draw something of its own.</summary>
    static readonly string[] OwnParts = ["face", "hair", "torso", "helmet"];

    /// <summary>What the hero's behaviour waits for in each animation, in the order that the clip must raise it.</summary>
    static readonly Dictionary<HeroAnim, string[]> HeroEvents = new()
    {
        [HeroAnim.Idle] = ["idleCycleEnd"],
        [HeroAnim.ActiveIdle] = ["activeIdleCycleEnd"],
        [HeroAnim.ActiveIdle2] = ["activeIdleCycleEnd"],
        [HeroAnim.Win] = ["winEnd"],
        [HeroAnim.Attack] = ["persHitMob", "attackEnd"],
        [HeroAnim.AttackNoWeapon] = ["persHitMob", "attackEnd"],
        [HeroAnim.Walk] = [],
        [HeroAnim.Die] = [],
    };

    /// <summary>
    /// An empty list asks only that the state exists and plays. AssertState passes over events that
    /// are not listed, so a clip may raise others.
    /// </summary>
    static readonly (string State, string[] Events)[] FlyingPetStates =
        [("idle", []), ("attack", ["AddDamage", "AttackEnd"]), ("sit", [])];

    // Rasterising is the slow part, and the library keeps one picture object for each path, so one look serves all.
    static readonly Dictionary<Picture, (bool Blank, string Hash)> Looks = [];

    /// <summary>The colour of a screen with nothing on it.</summary>
    static readonly Lazy<Color> Empty = new(() =>
    {
        // Captured once, on first use, and then kept for all later cases. Look first asks for it
        // while a picture is on the scene, so the corner pixel must be one that the picture does
        // not cover.
        using var frame = Host.Current.Capture();
        return frame[0, 0];
    });

    /// <summary>
    /// The hit must stand before the end of the attack, because AssertState compares the order as
    /// well as the names.
    /// </summary>
    static readonly EnumTable<MonsterAnim, string[]> MonsterEvents = new()
    {
        [MonsterAnim.Idle] = [],
        [MonsterAnim.Attack] = [MonsterFigure.HitEvent, MonsterFigure.AttackEndEvent],
        [MonsterAnim.Death] = [],
    };

    /// <summary>
    /// Holds monsters without a picture too, so that each of them fails in a case of its own.
    /// </summary>
    public static TheoryData<string> Monsters => Names(Enum.GetValues<Monster>());

    public static TheoryData<string> FlyingPets => Names(Enum.GetValues<FlyingPet>());

    public static TheoryData<string> HeroIds => Names(Enum.GetValues<HeroId>());

    public static TheoryData<string> HeroAnims => Names(Enum.GetValues<HeroAnim>());

    /// <summary>
    /// Pairs each gear set with each of the five worn types, so a single missing icon or part fails
    /// a single case.
    /// </summary>
    public static TheoryData<string, string> Gear
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var set in Enum.GetValues<GearSet>())
            {
                foreach (var type in GearTypes)
                    data.Add($"{set}", $"{type}");
            }
            return data;
        }
    }

    public static TheoryData<string> Trophies => Names(TrophyMonsters);

    public static TheoryData<string> AchievementIds => Names(ShownAchievements);

    public static TheoryData<string> SkillIds => Names(Enum.GetValues<SkillId>());

    public static TheoryData<string> BuffIds => Names(Enum.GetValues<BuffId>());

    public static TheoryData<string> Cells => Names(PathCells);

    /// <summary>
    /// The symbols are plain numbers collected from the keys themselves, so a new key brings its
    /// new symbols into the test.
    /// </summary>
    public static TheoryData<int> KeySymbolNumbers => [.. KeySymbolsInUse];

    public static TheoryData<string> Languages => [.. LangCode.All.Select(language => language.Code)];

    /// <summary>
    /// Counted from 0, as HistoryView.Art takes them.
    /// </summary>
    public static TheoryData<int> HistoryPages => [.. Enumerable.Range(0, HistoryView.Pictures)];

    public static TheoryData<string> LocationKinds => Names(Enum.GetValues<LocationKind>());

    public static TheoryData<string> MagicEffects => Names(Enum.GetValues<MagicEffectNum>());

    public static TheoryData<string> Effects => Names(Enum.GetValues<SoundId>());

    public static TheoryData<string> Pieces => Names(Enum.GetValues<Music>());

    /// <summary>Only the first monsters leave a trophy.</summary>
    static IEnumerable<Monster> TrophyMonsters => Enum.GetValues<Monster>().Take(GSave.globalTrophy.Count);

    /// <summary>The one achievement without a name is never shown.</summary>
    static IEnumerable<AchievementId> ShownAchievements =>
        Enum.GetValues<AchievementId>().Where(id => id != AchievementId.Unused);

    /// <summary>Every symbol that some secret key is made of.</summary>
    static IEnumerable<int> KeySymbolsInUse => GD.bonusKey.SelectMany(key => key).Distinct().Order();

    /// <summary>
    /// Blank is left out both as a case and as a possible twin of the other cells.
    /// </summary>
    static IEnumerable<CellType> PathCells => Enum.GetValues<CellType>().Where(cell => cell != CellType.Blank);

    /// <summary>
    /// A type added here needs at least one entry in GearSets.PartsOf, since the gear test takes
    /// the first.
    /// </summary>
    static ItemType[] GearTypes => [ItemType.Weapon, ItemType.Shield, ItemType.Helmet, ItemType.Armour, ItemType.Boots];

    /// <summary>A small screen is enough to tell pictures apart, and quick to read.</summary>
    public ContentTests() => Restart(new HostSettings { Seed = 1, Width = 160, Height = 120 });

    // Monsters and pets

    [Theory]
    [MemberData(nameof(Monsters))]
    public void A_monster_has_a_sheet_of_its_own_and_its_three_states(string monsterName)
    {
        var monster = Enum.Parse<Monster>(monsterName);
        Assert.True(MonsterFigure.IsDrawn(monster), $"{monster} has no picture of its own.");

        var figure = new MonsterFigure(monster);
        // Going through the enum brings in a new animation by itself, but it also needs its row in
        // MonsterEvents.
        foreach (var anim in Enum.GetValues<MonsterAnim>())
            AssertState(figure.Animator, MonsterFigure.StateOf(anim), MonsterEvents[anim]);
        // The set is narrowed to drawn monsters, so a missing picture is reported by the check
        // above in its own case and is not compared here.
        AssertOwnPicture(monster, MonsterFigure.Icon, Enum.GetValues<Monster>().Where(MonsterFigure.IsDrawn), "picture");
    }

    [Theory]
    [MemberData(nameof(FlyingPets))]
    public void A_flying_pet_has_a_sheet_of_its_own_and_its_states(string petName)
    {
        var pet = Enum.Parse<FlyingPet>(petName);
        var figure = new FlyingPetFigure(pet);
        foreach (var (state, events) in FlyingPetStates)
            AssertState(figure.Animator, state, events);
        AssertOwnPicture(pet, FlyingPetFigure.Icon, Enum.GetValues<FlyingPet>(), "picture");
    }

    [Fact]
    public void The_imp_of_a_chest_jabs_leaves_and_dies()
    {
        var imp = new ChestFly();
        // Single demands exactly one Figure below the imp, and its animator is the one that holds
        // the clips to check.
        var animator = imp.Descendants().OfType<Figure>().Single().GetComponent<Animator>()!;

        // Event names are compared letter by letter, so these must be spelled exactly as the clip
        // spells them.
        AssertState(animator, "attack", ["attackPers", "cheackLeave"]);
        AssertState(animator, "death", ["endDeathAnim"]);
    }

    // Heroes

    [Theory]
    [MemberData(nameof(HeroIds))]
    public void A_hero_has_a_whole_skin_a_portrait_a_story_icon_and_a_helmet_of_their_own(string heroName)
    {
        var hero = Enum.Parse<HeroId>(heroName);
        var figure = new HeroFigure(hero);
        // The helmet goes on first, because ShowsHelmet is read as the result of wearing it.
        figure.WearSpecialHelmet(true);
        Assert.True(figure.ShowsHelmet, $"{hero} has no special helmet.");

        var skin = Art.Sheet($"heroes/{ArtName(hero)}");
        foreach (var part in SkinParts)
            Assert.True(skin.Has(part), $"{hero}'s skin has no {part}.");
        var heroes = Enum.GetValues<HeroId>();
        AssertOwnPicture(hero, HeroFigure.Portrait, heroes, "portrait");
        AssertOwnPicture(hero, HeroFigure.StoryIcon, heroes, "story icon");
        // Only these parts must differ between heroes. The rest of SkinParts need only exist, so
        // two heroes may share a hand or a foot.
        foreach (var part in OwnParts)
            AssertOwnPicture(hero, each => Art.Sheet($"heroes/{ArtName(each)}")[part], heroes, part);
    }

    [Theory]
    [MemberData(nameof(HeroAnims))]
    public void Every_hero_plays_an_animation_with_the_events_that_the_hero_waits_for(string animName)
    {
        var anim = Enum.Parse<HeroAnim>(animName);
        // One case covers an animation for the whole cast, and it stops at the first hero whose
        // clip fails.
        foreach (var hero in Enum.GetValues<HeroId>())
        {
            var figure = new HeroFigure(hero);
            // Worn here as well, so that the clip is played on a figure with its helmet on.
            figure.WearSpecialHelmet(true);
            AssertState(figure.Animator, anim.State, HeroEvents[anim]);
        }
    }

    [Theory]
    [MemberData(nameof(Gear))]
    public void A_piece_of_gear_has_its_own_icon_and_shows_on_the_hero(string setName, string typeName)
    {
        var (set, type) = (Enum.Parse<GearSet>(setName), Enum.Parse<ItemType>(typeName));
        // The first part stands for the whole piece: if a type covers several parts, the others
        // are not checked here.
        var part = GearSets.PartsOf(type)[0];
        Assert.True(set.Figure().Has(part), $"{set}'s sheet has no {part}, so its {type} does not show on the hero.");

        var hero = new HeroFigure(HeroId.Corwin);
        hero.Wear(type, set);
        // Asks for the very same picture object, not an equal look. This shows that Wear took the
        // part from this set's sheet.
        Assert.Same(set.Figure()[part], hero.PictureOf(type));

        var sets = Enum.GetValues<GearSet>();
        // The part on the hero and the icon are compared separately, each with the same type in
        // the other sets, so a helmet is never held against a shield.
        AssertOwnPicture(set, each => each.Figure()[part], sets, $"{type} on the hero");
        AssertOwnPicture(set, each => each.Icon(type), sets, $"{type} icon");
    }

    // The collection

    [Theory]
    [MemberData(nameof(Trophies))]
    public void A_trophy_has_a_picture_of_its_own_that_is_not_its_monster(string monsterName)
    {
        var monster = Enum.Parse<Monster>(monsterName);
        var trophy = ItemArt.Trophy(monster);

        // The collection must show the same object that ItemArt gives, or the looks compared below
        // would not be those the player sees.
        Assert.Same(trophy, new CollectionEntry(CollectionKind.Trophy, (int)monster, true).Picture);
        // AssertOwnPicture compares trophies only with each other, so the likeness to the monster
        // needs a check of its own.
        Assert.False(
            Look(trophy).Hash == Look(MonsterFigure.Icon(monster)).Hash,
            $"The trophy of {monster} is shown as the monster itself.");
        AssertOwnPicture(monster, ItemArt.Trophy, TrophyMonsters, "trophy");
    }

    [Theory]
    [MemberData(nameof(AchievementIds))]
    public void An_achievement_has_a_picture_of_its_own(string achievementName)
    {
        var achievement = Enum.Parse<AchievementId>(achievementName);
        var badge = AchievementArt.Of(achievement);
        // Both places that show the badge, the collection and the achievement row, must hold the
        // one picture that is tested below.
        Assert.Same(badge, new CollectionEntry(CollectionKind.Achievement, (int)achievement, true).Picture);
        Assert.Same(badge, new AchievementRow(achievement, new Vector2(300, 40)).Badge.Picture);

        AssertOwnPicture(achievement, AchievementArt.Of, ShownAchievements, "picture");
    }

    // Icons

    [Theory]
    [MemberData(nameof(SkillIds))]
    public void A_skill_has_an_icon_of_its_own(string skill) =>
        AssertOwnPicture(Enum.Parse<SkillId>(skill), SkillIcons.Of, Enum.GetValues<SkillId>(), "icon");

    [Theory]
    [MemberData(nameof(BuffIds))]
    public void A_buff_has_an_icon_of_its_own(string buff) =>
        AssertOwnPicture(Enum.Parse<BuffId>(buff), WindowArt.Of, Enum.GetValues<BuffId>(), "icon");

    /// <summary>
    /// CellIcons.Of may give null, and the lambda relies on that not happening for the cells in
    /// PathCells. A null would fail the case when Look uses it as a dictionary key.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cells))]
    public void A_cell_of_the_path_has_an_icon_of_its_own(string cell) =>
        AssertOwnPicture(Enum.Parse<CellType>(cell), each => CellIcons.Of(each)!, PathCells, "icon");

    [Theory]
    [MemberData(nameof(KeySymbolNumbers))]
    public void A_symbol_of_the_secret_keys_has_a_picture_of_its_own(int symbol) =>
        AssertOwnPicture(symbol, KeySymbols.Of, KeySymbolsInUse, "picture");

    /// <summary>
    /// The codes serve as the entries, and FlagOf turns each into the picture on its menu button.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_a_flag_of_its_own(string code) =>
        AssertOwnPicture(code, FlagOf, LangCode.All.Select(language => language.Code), "flag");

    /// <summary>
    /// Pages are handed over counted from 1, so that a failure names the first page as 1, and the
    /// lambda takes the 1 off again for HistoryView.Art.
    /// </summary>
    [Theory]
    [MemberData(nameof(HistoryPages))]
    public void A_page_of_the_history_has_a_picture_of_its_own(int page) =>
        AssertOwnPicture(page + 1, each => Art.Picture(HistoryView.Art(each - 1)),
            Enumerable.Range(1, HistoryView.Pictures), "history picture");

    // The road

    [Theory]
    [MemberData(nameof(LocationKinds))]
    public void A_location_has_its_own_backdrop_road_and_scenery(string locationName)
    {
        var location = Enum.Parse<LocationKind>(locationName);
        var locations = Enum.GetValues<LocationKind>();
        AssertOwnPicture(location, WorldArt.Backdrop, locations, "backdrop");
        AssertOwnPicture(location, WorldArt.RoadTile, locations, "road");

        var scenery = WorldArt.Scenery(location);
        // Without this, a location with no scenery would pass, because the loop below would have
        // nothing to check.
        Assert.NotEmpty(scenery);
        // Each piece is compared only with the others of its own location, so two locations may
        // share one.
        foreach (var piece in scenery)
            AssertOwnPicture(piece, each => each, scenery, "scenery");
    }

    [Theory]
    [MemberData(nameof(MagicEffects))]
    public void A_magic_effect_plays_strikes_and_ends(string effectName)
    {
        var effect = Enum.Parse<MagicEffectNum>(effectName);
        var magic = new Magic(effect, _ => { });
        AssertState(magic.Animator, Magic.State, ["end"]);
        // Looked for apart from the end, so the clip must raise a hit, but the test does not say
        // when.
        Assert.Contains(magic.Animator.Clips[Magic.State].Events, due => due.Name == "hit");
    }

    // Sounds

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_heard_and_has_a_recipe_of_its_own(string effectName)
    {
        var effect = Enum.Parse<SoundId>(effectName);
        // The peak is the loudest point of the clip, so one audible moment is enough to pass.
        Assert.True(Level.Peak(Sounds.Clip(effect.ToString()).Samples().Span) > Silence, $"{effect} is silent.");

        // Recipes are compared as text and not as samples: two different recipes pass even if they
        // happen to sound alike.
        var twins = Enum.GetValues<SoundId>().Where(other => other != effect && Recipe($"{other}") == Recipe($"{effect}"));
        Assert.True(!twins.Any(), $"{effect} has the same recipe as {string.Join(", ", twins)}.");
    }

    /// <summary>Its length and loudness are measured with the other sounds of the folder; here, that it is there.</summary>
    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_of_music_loops_and_has_a_score_of_its_own(string pieceName)
    {
        var piece = Enum.Parse<Music>(pieceName);
        Assert.True(Sounds.Clip($"music/{piece}").IsLoop, $"{piece} does not loop.");

        // The prefix leads both the clip and the recipe to the music folder, so a piece is
        // compared only with other pieces and not with the effects.
        var twins = Enum.GetValues<Music>().Where(other => other != piece && Recipe($"music/{other}") == Recipe($"music/{piece}"));
        Assert.True(!twins.Any(), $"{piece} has the same score as {string.Join(", ", twins)}.");
    }

    // Helpers

    /// <summary>Cases are named by the code's name: the game's types are its own, and a name reads best in a failure.</summary>
    static TheoryData<string> Names<T>(IEnumerable<T> entries) where T : struct, Enum => [.. entries.Select(each => $"{each}")];

    static string ArtName(HeroId hero) => hero.ToString().ToLowerInvariant();

    /// <summary>
    /// Builds the real button, so the flag tested is the one that the menu shows. The code must be
    /// one that LangCode.Find knows.
    /// </summary>
    static Picture FlagOf(string code) => new FlagButton(LangCode.Find(code)!).Flag.Picture!;

    /// <summary>Plays a state from its start, which binds every part that it moves, and checks its events.</summary>
    static void AssertState(Animator animator, string state, string[] events)
    {
        // Checked before the state is played, so that a missing one is reported with its file and
        // name.
        Assert.True(animator.Clips.Has(state), $"{animator.Clips.File} has no state \"{state}\".");
        animator.Play(state);

        // Keeps only the expected names, each at its first place. For an expected persHitMob,
        // attackEnd, a clip raising persHitMob, persHitMob, attackEnd gives the same two and
        // passes. The reverse order fails, and so does a missing name, which leaves the list
        // short.
        var raised = animator.Clips[state].Events.Select(due => due.Name).Where(events.Contains).Distinct();
        Assert.True(
            raised.SequenceEqual(events),
            $"\"{state}\" of {animator.Clips.File} raises [{string.Join(", ", raised)}], not [{string.Join(", ", events)}].");
    }

    /// <summary>The entry's picture draws something, and no other entry of its set looks exactly the same.</summary>
    static void AssertOwnPicture<T>(T entry, Func<T, Picture> pictureOf, IEnumerable<T> set, string what)
        where T : notnull
    {
        // Fetched without LookOrNull, so that an entry whose picture is missing throws and fails
        // here, in its own case.
        var picture = pictureOf(entry);
        var look = Look(picture);
        // Comes before the search for twins, so that two empty pictures are reported as drawing
        // nothing and not as copies of each other.
        Assert.False(look.Blank, $"The {what} of {entry} ({picture}) draws nothing.");

        // A missing picture gives a null hash, which equals no real one. The query runs again for
        // the message, which is built even when the check holds, and Looks keeps that second pass
        // cheap.
        var twins = set.Where(other => !other.Equals(entry) && LookOrNull(() => pictureOf(other))?.Hash == look.Hash);
        Assert.True(!twins.Any(), $"The {what} of {entry} ({picture}) looks exactly like that of {Listed(twins)}.");
    }

    static string Listed<T>(IEnumerable<T> entries)
    {
        // Six twins are listed as the first four "and 2 more", while four or fewer are all named.
        const int Named = 4;
        var all = entries.ToList();
        return all.Count <= Named ? string.Join(", ", all) : $"{string.Join(", ", all.Take(Named))} and {all.Count - Named} more";
    }

    /// <summary>Another entry that is missing fails in its own case, not in this one.</summary>
    static (bool Blank, string Hash)? LookOrNull(Func<Picture> picture)
    {
        try
        {
            // The picture is fetched inside the try, which is why it arrives as a function: a
            // ready picture would have thrown in the caller. Exceptions of other kinds still fail
            // the case.
            return Look(picture());
        }
        catch (Exception error) when (error is ContentException or KeyNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Draws the picture alone over the whole screen, as an image of the game, and reads the frame.</summary>
    static (bool Blank, string Hash) Look(Picture picture)
    {
        // The key is the picture itself, so entries that share one picture object are drawn once
        // and get the same hash.
        if (!Looks.TryGetValue(picture, out var look))
        {
            var scenes = Host.Current.Scenes;
            // Both sides are the screen's height, so each picture gets the same square and its
            // hash does not depend on the size the game shows it at.
            var image = scenes.Root.AddChild(new Image(picture).Sized(Screen.WorldHeight, Screen.WorldHeight));
            using (var frame = Host.Current.Capture())
            {
                var empty = Empty.Value;
                // Three bytes for each pixel: a frame of 160 by 120 takes 57,600.
                var (blank, bytes) = (true, new byte[frame.Width * frame.Height * 3]);
                for (var y = 0; y < frame.Height; y++)
                {
                    for (var x = 0; x < frame.Width; x++)
                    {
                        var colour = frame[x, y];
                        // A single pixel of another colour makes this false for good.
                        blank &= colour == empty;
                        // Rows follow one another: at a width of 160, the pixel at x 2, y 1 starts
                        // at (160 + 2) * 3 = 486.
                        var at = (y * frame.Width + x) * 3;
                        (bytes[at], bytes[at + 1], bytes[at + 2]) = (Byte(colour.R), Byte(colour.G), Byte(colour.B));
                    }
                }
                // Keeps a short text for each picture instead of its whole frame. One differing
                // byte is enough to give another hash.
                look = (blank, Convert.ToHexString(SHA256.HashData(bytes)));
            }
            // Taken off the scene before the next picture is drawn, which would otherwise share
            // its frame with this one.
            image.Destroy();
            Looks[picture] = look;
        }
        return look;
    }

    /// <summary>
    /// Expects a channel from 0 to 1, which becomes 0 to 255. Colours that differ by less than one
    /// step count as the same.
    /// </summary>
    static byte Byte(float channel) => (byte)MathF.Round(channel * 255);

    /// <summary>The recipe without its comments and layout, so that a copy with other remarks is still a copy.</summary>
    static string Recipe(string sound) =>
        Spaces().Replace(Comment().Replace(Host.Current.Content.ReadText($"sounds/{sound}.sound"), ""), " ").Trim();

    /// <summary>
    /// A # opens a remark only at the start or after white space, so the one in "C#4" stays. The
    /// remark ends before the line break, which keeps the next line apart.
    /// </summary>
    [GeneratedRegex(@"(^|\s)#[^\n]*")]
    private static partial Regex Comment();

    /// <summary>
    /// Line breaks count as white space too, so a recipe laid out over several lines equals the
    /// same one on a single line.
    /// </summary>
    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}
