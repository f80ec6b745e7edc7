/*
 * Stages loot in flight, the trophy window and a level-up. The three loot shots throw the same
 * coins and drops through Spill and differ only in the seconds played before time is halted.
 */
namespace Skarnwardens.Tools.Gallery;

/// <summary>Coins and drops at each stage of their way, the trophy window and the first level-up.</summary>
sealed class LootShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("loot-thrown", stage => Spill(stage, 0.35f)),
        new("loot-lying", stage => Spill(stage, 0.95f)),
        new("loot-flying", stage => Spill(stage, 1.48f)),
        new("loot-trophy", stage =>
        {
            var game = new Player(stage).StartRun().Game;
            game.trophyFoundNum = Monster.Captain;
            game.ShowTrophyWind(true);
        }),
        new("loot-level-up", stage =>
        {
            var player = new Player(stage).StartRun();
            // Sets the experience to exactly the amount needed, so that the gain on the next line
            // finds the threshold already reached.
            GSave.persData.exp = GSave.persData.expNeeded;
            player.Game.fightScr.GainExp(lepRun: false);
            player.Play(0.5f);
        }),
    ];

    static void Spill(Stage stage, float seconds)
    {
        var player = new Player(stage).StartRun();
        player.WalkOnto(CellType.Well);
        var fight = player.Game.fightScr;
        fight.NewFallBonusGold(25);
        fight.createDropItems(ItemType.Helmet, addChance: 100);
        fight.createDropItems(ItemType.Armour, addChance: 90);
        fight.createDropItems(ItemType.Boots);
        fight.DropMapPiece();
        player.Play(seconds);
        // Halted only after Play, which needs running time, so that the drops stay where those
        // seconds brought them.
        Time.Scale = 0;
    }
}
