/*
 * Pictures meetings on the road. Meeting starts a run, writes gold and level to the static GSave,
 * opens the window with ShowCustomWind and then passes the wanted kind to CalculateChances. The
 * question shot calls ShowCustomWind too, but after EnableAutostart and without naming a kind.
 */
namespace Skarnwardens.Tools.Gallery;

/// <summary>The travellers of the road and what each offers, and the question whether to meet one.</summary>
sealed class TownShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Meeting("merchant", EncounterKind.Merchant, gold: 120000),
        Meeting("merchant-haggled", EncounterKind.Merchant, gold: 420000, haggle: true),
        Meeting("hero-trainer", EncounterKind.HeroTrainer, gold: 9000),
        Meeting("pet-trainer", EncounterKind.PetTrainer, gold: 60000, pets: true),
        Meeting("pet-trainer-no-pets", EncounterKind.PetTrainer, gold: 60000),
        Meeting("plain", EncounterKind.Plain, gold: 0),
        new("meet-question", stage =>
        {
            var player = new Player(stage).StartRun();
            player.EnableAutostart();
            player.Game.ShowCustomWind(true);
        }),
    ];

    static Shot Meeting(string name, EncounterKind kind, int gold, bool haggle = false, bool pets = false) =>
        new($"meet-{name}", stage =>
        {
            var player = new Player(stage).StartRun();
            GSave.persData.gold = gold;
            GSave.persData.level = 12;
            if (pets)
            {
                // The pets are given before changeEquip, so that the call finds them. The no-pets
                // shot has the same trainer, gold and level, which leaves the pets as the only
                // difference.
                CharacterShots.GiveFinePets();
                player.Game.pSpriteScr.changeEquip();
            }
            var game = player.Game;
            game.ShowCustomWind(true);
            game.custom.CalculateChances(kind);
            if (haggle)
            {
                player.Tap(game.obj.encounterWindow.Haggle);
                player.Play(0.2f);
            }
        });
}
