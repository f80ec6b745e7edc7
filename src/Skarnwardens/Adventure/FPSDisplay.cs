using System.Globalization;

namespace Skarnwardens.Adventure;

/// <summary>The developer's overlay: the frame rate, and the time spent in each location while it was shown.</summary>
sealed class FPSDisplay : Image
{
    const float PanelWidth = 312;
    const float FontSize = 14;
    const float Smoothing = 0.1f;

    /// <summary>The game draws at a single level of quality.</summary>
    const int QualityLevel = 0;

    /// <summary>Real seconds for each location, the current one last.</summary>
    public readonly List<float> locTimes = [0];

    public readonly Label txt = Theme.Line(FontSize);

    public readonly TextButton Kill = Theme.IconButton(Icons.Skull, Tone.Danger, Theme.SmallestControl);

    /// <summary>Copies the English skill texts for a translator.</summary>
    public readonly TextButton CopySkillTexts = Theme.IconButton(Icons.Scroll, Tone.Blue, Theme.SmallestControl);

    float deltaTime;
    float deltaFps;
    float tempDFPS;
    float changeDFPSTimer;

    public FPSDisplay() : base(Theme.Panel().Picture)
    {
        (Active, Size) = (false, new Vector2(PanelWidth, Theme.SmallestControl));
        Add(txt.Filling(Theme.Gap), Kill.Docked(Side.Left, -Kill.Width),
            CopySkillTexts.Docked(Side.Right, -CopySkillTexts.Width));
    }

    protected override void Animate()
    {
        var frame = Time.UnscaledDelta;
        if (frame <= 0)
            return;
        deltaTime += (frame - deltaTime) * Smoothing;
        var fps = 1 / deltaTime;
        tempDFPS = (fps + tempDFPS) * 0.5f;
        changeDFPSTimer += frame;
        if (changeDFPSTimer >= 1)
            (changeDFPSTimer, deltaFps) = (changeDFPSTimer - 1, tempDFPS);
        locTimes[^1] += frame;

        var times = string.Concat(locTimes.Select(seconds => $"{(int)seconds}|"));
        txt.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"{deltaTime * 1000:0.0} ms ({fps:0.} fps) | {(int)deltaFps}d{QualityLevel} loc: {times}");
    }
}
