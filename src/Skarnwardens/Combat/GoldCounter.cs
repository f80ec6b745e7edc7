namespace Skarnwardens.Combat;

/// <summary>The plate that shows the run's gold.</summary>
sealed class GoldCounter : Node
{
    const float PlateHeight = 36;
    const float FontSize = 17;
    const float Inset = 9;
    const float CoinSize = 22;

    /// <summary>Where collected coins fly to.</summary>
    public readonly Image Coin = Theme.Icon(Icons.Coin, CoinSize);

    public readonly Label Amount = Theme.Outlined(FontSize).Coloured(Theme.Gold).Aligned(Side.Right);

    public GoldCounter()
    {
        Height = PlateHeight;
        Add(Theme.Panel().Filling(), Coin.Docked(Side.Left, Inset), Amount.Docked(Side.Right, -Inset - 2));
    }

    public void Show(float gold) => Amount.Text = SC.GroupedGoldText(gold);

    protected override void Arrange() => Amount.Width = Width - CoinSize - 3 * Inset;
}
