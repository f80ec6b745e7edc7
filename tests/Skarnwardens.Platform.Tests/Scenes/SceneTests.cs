/*
 * Checks how nodes, components and routines live and end as frames go by. Probes write the calls
 * they receive into a list, and a test steps the stage by hand and compares that list, so the
 * order of the entries is tested as well as their number.
 */
using Skarnwardens.Platform.Scenes;

namespace Skarnwardens.Platform.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    readonly Stage stage = new();
    readonly List<string> calls = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Behaviours_start_once_and_run_only_while_active()
    {
        var parent = stage.Root.AddChild(new Node().Hidden());
        parent.AddChild(new Node()).AddComponent(new Probe("a", calls));

        // The hidden parent keeps its child from starting in this step; the start comes once it is
        // shown.
        stage.Step();
        parent.Active = true;
        stage.Step(2);
        stage.Host.SetPaused(true);
        parent.Active = false;
        stage.Step();

        Assert.Equal(["a start", "a update", "a update", "a pause"], calls);
    }

    [Fact]
    public void An_update_may_destroy_an_object_that_has_not_had_its_turn()
    {
        var (first, second) = (stage.Root.AddChild(new Node()), stage.Root.AddChild(new Node()));
        // Both starts come before the first update, so b has started when a's update destroys it,
        // and its own update is skipped.
        first.AddComponent(new Probe("a", calls) { Then = second.Destroy });
        second.AddComponent(new Probe("b", calls));

        stage.Step();

        Assert.Equal(["a start", "b start", "a update", "b destroy"], calls);
    }

    [Fact]
    public void A_load_waits_for_the_next_frame_and_spares_persistent_objects()
    {
        stage.Root.AddComponent(new Probe("scene", calls));
        stage.Host.Scenes.Persistent.AddComponent(new Probe("kept", calls));
        stage.Step();
        calls.Clear();

        stage.Host.Scenes.Load(1);
        // Load does not touch the old scene yet. The next step destroys it, while the persistent
        // probe goes on updating without a second start.
        Assert.Empty(calls);
        stage.Step();

        Assert.Equal(["scene destroy", "kept update"], calls);
        Assert.Equal(1, stage.Host.Scenes.Index);
    }

    [Fact]
    public void Routines_wait_on_their_own_clock_and_end_when_their_object_is_hidden()
    {
        var node = stage.Root.AddChild(new Node());
        // This probe logs into a list of its own, which leaves calls to the routines.
        var owner = node.AddComponent(new Probe("", []));
        IEnumerable<Wait> After(Wait wait, string name)
        {
            yield return wait;
            calls.Add(name);
        }
        owner.StartRoutine(After(Wait.Seconds(0.5f), "game time"));
        owner.StartRoutine(After(Wait.RealSeconds(0.5f), "real time"));
        owner.StartRoutine(After(Wait.Seconds(2), "too late"));

        // With the scale at 0 only the real clock moves. At double scale the 13 steps then cover
        // the half second of game time, but not the 2 seconds.
        stage.Host.Time.Scale = 0;
        stage.Step(30);
        Assert.Equal(["real time"], calls);

        stage.Host.Time.Scale = 2;
        stage.Step(13);
        Assert.Equal(["real time", "game time"], calls);

        // Going inactive ends the routine for good; showing the node again does not resume it.
        node.Active = false;
        node.Active = true;
        stage.Step(200);
        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void World_positions_follow_anchors_scale_and_rotation()
    {
        var panel = stage.Root.AddChild(new Node().Sized(100, 50).Docked(Side.BottomRight, -10, -10).Scaled(2));
        var child = panel.AddChild(new Node().Docked(Side.TopLeft));
        // The screen's bottom right corner is (480, 270), the offset brings it to (470, 260), and
        // the doubled size of 200 by 100 puts the panel's top left at (270, 160).
        Assert.Equal(new Vector2(270, 160), child.WorldPosition);

        panel.Rotation = 90;
        child.WorldPosition = new Vector2(12, 34);
        Assert.InRange(Vector2.Distance(new Vector2(12, 34), child.WorldPosition), 0, 0.001f);
    }

    sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? Then { get; init; }

        protected internal override void OnStart() => calls.Add($"{name} start");

        protected internal override void OnUpdate()
        {
            calls.Add($"{name} update");
            Then?.Invoke();
        }

        protected internal override void OnPause(bool paused) => calls.Add($"{name} pause");

        protected internal override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
