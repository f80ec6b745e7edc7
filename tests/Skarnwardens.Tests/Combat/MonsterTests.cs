/*
 * Drives single monsters, the hero's own health and every monster's figure through a running game,
 * then reads the outcome from the objects and from the shared counters in GSave. xUnit builds the
 * class anew for each test and disposes it afterwards, so every test begins with its own run. Meet
 * walks the hero to a cell and hands back the monster there, and Spar builds on it to start a
 * fight without pets. Health changes are signed throughout: a negative number wounds and a
 * positive one heals.
 */
using Skarnwardens.Combat;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Combat;

public sealed class MonsterTests : IDisposable
{
    readonly Player player = Player.NewRun();

    PersSpriteChange Hero => player.Game.pSpriteScr;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Armour_takes_a_whole_hit_and_the_next_one_wounds()
    {
        var captain = Meet(CellType.Captain);
        Assert.Equal(Monster.Captain, captain.mobNum);

        // The hit is 50 larger than the armour, yet health must stay full: what the armour can't
        // cover is dropped, not passed on to hp.
        captain.takeDamage(-captain.maxDef.Truncate() - 50, DamageSource.Player);
        Assert.Equal((0, captain.maxHp.Truncate()), (captain.def, captain.hp));

        captain.takeDamage(-10, DamageSource.Player);
        Assert.Equal(captain.maxHp - 10, captain.hp);
        // The statistic adds up the blows as dealt, with the 50 that did no harm: -(maxDef + 50) -
        // 10 gives -maxDef - 60.
        Assert.Equal(-captain.maxDef - 60, GSave.statisticData.clickDamage);
    }

    [Fact]
    public void A_monster_dies_once_and_its_ice_breaks()
    {
        var monster = Spar();
        var ice = new MonsterFigure(Monster.Slug).Animator;
        monster.freezeEffectTimer = 100;
        monster.Freeze(ice);
        // Without this the first blow below would be spent on armour and the monster would live.
        monster.ShatterArmour();

        // The first change brings hp to exactly 0. The later blows and the heal of 500 must then
        // do nothing, or hp would move or the kill be counted twice.
        foreach (var change in new[] { -monster.hp, -5, 500, -5000 })
            monster.takeDamage(change, DamageSource.Magic);

        Assert.Equal((0, 1, 1), (monster.hp, GSave.statisticData.monstersDefeated, GSave.globalData.monstersKilled));
        // The freeze still had most of its 100 seconds to run, so a speed of 1 shows that death
        // lifts it; at speed 0 the death animation would never advance.
        Assert.Equal(("death", 1, 1), (monster.Figure.Animator.State, monster.Figure.Animator.Speed, ice.Speed));
    }

    [Fact]
    public void Only_the_hero_wakes_a_monster_and_it_rests_when_the_fight_is_over()
    {
        var monster = Spar();
        // A wound from the player alone must not start the monster's attacks, so three seconds
        // pass without harm to the hero.
        monster.takeDamage(-1, DamageSource.Player);
        player.Play(3);
        Assert.Equal(0, GSave.statisticData.damageTaken);

        monster.takeDamage(-1, DamageSource.Pers);
        player.WaitUntil(() => GSave.statisticData.damageTaken > 0);

        player.Game.fightStart = false;
        player.Play(2);
        Assert.Equal((false, "idle"), (monster.fight, monster.Figure.Animator.State));
    }

    [Fact]
    public void Strokes_fall_ten_a_second_and_a_freeze_holds_for_its_time()
    {
        var monster = Spar();
        monster.ShatterArmour();
        (monster.thousantEffectTimer, monster.thousantDamage, monster.freezeEffectTimer) = (1, 2, 2);
        monster.Freeze(new MonsterFigure(Monster.Slug).Animator);

        // Strokes last 1 second at 2 damage each, so ten of them make -20, even on a frozen
        // monster. At 1.8 seconds the 2 second freeze still holds; at 2.2 it is over and the
        // damage has not grown.
        player.Play(1.8f);
        Assert.Equal((-20, 0), (GSave.statisticData.magicDamage, monster.Figure.Animator.Speed));

        player.Play(0.4f);
        Assert.Equal((-20, 1), (GSave.statisticData.magicDamage, monster.Figure.Animator.Speed));
    }

    [Fact]
    public void Poison_runs_down_in_whole_seconds_and_stands_still_in_a_pause()
    {
        var monster = Meet(CellType.Captain);
        (monster.poisonEffectTimer, monster.PoisonSkill) = (3, GameSkillPanel.NoSkill);
        // Only one whole second has passed after 1.5, so 3 drops to 2. Back then pauses the game,
        // and the next five seconds must not count.
        player.Play(1.5f);
        player.Back();
        player.Play(5);
        Assert.Equal(2, monster.poisonEffectTimer);

        player.Back();
        player.Play(5);
        Assert.Equal(0, monster.poisonEffectTimer);
    }

    [Fact]
    public void A_chest_that_fights_passes_for_a_chest_until_its_fight_starts()
    {
        var chest = new MobControll(player.Game, Monster.Chest, CellType.Chest);
        player.Game.createMob(chest);
        // Waiting a second shows that time alone doesn't uncover the chest; only fightStart does.
        player.Play(1);
        Assert.Equal((true, false), (chest.IsDisguised, chest.Figure.Active));

        player.Game.fightStart = true;
        player.Play(0.1f);
        Assert.Equal((false, true), (chest.IsDisguised, chest.Figure.Active));
    }

    [Fact]
    public void The_automatic_potion_saves_the_hero_until_none_is_left_and_never_raises_the_dead()
    {
        GSave.persData.potions = 1;

        Hero.takeDamage(-1_000_000);
        Assert.Equal((Hero.maxHp, 0, 1), (Hero.hp, GSave.persData.potions, GSave.statisticData.potionsUsed));
        Assert.Contains(BannerText.AutoPotion, player.Game.messageList);

        Hero.takeDamage(-1_000_000);
        // The second blow has killed the hero with no potion left. One handed over now must stay
        // unused when he is hit again.
        GSave.persData.potions = 1;
        Hero.takeDamage(-1);
        Assert.Equal((0, HeroAction.Die, 1), (Hero.hp, Hero.animType, GSave.persData.potions));
    }

    [Fact]
    public void A_penalty_takes_its_share_of_the_health_and_clears_away()
    {
        var penalty = player.Game.obj.penaltyEffect;

        // The penalty is a percentage of full health, cut to a whole number: 20 percent of 104
        // would cost 20. It is taken at once, before any time is played.
        penalty.startAnim(player.Game, 20);
        Assert.Equal((Hero.maxHp - (Hero.maxHp / 5).Truncate(), true), (Hero.hp, penalty.Active));

        player.WaitUntil(() => !penalty.Active);
    }

    [Fact]
    public void Rapid_hits_flash_fewer_than_three_times_a_second()
    {
        var monster = Meet(CellType.Captain);
        var flashes = 0;
        // At sixty frames a second 240 steps are four seconds, so fewer than three flashes a
        // second allows 11 at most. A flash counts when a hit raises the value, not while it
        // fades.
        for (var frame = 0; frame < 240; frame++)
        {
            var before = monster.Figure.Pose.Flash;
            monster.takeDamage(-1, DamageSource.Player);
            flashes += monster.Figure.Pose.Flash > before ? 1 : 0;
            player.Stage.Step();
        }
        Assert.InRange(flashes, 1, 11);
    }

    [Fact]
    public void Every_monster_strikes_once_a_swing_and_stays_down_when_it_dies()
    {
        var cast = Enum.GetValues<Monster>().Select(monster => (
            Name: monster, Figure: player.Stage.Show(new MonsterFigure(monster)), Events: new List<string>())).ToList();
        foreach (var (_, figure, events) in cast)
        {
            figure.Animator.On(MonsterFigure.HitEvent, () => events.Add("hit"));
            figure.Animator.On(MonsterFigure.AttackEndEvent, () => events.Add("end"));
            figure.Play(MonsterAnim.Attack);
        }
        player.Play(5);
        cast.ForEach(each => each.Figure.Play(MonsterAnim.Death));
        player.Play(2);

        Assert.All(cast, each =>
        {
            // Swings differ in length, so only the first two are compared; each must give one hit
            // and then one end.
            Assert.Equal(["hit", "end", "hit", "end"], each.Events.Take(4));
            Assert.False(each.Figure.Animator.IsPlaying);
        });
    }

    MobControll Meet(CellType cell)
    {
        player.WalkOnto(cell);
        return player.Game.tempMC!;
    }

    /// <summary>A running fight in which nobody strikes but the test.</summary>
    MobControll Spar()
    {
        // Empty records take both pets off, and changeEquip must follow for the game to act on it.
        foreach (var slot in new[] { ItemType.Pet, ItemType.FlyingPet })
            GSave.persesEquip[slot] = new ItemRecord();
        Hero.changeEquip();
        var monster = Meet(CellType.Captain);
        player.Game.fightStart = true;
        return monster;
    }
}
