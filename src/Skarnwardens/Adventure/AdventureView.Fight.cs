using Skarnwardens.Combat;

namespace Skarnwardens.Adventure;

// What a fight adds to the scene.
sealed partial class AdventureView
{
    const float HealthPanelTop = 56;
    const float TapHintHeight = 70;

    /// <summary>The whole landscape, beneath the controls.</summary>
    public readonly Button tapArea = new() { ClicksOnPress = true, ShowsStates = false };

    public readonly HealthPanelView hpPanel = new();
    public readonly VsBanner vsBanner = new();
    public readonly TapHint tapHint = new();
    public readonly LeprechaunClock clock = new();

    ScreenShake shake = null!;

    /// <summary>Jolts the picture, unless the player has switched that off.</summary>
    public void Shake()
    {
        if (GSave.useShakeEffect == 1)
            shake.Jolt();
    }

    void AddFightViews()
    {
        shake = AddComponent(new ScreenShake(world, background));
        tapHint.Position = Road.MeetingSpot + Road.Up(TapHintHeight);
        numbersLayer.Add(tapHint, clock);
        hud.Add(hpPanel.With(vsBanner.Docked(Side.Centre)).Docked(Side.Top, 0, HealthPanelTop));
    }
}
