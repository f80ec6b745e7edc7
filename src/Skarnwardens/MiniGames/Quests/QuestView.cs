namespace Skarnwardens.MiniGames;

/// <summary>
/// One quest of the board: its note with the kind of deed, the task, the reward, the progress and the button. The
/// widths are shared with the heads of the columns.
/// </summary>
sealed class QuestRow : Node
{
    public const float NoteSize = 64;
    public const float TaskWidth = 208;
    public const float RewardWidth = 208;
    public const float ProgressWidth = 168;
    public const float ButtonWidth = 144;
    public const float Padding = Theme.Gap / 2;

    const float RewardCellSize = 48;
    const float StampSize = 34;
    const float DeedMargin = 11;
    const float BarHeight = 14;
    const float StatusFontSize = 16;
    const float Tall = NoteSize + 2 * Padding;

    public readonly Label Description = Theme.Body().Aligned(Side.Left);
    public readonly ItemCell RewardPicture = new(RewardCellSize) { BlocksTaps = false };
    /// <summary>One line, which shrinks rather than part an amount from its word.</summary>
    public readonly Label RewardText = Theme.Line(17).Aligned(Side.Left);
    public readonly Label Status = Theme.Line(StatusFontSize).Aligned(Side.Left);
    public readonly Bar Progress = new(BarKind.Gold, ProgressWidth, BarHeight);
    public readonly TextButton Action = Theme.Button(Tone.Confirm).Wide(ButtonWidth);

    /// <summary>Stamped on the note of a quest whose reward waits.</summary>
    public readonly Image DoneMark = new Image("miniGames/questsMarks#complete").Hidden();

    readonly Image note = new Image("miniGames/quests#note").Sized(NoteSize, NoteSize);
    readonly Image deed = new();
    readonly Image glow = new Image("miniGames/questsMarks#glow") { BlocksTaps = false }.Hidden();

    public QuestRow()
    {
        Size = new Vector2(0, Tall);
        Description.Size = new Vector2(TaskWidth, NoteSize);
        RewardText.Width = RewardWidth - RewardCellSize - Theme.Gap;
        Status.Width = ProgressWidth;
        note.Add(
            deed.Filling(DeedMargin),
            DoneMark.Sized(StampSize, StampSize).Docked(Side.TopRight, Theme.Gap, -Theme.Gap));
        Add(
            Theme.Strip().Filling(),
            glow.Filling(),
            new Row { Spacing = Theme.Gap, Padding = Padding }.With(
                note,
                Description,
                new Row { Spacing = Theme.Gap }.With(RewardPicture, RewardText),
                new Column { Spacing = Theme.Gap / 2, Alignment = 0 }.With(Status, Progress),
                Action).Docked(Side.Left));
    }

    public QuestKind Kind
    {
        set => deed.Picture = value > QuestKind.None ? Art.Picture($"miniGames/quests#{value}") : null;
    }

    public RewardType Reward
    {
        set => RewardPicture.Picture = value switch
        {
            RewardType.Gold => Icons.Coin,
            RewardType.Potions => Icons.Potion,
            RewardType.Chests => Icons.Chest,
            _ => null,
        };
    }

    /// <summary>A quest that waits for its reward glows and bears the mark.</summary>
    public bool IsDone
    {
        get => DoneMark.Active;
        set => DoneMark.Active = glow.Active = value;
    }

    /// <summary>The share of the target counted, or no bar for a quest that is only offered.</summary>
    public void ShowProgress(float? share)
    {
        Progress.Active = share is not null;
        Progress.Reset(share ?? 0);
    }
}

/// <summary>The quest board: three quests in rows under the heads of their columns.</summary>
sealed class QuestView : GameWindow
{
    const float WindowWidth = 880;

    public readonly Label Intro = Theme.Caption();
    public readonly Label TaskHeading = Heading(QuestRow.NoteSize + Theme.Gap + QuestRow.TaskWidth);
    public readonly Label RewardHeading = Heading(QuestRow.RewardWidth);
    public readonly Label ProgressHeading = Heading(QuestRow.ProgressWidth);
    public readonly Label Note = Theme.Caption();

    /// <summary>Slots 1, 2 and 3.</summary>
    public readonly QuestRow[] Rows = [new(), new(), new()];

    public QuestView() : base(WindowWidth)
    {
        // As wide as the rows, so that each head stands over its column.
        var heads = new Row { Spacing = Theme.Gap, Padding = QuestRow.Padding, MinSize = new Vector2(Content.Width, 0) }
            .With(TaskHeading, RewardHeading, ProgressHeading);
        Content.Add(Intro, heads);
        Content.Add(Rows);
        Content.Add(Note);
    }

    static Label Heading(float width) => Theme.Line(15).Coloured(Theme.Gold).Aligned(Side.Left).Wide(width);
}
