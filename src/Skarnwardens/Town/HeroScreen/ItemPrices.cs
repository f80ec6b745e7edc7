namespace Skarnwardens.Towns;

/// <summary>What the shops pay for an item and ask for it, from its value and the hero's trading skill.</summary>
static class ItemPrices
{
    /// <summary>The most items that the inventory keeps; the oldest give way to new ones.</summary>
    public const int InventoryLimit = 120;

    /// <summary>Each record is rounded down on its own, so that a sum of prices is never more than its parts.</summary>
    public static int Sell(ItemRecord item) => Share(item.value, GSave.pasiveSkillParam.salePercent);

    public static int Buy(ItemRecord item) => Share(item.value, GSave.pasiveSkillParam.buyPercent);

    public static bool CanAfford(ItemRecord item) => GSave.persData.gold >= Buy(item);

    static int Share(int value, float percent) => MathF.Floor(value / 100f * percent).Truncate();
}
