/*
 * Follows pets from the moment they are worn: their places beside the hero, their part in fights,
 * and the item properties they share with weapons. It also covers the caged pet and the flying
 * chest imp, which are met on the road. Each test opens its own run and disposes it on leaving.
 * Equipment lives in the shared GSave.persesEquip, while the pets on stage hang on the game as
 * petScr, flyPetScr and agrPetScr, which are null when there is none.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Combat;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Combat;

public class PetTests
{
    [Fact]
    public void The_walking_pet_leaves_for_each_walk_while_the_flying_one_stays()
    {
        using var player = Player.NewRun();
        var game = player.Game;
        player.WearPet(GD.petsNums[0]);
        player.WearPet(FlyingPet.Owl);
        player.Play(1);
        Assert.Equal((-360, -160, -67), (game.petScr!.X, game.flyPetScr!.X, game.flyPetScr.Y));
        Assert.True(game.petScr.SiblingIndex < game.pSpriteScr.SiblingIndex);

        player.LayRoadTo(CellType.Shop);
        player.SetOff();
        // The walker is already 480 further left than its resting place at -360, while the flyer
        // keeps its height.
        Assert.Equal((-840, -67), (game.petScr.X, game.flyPetScr.Y));

        player.WaitForArrival();
        player.Play(1);
        Assert.Equal(-360, game.petScr.X);
    }

    [Fact]
    public void A_pet_that_is_taken_off_leaves_before_the_next_one_comes()
    {
        using var player = Player.NewRun();
        var game = player.Game;
        player.WearPet(GD.petsNums[0]);
        player.WearPet(FlyingPet.Bat);
        player.Play(1);
        var (walker, flyer) = (game.petScr!, game.flyPetScr!);

        // Nothing has been changed in the slots, so this must keep the very same pets and not send
        // them off and bring new ones.
        game.pSpriteScr.changeEquip();
        player.Play(1);
        Assert.Equal((walker, flyer), (game.petScr, game.flyPetScr));

        GSave.persesEquip[ItemType.FlyingPet] = new ItemRecord();
        var next = player.WearPet(GD.petsNums[1]);
        // A tenth of a second is enough to see both old pets on their way out but not yet gone.
        player.Play(0.1f);
        Assert.True(walker.IsMoving && flyer.IsMoving);

        // Two seconds cover the whole exchange: the old pets leave, the emptied slot ends as null
        // and the new walker takes its place.
        player.Play(2);
        Assert.True(walker.IsDestroyed && flyer.IsDestroyed);
        Assert.Null(game.flyPetScr);
        Assert.Same(next, game.petScr!.data);
        Assert.Equal(PetPlace.Beside, game.petScr.curPos);
    }

    [Fact]
    public void All_three_pets_fight_and_the_enemy_one_bolts_when_its_master_falls()
    {
        using var player = Player.NewRun();
        var game = player.Game;
        player.WearPet(GD.petsNums[0]);
        player.WearPet(FlyingPet.Parrot);
        player.StartFightOn(CellType.AggressivePet);
        var enemy = game.agrPetScr!;
        Assert.InRange(enemy.X, 0, player.Foe.X);

        // Damage dealt is counted as a negative number, so the test is for any change from zero.
        player.WaitUntil(() => GSave.statisticData.petDamage != 0);
        Assert.True(game.petScr!.fight && game.flyPetScr!.fight && enemy.fight);

        player.WinQuickly();
        player.Play(2);
        Assert.True(enemy.IsDestroyed);
        Assert.Null(game.agrPetScr);
        Assert.False(game.petScr.fight || game.flyPetScr!.fight);
    }

    [Fact]
    public void A_certain_property_fires_as_often_as_its_bearer_allows()
    {
        // Enough blows to measure a chance. At 0.7 about 280 of 400 fire and add 1400 seconds, and
        // 1400 / 5 / 400 gives back 0.7. The 0.08 allowed is over three standard deviations; a
        // share of 1 must match exactly.
        const int Blows = 400;
        (ItemType Bearer, ItemParam Param, float Share)[] cases =
        [
            (ItemType.Weapon, ItemParam.Freezing, 0.7f), (ItemType.Weapon, ItemParam.Invulnerability, 0.3f),
            (ItemType.Pet, ItemParam.Freezing, 0.7f), (ItemType.Pet, ItemParam.Invulnerability, 0.3f),
            (ItemType.FlyingPet, ItemParam.Freezing, 1), (ItemType.FlyingPet, ItemParam.Invulnerability, 1),
        ];
        using var player = Player.NewRun();
        player.StartFightOn(CellType.EasyFight);

        foreach (var (bearer, param, share) in cases)
        {
            // Seconds pile up from blow to blow, so each case has to start from zero. No time is
            // played between blows, so nothing runs down meanwhile.
            GSave.persBuffs.Clear();
            player.Foe.freezeEffectTimer = 0;
            for (var blow = 0; blow < Blows; blow++)
                ItemEffects.Fire(player.Game, Certain(bearer, param));

            // Either adds five seconds each time.
            var seconds = player.Foe.freezeEffectTimer + GSave.persBuffs.Sum(buff => buff.secondsLeft);
            Assert.Equal(share, seconds / 5 / Blows, share == 1 ? 0 : 0.08f);
        }
    }

    [Fact]
    public void Pets_heal_more_than_a_weapon_and_vampirism_passes_on_what_it_drains()
    {
        using var player = Player.NewRun();
        player.StartFightOn(CellType.EasyFight);
        var (hero, foe) = (player.Game.pSpriteScr, player.Foe);
        // Taken before any blow, because the drain is measured as 30 percent of the health the foe
        // had then.
        var foeHp = foe.hp;
        (ItemType Bearer, ItemParam Param, float Gain)[] cases =
        [
            (ItemType.Weapon, ItemParam.Healing, hero.maxHp * 0.1f),
            (ItemType.Pet, ItemParam.Healing, hero.maxHp * 0.3f),
            (ItemType.FlyingPet, ItemParam.Healing, hero.maxHp * 0.3f),
            (ItemType.Pet, ItemParam.Vampirism, foeHp * 0.3f),
        ];

        foreach (var (bearer, param, gain) in cases)
        {
            // Brings the hero down to 1 health: from 80 the change is -79.
            hero.takeDamage(1 - (int)hero.hp);
            // Effects fire by chance, so blows repeat until the first one that heals and stop
            // there, which leaves just one gain to measure.
            for (var blow = 0; blow < 100 && hero.hp == 1; blow++)
                ItemEffects.Fire(player.Game, Certain(bearer, param));
            Assert.Equal(gain, hero.hp - 1, 1f);
        }
        // Holds only because vampirism is the last case: the hero's gain is then exactly what the
        // foe lost.
        Assert.Equal(hero.hp - 1, foeHp - foe.hp);
    }

    [Fact]
    public void The_caged_pet_flies_off_before_the_dice_are_free_again()
    {
        using var player = Player.NewRun();
        player.WalkOnto(CellType.FlyingPetCage);
        var cage = Assert.IsType<RoadCage>(player.Game.mob);
        player.Game.dControll.CancelCanMove();
        cage.Open();
        // Opening the cage must keep the dice locked for longer than these two seconds, while the
        // pet is still leaving.
        player.Play(2);
        Assert.False(player.CanRoll);

        player.WaitUntil(() => player.CanRoll);
        player.WaitUntil(() => GSave.inventoryItems.Any(
            item => item.type == ItemType.FlyingPet && item.model == (int)cage.flyType));
    }

    [Fact]
    public void The_chest_imp_dies_of_ten_taps_and_flees_rather_than_kill()
    {
        using var player = Player.NewRun();
        var (imp, hero) = (player.Game.obj.flyingChest, player.Game.pSpriteScr);
        imp.startFly(player.Game);
        player.WaitUntil(() => hero.hp < hero.maxHp);
        Assert.InRange((hero.maxHp - hero.hp) / hero.maxHp, 0.017f, 0.044f);

        for (var tap = 0; tap < 9; tap++)
            player.Tap(imp);
        Assert.True(imp.hp > 0 && imp.hpBar.Active);
        player.Tap(imp);
        // One tap more than needed, to show that hp stops at 0.
        player.Tap(imp);
        player.Play(1);
        Assert.Equal((0, false), (imp.hp, imp.Active));

        // Sets the hero to a tenth of full health: with 97 of 100 left the change is -87. The imp
        // must then go away by itself, with health of its own again and the hero alive.
        hero.takeDamage((int)(hero.maxHp * 0.1f - hero.hp));
        imp.startFly(player.Game);
        player.WaitUntil(() => !imp.Active);
        Assert.True(imp.hp > 0 && hero.hp > 0);
    }

    [Fact]
    public void The_imps_health_shows_for_three_seconds_from_the_first_tap_however_often_it_is_tapped()
    {
        using var player = Player.NewRun();
        var imp = player.Game.obj.flyingChest;
        imp.startFly(player.Game);
        player.Play(1);

        // Six taps 0.55 seconds apart: the last comes at 2.75 seconds, with the bar still up, and
        // the check after the loop at 3.3. If each tap began the three seconds again, the bar
        // would still show.
        for (var tap = 0; tap < 6; tap++)
        {
            player.Tap(imp);
            Assert.True(imp.hpBar.Active);
            player.Play(0.55f);
        }
        Assert.False(imp.hpBar.Active);

        player.Tap(imp);
        player.Play(2.9f);
        Assert.True(imp.hpBar.Active && imp.hp > 0);
    }

    /// <summary>
    /// Both property slots hold the same property at 100, so any difference in how often it fires
    /// comes from the bearer.
    /// </summary>
    static ItemRecord Certain(ItemType bearer, ItemParam param) =>
        new() { type = bearer, param1 = param, param1Value = 100, param2 = param, param2Value = 100 };
}
