/*
 * Tests how a hit on the hero or on the monster turns into lost health, lost armour, a floating
 * number and damage averages. Each test brings one seeded run into a fight or onto a cell, sets
 * the static GSave values that the rule reads, calls the fight script directly and compares health
 * or texts before and after. The small properties look the state up again on each use, so a
 * reading to compare with has to be copied into a local first. Dispose ends the run after each
 * case.
 */
using Skarnwardens.Combat;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Combat;

public sealed class DamageTests : IDisposable
{
    readonly Player player = Player.NewRun(seed: 3);

    FightScr Fight => player.Game.fightScr;

    float HeroHp => player.Game.pSpriteScr.hp;

    /// <summary>
    /// Spent numbers stay among the layer's children for reuse, so only the active ones count as
    /// visible.
    /// </summary>
    string[] Numbers =>
        [.. player.Game.obj.numbersLayer.Children.OfType<FNumbers>().Where(n => n.Active).Select(n => n.Text)];

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("Mob", null, -80)]
    [InlineData("Mob", "Invulnerability", 0)]
    [InlineData("Mob", "Absorption", 80)]
    [InlineData("Mob", "Reflection", -56)]
    [InlineData("Magic", "Reflection", -100)]
    [InlineData("Lock", "Invulnerability", 0)]
    [InlineData("Fly", "Invulnerability", -100)]
    public void Defence_and_buffs_meet_only_the_hits_that_they_are_for(string source, string? buff, int change)
    {
        player.StartFightOn(CellType.HardFight);
        // Health is lowered first, so that the absorption case has room to gain its 80.
        player.Game.pSpriteScr.takeDamage(-200);
        // What the gear already gives is subtracted so that both sources add up to 20 percent: a
        // hit of 100 from a monster then costs 80.
        GSave.pasiveSkillParam.armorPercent = 20 - GSave.extItemParam.armor;
        if (buff is not null)
            GSave.buffsData[Enum.Parse<BuffId>(buff)] = 29.5f;
        var (hero, monster) = (HeroHp, player.Foe.hp);

        // With reflection at 29.5 percent, 23.6 of the 80 goes back, which leaves the hero a loss
        // of 56, while the monster loses 30, about that share of the full 100. The magic hit takes
        // the whole 100, past both armour and reflection.
        Fight.calculateDamage(DamageTarget.Pers, -100, Enum.Parse<DamageSource>(source), DamageColor.White);

        Assert.Equal(change, HeroHp - hero);
        Assert.Equal(change == -56 ? 30 : 0, monster - player.Foe.hp);
        Assert.Contains(change == 0 ? GameText.Miss : $"{Math.Abs(change)}", Numbers);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(10, 3)]
    public void Armour_takes_a_third_of_a_hit(int hit, int taken)
    {
        player.StartFightOn(CellType.Captain);

        Fight.calculateDamage(DamageTarget.Mob, -hit, DamageSource.Magic, DamageColor.Yellow);

        Assert.Equal(taken, player.Foe.maxDef - player.Foe.def);
    }

    [Fact]
    public void The_averages_count_half_of_a_crit_and_nothing_of_a_finishing_blow()
    {
        player.StartFightOn(CellType.EasyFight);
        // This first call closes the earlier period, so that the second one sees just the two hits
        // made between them.
        Fight.CalculateDps();
        (GSave.dpsData.taps, GSave.dpsData.pets) = (0, 9);

        Fight.calculateDamage(DamageTarget.Mob, -40, DamageSource.Player, DamageColor.Red);
        Fight.calculateDamage(DamageTarget.Mob, 10 - player.Foe.hp, DamageSource.Player, DamageColor.Yellow);
        Fight.CalculateDps();

        // Half of the 40 is 20, and its mean with the earlier 0 is 10. The pets did nothing, so
        // their 9 falls to 4 in whole numbers.
        Assert.Equal((10, 4), (GSave.dpsData.taps, GSave.dpsData.pets));
    }

    [Fact]
    public void Numbers_are_shortened_reused_and_can_be_switched_off()
    {
        foreach (var damage in new[] { 0, 1000, 1001, 25999 })
            Fight.generateDamageText(DamageTarget.Pers, -damage, DamageColor.White);
        // Shortening starts above 1000 and cuts the rest off: 25999 becomes 25k, not 26k.
        Assert.Equal(["0", "1000", "1k", "25k"], Numbers);
        player.Play(1);

        Fight.generateDamageText(DamageTarget.Pers, 1, DamageColor.Green);
        GSave.useNumbersInGame = 0;
        Fight.generateDamageText(DamageTarget.Pers, 2, DamageColor.Green);

        Assert.Equal(["1"], Numbers);
        // Four numbers were made and have expired; one of them now shows the 1 and three lie idle,
        // so nothing new was created.
        Assert.Equal(3, Fight.fightTextPull.IdleCount);
    }

    [Fact]
    public void Fast_taps_build_a_combo_that_a_pause_ends()
    {
        player.StartFightOn(CellType.Boss);
        player.Game.pSpriteScr.changeAnim(HeroAnim.Idle);
        // Armour soaks up a whole hit, so it is broken first and the taps below reach the health.
        Fight.calculateDamage(DamageTarget.Mob, -1_000_000, DamageSource.Magic, DamageColor.Yellow);
        var skills = GSave.pasiveSkillParam;
        (skills.clickDamageMin, skills.clickDamageMax, skills.clickCritChance) = (4, 4, -1);
        (skills.comboClicks, skills.comboDamage) = (3, 510);

        // From the third quick tap on, each one adds 2 to the plain 4.
        Assert.Equal([4, 4, 6, 8], [Tap(), Tap(), Tap(), Tap()]);
        player.Play(1.1f);
        Assert.Equal(4, Tap());

        int Tap()
        {
            var before = player.Foe.hp;
            Fight.playerClickDamage();
            return before - player.Foe.hp;
        }
    }

    [Fact]
    public void A_well_is_no_monster()
    {
        player.WalkOnto(CellType.Well);
        GSave.buffsData.reflection = 30;
        var before = HeroHp;

        Fight.calculateDamage(DamageTarget.Mob, -50, DamageSource.Magic, DamageColor.Yellow);
        Assert.Empty(Numbers);
        Fight.calculateDamage(DamageTarget.Pers, -50, DamageSource.Mob, DamageColor.White);

        // Reflection would have cut the loss to about 35, so this range shows that it needs a
        // monster to work on.
        Assert.InRange(before - HeroHp, 45, 50);
        Assert.Equal(0, player.Game.obj.hpPanel.Monster.Line.Value);
    }
}
