namespace Skarnwardens.Tools.Gallery;

/// <summary>The hero's sheet: new and seasoned, with a pet being changed, its statistics and its help.</summary>
sealed class CharacterShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("hero-character-new-run", stage => new Player(stage).StartRun().ShowCharacterPanel()),
        new("hero-character-late", stage => LateInRun(stage).ShowCharacterPanel()),
        new("hero-character-pet-changing", stage =>
        {
            var player = LateInRun(stage);
            player.WearPet(Monster.NightWolf);
            player.ShowCharacterPanel();
        }),
        new("hero-character-statistics", stage =>
        {
            var player = LateInRun(stage);
            player.Tap(player.ShowCharacterPanel().Statistics);
        }),
        new("hero-character-help", stage =>
        {
            var player = new Player(stage).StartRun();
            player.Tap(player.ShowCharacterPanel().Help);
        }),
    ];

    /// <summary>A seasoned hero with a full set of fine gear, both pets and a run's worth of counters.</summary>
    static Player LateInRun(Stage stage)
    {
        var player = new Player(stage).StartRun(hero: HeroId.Isolde);
        var hero = GSave.persData;
        (hero.level, hero.exp, hero.expNeeded, hero.skillPoints) = (47, 18250, 47600, 12);
        (hero.strength, hero.endurance, hero.luck, hero.gold) = (64, 41, 38, 1234567);
        GSave.globalData.rank = 17;
        for (var type = ItemType.Weapon; type.IsGear; type++)
            GSave.persesEquip[type] = SC.generateItem(type, quality: ItemQuality.Purple);
        GiveFinePets();
        player.Game.pSpriteScr.changeEquip();

        var counters = GSave.statisticData;
        (counters.totalDamage, counters.damageTaken, counters.fightDuration) = (-4872315, -912044, 9.4f);
        (counters.potionsUsed, counters.gearFound, GSave.levelData.runTime) = (37, 212, 15234.6f);
        (counters[(int)ShownStatistic.MonstersDefeated], counters[(int)ShownStatistic.PetsFound]) = (1184, 23);
        (counters[(int)ShownStatistic.CoinsTotal], counters[(int)ShownStatistic.CoinsSpent]) = (3812450, 2577883);
        (counters[(int)ShownStatistic.LocationsVisited], counters[(int)ShownStatistic.Travel]) = (9, 1460);
        return player;
    }

    /// <summary>Puts a trained dragon and owl in the hero's pet slots; the caller dresses the figure.</summary>
    public static void GiveFinePets()
    {
        GSave.persesEquip[ItemType.Pet] =
            SC.generateItem(ItemType.Pet, (int)Monster.ForestDragon, ItemQuality.Purple, 5);
        GSave.persesEquip[ItemType.FlyingPet] =
            SC.generateItem(ItemType.FlyingPet, (int)FlyingPet.Owl, ItemQuality.Gold, 12);
    }
}
