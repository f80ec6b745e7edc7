namespace Skarnwardens.Texts;

/// <summary>The texts of a skill, or of a cell of the learning grid that holds something else.</summary>
readonly struct SkillText
{
    /// <summary>Marks an unused label for translators. The rules ask <see cref="SkillRow.ParamCount"/>.</summary>
    public const string NoLabel = "-";

    const int BeforeStatRows = 38;
    const int BeforeRewardRows = 45;
    const int HiddenCellRow = 48, UnrevealedCellRow = 49;

    // A row's columns: the name, the labels of the parameters or of what a cell gives, and the description. The
    // hidden cell's row holds the words for a cell's states where the others have their labels.
    const int NameColumn = 0, LevelColumn = 1, FirstParamColumn = 2, FirstGainColumn = 1, DescriptionColumn = 5;
    const int OpenColumn = 1, HiddenColumn = 2, LearnedColumn = 3, NoPointsColumn = 4;

    readonly int row;

    SkillText(int row) => this.row = row;

    /// <summary>The name and description of a cell that no learned cell borders on yet.</summary>
    public static SkillText HiddenCell => new(HiddenCellRow);

    /// <summary>The name and description of an open cell whose skill shows only once it is learned.</summary>
    public static SkillText UnrevealedCell => new(UnrevealedCellRow);

    public static string StateOpen => HiddenCell.Column(OpenColumn);
    public static string StateHidden => HiddenCell.Column(HiddenColumn);
    public static string StateLearned => HiddenCell.Column(LearnedColumn);
    public static string StateNoPoints => HiddenCell.Column(NoPointsColumn);

    public string Name => Column(NameColumn);
    public string LevelLabel => Column(LevelColumn);
    public string Description => Column(DescriptionColumn);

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
    public string ParamLabel(int index) => Column(FirstParamColumn + index);

    /// <summary>The label of a stat that a cell raises or of the amount that it pays, counted from 0.</summary>
    public string GainLabel(int index) => Column(FirstGainColumn + index);

    string Column(int column) => GD.skillsName[row][column];
}
