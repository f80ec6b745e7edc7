/*
 * Draws a single label through a real host and judges it mostly by the captured pixels. The test
 * class is itself the game: the host calls BuildScene, which puts the label in the scene, and each
 * test then changes the label and calls Ink to see the result. World coordinates have their origin
 * in the label's centre, with Y growing downwards. The language in Fonts is static, so Dispose
 * sets it back to English.
 */
using Skarnwardens.Platform.Drawing;
using Skarnwardens.Platform.Scenes;
using Skarnwardens.Platform.Text;
using Skarnwardens.Platform.Widgets;
using SkiaSharp;

namespace Skarnwardens.Platform.Tests.Text;

public sealed class LabelTests : IGame, IDisposable
{
    readonly Label label = new() { Text = "H", FontSize = 40, Size = new Vector2(200, 100) };
    readonly Host host;

    /// <summary>
    /// Field initialisers run before this body, so the label exists by the time the host asks for
    /// the scene.
    /// </summary>
    public LabelTests() => host = new Host(this, new HostSettings());

    void IGame.Start(Host starting) { }

    void IGame.BuildScene(int index, Node root) => root.Add(label);

    public void Dispose()
    {
        host.Dispose();
        Fonts.Language = "en";
    }

    /// <summary>Every pixel that differs from the black backdrop, by its middle in world units.</summary>
    List<(Vector2 At, Color Color)> Ink()
    {
        using var shot = host.Capture();
        // Only the label's own box is searched; ink outside it goes unseen.
        var (from, to) = (host.Screen.ToPixels(label.Box.Corner), host.Screen.ToPixels(label.Box.At(Vector2.One)));
        var ink = new List<(Vector2, Color)>();
        for (int y = (int)from.Y; y < to.Y; y++)
        {
            for (int x = (int)from.X; x < to.X; x++)
            {
                if (shot[x, y] != Color.Black)
                    ink.Add((host.Screen.ToWorld(new Vector2(x + 0.5f, y + 0.5f)), shot[x, y]));
            }
        }
        return ink;
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_caption_is_centred_on_its_capitals_and_sharp_after_a_resize(int width, int height)
    {
        // Drawing once at the old size first means that anything kept from it would show up as
        // blur or a shift after the resize.
        Ink();
        host.Resize(width, height);
        var ink = Ink();

        var places = ink.Select(pixel => pixel.At).ToList();
        // Half the sum of the smallest and largest corners is the middle of the ink, which must
        // lie within one unit of the origin.
        Assert.InRange((places.Aggregate(Vector2.Min) + places.Aggregate(Vector2.Max)).Length() / 2, 0, 1);
        var foot = places.Max(place => place.Y);
        // Pure white in the lowest row means that the foot of the H ends on a pixel edge instead
        // of fading out.
        Assert.Contains(ink, pixel => pixel.At.Y == foot && pixel.Color == Color.White);
    }

    [Fact]
    public void Alignment_puts_the_text_in_a_corner()
    {
        label.Alignment = Side.TopRight;

        Assert.All(Ink(), pixel => Assert.True(pixel.At is { X: > 65, Y: < 0 }));
        // Assert.All also passes on an empty list, so the label must be shown to have drawn
        // something.
        Assert.NotEmpty(Ink());
    }

    [Fact]
    public void The_outline_neither_covers_a_neighbour_nor_shows_through_when_fading()
    {
        (label.Text, label.Color) = ("H<b>H</b>H", Color.White.WithAlpha(0.5f));
        // White at half alpha over black gives 0.5, so this threshold keeps fully covered pixels
        // and leaves out the soft edges.
        var fill = Ink().Where(pixel => pixel.Color.G >= 0.49f).Select(pixel => pixel.At).ToHashSet();

        (label.OutlineWidth, label.OutlineColor) = (10, Color.Hex(0xFF0000));
        var outlined = Ink();

        Assert.NotEmpty(fill);
        Assert.Contains(outlined, pixel => pixel.Color is { R: > 0.49f, G: 0 });
        // A neighbour's red outline over a letter would lower the green here.
        Assert.All(outlined.Where(pixel => fill.Contains(pixel.At)), pixel => Assert.Equal(0.5f, pixel.Color.G, 0.03f));
        // Fading fill and outline separately would let red through where they overlap: 0.5 + 0.5 *
        // 0.5 = 0.75.
        Assert.All(outlined, pixel => Assert.InRange(pixel.Color.R, 0, 0.51f));
    }

    [Fact]
    public void The_games_language_redraws_a_label_unless_it_has_its_own()
    {
        (label.Text, Fonts.Language) = ("直", "ja");
        var japanese = Ink();

        Fonts.Language = "zh-CN";
        Assert.NotEqual(japanese, Ink());

        // The games language is still zh-CN, so only the label's own setting can bring the
        // Japanese shape back.
        label.Language = "ja";
        Assert.Equal(japanese, Ink());
    }

    [Fact]
    public void Too_much_text_is_reported_unless_the_height_follows_it()
    {
        label.Text = string.Concat(Enumerable.Repeat("many words ", 60));
        Assert.Equal((true, Label.MinFontSize), (label.IsCutOff, label.FittedFontSize));

        (label.AutoHeight, label.FontSize) = (true, 20);
        label.Layout();
        Assert.Equal((false, 20), (label.IsCutOff, label.FittedFontSize));
        Assert.True(label.Height > 500);
    }

    [Fact]
    public void An_animated_label_allocates_nothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(host.Screen.PixelWidth, host.Screen.PixelHeight));
        var canvas = surface.Canvas;
        long Frame(float progress)
        {
            // Counting starts before the assignments, so the setters must not allocate either.
            long before = GC.GetAllocatedBytesForCurrentThread();
            (label.Text, label.Pose.Scale, label.Color) = ("1250", 1 + progress, Color.White.WithAlpha(1 - progress));
            host.Draw(canvas);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Two unmeasured frames let first-time work finish, the second with a changed scale and
        // alpha.
        Frame(0);
        Frame(0.1f);

        Assert.Equal(0, Frame(0.5f));
    }
}
