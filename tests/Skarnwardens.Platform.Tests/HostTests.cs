/*
 * Checks the host through stages of a given window size: how the world is fitted to the window and
 * which links reach the device. It also checks what the random source draws. Each test builds its
 * own stage or source, so none depends on another.
 */
using Skarnwardens.Platform.Services;

namespace Skarnwardens.Platform.Tests;

public class HostTests
{
    [Theory]
    [InlineData(1920, 1080, 960, 2f)]
    [InlineData(2340, 1080, 1170, 2f)]
    [InlineData(1440, 1080, 720, 2f)]
    [InlineData(3840, 1080, 1260, 2f)]
    [InlineData(720, 1080, 720, 1f)]
    public void The_world_follows_the_window_between_4_3_and_21_9(int width, int height, int worldWidth, float scale)
    {
        // A world height of 540 sets the scale, 1080 / 540 = 2, and the width is kept between 720
        // and 1260 units: 3840 / 2 = 1920 becomes 1260. In a window 720 pixels wide the minimum
        // wins, and the scale falls to 1.
        using var stage = new Stage(width, height);

        Assert.Equal((worldWidth, scale), (stage.Host.Screen.WorldWidth, stage.Host.Screen.PixelScale));
    }

    [Fact]
    public void A_resize_scales_the_picture_until_the_next_scene_refits_it()
    {
        using var stage = new Stage();

        // The running scene keeps its 960 units, so 720 pixels give a scale of 0.75.
        stage.Host.Resize(720, 540);
        stage.Step();
        Assert.Equal((960f, 0.75f), (stage.Root.Width, stage.Host.Screen.PixelScale));

        stage.Host.Scenes.Load(1);
        stage.Step();
        Assert.Equal((720f, 1f), (stage.Root.Width, stage.Host.Screen.PixelScale));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_links_are_opened(string address, bool opens)
    {
        using var stage = new Stage();

        Assert.Equal(opens, stage.Host.OpenLink(address));
        Assert.Equal(opens ? 1 : 0, ((ManualDevice)stage.Host.Device).OpenedLinks.Count);
    }

    [Fact]
    public void Random_ranges_repeat_by_seed_and_keep_their_bounds()
    {
        static int[] Draw(int seed, int min, int max)
        {
            var random = new RandomSource(seed);
            return [.. Enumerable.Range(0, 3000).Select(_ => random.Range(min, max))];
        }

        Assert.Equal(Draw(7, 0, 1000), Draw(7, 0, 1000));
        Assert.NotEqual(Draw(7, 0, 1000), Draw(8, 0, 1000));
        // For integers the upper bound is left out, and 3000 draws over three values give about
        // 1000 each.
        Assert.Equal([-1, 0, 1], Draw(1, -1, 2).Distinct().Order());
        Assert.All(Draw(1, -1, 2).CountBy(value => value), share => Assert.InRange(share.Value, 900, 1100));
        Assert.Equal([5], Draw(1, 5, 5).Distinct());

        var floats = new RandomSource(3);
        // Just two floats lie in this range, and both must turn up, so for floats the upper bound
        // is included.
        var above = MathF.BitIncrement(1f);
        Assert.Equal([1f, above], Enumerable.Range(0, 100).Select(_ => floats.Range(1f, above)).Distinct().Order());
    }
}
