/*
 * Checks how a monster's health and power are set for a fight. Encounter.Next gathers the input
 * and moves on the pace and correction kept in GD, and MonsterStats.Of turns an Encounter into
 * final numbers. The first test feeds hand-made encounters to Of, while the next three go through
 * the Next helper, where the number and order of calls matter. The last test turns to the hero's
 * hits.
 */
namespace Skarnwardens.Tests.Model.Rules;

public sealed class MonsterStatsTests : RulesTest
{
    /// <summary>The tables give 1200 health and a power of 20 to 40; the hero's health asks for hits of 20.</summary>
    static readonly Encounter Plain = new()
    {
        Cell = CellType.Well,
        Level = 5,
        BaseHp = 250,
        BasePower = (10, 20),
        HeroLevel = 4,
        HeroMaxHp = 3000,
        PacedHp = 1200,
    };

    static readonly Encounter Boss = Plain with { Cell = CellType.Boss, PacedHp = 1800 };

    [Fact]
    public void A_monster_is_the_mean_of_its_table_and_what_suits_the_player()
    {
        (Encounter Encounter, MonsterStats Expected)[] cases =
        [
            (Plain, new(1200, 0, 15, 35)),
            (Plain with { PacedHp = -500 }, new(600, 0, 15, 35)),
            (Plain with { PacedHp = 1e9f }, new(1600, 0, 15, 35)),
            (Plain with { PacedHp = 1e9f, Correction = 50 }, new(2400, 0, 15, 35)),
            (Plain with { BaseHp = 1, PacedHp = 151 }, new(150, 0, 15, 35)),
            (Plain with { Potions = 9 }, new(1200, 0, 20, 60)),
            (Plain with { Cell = CellType.Town, Potions = 5, Travel = 50 }, new(1500, 0, 30, 90)),
            (Plain with { Cell = CellType.Town, Potions = 5, Travel = 101 }, new(2100, 0, 60, 180)),
            (Plain with { Cell = CellType.Castle, Mode = GameMode.Cave }, new(1500, 0, 22, 52)),
            (Plain with { Cell = CellType.Captain, IsRematch = true }, new(1800, 540, 19, 45)),
            (Boss, new(2880, 720, 19, 45)),
            (Boss with { IsRematch = true }, new(2304, 576, 17, 35)),
            (Boss with { Mode = GameMode.Tournament }, new(4950, 1238, 30, 72)),
        ];

        // Assert.All goes through the whole table and reports the failing cases together.
        Assert.All(cases, each => Assert.Equal(each.Expected, MonsterStats.Of(each.Encounter)));
    }

    [Theory]
    [InlineData(0, (int)CellType.EasyFight, 10)]
    [InlineData(1, (int)CellType.EasyFight, 14)]
    [InlineData(1, (int)CellType.Leprechaun, 10)]
    public void The_pace_follows_a_fifth_of_the_change_in_damage(int autoClick, int cell, int seconds)
    {
        GSave.autoClickUsed = autoClick;
        (GSave.dpsData.hero, GSave.dpsData.pets, GSave.dpsData.taps) = (54, 50, 100);
        GD.tempDpsData.Reset();

        // From the reset pace each source moves a fifth of the way, cut to a whole number, so 54
        // gives 10. The tap pace of 20 counts as 30. Each further call would move the pace again,
        // so Next is called once.
        Assert.Equal(seconds * (10 + 10 + 30), Next((CellType)cell).PacedHp);
        Assert.Equal(20, GD.tempDpsData.taps);
    }

    [Fact]
    public void Short_fights_raise_the_correction_to_its_bound_and_set_pieces_leave_it_alone()
    {
        (GD.fixHPPer, GSave.statisticData.fightDuration) = (0, 4);
        // The correction builds up in GD.fixHPPer by 3 a call, so the checks here depend on their
        // order.
        Assert.Equal([3f, 6f], Sample(() => Next(CellType.EasyFight).Correction, 2));
        Assert.Equal((0, 6), (Next(CellType.Boss).Correction, GD.fixHPPer));
        // Twenty more steps of 3 would take 6 to 66, but the bound is 50.
        Assert.Equal(50, Sample(() => Next(CellType.EasyFight).Correction, 20)[^1]);

        GSave.statisticData.fightDuration = 500;
        Assert.Equal(-25, Next(CellType.EasyFight).Correction);
        GSave.statisticData.fightDuration = 0;
        Assert.Equal(0, Next(CellType.EasyFight).Correction);
    }

    [Fact]
    public void A_mighty_monster_keeps_its_power_only_in_the_cave_and_the_tournament()
    {
        // Spread returns the extremes it met, so both ends of the range must really come up in the
        // draws.
        Assert.Equal((4, 11), Spread(() => Next(CellType.Boss).BasePower.Min));
        Assert.Equal((4, 17), Spread(() => Next(CellType.Boss).BasePower.Max));

        GSave.levelData.gameType = GameMode.Tournament;
        Assert.True(Next(CellType.Boss).BasePower.Min > 12);
    }

    [Fact]
    public void An_instant_kill_kills_whatever_weakens_the_hero()
    {
        PlayWith(HeroTrait.HeroDamage, -1);
        (Adventure.FightCell, Adventure.MonsterHp) = (CellType.EasyFight, 9999);
        (GSave.extItemParam.killChance, GSave.buffsData.damage) = (50, -30);

        // A kill has to deal the full 9999. If the weak trait or the -30 reduced it, the two
        // counts would differ.
        var kills = Sample(() => BD.persTotalDamage(new Striker())).Count(damage => damage >= 9999);

        Assert.NotEqual(0, kills);
        Assert.Equal(Adventure.InstantKills, kills);
    }

    static Encounter Next(CellType cell) =>
        Encounter.Next(Enum.GetValues<Monster>().MaxBy(LeastPower), cell, heroMaxHp: 1000);

    static int LeastPower(Monster monster) => GD.baseMobsData[monster].Power(ItemQuality.Normal).Min;

    sealed class Striker : IAttacker
    {
        public bool useCrit { get; set; }
    }
}
