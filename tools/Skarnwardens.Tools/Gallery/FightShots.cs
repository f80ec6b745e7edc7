/*
 * Starts a run, begins a fight on a given kind of cell and stops at the start, in the thick of it
 * or after it is fought out.
 */
namespace Skarnwardens.Tools.Gallery;

/// <summary>Fights under way, and the health panel between them.</summary>
sealed class FightShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("fight-first", stage => new Player(stage).StartRun().StartFightOn(CellType.EasyFight)),
        new("fight-flurry", stage => Flurry(stage, CellType.HardFight)),
        new("fight-boss", stage => Flurry(stage, CellType.Boss)),
        new("fight-leprechaun", stage => Flurry(stage, CellType.Leprechaun)),
        new("fight-won", stage =>
        {
            var player = new Player(stage).StartRun();
            player.StartFightOn(CellType.EasyFight);
            player.Fight();
        }),
    ];

    static void Flurry(Stage stage, CellType cell)
    {
        var player = new Player(stage).StartRun();
        player.StartFightOn(cell);
        // With this set once the fight has begun, the time played below passes without a single
        // tap from here.
        GSave.autoClickUsed = 1;
        player.Play(1.6f);
    }
}
