/*
 * Checks the formulas of BD for damage, coins, monster levels, chests and castles. Tests set hero,
 * skill and buff values in GSave and the current fight in Adventure, then measure the lowest and
 * highest result over many draws with Spread or Sample. Where the order of draws matters, Reseed
 * returns a twin of the game's random source, and the test predicts each result from it.
 */
namespace Skarnwardens.Tests.Model.Rules;

public class BalanceTests : RulesTest
{
    /// <summary>
    /// Chances this far outside 0 to 100 cannot be tipped by the bonuses from strength, luck or
    /// gear.
    /// </summary>
    const float Never = -1000;
    const float Always = 1000;

    readonly Fighter fighter = new();
    /// <summary>
    /// The reference is taken before the base constructor runs, so writes through it count only
    /// while GSave keeps this same object.
    /// </summary>
    readonly PassiveSkillParams skills = GSave.pasiveSkillParam;

    /// <summary>
    /// Armed, blows start at 90 + 115 = 205, while the shown low end halves the base: 45 + 115 =
    /// 160. Buffs of 100 double both the lift, to 30 %, and the result: (90 + 130) × 2 = 440. The
    /// shown high end may lie slightly above the largest blow.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 45, 90, 45, 91)]
    [InlineData(true, 0, 205, 290, 160, 292)]
    [InlineData(true, 100, 440, 581, 350, 584)]
    public void The_hero_strikes_with_level_strength_and_weapon(
        bool armed, float buffs, int least, int most, int shownLow, int shownHigh)
    {
        // The base is 10 × 6 + 10 × 3 = 90, and 30 points of strength and luck lift the weapon's low end by 15 %.
        (GSave.persData.level, GSave.persData.strength, GSave.persData.luck) = (10, 10, 20);
        GSave.buffsData.damage = GSave.buffsData.luck = buffs;
        skills.heroCritChance = Never;
        if (armed)
            Wield(100, 200);

        Assert.Equal((least, most), Spread(() => BD.persTotalDamage(fighter)));
        Assert.Equal((shownLow, shownHigh), (BD.persTotalDamage(RangeEnd.Low), BD.persTotalDamage(RangeEnd.High)));
    }

    [Fact]
    public void Strength_and_luck_add_to_a_crit()
    {
        (GSave.persData.strength, GSave.persData.luck) = (30, 50);
        (skills.heroCritChance, skills.heroCritDamage) = (Always, 200);
        // Equal ends keep the weapon's own spread out of the result, so the narrow band shows the
        // crit bonus alone.
        Wield(10, 10);

        Assert.InRange(BD.persTotalDamage(fighter), 280, 282);
        Assert.True(fighter.useCrit);
    }

    /// <summary>
    /// Around 500 kills in 20,000 blows is 2.5 %, far below the 10,000 that an uncapped chance of
    /// 50 % would give.
    /// </summary>
    [Theory]
    [InlineData((int)CellType.HardFight, 420, 580)]
    [InlineData((int)CellType.Chest, 0, 6)]
    public void Instant_kills_are_capped_and_belong_to_the_road(int cell, int least, int most)
    {
        (Adventure.FightCell, Adventure.MonsterHp) = ((CellType)cell, 9999);
        GSave.extItemParam.killChance = 50;
        skills.heroCritChance = Never;

        // The tuple is filled from left to right, so useCrit is read after the blow that sets it.
        var hits = Sample(() => (Damage: BD.persTotalDamage(fighter), Crit: fighter.useCrit), 20_000);

        Assert.InRange(Adventure.InstantKills, least, most);
        // An instant kill deals the monster's whole health and counts as a crit, even though
        // ordinary crits are switched off.
        Assert.Equal(Adventure.InstantKills, hits.Count(hit => hit == (9999, true)));
    }

    /// <summary>
    /// Taps of 10 to 20 gain 50 % and reach 15 to 30. Pets start from the fighter's power of 10 to
    /// 20, doubled by their 100 % and then raised by half: 30 to 60. A crit of 300 triples each
    /// range, give or take rounding.
    /// </summary>
    [Theory]
    [InlineData(false, 15, 31, 30, 60)]
    [InlineData(true, 45, 94, 90, 180)]
    public void Taps_and_pets_take_their_bonuses(bool crit, int tapLeast, int tapMost, int petLeast, int petMost)
    {
        (skills.clickDamageMin, skills.clickDamageMax, skills.petDamagePercent) = (10, 20, 100);
        skills.clickCritChance = skills.petCritChance = crit ? Always : Never;
        skills.clickCritDamage = skills.petCritDamage = 300;
        GSave.buffsData.damage = 50;

        Assert.Equal((tapLeast, tapMost), Spread(() => BD.clickTotalDamage(fighter)));
        Assert.Equal(crit, fighter.useCrit);
        Assert.Equal((petLeast, petMost), Spread(() => BD.petTotalDamage(fighter)));
        Assert.Equal((15, 30), (BD.clickTotalDamage(RangeEnd.Low), BD.clickTotalDamage(RangeEnd.High)));
        Assert.Equal((30, 60), (BD.petTotalDamage(fighter, RangeEnd.Low), BD.petTotalDamage(fighter, RangeEnd.High)));
        // Asking for the shown ends ignores crits and must leave the flag of the last real blow as
        // it was.
        Assert.Equal(crit, fighter.useCrit);
        // The range is the same in both rows, so the crit settings do not reach this kind of
        // damage.
        Assert.Equal((10, 40), Spread(() => BD.agrPetTotalDamage(fighter)));
    }

    /// <summary>
    /// Health is out of 100. Above 10 a blow can reach twice the power of 20; at 10 that doubling
    /// is gone; below 10 a quarter is taken off as well, 7.5 to 15, except in the cave.
    /// </summary>
    [Theory]
    [InlineData(false, 11, 10, 40)]
    [InlineData(false, 10, 10, 20)]
    [InlineData(false, 9, 7, 15)]
    [InlineData(true, 9, 10, 20)]
    public void Monsters_spare_a_dying_hero_less_in_the_cave(bool cave, float hp, int least, int most)
    {
        GSave.levelData.gameType = cave ? GameMode.Cave : GameMode.Story;
        Assert.Equal((least, most), Spread(() => BD.mobTotalDamage(fighter, new Fighter { hp = hp })));
    }

    /// <summary>
    /// The upper ends fit 9.8 doubled by the 100 %, 19.6 cut to 19, and three times that from level
    /// 6: 58.8 cut to 58. A hero holding 7.5 loses at most 7, but the sum is 1 even when nothing is
    /// held.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 0, 2, 19)]
    [InlineData(false, 6, 0, 3, 58)]
    [InlineData(true, 6, 7.5f, 2, 7)]
    [InlineData(true, 6, 0, 1, 1)]
    public void Coins_grow_after_level_five_and_the_hero_loses_no_more_than_is_held(
        bool fromHero, int level, float gold, int least, int most)
    {
        (GSave.persData.level, GSave.persData.gold) = (level, gold);
        (skills.coinMax, skills.lepCoinPercent) = (9.8f, 100);
        var coins = Sample(() => BD.coinSumm(fromHero ? CoinSource.Hero : CoinSource.Monster), 50_000);
        Assert.Equal((least, most), (coins.Min(), coins.Max()));
    }

    /// <summary>
    /// With a travel of 1000 the boss is held to 20 + 6, give or take one, and the survival flag
    /// raises that by one.
    /// </summary>
    [Theory]
    [InlineData((int)CellType.Town, 20, 0, 0, 0, 0)]
    [InlineData((int)CellType.EasyFight, 0, 0, 0, 0, 2)]
    [InlineData((int)CellType.MediumFight, 20, 0, 0, 20, 23)]
    [InlineData((int)CellType.HardFight, 20, 399, 0, 24, 27)]
    [InlineData((int)CellType.Boss, 20, 1000, 0, 25, 27)]
    [InlineData((int)CellType.Boss, 20, 1000, 1, 26, 28)]
    [InlineData((int)CellType.Leprechaun, 20, 1000, 0, 21, 24)]
    public void Monster_levels_follow_hero_travel_and_cell(
        int cell, int level, float travel, int survival, int least, int most)
    {
        (GSave.persData.level, GSave.statisticData.travel, GSave.levelData.survivalFlag) = (level, travel, survival);
        Assert.Equal((least, most), Spread(() => BD.mobLevelSelect((CellType)cell)));
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 7)]
    public void A_monster_too_far_ahead_falls_back_by_a_new_draw_around_a_level_below_its_limit(
        int survival, int fallBack)
    {
        // Reseeding starts a new process state, so it has to come before the values are set.
        var twin = Reseed(seed: 5);
        (GSave.persData.level, GSave.statisticData.travel, GSave.levelData.survivalFlag) = (20, 1000, survival);

        for (var fight = 0; fight < 300; fight++)
        {
            // This is the draw behind the level that proves too high. Its value is dropped, but
            // the twin must make it to stay in step.
            twin.Range(-1, 2);
            // For fallBack 6 the new level is 25 to 27, and the last draw below widens that to 24
            // to 28.
            var capped = 20 + fallBack + twin.Range(-1, 2);
            Assert.Equal(capped + twin.Range(-1, 2), BD.mobLevelSelect(CellType.EasyFight));
        }
    }

    [Fact]
    public void A_chest_draws_one_of_three_kinds_and_the_last_draws_again_with_the_plain_one()
    {
        var twin = Reseed(seed: 5);

        for (var chest = 0; chest < 300; chest++)
        {
            var kind = (ChestType)twin.Range(0, 3);
            // The second draw leaves out kind 0, the monster, and chooses evenly between the plain
            // chest and the creature.
            Assert.Equal(kind == ChestType.Creature ? (ChestType)twin.Range(1, 3) : kind, BD.ChestType());
        }
    }

    /// <summary>
    /// A creature needs one draw in three and then one in two, so 1000 of 6000 are due, and 2000
    /// monsters. The limits lie about four standard deviations away.
    /// </summary>
    [Fact]
    public void A_third_of_chests_are_monsters_and_a_sixth_may_hold_a_creature()
    {
        var chests = Sample(BD.ChestType, 6000);
        Assert.InRange(chests.Count(chest => chest == ChestType.Monster), 1850, 2150);
        Assert.InRange(chests.Count(chest => chest == ChestType.Creature), 880, 1120);
    }

    /// <summary>
    /// The numbers fit three fights plus one for each full eight levels: 7 / 8 gives 0 and 8 / 8
    /// gives 1.
    /// </summary>
    [Theory]
    [InlineData(7, 3)]
    [InlineData(8, 4)]
    public void Castles_grow_every_eight_levels(int level, int fights)
    {
        GSave.persData.level = level;
        BD.ChangeNumFightInCastle();
        Assert.Equal(fights, GD.numFightInCastle.total);
    }

    /// <summary>
    /// The weapon is built by hand rather than generated, so only its two damage ends are chosen
    /// here.
    /// </summary>
    static void Wield(int min, int max) =>
        GSave.persesEquip[ItemType.Weapon] = new() { type = ItemType.Weapon, mainValue = min, maxDamage = max };

    /// <summary>
    /// One class plays both monster and hero, with a fixed power of 10 to 20. The damage methods
    /// write the outcome of their crit roll into useCrit, and a maxHp of 100 lets hp read as a
    /// percentage.
    /// </summary>
    sealed class Fighter : IMonster, IHero
    {
        public bool useCrit { get; set; }
        public int powerMin => 10;
        public int powerMax => 20;
        public int mobLevel => 0;
        public float hp { get; init; }
        public float maxHp => 100;
    }
}
