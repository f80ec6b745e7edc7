/*
 * Shows an amount of gold beside a coin on a panel. Pulse enlarges the coin at once, and Animate
 * then eases it back to its normal size a little each frame.
 */
namespace Skarnwardens.Combat;

/// <summary>The plate that shows the run's gold.</summary>
sealed class GoldCounter : Node
{
    const float PlateHeight = 36;
    const float FontSize = 17;
    const float Inset = 9;
    const float CoinSize = 22;
    const float PulseScale = 1.4f;
    const float SettleRate = 2.5f;

    /// <summary>Where collected coins fly to.</summary>
    public readonly Image Coin = Theme.Icon(Icons.Coin, CoinSize);

    public readonly Label Amount = Theme.Outlined(FontSize).Coloured(Theme.Gold).Aligned(Side.Right);

    public GoldCounter()
    {
        Height = PlateHeight;
        Add(Theme.Panel().Filling(), Coin.Docked(Side.Left, Inset), Amount.Docked(Side.Right, -Inset - 2));
    }

    public void Show(float gold) => Amount.Text = SC.GroupedGoldText(gold);

    /// <summary>Greets a coin that has arrived.</summary>
    public void Pulse() => Coin.Pose.Scale = PulseScale;

    protected override void Animate()
    {
        Coin.Pose.Scale = Easing.Approach(Coin.Pose.Scale, 1, SettleRate * Time.UnscaledDelta);
        // The flash is whatever the scale has above 1: 0.4 right after a pulse, and 0 at rest.
        Coin.Pose.Flash = Amount.Pose.Flash = Coin.Pose.Scale - 1;
    }

    /// <summary>
    /// Leaves out the coin and three insets, 22 + 27 = 49, so the text keeps clear of the coin.
    /// </summary>
    protected override void Arrange() => Amount.Width = Width - CoinSize - 3 * Inset;
}
