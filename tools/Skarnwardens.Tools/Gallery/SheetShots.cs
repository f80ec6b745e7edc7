using Skarnwardens.Adventure;
using Skarnwardens.Combat;
using Skarnwardens.Menu;
using Skarnwardens.Towns;

namespace Skarnwardens.Tools.Gallery;

/// <summary>
/// Every set of pictures, found as the game finds them: by its codes, its tables and its folders. A new code or table
/// entry appears by itself, one whose picture is not there shows as missing, and a picture of a sheet that nothing asks
/// for shows as unused.
/// </summary>
sealed class SheetShots : IShotList
{
    const float IconSize = 96;
    const int IconColumns = 7;

    /// <summary>Wider than the icon, for the longer names.</summary>
    static readonly Rect Icon = new(-75, -IconSize / 2, 150, IconSize);
    static readonly Rect Flag = new(-125, -42, 250, 84);

    /// <summary>The language panel's button.</summary>
    static readonly Vector2 FlagButtonSize = new(112, 84);

    static readonly Rect Ground = new(-640, -220, 1280, 440);
    static readonly Rect History = new(-240, -160, 480, 320);
    static readonly Rect ChestRoom = new(-110, -150, 220, 225);

    public IEnumerable<Shot> Shots =>
    [
        Sheet("passive-skills", Icon, IconColumns, () => Enum.GetValues<SkillId>().Where(skill => skill.IsPassive)
            .Select(skill => Entry(skill.ToString(), () => SkillIcons.Of(skill))), "icons/passiveSkills"),
        Sheet("buffs", Icon, 6, () => Enum.GetValues<BuffId>()
            .Select(buff => Entry(buff.ToString(), () => WindowArt.Of(buff))), "icons/buffs"),
        Sheet("cells", Icon, IconColumns, () => Enum.GetValues<CellType>()
            .Select(cell => Entry(cell.ToString(), () => CellIcons.Of(cell))), "board/cells"),
        Sheet("key-symbols", Icon, 5, () => GD.bonusKey.SelectMany(key => key).Distinct().Order()
            .Select(symbol => Entry($"{symbol}", () => KeySymbols.Of(symbol), named: true)), "icons/keySymbols",
            extra: () => GD.bonusKey.Select(Key)),
        Sheet("flags", Flag, 4, () => LangCode.All
            .Select(language => Entry(language.Code, () => Art.Picture($"menu/flags#{language.Code}"))), "menu/flags",
            place: OnItsButton),
        Sheet("history", History, 3, () => Enumerable.Range(0, HistoryView.Pictures)
            .Select(picture => Entry(HistoryView.Art(picture), () => Art.Picture(HistoryView.Art(picture))))
            .Concat(UnnumberedHistory())),
        Sheet("learning", Icon, IconColumns, Learning, "icons/learning"),
        Sheet("people", Icon, 5, () => Art.Sheet("people/portraits").Groups
            .Select(portrait => Entry(portrait.Name, () => portrait))),
        new("sheets-houses", stage => stage.Show(Standing(Enum.GetValues<House>()
            .Select(house => Entry(house.ToString(), () => WorldArt.Of(house))).ToList(), 3))),
        .. Enum.GetValues<LocationKind>().Select(location => new Shot(
            $"sheets-location-{WorldArt.NameOf(location)}-ground", stage => stage.Show(new ContactSheet(Ground, 1,
            [
                Placed(Entry($"{location} backdrop", () => WorldArt.Backdrop(location)), Ground),
                Placed(Entry($"{location} road tile", () => WorldArt.RoadTile(location)), Ground),
            ])))),
        .. Enum.GetValues<LocationKind>().Select(location => new Shot(
            $"sheets-location-{WorldArt.NameOf(location)}-scenery", stage => stage.Show(Standing(
                [.. WorldArt.Scenery(location).Select(piece =>
                    ((string, Picture?))(Path.GetFileNameWithoutExtension(piece.ToString()), piece))], 5)))),
        new("sheets-magic", stage => stage.Show(new ContactSheet(SkillShots.MagicRoom, IconColumns,
            Enum.GetValues<MagicEffectNum>().Select(MagicAtItsHeight)))),
        new("sheets-magic-particles", stage => stage.Show(ContactSheet.Of(Art.Sheet("magic/particles"), IconColumns))),
        new("sheets-chests", stage => stage.Show(new ContactSheet(ChestRoom, 3,
        [
            (Monster.Chest.ToString(), new MonsterFigure(Monster.Chest)),
            ("road chest", new RoadChest()),
            ("chest imp", Image.OnOrigin(Art.Sheet("road/chestImp").Whole)),
        ]))),
    ];

    /// <summary>A picture that the game looks up, or the lookup's failure.</summary>
    /// <param name="named">Whether the caption takes the picture's name as well.</param>
    static (string Caption, Picture? Picture) Entry(string caption, Func<Picture?> find, bool named = false)
    {
        try
        {
            return find() is { } picture
                ? (named ? $"{caption} {picture.Name}" : caption, picture)
                : ($"{caption}: none", null);
        }
        catch (Exception error) when (error is ContentException or IndexOutOfRangeException or KeyNotFoundException)
        {
            return ($"{caption}: missing", null);
        }
    }

    /// <param name="sheet">The file whose other groups are listed as unused.</param>
    /// <param name="place">Shows a picture in its card; as large as the card allows unless given.</param>
    /// <param name="extra">Cards that follow the pictures.</param>
    static Shot Sheet(
        string name,
        Rect room,
        int columns,
        Func<IEnumerable<(string, Picture?)>> entries,
        string? sheet = null,
        Func<(string, Picture?), Rect, (string, Node)>? place = null,
        Func<IEnumerable<(string, Node)>>? extra = null) =>
        new($"sheets-{name}", stage =>
        {
            var found = entries().ToList();
            if (sheet is not null)
            {
                var used = found.Select(entry => entry.Item2).OfType<Picture>().ToHashSet();
                found.AddRange(Art.Sheet(sheet).Groups.Where(group => !used.Contains(group))
                    .Select(group => ($"unused: {group.Name}", (Picture?)group)));
            }
            stage.Show(new ContactSheet(room, columns,
                [.. found.Select(entry => (place ?? Placed)(entry, room)), .. extra?.Invoke() ?? []]));
        });

    /// <summary>As large as the room allows, or a note where there is no picture.</summary>
    static (string, Node) Placed((string Caption, Picture? Picture) entry, Rect room)
    {
        if (entry.Picture is not { } picture)
            return (entry.Caption, Theme.Line(15, "no picture").Coloured(Theme.InkBad).Sized(room.Size.X, room.Size.Y));
        var fit = Math.Min(room.Size.X / picture.Size.X, room.Size.Y / picture.Size.Y);
        return (entry.Caption, new Image(picture) { Size = picture.Size * fit });
    }

    /// <summary>A flag large, and beside it on its button under the language's own name, as the panel shows it.</summary>
    static (string, Node) OnItsButton((string Caption, Picture? Picture) entry, Rect room)
    {
        if (entry.Picture is not { } picture || LangCode.Find(entry.Caption) is not { } language)
            return Placed(entry, room);
        var large = room.Size.Y / picture.Size.Y;
        var button = new FlagButton(language).Sized(FlagButtonSize.X, FlagButtonSize.Y);
        var name = Theme.Outlined(15, language.OwnName).Wide(FlagButtonSize.X - Theme.WideGap);
        name.Language = language.FontTag;
        button.Flag.Y = -13;
        button.Add(name.Docked(Side.Bottom, y: -Theme.Gap));
        return (entry.Caption, new Node().With(
            new Image(picture) { Size = picture.Size * large }.At(room.Left + picture.Size.X * large / 2, 0),
            button.At(room.Right - FlagButtonSize.X / 2, 0)));
    }

    /// <summary>A secret key as the symbols that make it up, in their order.</summary>
    static (string, Node) Key(IReadOnlyList<int> symbols, int key)
    {
        var size = Icon.Size.X / symbols.Count;
        return ($"key {key + 1}", new Node().With([.. symbols.Select((symbol, place) =>
            (Node)new Image(Entry("", () => KeySymbols.Of(symbol)).Picture) { Size = new Vector2(size - 2) }
                .At(Icon.Left + size * (place + 0.5f), 0))]));
    }

    /// <summary>History pictures beyond those that the book numbers.</summary>
    static IEnumerable<(string, Picture?)> UnnumberedHistory() =>
        from file in Host.Current.Content.Files("art/menu", "history*.svg")
        let path = file["art/".Length..^".svg".Length]
        where !Enumerable.Range(0, HistoryView.Pictures).Any(picture => HistoryView.Art(picture) == path)
        select ($"unused: {path}", (Picture?)Art.Picture(path));

    /// <summary>The cells' pictures of every hero's grid, other than skills and portraits, and the badges.</summary>
    static IEnumerable<(string, Picture?)> Learning() =>
    [
        Entry("hidden", () => LearningIcons.Hidden),
        Entry("unknown", () => LearningIcons.Unknown),
        .. Enum.GetValues<SkillType>().Select(type => Entry($"badge {type}", () => LearningIcons.TypeBadge(type))),
        .. Enum.GetValues<HeroId>().SelectMany(LearnGrid.Build)
            .Where(cell => cell.kind is LearnCellKind.Stats or LearnCellKind.Reward)
            .DistinctBy(cell => (cell.kind, cell.value)).OrderBy(cell => (cell.kind, cell.value))
            .Select(cell => Entry($"{cell.kind} {cell.value}", () => LearningIcons.Of(cell), named: true)),
    ];

    /// <summary>Pictures that stand by the road, each on the ground line and at the size that it stands there.</summary>
    static ContactSheet Standing(IReadOnlyList<(string Caption, Picture? Picture)> entries, int columns)
    {
        var drawn = entries.Select(entry => entry.Picture).OfType<Picture>().ToList();
        var room = drawn.Count == 0
            ? Icon.Size
            : new Vector2(drawn.Max(picture => picture.Size.X), drawn.Max(picture => picture.Size.Y));
        var box = new Rect(-room / 2, room);
        return new ContactSheet(box, columns, entries.Select(entry => entry.Picture is { } picture
            ? (entry.Caption, new Node().With(new Image(picture) { Pivot = Side.Bottom }.At(0, room.Y / 2)))
            : Placed(entry, box)));
    }

    /// <summary>An effect at the moment of its blow, or halfway where it deals none.</summary>
    static (string, Node) MagicAtItsHeight(MagicEffectNum effect)
    {
        Magic magic;
        try
        {
            magic = new Magic(effect, _ => { });
        }
        catch (ContentException)
        {
            return ($"{effect}: missing", new Node());
        }
        var clip = magic.Animator.Clips[Magic.State];
        var time = clip.Events.Where(each => each.Name == "hit").Select(each => (float?)each.Time).FirstOrDefault()
            ?? clip.Length / 2;
        magic.Animator.Play(Magic.State, time / clip.Length);
        magic.Animator.Speed = 0;
        return (string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{effect} {time:0.00} s"), magic);
    }
}
