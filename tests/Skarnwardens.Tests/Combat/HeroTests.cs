/*
 * Tests the hero on his own: bonuses from gear, maximum and current health, and animations. Start
 * writes a known sheet, builds an adventure off the stage and moves just the hero under the
 * running scene, so that Host.Step advances him without the rest of the game. Gear goes through
 * Wear into the static GSave slots and takes effect when the hero is dressed, either by Start or
 * by a later changeEquip. Expected numbers therefore depend on whether Wear comes before or after
 * Start.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Combat;
using Skarnwardens.Tests.Model.Rules;

namespace Skarnwardens.Tests.Combat;

public sealed class HeroTests : RulesTest
{
    const float FrameSeconds = 1f / 60;

    [Fact]
    public void Gear_bonuses_add_up_to_their_caps_and_leave_with_the_gear()
    {
        var hero = Start();
        foreach (var slot in new[] { ItemType.Armour, ItemType.Boots, ItemType.Pet })
        {
            var item = Wear(slot, health: 300);
            (item.param1, item.param1Value) = (ItemParam.Dodge, 10);
            (item.param2, item.param2Value) = (ItemParam.Regeneration, 15);
        }
        // Both flags are cleared so that the check below proves that changeEquip raised them.
        SC.ExParam = SC.PersEqChange = false;

        hero.changeEquip();

        var bonus = GSave.extItemParam;
        // Armour and boots give 2 x 300 = 600 health, and the pet's 300 is not counted. Dodge
        // stops at 10 instead of 20, and regeneration at 20 instead of 30.
        Assert.Equal((600, 10, 20), (bonus.hpBonus, bonus.dodge, bonus.regeneration));
        Assert.Equal((6, 0), (GSave.persEquip[ItemType.Boots], GSave.persEquip[ItemType.Weapon]));
        Assert.True(SC.ExParam && SC.PersEqChange);

        GSave.persesEquip[ItemType.Boots].type = ItemType.None;
        hero.changeEquip();

        // The bonus object was fetched before the change, so the sums must be refilled in place.
        // Regeneration drops to the armour's own 15 and not to 20 - 15, because the cap applies to
        // the fresh sum.
        Assert.Equal((300, 10, 15), (bonus.hpBonus, bonus.dodge, bonus.regeneration));
    }

    [Theory]
    [InlineData(0, 3355)]
    [InlineData(1, 3690)]
    [InlineData(-1, 3020)]
    public void Maximum_health_counts_endurance_level_skill_gear_and_trait(int trait, float expected)
    {
        PlayWith(HeroTrait.Health, trait);
        var hero = Start();
        (GSave.persData.level, GSave.persData.endurance, GSave.pasiveSkillParam.hpPercent) = (4, 3, 50);
        var armour = Wear(ItemType.Armour, health: 55);
        (armour.param1, armour.param1Value) = (ItemParam.Endurance, 2);

        hero.changeEquip();

        Assert.Equal((expected, expected), (hero.maxHp, GSave.persData.maxHp));
    }

    [Theory]
    [InlineData(1000, 500)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void Health_keeps_its_share_and_undressing_neither_kills_nor_revives(int before, float after)
    {
        PlayWith(HeroTrait.Health, 0);
        Wear(ItemType.Armour, health: 1000);
        var hero = Start();
        // The armour doubles the maximum from 1000 to 2000 and the hero starts full, so this
        // leaves him with exactly the wanted health.
        hero.takeDamage(before - 2000);

        GSave.persesEquip.Reset();
        hero.changeEquip();

        // Half of 2000 becomes half of 1000. A health of 1 would shrink to 0.5 and is held at 1,
        // while 0 stays 0.
        Assert.Equal((after, after, 1000), (hero.hp, GSave.persData.hp, hero.maxHp));
    }

    [Fact]
    public void Recomputing_an_unchanged_maximum_leaves_the_health_alone()
    {
        var hero = Start();
        var most = hero.maxHp;
        foreach (var health in Enumerable.Range(1, (int)most))
        {
            // The first round brings full health down to 1, and each later one heals a single
            // point, so all whole values up to the maximum are tried.
            hero.takeDamage(health - (int)hero.hp);
            hero.ChangeMaxHP();
            // A second call would reveal a rounding error that grows with each recomputation.
            hero.ChangeMaxHP();
            Assert.Equal((health, most), (hero.hp, hero.maxHp));
        }
    }

    [Fact]
    public void Heals_stop_at_the_maximum_and_do_not_reach_the_dead()
    {
        var hero = Start();
        hero.takeDamage(-10);
        hero.takeDamage(500);
        Assert.Equal(hero.maxHp, hero.hp);

        // A doubled speed makes it visible that death sets both values back to 1.
        Time.Scale = GD.gameSpeedChange = 2;
        hero.takeDamage(-5000);
        hero.takeDamage(500);

        Assert.Equal((0, HeroAction.Die), (GSave.persData.hp, hero.animType));
        Assert.Equal((1, 1), (Time.Scale, GD.gameSpeedChange));
        // The fatal hit counts with its full 5000, not with the health that was left, and the
        // heals take nothing off: 10 + 5000.
        Assert.Equal(5010, GSave.statisticData.damageTaken);
    }

    [Theory]
    [InlineData(false, "persAnim_attackNoWeapon")]
    [InlineData(true, "persAnim_attack")]
    public void The_attack_depends_on_the_weapon(bool armed, string state)
    {
        if (armed)
            Wear(ItemType.Weapon);
        var hero = Start();

        hero.changeAnim(HeroAnim.Attack);

        Assert.Equal(state, hero.Figure.Animator.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_waiting_hero_fidgets_but_adjusts_only_a_helmet_that_is_worn(bool helmet)
    {
        if (helmet)
            Wear(ItemType.Helmet);
        var hero = Start();
        hero.changeAnim(HeroAnim.Win);

        // Idle gestures come now and then, so five minutes are played to be sure of seeing those
        // that can occur.
        var seen = StatesDuring(hero, seconds: 300);

        Assert.Contains(HeroAnim.ActiveIdle2.State, seen);
        Assert.Equal(helmet, seen.Contains(HeroAnim.ActiveIdle.State));

        hero.changeAnim(HeroAnim.Walk);
        Assert.Equal([HeroAnim.Walk.State], StatesDuring(hero, seconds: 30));
    }

    [Fact]
    public void Every_hero_has_a_special_helmet_that_only_its_own_mode_shows()
    {
        foreach (var id in Enum.GetValues<HeroId>())
        {
            GSave.curPersNum = id;
            var hero = Start();
            // Nothing is worn here, so a visible helmet can only be the hero's special one.
            foreach (var (mode, shown) in new[] { (2, true), (0, false) })
            {
                GSave.helmSwitch = mode;
                hero.changeEquip();
                Assert.Equal(shown, hero.Figure.ShowsHelmet);
            }
        }
    }

    /// <summary>
    /// Returns the very record that lies in the slot, so a caller can still add parameters to it.
    /// The hero notices them at the next dressing.
    /// </summary>
    static ItemRecord Wear(ItemType slot, int health = 0) => GSave.persesEquip[slot] =
        new ItemRecord { type = slot, model = 1, mainParam = ItemParam.Hp, mainValue = health };

    PersSpriteChange Start()
    {
        (GSave.persData.hp, GSave.persData.maxHp, GSave.persData.endurance) = (700, 700, 1);
        GSave.autoPotion = 0;
        Host.Step(FrameSeconds);
        // The adventure is built off the stage, so that only the hero runs.
        var offStage = new Node();
        Game.Build(offStage, debug: false);
        // Under the scene's root the hero receives the frames of Host.Step, while the game he came
        // from does not.
        var hero = Host.Scenes.Root.AddChild(offStage.GetComponent<Game>()!.pSpriteScr);
        hero.setAllSprites();
        return hero;
    }

    HashSet<string> StatesDuring(PersSpriteChange hero, float seconds)
    {
        HashSet<string> seen = [];
        for (var frame = 0; frame < seconds / FrameSeconds; frame++)
        {
            Host.Step(FrameSeconds);
            // Only the state at the end of a frame is noted.
            seen.Add(hero.Figure.Animator.State);
        }
        return seen;
    }
}
