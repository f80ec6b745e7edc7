namespace Skarnwardens.Tools.Gallery;

sealed class AdventureShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("adventure-start", stage => new Player(stage).StartRun()),
        new("adventure-buffs", stage =>
        {
            new Player(stage).StartRun(GameMode.Treasure, HeroId.Wren).RollAndWalk();
            foreach (var buff in Enum.GetValues<BuffId>().Reverse())
                SC.ExtendBuff(buff, seconds: 25 * (1 + (int)buff), strength: 1);
        }),
        new("adventure-boss-overlay", stage =>
        {
            var player = new Player(stage).StartRun();
            player.RollAndWalk();
            player.Game.bossOverlay = true;
            player.Play(1);
        }),
        new("adventure-cave-continue", stage =>
            new Player(stage).StartRun(GameMode.Cave).Game.ShowContinueRuinWind(true)),
        new("adventure-debug", stage =>
        {
            var player = new Player(stage).StartRun();
            var button = player.Game.obj.debugButton;
            button.Active = true;
            player.Tap(button);
            player.Play(2);
        }),
    ];
}
