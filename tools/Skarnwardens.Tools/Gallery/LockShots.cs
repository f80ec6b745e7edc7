/*
 * Stages the lock pick by starting a run, opening a chest's lock and picking chosen pins. The cage
 * shot reaches its lock by another way, walking onto the cage's cell and choosing to open it.
 */
using Skarnwardens.Adventure;
using Skarnwardens.MiniGames;

namespace Skarnwardens.Tools.Gallery;

/// <summary>The lock pick: fresh, half picked, opened, sprung, and on a flying pet's cage.</summary>
sealed class LockShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("mini-lock-fresh", stage => new Player(stage).StartRun().OpenChestLock()),
        new("mini-lock-half", stage =>
        {
            var player = new Player(stage).StartRun().OpenChestLock();
            // Listed before the first pick, so that picking cannot disturb the sequence being
            // walked.
            var toLift = player.PinsToLift().ToList();
            // Half is rounded down: of 5 pins 2 are lifted.
            foreach (var pin in toLift.Take(toLift.Count / 2))
                player.PickPin(pin);
        }),

        // Taken as the shackle springs.
        new("mini-lock-opened", stage =>
        {
            var player = new Player(stage).StartRun().OpenChestLock();
            foreach (var pin in player.PinsToLift().ToList())
                player.PickPin(pin);
        }),
        new("mini-lock-failed", stage =>
        {
            var player = new Player(stage).StartRun().OpenChestLock();
            var pins = player.Game.obj.lockPick.Pins;
            // Picks the first trap. FindIndex gives -1 without one, so the chest's lock must hold
            // a trap.
            player.PickPin(Array.FindIndex(pins, pin => pin.Kind == LockPinKind.Trap));
        }),
        new("mini-lock-cage", stage =>
        {
            var player = new Player(stage).StartRun();
            player.WalkOnto(CellType.FlyingPetCage);
            player.Choose(LocationButton.OpenCage);
            player.Play(1);
        }),
    ];
}
