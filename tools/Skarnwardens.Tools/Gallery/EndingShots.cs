using Skarnwardens.Combat;

namespace Skarnwardens.Tools.Gallery;

/// <summary>The end screen: a death, a victory, and each mode's reward.</summary>
sealed class EndingShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Page("death", EndKind.Death, GameMode.Story),
        Page("death-tournament", EndKind.Death, GameMode.Tournament),
        // The look of a revive that cannot be offered yet, as when videos are in play and none is ready.
        new("ending-death-revive-locked", stage =>
        {
            var player = new Player(stage).StartRun();
            player.EndRunAs(EndKind.Death);
            player.Game.obj.deathScreen.Defeat!.ShowReviveReady(false);
        }),
        Page("story", EndKind.Win, GameMode.Story),
        Reward("pet", GameMode.Story),
        Reward("hero", GameMode.Story, () =>
            (GSave.levelData.survivalFlag, GSave.globalData.heroState[HeroId.Wren]) = (1, HeroState.Locked)),
        Reward("treasure", GameMode.Treasure),
        Reward("rank", GameMode.Survival),
        Reward("cave", GameMode.Cave),
    ];

    static Shot Page(string name, EndKind kind, GameMode mode) =>
        new($"ending-{name}", stage => new Player(stage).StartRun(mode).EndRunAs(kind));

    static Shot Reward(string name, GameMode mode, Action? prepare = null) => new($"ending-reward-{name}", stage =>
    {
        var player = new Player(stage).StartRun(mode, prepare: prepare);
        player.EndRunAs(EndKind.Win);
        player.ReadEnding();
        player.Play(seconds: 4);
    });
}
