namespace Skarnwardens.Adventure;

/// <summary>The switch for automatic rolling. A tap does not turn it, because switching on asks first.</summary>
sealed class AutostartToggle : Button
{
    const float BoxSize = 24;
    const float FontSize = 15;
    const float Lip = -1.5f;

    readonly Image tick = new Image("ui/controls#tick").Filling().Hidden();

    public AutostartToggle(float width)
    {
        Size = new Vector2(width, Theme.SmallestControl);
        var caption = Theme.Outlined(FontSize, GameText.Autostart).Wide(width - BoxSize - 3 * Theme.Gap);
        Add(
            new Image("ui/buttons#wood").Filling(),
            Theme.Icon(Art.Picture("ui/controls#box"), BoxSize).With(tick).Docked(Side.Left, Theme.Gap, Lip),
            caption.Docked(Side.Right, -Theme.Gap, Lip));
    }

    public bool IsOn { get => tick.Active; set => tick.Active = value; }
}
