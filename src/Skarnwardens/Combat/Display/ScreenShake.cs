namespace Skarnwardens.Combat;

/// <summary>A short jolt of the fighters and the landscape; slight, since a combo repeats it at every tap.</summary>
sealed class ScreenShake(Node fighters, Node landscape) : Component
{
    const float Seconds = 0.16f;
    const float Reach = 3;
    static readonly Vector2 RadiansPerSecond = new(71, 53);

    float left;
    float phase;

    public void Jolt() => left = Seconds;

    protected override void OnUpdate()
    {
        left = Math.Max(0, left - Time.UnscaledDelta);
        phase = left > 0 ? phase + Time.UnscaledDelta : 0;
        var offset = Vector2.Sin(RadiansPerSecond * phase) * (Reach * left / Seconds);
        fighters.Pose.Offset = offset;

        // The landscape reaches past the screen only above and below.
        landscape.Pose.Y = offset.Y;
    }
}
