/*
 * Drives buttons, a list and a slider with pointer input on a stage and checks clicks, offsets and
 * values. Input takes pixels while Stroke takes world points; pixel (960, 540) is the world's
 * origin, where widgets sit by default. Input takes effect in the next Step, which Stroke runs by
 * itself. Buttons from Numbered add their number to the shared clicks list.
 */
using Skarnwardens.Platform.Drawing;
using Skarnwardens.Platform.Scenes;
using Skarnwardens.Platform.Widgets;

namespace Skarnwardens.Platform.Tests.Widgets;

public sealed class PointerTests : IDisposable
{
    readonly Stage stage = new(1920, 1080);
    readonly List<int> clicks = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Every_click_within_one_frame_counts()
    {
        stage.Root.Add(Numbered(1));
        for (var i = 0; i < 20; i++)
        {
            stage.Host.Input.PointerDown(new Vector2(960, 540));
            stage.Host.Input.PointerUp(new Vector2(960, 540));
        }

        stage.Step();

        Assert.Equal(20, clicks.Count);
    }

    [Fact]
    public void Two_back_keys_within_one_frame_arrive_in_two_frames()
    {
        stage.Host.Input.Back();
        stage.Host.Input.Back();

        // Select is lazy: the three steps run only when ToList goes through them, so it must be
        // enumerated just once.
        var seen = Enumerable.Range(0, 3).Select(_ =>
        {
            stage.Step();
            return stage.Host.Input.BackPressed;
        });

        Assert.Equal([true, true, false], seen.ToList());
    }

    [Fact]
    public void A_button_that_is_left_disabled_or_covered_does_not_click()
    {
        stage.Root.Add(Numbered(1));
        var top = stage.Root.AddChild(Numbered(2));

        // The button reaches 50 units to each side, so letting go at 200 is outside it.
        stage.Stroke(Vector2.Zero, new Vector2(200, 0));
        top.Enabled = false;
        // The disabled button still shields the one beneath, or 1 would be in the list.
        stage.Stroke(Vector2.Zero);
        top.Enabled = true;
        // Even shifted by 300, the veil takes the press at the origin.
        var veil = stage.Root.AddChild(new Veil(Color.Clear).At(300, 0));
        stage.Stroke(Vector2.Zero);
        Assert.Empty(clicks);

        veil.Active = false;
        stage.Stroke(Vector2.Zero);
        Assert.Equal([2], clicks);
    }

    [Fact]
    public void A_held_button_is_released_when_it_goes_away()
    {
        var button = stage.Root.AddChild(Numbered(1));
        var released = 0;
        button.Released += () => released++;
        stage.Host.Input.PointerDown(new Vector2(960, 540));
        stage.Step();

        button.Active = false;
        stage.Step();

        Assert.Equal((1, 0), (released, clicks.Count));
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_and_a_drag_is_not_a_tap()
    {
        // Ten rows of 40 make 400 units in a view of 120, so the offset can reach 280 at most.
        var rows = new Column { Spacing = 0 }.With([.. Enumerable.Range(0, 10).Select(Numbered)]);
        var list = stage.Root.AddChild(new ScrollView(rows).Sized(100, 120));

        stage.Stroke(new Vector2(0, 40), new Vector2(0, -40));
        Assert.Equal((80, 0), (list.Offset.Y, clicks.Count));

        // At offset 80 the middle of the view is 140 units down, in row 3. A move of (2, 3) still
        // counts as a tap, while the press at 80 is outside the view.
        stage.Stroke(Vector2.Zero, new Vector2(2, 3));
        stage.Stroke(new Vector2(0, 80));
        Assert.Equal([3], clicks);

        stage.Host.Input.PointerMove(new Vector2(960, 540));
        // The wheel goes far past the end, and the offset stops at 280.
        stage.Host.Input.Wheel(-50);
        stage.Step();
        Assert.Equal(280, list.Offset.Y);
    }

    [Fact]
    public void A_slider_follows_the_pointer_to_its_ends()
    {
        // The 20-wide handle has 100 units of travel in a width of 120, from -50 to 50, so x = 25
        // gives 75 / 100.
        var slider = stage.Root.AddChild(new Slider(new Node(), new Image(), new Node().Sized(20, 20)).Sized(120, 40));

        stage.Stroke(new Vector2(25, 0));
        Assert.Equal(0.75f, slider.Value, 0.001f);

        stage.Stroke(Vector2.Zero, new Vector2(-300, 200));
        Assert.Equal(0, slider.Value);
    }

    Button Numbered(int number)
    {
        var button = new Button().Sized(100, 40);
        button.Clicked += () => clicks.Add(number);
        return button;
    }
}
