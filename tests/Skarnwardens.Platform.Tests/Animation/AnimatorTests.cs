/*
 * Tests how animators move nodes, blend, fire events and read clips from text. Most tests get an
 * animator from Playing, which puts it on a new node of the stage and records its events in a
 * shared list. Time moves only by stage.Step, given a number of frames and the seconds of each. A
 * test that calls On again for an event replaces the recording handler, so that event no longer
 * reaches the list.
 */
using Skarnwardens.Platform.Animation;
using Skarnwardens.Platform.Scenes;

namespace Skarnwardens.Platform.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    const string Clips = """
        clip swing 0.1 loop
          event 0 begin
          event 0.05 hit   # the blow lands
          event 0.1 end
        clip slide 1
          self x 0:0 1:100:linear
          event 0.1 hit
          event 0.2 end
        clip still 1
        """;

    readonly Stage stage = new();
    readonly List<string> events = [];

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Both cases add up to 0.27 seconds, or 2.7 rounds of a 0.1 second loop. The third round
    /// passes hit at 0.05 but not end at 0.1, which makes eight events.
    /// </summary>
    [Theory]
    [InlineData(1, 0.27f)]
    [InlineData(27, 0.01f)]
    public void Events_fire_once_each_and_in_order_however_long_the_frames(int frames, float seconds)
    {
        var animator = Playing("swing");

        stage.Step(frames, seconds);

        Assert.Equal(["begin", "hit", "end", "begin", "hit", "end", "begin", "hit"], events);
        Assert.Equal(2.7f, animator.NormalizedTime, 0.001f);
    }

    [Fact]
    public void A_handler_that_stops_the_clip_holds_it_at_the_event()
    {
        var animator = Playing("slide");
        animator.On("hit", () => animator.Speed = 0);

        // The first frame of 0.3 seconds spans both hit at 0.1 and end at 0.2. The stop must hold
        // x at 10, its value at 0.1, and keep end from firing.
        stage.Step(3, 0.3f);
        Assert.Empty(events);
        Assert.Equal(10, animator.Node.Pose.X, 0.001f);

        animator.Speed = 2;
        // Four frames at double speed add 2.4 seconds, well past the end of the clip, where x
        // rests at 100.
        stage.Step(4, 0.3f);
        Assert.Equal(["end"], events);
        Assert.Equal((100, false), (animator.Node.Pose.X, animator.IsPlaying));
    }

    [Fact]
    public void A_handler_that_plays_another_state_drops_the_old_events_and_pose()
    {
        var animator = Playing("slide");
        animator.On("hit", () => animator.Play("still"));

        stage.Step(1, 0.3f);

        Assert.Empty(events);
        Assert.Equal(0, animator.Node.Pose.X);
    }

    [Fact]
    public void A_cross_fade_blends_from_the_present_pose()
    {
        var animator = Playing("slide");
        // Starting at the end skips the events on the way, so the list stays empty to the last
        // line.
        animator.Play("slide", normalizedTime: 1);

        animator.CrossFade("still", 0.2f);
        // Half of the 0.2 second fade is over, so x is halfway from 100 to the 0 of a clip that
        // does not move it. The next step goes slightly past the end, so rounding cannot leave a
        // rest of the blend.
        stage.Step(1, 0.1f);
        Assert.Equal(50, animator.Node.Pose.X, 0.001f);

        stage.Step(1, 0.11f);
        Assert.Equal(0, animator.Node.Pose.X);
        Assert.Empty(events);
    }

    [Fact]
    public void Only_the_unscaled_clock_runs_under_a_pause()
    {
        var (scaled, unscaled) = (Playing("slide"), Playing("slide", Clock.Unscaled));
        stage.Host.Time.Scale = 0;

        stage.Step(1, 0.25f);

        Assert.Equal((0, 25), (scaled.Node.Pose.X, unscaled.Node.Pose.X));
    }

    [Fact]
    public void A_part_turns_about_its_joint_and_carries_parts_drawn_before_it()
    {
        stage.WriteArt("doll.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200">
              <g id="hand" data-parent="arm"><rect x="50" y="-10" width="20" height="20" fill="#00f"/></g>
              <g id="arm" data-pivot="10 0"><rect x="10" y="-5" width="50" height="10" fill="#f00"/></g>
            </svg>
            """);
        var doll = stage.Root.AddChild(new Figure(stage.Host.Art.Sheet("doll")));
        doll.AddComponent(new Animator(ClipFile.Parse("doll", "clip drop 1\narm rotation 0:90"))).Play("drop");

        // Turned by 90 degrees about (10, 0), the arm covers y 0 to 50 and the hand y 40 to 60. At
        // y 45 they overlap and the arm, drawn later, is on top; at y 55 only the hand is left.
        // The arm's old place at (55, 0) is empty.
        Assert.Equal(("#FF0000", "#0000FF", "#000000"), (stage.ColorAt(10, 45), stage.ColorAt(10, 55), stage.ColorAt(55, 0)));
    }

    [Theory]
    [InlineData("self x 0:1")]
    [InlineData("clip a 0")]
    [InlineData("clip a 1\nevent 2 late")]
    [InlineData("clip a 1\nself wobble 0:1")]
    [InlineData("clip a 1\nself x 1:1 0:2")]
    public void A_malformed_clip_file_is_named_with_its_line(string text)
    {
        var error = Assert.Throws<ContentException>(() => ClipFile.Parse("art/bad.clips", text));

        // In each case the fault is on the last line, so the count of lines is the expected
        // number.
        Assert.Contains($"art/bad.clips line {text.Split('\n').Length}", error.Message);
    }

    Animator Playing(string state, Clock clock = Clock.Scaled)
    {
        var animator = stage.Root.AddChild(new Node()).AddComponent(new Animator(ClipFile.Parse("test", Clips), clock));
        // The handlers are in place before Play, so even an event at time 0 finds them.
        foreach (var name in new[] { "begin", "hit", "end" })
            animator.On(name, () => events.Add(name));
        animator.Play(state);
        return animator;
    }
}
