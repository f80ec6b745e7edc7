namespace Skarnwardens.Texts;

/// <summary>The texts of a skill, or of a cell of the learning grid that holds something else.</summary>
readonly struct SkillText
{
    /// <summary>Marks an unused label for translators. The rules ask <see cref="SkillRow.ParamCount"/>.</summary>
    public const string NoLabel = "-";

    const int BeforeStatRows = 38;
    const int BeforeRewardRows = 45;

    readonly int row;

    SkillText(int row) => this.row = row;

    /// <summary>The name and description of a cell that no learned cell borders on yet.</summary>
    public static SkillText HiddenCell => new(48);

    /// <summary>The name and description of an open cell whose skill shows only once it is learned.</summary>
    public static SkillText UnrevealedCell => new(49);

    public static string StateOpen => HiddenCell.Column(1);
    public static string StateHidden => HiddenCell.Column(2);
    public static string StateLearned => HiddenCell.Column(3);
    public static string StateNoPoints => HiddenCell.Column(4);

    public string Name => Column(0);
    public string LevelLabel => Column(1);
    public string Description => Column(5);

    public static SkillText Of(SkillId skill) => new((int)skill);

    /// <summary>The texts of the stat cell that raises one main stat alone.</summary>
    public static SkillText Of(MainStat stat) => new(BeforeStatRows + 1 + (int)stat);

    /// <summary>The texts of what a cell holds, whatever its state. The hero's portrait has none.</summary>
    public static SkillText Of(LearnCell cell) => cell.kind switch
    {
        LearnCellKind.ActiveSkill or LearnCellKind.PassiveSkill => Of(cell.skill),
        LearnCellKind.Stats => new(BeforeStatRows + cell.value),
        LearnCellKind.Reward => new(BeforeRewardRows + cell.value),
        _ => throw new ArgumentOutOfRangeException(nameof(cell), cell.kind, "The cell has no texts."),
    };

    /// <summary>The label of a skill's parameter, counted from 0.</summary>
    public string ParamLabel(int index) => Column(2 + index);

    /// <summary>The label of a stat that a cell raises or of the amount that it pays, counted from 0.</summary>
    public string GainLabel(int index) => Column(1 + index);

    string Column(int column) => GD.skillsName[row][column];
}
