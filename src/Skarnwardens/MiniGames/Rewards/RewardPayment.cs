using Skarnwardens.Adventure;

namespace Skarnwardens.MiniGames;

/// <summary>Pays a prize of gold, potions or chests, and brings up to date what shows the hero's stock of it.</summary>
static class RewardPayment
{
    public static void Pay(Game game, RewardType type, int amount)
    {
        switch (type)
        {
            case RewardType.Gold:
                game.hpPanel.ChangeGold(amount);
                break;
            case RewardType.Potions:
                GSave.persData.potions += amount;
                game.skillPanelScr.cheackBottle();
                break;
            case RewardType.Chests:
                GSave.persData.chests += amount;
                game.ShowChestBadge();
                break;
        }
    }
}
