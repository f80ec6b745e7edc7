/*
 * Checks how a message window blocks taps, opens and fits the screen, using real taps and the
 * laid-out positions of its frame. Each test builds its own stage, since the screen size, the time
 * scale and the parent's scale are what vary.
 */
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Ui;

public class WindowTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(0.25f)]
    public void A_window_blocks_taps_beside_its_frame_however_its_parent_is_scaled(float scale)
    {
        using var stage = new Stage();
        var menu = new Player(stage).AcceptConsent().Menu.obj;
        // The window hangs under a scaled node, so at 0.25 a blocker merely as large as its parent
        // would leave the menu's Exit button uncovered.
        var window = stage.Show(new Node().Filling().Scaled(scale)).AddChild(new MessageWindow());

        window.Active = true;
        stage.Tap(menu.Front.Exit);
        Assert.False(menu.Question.Active);

        // The same tap now gets through, which proves that the window stopped the first one.
        window.Active = false;
        stage.Tap(menu.Front.Exit);
        Assert.True(menu.Question.Active);
    }

    [Fact]
    public void A_window_takes_taps_at_once_and_pops_in_while_game_time_stands_still()
    {
        using var stage = new Stage();
        stage.Host.Time.Scale = 0;
        var window = stage.Host.Scenes.Root.AddChild(new MessageWindow());
        var taps = 0;
        window.Ok.Clicked += () => taps++;

        window.Active = true;
        stage.Tap(window.Ok);
        Assert.Equal(1, taps);
        // The frame is still short of full size here, so the tap was taken during the opening and
        // not after it.
        Assert.NotEqual(1, window.Frame.Pose.Scale);

        stage.Settle();
        Assert.Equal(1, window.Frame.Pose.Scale);
    }

    [Theory]
    [InlineData(720, 540, 1)]
    [InlineData(960, 540, 60)]
    public void A_window_too_large_for_the_screen_shrinks_until_all_of_it_is_seen(int width, int height, int lines)
    {
        using var stage = new Stage(new HostSettings { Width = width, Height = height });
        var window = stage.Show(new MessageWindow(930));
        window.Message.Text = string.Join('\n', Enumerable.Repeat("A line", lines));
        // The text changed after the window was shown, so the layout is run before any size is
        // read.
        stage.Host.Scenes.Layout();

        Assert.True(window.Frame.Height > window.Message.Height);
        // Two opposite corners are enough for an upright rectangle: if both are on the screen, so
        // is all between them.
        Assert.All(
            [Side.TopLeft, Side.BottomRight],
            corner => Assert.True(stage.Host.Screen.Shows(window.Frame.ToWorld(window.Frame.Box.At(corner)))));
    }
}
