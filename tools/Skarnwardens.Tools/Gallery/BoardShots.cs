/*
 * Stages the dice board in one state after another and leaves it there for the picture. Two
 * helpers start the run, one on the ordinary road and one on a path given cell by cell, and then
 * hand the player to an action that plays up to the moment shown.
 */
using Skarnwardens.Adventure;

namespace Skarnwardens.Tools.Gallery;

/// <summary>The dice board: the path's cells, the dice and their offers, and automatic rolling.</summary>
sealed class BoardShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Of("cells", Enum.GetValues<CellType>().Where(cell => cell > CellType.Town && cell != CellType.LocationGate)
            .Reverse(), _ => { }),
        new("board-short-path", stage => new Player(stage).StartRun(GameMode.Cave)),
        OnRoad("tumbling", player => player.Tap(player.Game.obj.dicePanel.Roll)),
        OnRoad("offer-reroll", player => player.WithDiceOffer(DiceOffer.Reroll).Roll()),
        OnRoad("offer-plus-minus", player => player.WithDiceOffer(DiceOffer.PlusMinus).Roll()),
        OnRoad("offer-choice", player => player.WithDiceOffer(DiceOffer.Choice).Roll()),
        OnRoad("cell-choice", player =>
        {
            player.WithDiceOffer(DiceOffer.Choice).Roll();
            player.Tap(player.Game.obj.diceOffer.Choose);
        }),
        OnRoad("autostart", player => player.Tap(player.Game.obj.autostartToggle)),
        Of("countdown", Enumerable.Repeat(CellType.Healer, count: 30), player =>
        {
            // The path is thirty healers in a row, so wherever the automatic roll lands within it,
            // the hero arrives at the same kind of stop.
            player.EnableAutostart();
            player.WaitForArrival();
        }),
    ];

    static Shot OnRoad(string name, Action<Player> play) =>
        new($"board-{name}", stage => play(new Player(stage).StartRun()));

    static Shot Of(string name, IEnumerable<CellType> path, Action<Player> play) =>
        new($"board-{name}", stage => play(new Player(stage).StartRunOn(path)));
}
