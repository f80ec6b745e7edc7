using Skarnwardens.Adventure;

namespace Skarnwardens.Combat;

/// <summary>
/// Something that is thrown onto the road, bounces, lies a moment and flies to a place among the controls. The node
/// stays where it lands and scrolls with the road; only its body moves.
/// </summary>
abstract class FallingLoot : Node
{
    const float FallSeconds = 0.95f;
    const float FlightSeconds = 0.6f;
    const float StartHeight = 70;
    const float FlightArc = 120;
    const float SizeOnArrival = 0.7f;
    const float ShadowFadeHeight = 220;

    static readonly (float Min, float Max) Reach = (-200, 55), Depth = (-20, 18), Lift = (70, 150);

    /// <summary>The throw and its bounces: the share of the fall at which each ends, and its height.</summary>
    static readonly (float End, float Height)[] Hops = [(0.58f, 1), (0.85f, 0.26f), (1, 0.07f)];

    protected readonly Game game;
    protected readonly Node body = new();

    readonly Image shadow;
    readonly float radius;
    Phase phase;
    float elapsed, reach, lift, timer;
    bool touchedGround;
    Vector2 takeOff;

    protected FallingLoot(Game game, float size)
    {
        (this.game, radius, Active) = (game, size / 2, false);
        shadow = Theme.Icon(Art.Picture("fight/loot#shadow"), size);
        Add(shadow, body);
    }

    enum Phase
    {
        Falling,
        Waiting,
        Flying,
    }

    /// <summary>The share of the fall and the flight that lies behind it.</summary>
    protected float NormalizedTime =>
        (IsFlying ? FallSeconds + elapsed : elapsed) / (FallSeconds + FlightSeconds);

    protected bool IsFlying => phase == Phase.Flying;

    protected float FallShare => phase == Phase.Falling ? elapsed / FallSeconds : 1;

    /// <summary>Game seconds since it was thrown.</summary>
    protected float Age { get; private set; }

    /// <summary>Where it flies to, in the world.</summary>
    protected abstract Vector2 Destination { get; }

    protected abstract float WaitSeconds { get; }

    /// <summary>Counts down the wait on the ground. The frame loop calls this while the world moves.</summary>
    public void UpdateWait()
    {
        if (Active && phase == Phase.Waiting && (timer -= Time.Delta) <= 0)
            resumeAnim();
    }

    protected void Throw(Vector2 from)
    {
        (reach, lift) = (VisualRng.Range(Reach.Min, Reach.Max), VisualRng.Range(Lift.Min, Lift.Max));
        Position = from + new Vector2(reach, VisualRng.Range(Depth.Min, Depth.Max));
        (phase, elapsed, Age, touchedGround, Active) = (Phase.Falling, 0, 0, false, true);
        body.Pose.Reset();
        changeIndex();
        ShowFall();
    }

    protected virtual void resumeAnim()
    {
        (phase, elapsed, takeOff) = (Phase.Flying, 0, ToWorld(body.Pose.Offset));
        shadow.Alpha = 0;
    }

    protected abstract void OnFirstBounce();

    protected abstract void endAnim();

    /// <summary>Moves what the body shows: a spin, a glint, a glow.</summary>
    protected abstract void Shine();

    protected override void Animate()
    {
        Age += Time.Delta;
        Shine();
        if (phase == Phase.Falling)
            Fall();
        else if (IsFlying)
            Fly();
    }

    void Fall()
    {
        elapsed = MathF.Min(elapsed + Time.Delta, FallSeconds);
        ShowFall();
        if (!touchedGround && FallShare >= Hops[0].End)
        {
            touchedGround = true;
            OnFirstBounce();
        }
        if (elapsed >= FallSeconds)
            (phase, timer) = (Phase.Waiting, WaitSeconds);
    }

    void ShowFall()
    {
        var (share, hop, start) = (FallShare, 0, 0f);
        while (share > Hops[hop].End)
            start = Hops[hop++].End;
        var t = (share - start) / (Hops[hop].End - start);
        var height = lift * Hops[hop].Height * Arch(t) + (hop == 0 ? StartHeight * (1 - t) : 0);
        shadow.Pose.X = -reach * (1 - Ease.Out.At(share));
        shadow.Alpha = MathF.Max(0, 1 - height / ShadowFadeHeight);
        body.Pose.Offset = new Vector2(shadow.Pose.X, -radius - height);
    }

    void Fly()
    {
        elapsed += Time.Delta;
        if (elapsed >= FlightSeconds)
        {
            endAnim();
            return;
        }
        var t = elapsed / FlightSeconds;
        var place = Vector2.Lerp(takeOff, Destination, Ease.In.At(t)) + Road.Up(FlightArc * Arch(t));
        body.Pose.Offset = ToLocal(place);
        body.Pose.Scale = float.Lerp(1, SizeOnArrival, t);
    }

    /// <summary>A parabola that rises from 0 to 1 and falls back.</summary>
    static float Arch(float t) => 4 * t * (1 - t);

    /// <summary>What lies lower on the screen is nearer, and is drawn in front.</summary>
    void changeIndex()
    {
        BringToFront();
        var siblings = Parent!.Children;
        var index = 0;
        while (siblings[index] != this && (!siblings[index].Active || siblings[index].Y <= Y))
            index++;
        SiblingIndex = index;
    }
}
