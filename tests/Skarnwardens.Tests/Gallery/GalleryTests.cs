/*
 * Sets up the gallery's shots as running stages and checks that they draw something, that their
 * text fits on several screen shapes and in each language, that buttons react to the pointer, and
 * that resting widgets allocate nothing. Tests that take a name find their shot with Single, so
 * two shots of one name would fail them. Text is judged on the labels below both scene roots, Root
 * and Persistent, once the stage has been captured or laid out. Each stage is disposed before its
 * test ends.
 */
using Skarnwardens.Tools.Gallery;

namespace Skarnwardens.Tests.Gallery;

public class GalleryTests
{
    /// <summary>
    /// At 960 by 540 a step of 12 reads 80 by 45 points, 3,600 in all, and these must show at least
    /// 100 different colours.
    /// </summary>
    const int SampleStep = 12;
    const int FewestColours = 100;

    public static TheoryData<string> Names => [.. Shot.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shot_shows_something_and_no_text_is_cut_off(string name)
    {
        using var stage = Shot.All.Single(shot => shot.Name == name).SetUp(960, 540);
        using var picture = stage.Host.Capture();

        HashSet<Color> colours = [];
        for (var y = 0; y < picture.Height; y += SampleStep)
        {
            for (var x = 0; x < picture.Width; x += SampleStep)
                colours.Add(picture[x, y]);
        }
        Assert.True(colours.Count >= FewestColours, $"Only {colours.Count} colours.");

        var scenes = stage.Host.Scenes;
        // Labels hidden by themselves or by a parent are passed over. The texts are selected last,
        // so that a failure prints the words that do not fit.
        Assert.Empty(scenes.Root.Descendants().Concat(scenes.Persistent.Descendants()).OfType<Label>()
            .Where(label => label is { ActiveInHierarchy: true, IsCutOff: true }).Select(label => label.Text));
    }

    /// <summary>Every shot at the narrowest and the widest screen that the game fits itself to, 4:3 and 21:9.</summary>
    public static TheoryData<string, int, int> NamesAndShapes
    {
        get
        {
            var data = new TheoryData<string, int, int>();
            foreach (var shot in Shot.All)
            {
                // 720 / 540 is 4:3 and 1260 / 540 is 21:9. The height stays the same, so only the
                // width puts pressure on the text.
                data.Add(shot.Name, 720, 540);
                data.Add(shot.Name, 1260, 540);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(NamesAndShapes))]
    public void No_text_is_cut_off_on_a_narrow_or_a_wide_screen(string name, int width, int height)
    {
        using var stage = Shot.All.Single(shot => shot.Name == name).SetUp(width, height);
        // Nothing is captured here: the layout alone decides whether a label fits.
        stage.Host.Scenes.Layout();

        var scenes = stage.Host.Scenes;
        Assert.Empty(scenes.Root.Descendants().Concat(scenes.Persistent.Descendants()).OfType<Label>()
            .Where(label => label is { ActiveInHierarchy: true, IsCutOff: true }).Select(label => label.Text));
    }

    /// <summary>The smallest lettering, in units of the 540-unit screen, that a label may shrink to.</summary>
    const float SmallestLegible = 11;

    public static TheoryData<string> Languages => [.. LangCode.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void In_every_language_no_text_is_cut_off_or_shrinks_too_small_to_read(string code)
    {
        // Gathered over all the shots, so that one run lists every fault of a language instead of
        // stopping at the first.
        List<string> faults = [];
        foreach (var shot in Shot.All)
        {
            // Disposed at the end of each turn, also when the shot is skipped, so only one stage
            // stands at a time.
            using var stage = shot.SetUp(960, 540, code);
            var scenes = stage.Host.Scenes;
            scenes.Layout();

            // The sheets and film strips are for the makers, and label their pictures by the names in the code.
            if (scenes.Root.Descendants().Any(node => node is ContactSheet))
                continue;
            // A label is at fault if it is cut off, or if it has shrunk and ends up too small.
            // With a size of 20 fitted to 14 under a scale of 0.75 it shows at 10.5, below 11, and
            // fails; fitted to 16 it shows at 12 and passes. One that was set small and has not
            // shrunk is accepted.
            faults.AddRange(scenes.Root.Descendants().Concat(scenes.Persistent.Descendants()).OfType<Label>()
                .Where(label => label is { ActiveInHierarchy: true, Text.Length: > 0 })
                .Where(label => label.IsCutOff
                    || (label.FittedFontSize < label.FontSize && OnScreen(label) < SmallestLegible))
                .Select(label => $"{code} {shot.Name}: {(label.IsCutOff ? "cut off" : $"{OnScreen(label):0.#} units")}"
                    + $" \"{label.Text}\""));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // The lasting scales only: a window that pops in is small for a moment and then full size.
        static float OnScreen(Label label)
        {
            var size = label.FittedFontSize;
            // Starts at the label itself and multiplies in the scale of each parent. The absolute
            // value keeps a flipped node from giving a negative size.
            for (Node? node = label; node is not null; node = node.Parent)
                size *= MathF.Abs(node.Scale.Y);
            return size;
        }
    }

    /// <summary>
    /// Compares the same row of pixels in both shots, and one pixel of another colour is enough.
    /// </summary>
    [Theory]
    [InlineData("widgets-buttons-hover")]
    [InlineData("widgets-buttons-pressed")]
    public void A_button_under_the_pointer_looks_different(string name) =>
        Assert.NotEqual(RowThroughTheButtons("widgets-buttons"), RowThroughTheButtons(name));

    [Theory]
    [InlineData("widgets-buttons")]
    [InlineData("widgets-gauges")]
    [InlineData("widgets-items")]
    public void Widgets_at_rest_allocate_nothing(string name)
    {
        using var stage = Shot.All.Single(shot => shot.Name == name).SetUp(960, 540);
        // The first layout may allocate, so it is done before the counting starts.
        stage.Host.Scenes.Layout();

        // Counts for this thread only, so it covers just the work that Settle and Layout do on the
        // test's own thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Settle();
        stage.Host.Scenes.Layout();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    static Color[] RowThroughTheButtons(string name)
    {
        using var stage = Shot.All.Single(shot => shot.Name == name).SetUp(960, 540);
        using var picture = stage.Host.Capture();
        var content = stage.Host.Scenes.Root.Descendants().OfType<GameWindow>().Last().Content;
        // Reads the first row of the last window found, so the shots compared must keep their
        // buttons there.
        var row = content.Children[0];
        var middle = stage.Host.Screen.ToPixels(row.WorldCentre);
        // The row's width is in world units but is used as pixels, which holds because a screen
        // 540 pixels high is also 540 units high. A row 400 wide centred on 480 gives the pixels
        // 280 to 679.
        var across = Enumerable.Range((int)(middle.X - row.Width / 2), (int)row.Width);
        return [.. across.Select(x => picture[x, (int)middle.Y])];
    }
}
