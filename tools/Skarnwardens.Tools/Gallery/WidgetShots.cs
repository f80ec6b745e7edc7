/*
 * Lays out the shared widgets on sample pages built from fixed values, without starting a run.
 * Buttons, Items and Surfaces return a window for the stage to show, while Gauges takes the stage
 * itself because it changes a bar after showing it. The button shots each build a fresh page, and
 * two of them then point at its first green button. Helpers return the node they build or were
 * given, so that calls can nest inside the page expressions.
 */
namespace Skarnwardens.Tools.Gallery;

/// <summary>Sample pages of the shared look. With one pointer, hovering and pressing need their own shots.</summary>
sealed class WidgetShots : IShotList
{
    const float PageWidth = 930;
    const float PageHeight = 520;
    /// <summary>
    /// Three columns take 840 of the 930 page width, which leaves 90 for the two gaps between them
    /// and the window's own edges.
    /// </summary>
    const float Third = 280;

    static readonly Picture[] Loot = [Icons.Sword, Icons.Shield, Icons.Potion, Icons.Key, Icons.Scroll, Icons.Bag];

    public IEnumerable<Shot> Shots =>
    [
        new("widgets-buttons", stage => stage.Show(Buttons())),
        new("widgets-buttons-hover", stage => stage.Hover(FirstGreen(stage.Show(Buttons())))),
        new("widgets-buttons-pressed", stage => stage.Press(FirstGreen(stage.Show(Buttons())))),
        new("widgets-gauges", Gauges),
        new("widgets-items", stage => stage.Show(Items())),
        new("widgets-surfaces", stage => stage.Show(Surfaces())),
    ];

    /// <summary>
    /// Searches the whole tree, so the button may sit in any row; First throws if the page has no
    /// Confirm button.
    /// </summary>
    static TextButton FirstGreen(Node page) =>
        page.Descendants().OfType<TextButton>().First(button => button.Tone == Tone.Confirm);

    /// <summary>
    /// The entries arrive as a span, which a lambda cannot capture, so they go straight to Content.
    /// </summary>
    static GameWindow Page(string title, params ReadOnlySpan<Node> entries)
    {
        var window = new GameWindow(PageWidth) { Title = title };
        window.Content.Add(entries);
        return window;
    }

    /// <summary>
    /// Takes any number of blocks, but each is made 280 wide: a fourth would bring them to 1120,
    /// more than the page holds.
    /// </summary>
    static Row Thirds(params Node[] blocks) =>
        new Row { Spacing = Theme.WideGap, Alignment = 0 }.With([.. blocks.Select(block => block.Wide(Third))]);

    /// <summary>
    /// Hands back the same control under its own type, so a call can wrap a constructor in an
    /// argument list or have a property set on its result, as Items does with the last tab.
    /// </summary>
    static T Disabled<T>(T control) where T : Control
    {
        control.Enabled = false;
        return control;
    }

    /// <summary>
    /// Returns the owner and not the badge, so that the badged button itself goes into the row.
    /// </summary>
    static T Badged<T>(T owner, string text) where T : Node
    {
        var badge = Badge.On(owner);
        (badge.Text, badge.Active) = (text, true);
        return owner;
    }

    static GameWindow Buttons()
    {
        var tones = Enum.GetValues<Tone>();
        // Reflection lists the public properties of Icons, so a new icon appears by itself. Each
        // must be static and hold a Picture, or GetValue or the cast throws; as the query is lazy,
        // that happens when the grid below spreads it.
        var icons = typeof(Icons).GetProperties().Select(icon => Theme.Icon((Picture)icon.GetValue(null)!, 42));
        return Page(
            "Buttons and icons",
            Row.Of([.. tones.Select(tone => Theme.Button(tone, tone.ToString()))]),
            Row.Of(
                Badged(Theme.Button(Tone.Wood, "Chests", Icons.Chest), "3"),
                Theme.Button(Tone.Confirm, "Roll", Icons.Dice),
                Theme.Button(Tone.Danger, "Throw away everything in the bag"),
                Theme.Button(Tone.Gold, "12,500", Icons.Coin),
                Disabled(Theme.Button(Tone.Blue, "Disabled", Icons.Lock))),
            Row.Of(
                Theme.IconButton(Icons.Menu),
                Badged(Theme.IconButton(Icons.Trophy), "!"),
                Badged(Theme.IconButton(Icons.Bag), "120"),
                Theme.IconButton(Icons.Plus, Tone.Confirm),
                Theme.IconButton(Icons.Minus, Tone.Danger),
                Disabled(Theme.IconButton(Icons.ArrowRight)),
                Theme.IconButton(Icons.Info, size: Theme.SmallestControl),
                Theme.Button(text: "Smallest").Sized(104, Theme.SmallestControl),
                Theme.IconButton(Icons.Dice, Tone.Confirm).Sized(128, 72)),
            Theme.Divider(),
            new Grid(17, new Vector2(42)).With([.. icons]).InWell());
    }

    static void Gauges(Stage stage)
    {
        var wounded = new Bar(BarKind.Health, height: 32) { ShowsLoss = true, Value = 0.8f, Text = "Just wounded" };
        stage.Show(Page("Bars, sliders and toggles", Thirds(
            Block.Of(
                Theme.Heading("Bars"),
                wounded,
                new Bar(BarKind.Health) { Value = 0.4f, Direction = FillDirection.Leftward, Text = "Leftward" },
                new Bar(BarKind.Armour) { Value = 1, Text = "250 / 250" },
                new Bar(BarKind.Experience) { Value = 0.62f, Text = "62%" },
                new Bar(BarKind.Gold, height: 18) { Value = 0.03f, Text = "3 / 100" },
                new Bar(BarKind.Gold) { Text = "Empty" },
                new Bar(BarKind.Armour, height: 12) { Value = 0.55f }),
            Block.Of(
                Theme.Heading("Sliders"),
                Slider(Icons.Music, 0),
                Slider(Icons.Sound, 0.6f),
                Slider(Icons.Clock, 1),
                Slider(Icons.Lock, 0.4f, enabled: false)),
            Block.Of(
                Theme.Heading("Toggles"),
                new Toggle { Text = "Show damage numbers", IsOn = true },
                new Toggle { Text = "Roll by itself" },
                Disabled(new Toggle { Text = "Disabled and on", IsOn = true }),
                Disabled(new Toggle { Text = "Disabled and off" })))));
        // Lowered only once the page is on the stage: going from 0.8 to 0.55 gives ShowsLoss a
        // drop of 0.25 to show, which a bar built at 0.55 would not have.
        wounded.Value = 0.55f;
    }

    /// <summary>
    /// The callers pass 0, 0.6 and 1, and 0.4 for the disabled one, so that it is seen with a
    /// value.
    /// </summary>
    static Row Slider(Picture icon, float value, bool enabled = true)
    {
        var slider = Theme.Slider(224);
        (slider.Value, slider.Enabled) = (value, enabled);
        return Row.Of(Theme.Icon(icon, 32), slider);
    }

    static GameWindow Items()
    {
        // The four tabs cover text alone, text with an icon (the selected one), an icon alone, and
        // disabled.
        var tabs = new Tabs(4, 120) { Selected = 1 };
        (tabs[0].Text, tabs[1].Text, tabs[1].Icon, tabs[2].Icon) = ("All", "Gear", Icons.Sword, Icons.Potion);
        Disabled(tabs[3]).Text = "Sold";
        var grid = ItemCell.Grid(9).With([.. Enumerable.Range(0, 90).Select(Cell)]);
        grid.Padding = Theme.Gap / 2;
        // The scroll area below is sized from grid.Width, so the padding and the layout must come
        // before that is read.
        grid.Layout();
        var details = Block.On(
            Theme.Panel(),
            new ItemCell(80) { Quality = 3, Picture = Icons.Shield },
            Theme.Heading("Warden's shield").Coloured(Theme.Qualities[3]),
            Block.On(Theme.Card(), Theme.Ink($"Armour {"+48".In(Theme.InkGood)}\nSpeed {"−2".In(Theme.InkBad)}")),
            new Price { Text = "12,500" },
            new Price(Icons.Star) { Text = "40", Affordable = false },
            Theme.Divider(),
            Theme.Button(Tone.Confirm, "Equip"),
            Theme.Button(Tone.Gold, "Sell", Icons.Coin));
        // Sets a minimum height only; the width comes from the Wide call below.
        details.MinSize = new Vector2(0, 450);
        // Built directly because Page takes no height, and this window is given one.
        var window = new GameWindow(PageWidth, PageHeight) { Title = "Tabs, cells and prices" };
        window.Content.Add(new Row { Spacing = Theme.WideGap }.With(
            tabs.Over(Theme.Scroll(grid, grid.Width + Theme.ScrollGutter, 396).InWell()), details.Wide(292)));
        return window;
    }

    /// <summary>
    /// Places from 32 up are empty cells, and 30 and 31 are filled but disabled. Remainders spread
    /// the looks over the rest: place 13 takes Loot[1], the shield, shows "52" because 13 % 3 is 1,
    /// and is the selected one, while place 12 has no corner text.
    /// </summary>
    static ItemCell Cell(int place) => place >= 32 ? new ItemCell() : new ItemCell
    {
        Quality = place % Theme.Qualities.Count,
        Picture = Loot[place % Loot.Length],
        CornerText = place % 3 == 1 ? $"{place * 4}" : "",
        IsNew = place is 4 or 11 or 20,
        IsSelected = place == 13,
        Enabled = place < 30,
    };

    static GameWindow Surfaces()
    {
        // Zip pairs names with colours by position and stops at the shorter list, so a quality
        // added to the theme gets no strip until it has a name here.
        var qualities = Theme.Qualities.Zip(
            ["Common", "Uncommon", "Rare", "Epic", "Legendary"],
            (colour, name) => Theme.Strip().Sized(0, 28).With(Theme.Line(16, name).Coloured(colour).Filling()));
        return Page(
            "Surfaces and text",
            Thirds(
                Block.On(
                    Theme.Panel(),
                    Theme.Heading("Panel"),
                    Theme.Body($"Body text wraps, and may be <b>bold</b>, {"good".In(Theme.Good)}, "
                        + $"{"bad".In(Theme.Bad)} or <size=24>large</size>."),
                    Theme.Divider(),
                    Theme.Caption("A caption adds a quiet remark.")),
                Block.On(Theme.Well(), [Theme.Heading("Well"), .. qualities]),
                Block.On(
                    Theme.Card(),
                    Theme.Ink("<b><size=20>Card</size></b>"),
                    Theme.Ink("The road runs on past the last gate, and nobody who knows the way has come back to "
                        + "draw a map.").Aligned(Side.TopLeft))),
            Row.Of(
                Theme.Medallion(Theme.Outlined(20, "7")),
                Theme.Medallion(Theme.Outlined(20, "128")),
                Theme.Medallion(new Image(Icons.Skull), 64),
                Theme.Outlined(32, "Outlined 32").Wide(220),
                Theme.Outlined(20, "Outlined 20").Coloured(Theme.Gold).Wide(140),
                Theme.Outlined(11, "Outlined 11").Wide(80)));
    }
}
