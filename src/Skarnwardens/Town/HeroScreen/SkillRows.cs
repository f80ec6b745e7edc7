using System.Globalization;
using Skarnwardens.Adventure;
using Skarnwardens.Combat;

namespace Skarnwardens.Towns;

/// <summary>
/// The skills learned in this run, the hero screen's second tab. Gold buys each skill its next level, and holding the
/// button goes on buying, faster and faster, until the gold runs short or the skill is at its top.
/// </summary>
sealed partial class SkillRows : IHeroScreenTab
{
    static readonly Color Unaffordable = Theme.Bad;

    readonly Game game;
    readonly SkillRowsView view = new();

    public SkillRows(Game game)
    {
        this.game = game;
        foreach (var (num, row) in view.Rows.Index())
        {
            row.Upgrade.Clicked += () => PressUpgradeSkill(num);
            row.Upgrade.AddComponent(new UpgradeRepeater(row.Upgrade, () => PressUpgradeSkill(num)));
        }
    }

    public Node View => view;

    public SkillRowsView Panel => view;

    /// <inheritdoc cref="LearningGrid.CharacterPanel"/>
    public ICharacterPanel? CharacterPanel { get => field ?? game.invShop?.Character; set; }

    static List<SkillRecord> Skills => GSave.persSkills;

    public void Fill() => SkillCellsFulling();

    /// <summary>Redraws the rows and the hero's sheet, once the health counts what the skills give.</summary>
    void SkillCellsFulling()
    {
        game.pSpriteScr.ChangeMaxHP();
        for (var num = 0; num < view.Rows.Length; num++)
        {
            view.Rows[num].Active = num < Skills.Count;
            if (num < Skills.Count)
                SkillCellF(num, Skills[num].id);
        }
        view.Notice.Text = GameText.NoSkillsYet;
        view.Notice.Active = Skills.Count == 0;
        view.Scroll.Active = Skills.Count > 0;
        CharacterPanel?.ChangeCharacterPanel(CharacterRefresh.Total);
    }

    /// <summary>Draws one row: the level and each parameter, with what the next level would make of them.</summary>
    void SkillCellF(int num, SkillId sNum)
    {
        var (row, skill, table, texts) = (view.Rows[num], Skills[num], GD.baseSkills[sNum], SkillText.Of(sNum));
        row.SkillName.Text = texts.Name;
        row.Badge.Picture = LearningIcons.TypeBadge(table.Type);
        row.Icon.Picture = SkillIcons.Of(sNum);
        row.Icon.Quality = QualityOf(table.Type);

        var price = (int)skill.price;
        var upgradeable = price > 0;
        var affordable = price <= GSave.persData.gold;
        row.Upgrade.Active = upgradeable;
        row.TopLevel.Active = !upgradeable;
        row.TopLevel.Text = OwnText.SkillAtTopLevel;
        row.Upgrade.Enabled = affordable;
        row.Upgrade.Text = SC.GoldTextShow(price);
        row.Upgrade.Label.Color = affordable ? Theme.Cream : Unaffordable;

        var next = skill.level + 1;
        row.Level.Text = CharacterTags.Label(texts.LevelLabel) + CharacterTags.Value($"{skill.level}")
            + (upgradeable ? CharacterTags.Gain($"{next}") : "");
        var lines = new List<string>();
        for (var index = 0; index < table.ParamCount; index++)
        {
            var line = CharacterTags.Label(texts.ParamLabel(index))
                + CharacterTags.Value(OnlyPositive(skill.parameters[index]));
            if (upgradeable)
            {
                var (first, last) = table.Param(index);
                line += CharacterTags.Gain(OnlyPositive(SC.CalculateSkillParam(next, table.MaxLevel, last, first)));
            }
            lines.Add(line);
        }
        row.Parameters.Text = string.Join("\n", lines);
    }

    /// <summary>Buys the next level of a row's skill, at the price that the row shows.</summary>
    void PressUpgradeSkill(int num)
    {
        var skill = Skills[num];
        var price = (int)skill.price;
        game.hpPanel.ChangeGold(-price);
        GSave.statisticData.skillSpending += price;
        SC.RaiseSkill(skill);
        SkillCellsFulling();
        game.audioM.PlaySnd(SoundId.skillUpgraded);
    }

    /// <summary>The text of a number, but never below 0.</summary>
    static string OnlyPositive(float num) => num < 0 ? "0" : num.ToString(CultureInfo.InvariantCulture);

    /// <summary>Active skills are framed in blue, passive ones in green, and those learned by use in purple.</summary>
    static int QualityOf(SkillType type) => type switch
    {
        SkillType.Active => (int)ItemQuality.Blue,
        SkillType.Passive => (int)ItemQuality.Green,
        _ => (int)ItemQuality.Purple,
    };
}
