/*
 * Checks tabs, toggles and bars on a bare stage, without a run of the game. Changes made in code
 * are set against taps and played time, because the widgets treat the two differently.
 */
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Ui;

public class WidgetTests
{
    [Fact]
    public void Tabs_and_toggles_report_the_player_s_taps_but_not_the_game_s_changes()
    {
        using var stage = new Stage();
        var (tabs, toggle) = (new Tabs(3), new Toggle());
        stage.Show(Column.Of(tabs, toggle));
        List<string> heard = [];
        // Reading Selected inside the handler shows that the selection has already moved when
        // Chosen is raised.
        tabs.Chosen += index => heard.Add($"tab {index} of {tabs.Selected}");
        toggle.Changed += on => heard.Add($"toggle {on}");

        (tabs.Selected, toggle.IsOn, tabs[0].Enabled) = (1, true, false);
        // This tab was disabled above, so its tap must leave no entry in the list.
        stage.Tap(tabs[0]);
        stage.Tap(tabs[2]);
        stage.Tap(toggle);

        Assert.Equal(["tab 2 of 2", "toggle False"], heard);
    }

    [Theory]
    [InlineData(float.NaN, 0)]
    [InlineData(-0.5f, 0)]
    [InlineData(float.PositiveInfinity, 1)]
    public void A_bar_stays_within_its_track(float given, float shown)
    {
        using var stage = new Stage();
        Assert.Equal(shown, new Bar(BarKind.Health) { Value = given }.Value);
    }

    [Fact]
    public void A_bar_s_ghost_lingers_and_then_catches_up_even_under_constant_blows()
    {
        using var stage = new Stage();
        var bar = stage.Show(new Bar(BarKind.Health, 200) { ShowsLoss = true, Value = 1 });
        var ghost = bar.Children.OfType<Image>().Single(image => image.Picture?.Name == "ghost");

        bar.Value = 0.6f;
        stage.Play(0.1f);
        Assert.Equal(1, ghost.FillAmount);

        // Ten blows of 0.01, 0.1 seconds apart, bring the bar from 0.6 to 0.5. A wait that began
        // anew at each blow would hold the ghost at 1, but it must end within 0.05 of the bar.
        for (var blow = 0; blow < 10; blow++)
        {
            bar.Value -= 0.01f;
            stage.Play(0.1f);
        }
        Assert.InRange(ghost.FillAmount, bar.Value, bar.Value + 0.05f);

        // Reset moves the ghost along with the bar at once, with no time played.
        bar.Reset(0.2f);
        Assert.Equal(0.2f, ghost.FillAmount);
    }
}
