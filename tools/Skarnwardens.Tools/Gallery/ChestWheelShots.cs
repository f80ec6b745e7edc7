/*
 * Opens the chest window or the fortune wheel on a prepared save and plays to a given step. The
 * two helpers write the counts before opening, so that the window starts from them, and then run
 * the action that reaches the step. The road's marks need no window, only the counts set on a
 * running game.
 */
namespace Skarnwardens.Tools.Gallery;

/// <summary>The bonus chest and the fortune wheel step by step, and their marks on the road.</summary>
sealed class ChestWheelShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Chest("closed", player => player.WaitUntil(() => player.Game.bonusChestScr.ReadyToOpen)),
        Chest("opening", player =>
        {
            // The tap waits for the chest to be ready, and the short play after it stops while the
            // chest is still opening.
            player.WaitUntil(() => player.Game.bonusChestScr.ReadyToOpen);
            player.Tap(player.Game.obj.bonusChestWindow.ChestButton);
            player.Play(0.62f);
        }),
        Chest("cards", player => player.TapChestOpen()),
        Chest("prize", player =>
        {
            player.TapChestOpen();
            foreach (var card in player.Game.obj.bonusChestWindow.Cards)
                player.Tap(card);
            // The cards turn over time after their taps, so the shot waits until the last of them
            // is ready.
            player.WaitUntil(() => player.Game.obj.bonusChestWindow.Cards.All(card => card.readyToFly));
        }),
        Chest("empty", chests: 0, saved: 2, reach: _ => { }),
        Chest("locked", player => { }, locked: true),
        Wheel("rest", _ => { }),
        Wheel("spinning", player =>
        {
            player.Tap(player.Game.obj.fortuneWheel.Spin);
            player.Play(4.5f);
        }),
        Wheel("prize", player => player.SpinWheel(), spins: 1),
        Wheel("help", player => player.Tap(player.Game.obj.fortuneWheel.HelpButton)),
        new("mini-wheel-hud", stage =>
        {
            var player = new Player(stage).StartRun();
            (GSave.wheelNum, GSave.persData.chests, GSave.chestSaved) = (2, 3, 1);
        }),
    ];

    static Shot Chest(string name, Action<Player> reach, int chests = 2, int saved = 1, bool locked = false) =>
        new($"mini-chest-{name}", stage =>
        {
            var player = new Player(stage).StartRun();
            (GSave.persData.level, GSave.persData.chests, GSave.chestSaved) = (16, chests, saved);
            // The flag is written in both cases, not just when locked, so that a shot does not
            // inherit the value an earlier one left.
            GD.closeGameShop = locked ? 1 : 0;
            player.OpenChestWindow();
            reach(player);
        });

    static Shot Wheel(string name, Action<Player> reach, int spins = 3) =>
        new($"mini-wheel-{name}", stage =>
        {
            var player = new Player(stage).StartRun();
            GSave.wheelNum = spins;
            player.OpenWheel();
            reach(player);
        });
}
