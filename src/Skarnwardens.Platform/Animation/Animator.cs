namespace Skarnwardens.Platform.Animation;

/// <summary>
/// Plays named states on its object, that object's named descendants and the parts of figures among them. Events fire
/// once each and in order, however long the frame; a handler that stops the clip or plays another ends the frame there.
/// </summary>
public sealed class Animator(ClipSet clips, Clock clock = Clock.Scaled) : Component
{
    readonly Dictionary<string, Action> handlers = [];
    readonly Dictionary<string, Target> targets = [];
    readonly Dictionary<string, Pose[]> posesByState = [];
    Clip? clip;
    Pose[] trackPoses = [];
    float time;
    int loops;
    int nextEvent;
    int playCount;
    float fadeLength;
    float fadeLeft;

    public ClipSet Clips => clips;

    /// <summary>0 holds the clip where it is.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The state that plays, or that has ended and holds its last pose; empty before the first.</summary>
    public string State => clip?.Name ?? "";

    /// <summary>The share of the clip that has played; a looping clip counts on past 1.</summary>
    public float NormalizedTime => clip is null ? 0 : loops + time / clip.Length;

    public bool IsPlaying => clip is not null && (clip.Loops || time < clip.Length || nextEvent < clip.Events.Count);

    /// <summary>Sets what an event of the clips calls. An event without a handler does nothing.</summary>
    public Animator On(string eventName, Action handler)
    {
        handlers[eventName] = handler;
        return this;
    }

    /// <summary>Starts a state at a share of its length. The events before that point are skipped.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        Begin(clips[state], normalizedTime);
        fadeLeft = 0;
        ApplyPose();
    }

    /// <summary>Starts a state, blending from the present pose over a share of the new state's length.</summary>
    public void CrossFade(string state, float normalizedDuration)
    {
        var next = clips[state];
        Begin(next, 0);
        foreach (var target in targets.Values)
            target.FadeFrom.CopyFrom(target.Pose);
        fadeLeft = fadeLength = normalizedDuration * next.Length;
    }

    /// <summary>Ends the state without its remaining events and puts everything back at rest.</summary>
    public void Stop()
    {
        (clip, fadeLeft) = (null, 0);
        playCount++;
        ApplyPose();
    }

    internal override void Animate()
    {
        var seconds = Engine.Time.DeltaOn(clock) * Speed;
        if (seconds <= 0 || !(IsPlaying || fadeLeft > 0))
            return;
        fadeLeft -= seconds;
        Advance(clip!, time + seconds);
        ApplyPose();
    }

    void Advance(Clip playing, float until)
    {
        var thisPlay = playCount;
        while (true)
        {
            while (nextEvent < playing.Events.Count && playing.Events[nextEvent].Time <= until)
            {
                var due = playing.Events[nextEvent++];
                time = due.Time;
                handlers.GetValueOrDefault(due.Name)?.Invoke();
                if (playCount != thisPlay || Speed <= 0 || !Node.ActiveInHierarchy)
                    return;
            }
            if (!playing.Loops || until < playing.Length)
                break;
            until -= playing.Length;
            (loops, nextEvent) = (loops + 1, 0);
        }
        time = Math.Min(until, playing.Length);
    }

    void Begin(Clip next, float normalizedTime)
    {
        (clip, loops, nextEvent) = (next, 0, 0);
        time = Math.Clamp(normalizedTime, 0, 1) * next.Length;
        while (nextEvent < next.Events.Count && next.Events[nextEvent].Time < time)
            nextEvent++;
        if (!posesByState.TryGetValue(next.Name, out var poses))
            posesByState[next.Name] = poses = Bind(next);
        trackPoses = poses;
        playCount++;
    }

    void ApplyPose()
    {
        foreach (var target in targets.Values)
            target.Pose.Reset();
        for (var i = 0; i < clip?.Tracks.Count; i++)
            trackPoses[i][clip.Tracks[i].Channel] = clip.Tracks[i].ValueAt(time);
        if (fadeLeft <= 0)
            return;
        foreach (var target in targets.Values)
            target.Pose.BlendToward(target.FadeFrom, Ease.Smooth.At(fadeLeft / fadeLength));
    }

    Pose[] Bind(Clip next) => [.. next.Tracks.Select(track => TargetNamed(track.Target).Pose)];

    Target TargetNamed(string name)
    {
        if (!targets.TryGetValue(name, out var target))
        {
            var pose = name == Track.Self ? Node.Pose : Node.Descendants()
                .Select(node => node.Name == name ? node.Pose : (node as Figure)?.FindPart(name)?.Pose)
                .FirstOrDefault(found => found is not null);
            targets[name] = target = new Target(
                pose ?? throw new ContentException(clips.File, $"moves \"{name}\", which is not there"), new Pose());
        }
        return target;
    }

    sealed record Target(Pose Pose, Pose FadeFrom);
}
