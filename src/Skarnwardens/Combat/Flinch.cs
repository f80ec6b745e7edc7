namespace Skarnwardens.Combat;

/// <summary>
/// A brief flash and recoil of a figure that was hit. It moves the figure's own pose, which no clip touches, so an
/// attack goes on through it.
/// </summary>
/// <param name="away">The way that a blow pushes: 1 for right, -1 for left.</param>
sealed class Flinch(float away) : Component
{
    const float Seconds = 0.22f;
    const float Recoil = 12, Lean = 3, Squash = 0.05f;
    const float Flash = 0.55f;

    /// <summary>Real seconds between flashes: fewer than three a second, however fast the hits come.</summary>
    const float FlashPause = 0.4f;

    /// <summary>A light hit only nudges.</summary>
    const float LightShare = 0.35f;

    float push;
    float glow;
    float pauseLeft;

    public void Hit(bool heavy)
    {
        push = Math.Max(push, heavy ? 1 : LightShare);
        if (pauseLeft <= 0)
            (glow, pauseLeft) = (heavy ? 1 : LightShare, FlashPause);
        Show();
    }

    protected override void OnUpdate()
    {
        pauseLeft -= Time.UnscaledDelta;
        push = Easing.Approach(push, 0, Time.Delta / Seconds);
        glow = Easing.Approach(glow, 0, Time.UnscaledDelta / Seconds);
        Show();
    }

    void Show()
    {
        var pose = Node.Pose;
        pose.X = away * Recoil * push;
        pose.Rotation = away * Lean * push;
        pose.ScaleY = 1 - Squash * push;
        pose.Flash = Flash * glow;
    }
}
