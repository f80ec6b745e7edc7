/*
 * Checks how skills are bought on the skill tab by tapping and holding its buttons in a running
 * game. WithSkills starts a run, sets the gold and opens the tab; the tests then compare each
 * row's texts with the skill's record and with the saved gold. Records and gold are reached
 * through the static SC and GSave, so a player has to be started before either is read.
 */
using Skarnwardens.Tools;
using Skarnwardens.Towns;

namespace Skarnwardens.Tests.Towns;

public class SkillRowsTests
{
    /// <summary>Corwin's skills cost what the table says: his traits do not touch the prices.</summary>
    static Player WithSkills(int gold, params SkillId[] skills)
    {
        var player = new Player(new Stage()).StartRunWithSkills(skills);
        // The gold is set after the run starts and before the tab opens, so the rows are first
        // filled with the amount under test.
        GSave.persData.gold = gold;
        player.OpenSkillRows();
        return player;
    }

    static SkillRecord Skill(SkillId id) => SC.FindSkill(id)!;

    [Fact]
    public void With_no_skill_the_tab_says_so()
    {
        using var player = WithSkills(0);

        Assert.True(player.SkillRowsPanel.Notice.ActiveInHierarchy);
        Assert.Equal(GameText.NoSkillsYet, player.SkillRowsPanel.Notice.Text);
        Assert.All(player.SkillRowsPanel.Rows, row => Assert.False(row.ActiveInHierarchy));
    }

    [Fact]
    public void Gold_buys_lightning_its_levels_until_the_last()
    {
        using var player = WithSkills(100_000, SkillId.Lightning);
        var row = player.SkillRowsPanel.Rows[0];
        Assert.False(player.SkillRowsPanel.Notice.ActiveInHierarchy);
        // The third number is the level and the last the price of the next one. The price here is
        // 400 times the level: 400 at level 1, 800 at level 2 and 19,600 at level 49.
        Assert.Equal([0, 0, 1, 30, 300, 0, 400], Skill(SkillId.Lightning));
        Assert.Equal(("400", SkillText.Of(SkillId.Lightning).Name), (row.Upgrade.Text, row.SkillName.Text));
        Assert.Contains("(31)", row.Parameters.Text);
        Assert.Contains("(294)", row.Parameters.Text);

        player.Tap(row.Upgrade);

        Assert.Equal([0, 0, 2, 31, 294, 0, 800], Skill(SkillId.Lightning));
        Assert.Equal((100_000 - 400, 400), ((int)GSave.persData.gold, (int)GSave.statisticData.skillSpending));
        Assert.Equal("800", row.Upgrade.Text);
        Assert.True(SC.PersSChange);

        var skill = Skill(SkillId.Lightning);
        // Raises the record directly up to one level below the top. The gold is set only
        // afterwards, so the last purchase starts from an exact sum.
        while (skill.level < 49)
            SC.RaiseSkill(skill);
        GSave.persData.gold = 19_600;
        // Neither the raises nor the new gold came from a tap on the row, so the rows are filled
        // again before their texts are read.
        player.Game.skillRows.Fill();
        // Gold equal to the price is enough: the button stays enabled at exactly 19,600, and the
        // purchase leaves 0.
        Assert.Equal(("19.6k", true), (row.Upgrade.Text, row.Upgrade.Enabled));

        player.Tap(row.Upgrade);

        Assert.Equal((50, 0), (skill.level, (int)GSave.persData.gold));
        Assert.False(row.Upgrade.Active);
        Assert.Equal((true, OwnText.SkillAtTopLevel), (row.TopLevel.Active, row.TopLevel.Text));
        Assert.DoesNotContain("#63A8FF", row.Level.Text + row.Parameters.Text);
    }

    [Fact]
    public void Holding_the_button_buys_faster_and_faster()
    {
        using var player = WithSkills(1_000_000, SkillId.Lightning);

        // Repeats after 0.4, 0.77 and 1.11 seconds, and the tap as the button is let go.
        player.Hold(player.SkillRowsPanel.Rows[0].Upgrade, 1.2f);

        // Level 1, three repeats and the final tap make 5. They cost 400 + 800 + 1200 + 1600 =
        // 4000, so gold sets no limit here.
        Assert.Equal(5, Skill(SkillId.Lightning).level);
    }

    [Fact]
    public void Holding_stops_when_the_gold_runs_short()
    {
        // Pays for three levels and leaves 1000, which is short of the 1600 that level 4 asks for
        // the next.
        using var player = WithSkills(400 + 800 + 1200 + 1000, SkillId.Lightning);
        var button = player.SkillRowsPanel.Rows[0].Upgrade;

        player.Hold(button, 3);

        Assert.Equal((4, 1000), (Skill(SkillId.Lightning).level, (int)GSave.persData.gold));
        Assert.False(button.Enabled);
        Assert.Equal(Theme.Bad, button.Label.Color);
    }

    [Fact]
    public void A_passive_skill_changes_the_game_at_once_and_the_sheet_shows_the_new_health()
    {
        using var player = WithSkills(100_000, SkillId.Healing, SkillId.Hp);
        var panel = new RecordingPanel();
        player.Game.skillRows.CharacterPanel = panel;
        var before = GSave.persData.maxHp;
        var hpRow = player.SkillRowsPanel.Rows[1];
        Assert.DoesNotContain("\n", hpRow.Parameters.Text);

        player.Tap(hpRow.Upgrade);

        Assert.Equal(2, GSave.pasiveSkillParam.hpPercent);
        Assert.True(GSave.persData.maxHp > before);
        Assert.Equal(GSave.persData.maxHp, panel.MostHealthShown[^1]);

        // An active skill keeps its parameters in its record alone.
        var passive = GSave.pasiveSkillParam.ToArray();
        player.Tap(player.SkillRowsPanel.Rows[0].Upgrade);
        var healing = Skill(SkillId.Healing);
        Assert.Equal((2, 32f, 294f), (healing.level, healing.param1, healing.param2));
        // The array was copied before the tap, so this compares the values from before and after,
        // not one object with itself.
        Assert.Equal(passive, GSave.pasiveSkillParam);
    }

    sealed class RecordingPanel : ICharacterPanel
    {
        public List<float> MostHealthShown { get; } = [];

        public Node View { get; } = new();

        /// <summary>
        /// Notes the health at the moment of the call. A refresh sent before the new maximum is
        /// stored would record the old value and fail the test.
        /// </summary>
        public void ChangeCharacterPanel(CharacterRefresh typeChange) => MostHealthShown.Add(GSave.persData.maxHp);
    }
}
