/*
 * Checks the character sheet against damage, health and statistics worked out by hand. PlainHero
 * starts a run with known stats, the tests change the shared GSave data or put on gear, and
 * ChangeCharacterPanel redraws the sheet, which is compared as finished text, including the tags
 * that CharacterTags adds. A Total refresh works the damage out again, while an Update leaves the
 * old figures. The last test opens the windows that lie over the sheet and checks that they lead
 * back to it.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Tools;
using Skarnwardens.Towns;
using static Skarnwardens.Towns.CharacterTags;

namespace Skarnwardens.Tests.Towns;

public class CharacterPanelTests
{
    /// <summary>A hero whose damage can be worked out by hand: no skills, no blessings, nothing worn.</summary>
    static Player PlainHero()
    {
        // The run is started first, so that the values below are written into its data and not
        // into what was there before.
        var player = Player.NewRun();
        var hero = GSave.persData;
        (hero.level, hero.strength, hero.endurance, hero.luck, hero.gold) = (10, 5, 3, 2, 12345);
        // With both percentages at zero, level, strength and gear alone make up the damage, and
        // the sums in the tests can stay short.
        GSave.pasiveSkillParam.heroDamagePercent = GSave.pasiveSkillParam.petDamagePercent = 0;
        GSave.pasiveSkillParam.clickDamageMax = 4;
        return player;
    }

    /// <summary>
    /// Puts a made item into its slot with known values. The two extra parameters are cleared
    /// before the change is applied, so a generated bonus can't shift the expected sums, and a test
    /// can still set one on purpose.
    /// </summary>
    static ItemRecord Wear(Player player, ItemType type, Action<ItemRecord> change)
    {
        var item = SC.generateItem(type);
        (item.param1, item.param2) = (ItemParam.None, ItemParam.None);
        change(item);
        GSave.persesEquip[type] = item;
        // Has to follow the storing of the item, so that the hero is worked out from the new slot
        // and not from the old one.
        player.Game.pSpriteScr.changeEquip();
        return item;
    }

    static string Range(int min, int max) => Value($"{min}-{max}");

    [Fact]
    public void The_sheet_shows_what_the_formulas_give_with_gear_and_pets()
    {
        using var player = PlainHero();
        var panel = player.ShowCharacterPanel();

        // Bare hands: 10 levels × 6 + 5 strength × 3 = 75, from half of it to one more; taps start at 0.
        Assert.Equal(Range(37, 76), panel.Hero.Value.Text);
        // The top is 15 × 4 = 60, with the 4 from clickDamageMax. It stays 60 further down, where
        // strength and then level have gone up.
        Assert.Equal(Range(0, 15 * 4), panel.Taps.Value.Text);
        Assert.Equal(Range(0, 0), panel.Pets.Value.Text);
        // The overall range adds the three lines end by end: 37 + 0 + 0 below and 76 + 60 + 0
        // above.
        Assert.Equal(Range(37, 76 + 60), panel.Overall.Value.Text);
        Assert.Equal(Value("12,345"), panel.Gold.Value.Text);
        Assert.Equal((Label(GameText.EnduranceLabel), Value("3")), (panel.Endurance.Label.Text, panel.Endurance.Value.Text));

        Wear(player, ItemType.Weapon, weapon => (weapon.mainValue, weapon.maxDamage) = (10, 30));
        Wear(player, ItemType.Helmet, helmet => (helmet.param1, helmet.param1Value) = (ItemParam.Strength, 3));
        var pet = player.WearPet(Monster.Wolf);
        var owl = player.WearPet(FlyingPet.Owl);
        // Setting the gear doesn't redraw the damage; the Total refresh does.
        player.Game.characterInfo.ChangeCharacterPanel(CharacterRefresh.Total);

        // 60 + 8 × 3 = 84 with the helmet; the weapon adds 10 + (8 + 2) / 200 × (30 − 10) below and 30 + 1 above.
        Assert.Equal(Value("8") + Gain("+3"), panel.Strength.Value.Text);
        // Below, half of 84 is 42 and the weapon gives 10 + 0.05 × 20 = 11; above, 84 + 1 = 85 and
        // 31. That makes 53 to 116, which the overall line starts from.
        Assert.Equal(Range(42 + 11, 85 + 31), panel.Hero.Value.Text);
        // The pets' damage is read from their items, because it is generated and not set by the
        // test.
        var (petMin, petMax) = (pet.mainValue + owl.mainValue, pet.maxDamage + owl.maxDamage);
        Assert.Equal(Range(petMin, petMax), panel.Pets.Value.Text);
        Assert.Equal(Range(53 + petMin, 116 + petMax + 60), panel.Overall.Value.Text);
        Assert.False(panel.Outdated.Active);
    }

    [Fact]
    public void The_quick_refresh_keeps_the_damage_and_a_pet_on_its_way_leaves_the_pets_out()
    {
        using var player = PlainHero();
        var info = player.Game.characterInfo;
        var panel = player.ShowCharacterPanel();
        player.WearPet(Monster.Wolf);
        // Level 20 would raise the damage to 67-136, so the unchanged 37-76 after the Update shows
        // that the quick refresh doesn't work it out again.
        GSave.persData.level = 20;

        info.ChangeCharacterPanel(CharacterRefresh.Update);
        Assert.Equal(Range(37, 76), panel.Hero.Value.Text);

        player.WearPet(Monster.Wolf);
        info.ChangeCharacterPanel(CharacterRefresh.Total);

        Assert.True(panel.Outdated.Active);
        Assert.False(panel.Pets.Active);
        Assert.Equal(Warning(GameText.DpsOutdated), panel.Outdated.Label.Text);
        // 20 × 6 + 15 = 135, so 67 to 136, and 60 for the taps. No pet share is in it, which is
        // why the warning must stand beside the figure.
        Assert.Equal(Range(67, 136 + 60), panel.Overall.Value.Text);
    }

    [Fact]
    public void The_health_line_shows_the_maximum_worked_out_before_the_sheet_is_drawn()
    {
        using var player = PlainHero();
        var info = player.Game.characterInfo;
        player.ShowCharacterPanel();
        // Kept as a number before the change, since persData is overwritten by the refresh.
        var before = GSave.persData.maxHp;

        // A learned cell raises endurance and asks for the sheet before the maximum is worked out again.
        GSave.persData.endurance += 10;
        info.ChangeCharacterPanel(CharacterRefresh.Total);

        // Ten more endurance must bring at least 10 × 200 × 0.9 = 1800 health. A stale maximum
        // would leave the difference at zero.
        Assert.True(GSave.persData.maxHp >= before + 10 * 200 * 0.9f);
        // The hero's own maximum and the saved one must agree, because the sheet's health line is
        // compared with the saved one.
        Assert.Equal(player.Game.pSpriteScr.maxHp, GSave.persData.maxHp);
        Assert.Equal(Value($"{GSave.persData.hp}/{GSave.persData.maxHp}"), info.Panel.Health.Value.Text);
    }

    [Fact]
    public void The_statistics_and_the_help_open_from_the_sheet_and_close_by_button_and_back_key()
    {
        using var player = PlainHero();
        var panel = player.ShowCharacterPanel();
        var (game, statistics) = (player.Game, player.Game.obj.statisticsWindow);
        GSave.statisticData.totalDamage = -1234.2f;
        GSave.statisticData.fightDuration = 7.3f;

        player.Tap(panel.Statistics);
        Assert.Equal((WindowState.Statistic, true), (game.curPlayerPos, statistics.Active));

        // Damage is summed as a negative number, and every counter is rounded up.
        Assert.Equal(12, statistics.Rows.Length);
        // Row order follows GD.statisticShowNums, and each entry there is also the index of its
        // label. Changing that list moves the rows checked by number below.
        Assert.Equal(
            GD.statisticShowNums.Select(shown => Label(GD.statisticTexts[(int)shown])),
            statistics.Rows.Select(row => row.Label.Text));
        // -1234.2 turns into 1234.2 and is rounded up to 1,235. In the last row, 7.3 seconds
        // become 8.
        Assert.Equal(Value("1,235"), statistics.Rows[0].Value.Text);
        Assert.Equal(Value("8"), statistics.Rows[11].Value.Text);

        player.Back();
        // Closing returns to the inventory, one step back, and not to the running game.
        Assert.Equal((WindowState.Inventory, false), (game.curPlayerPos, statistics.Active));

        player.Tap(panel.Help);
        Assert.Equal(WindowState.ParamInfo, game.curPlayerPos);
        Assert.Equal(GameText.LuckHelp, game.obj.paramHelpWindow.Luck.Explanation.Text);
        player.Tap(game.obj.paramHelpWindow.Close);
        Assert.Equal((WindowState.Inventory, false), (game.curPlayerPos, game.obj.paramHelpWindow.Active));

        player.Tap(panel.Statistics);
        player.Tap(statistics.Close);
        Assert.Equal((WindowState.Inventory, false), (game.curPlayerPos, statistics.Active));
        // The game must still stand still after both windows have closed, because the sheet
        // underneath is open.
        Assert.Equal(0, Time.Scale);
    }
}
