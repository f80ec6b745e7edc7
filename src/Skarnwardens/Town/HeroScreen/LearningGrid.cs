using Skarnwardens.Adventure;

namespace Skarnwardens.Towns;

/// <summary>
/// The learning grid, the hero screen's third tab: skill points buy its cells one at a time, and each learned cell
/// opens its neighbours. A tap on a cell tells what it holds; with fast learning on, a tap on an open cell learns it.
/// </summary>
sealed partial class LearningGrid : IHeroScreenTab
{
    readonly Game game;
    readonly LearningPanelView view = new();
    readonly LearnInfoView info;

    /// <summary>The state each cell was last drawn in. An open cell is drawn every time, by the points left.</summary>
    readonly LearnCellState?[] drawnState = new LearnCellState?[LearnGrid.Size];

    public LearningGrid(Game game, LearnInfoView info, QuestionWindow fastLearnWindow)
    {
        (this.game, this.info, this.fastLearnWindow) = (game, info, fastLearnWindow);
        foreach (var (num, cell) in view.Cells.Index())
            cell.Clicked += () => PressLearnCell(num);
        info.Learn.Clicked += PressLearnSkill;
        game.OnClick(info.Close, CloseInfo);
        game.OnClick(view.FastLearn, () => OpenFastLearnWind(true));
        game.OnClick(view.Help, () => game.ShowSkillHelp(true));
        WireFastLearn();
    }

    public Node View => view;

    public LearningPanelView Panel => view;

    /// <summary>The hero's sheet beside the tab: the hero screen's, unless one is set.</summary>
    public ICharacterPanel? CharacterPanel { get => field ?? game.invShop?.Character; set; }

    /// <summary>The cell last tapped.</summary>
    int curLearnCell;

    /// <summary>The learned cells, without the portrait.</summary>
    int learnSumm;

    static List<LearnCell> Cells => GSave.skillLearnData;

    static bool HasPoints => GSave.persData.skillPoints > 0;

    /// <summary>A new run gets its grid as its hero screen is first bound; a continued run brings its own.</summary>
    public void GenerateIfEmpty()
    {
        if (Cells.Count == 0)
            LearnGrid.Generate(GSave.curPersNum);
    }

    public void Fill()
    {
        view.FastLearn.Text = GameText.FastLearnToggle;
        view.FastLearn.IsOn = GD.fastLern == 1;
        view.Help.Text = GameText.Help;
        LearnCellsFulling();
        view.CentreOnRow(LearnGrid.PortraitRow);
    }

    /// <summary>Redraws the cells, the counters and the hero's sheet.</summary>
    public void LearnCellsFulling()
    {
        for (var num = 0; num < LearnGrid.Size; num++)
            LearnCellF(num);
        view.ShowLinks(num => view.Cells[num].Look);
        learnSumm = LearnGrid.LearnedCount;
        if (HasPoints && learnSumm == 0 && GD.showSkillHelp)
        {
            GD.showSkillHelp = false;
            game.ShowSkillHelp(true);
        }
        LearnGrid.GrantPointsAtTopLevel();
        view.PointsCaption.Text = GameText.SkillPointsLabel.TrimEnd();
        view.Points.Text = $"{GSave.persData.skillPoints}";
        view.Points.Color = HasPoints ? Theme.Gold : Theme.Muted;
        view.Learned.Text = GameText.LearnedLabel + $"{learnSumm}/{LearnGrid.LearnableCells}".In(Theme.Gold);
        CharacterPanel?.ChangeCharacterPanel(CharacterRefresh.Total);
    }

    /// <summary>Draws one cell, unless it is drawn in its state already.</summary>
    void LearnCellF(int num)
    {
        var cell = Cells[num];
        var open = LearnGrid.CanBeLearned(cell);
        if (drawnState[num] == cell.state && !open)
            return;
        drawnState[num] = cell.state;
        var look = cell.state switch
        {
            LearnCellState.Hidden => LearnCellLook.Hidden,
            LearnCellState.Learned => LearnCellLook.Learned,
            _ => HasPoints ? LearnCellLook.Learnable : LearnCellLook.Open,
        };
        var cellView = view.Cells[num];
        cellView.Enabled = cell.kind != LearnCellKind.Portrait;
        cellView.ShowsStates = cellView.Enabled;
        cellView.Show(look, PictureOf(cell));
    }

    /// <summary>Tells what the cell holds; with fast learning on, an open cell is learned at once.</summary>
    void PressLearnCell(int num)
    {
        curLearnCell = num;
        var cell = Cells[num];
        FillInfo(cell);
        if (GD.fastLern == 1 && HasPoints && LearnGrid.CanBeLearned(cell))
        {
            PressLearnSkill();
            game.Click();
            return;
        }
        game.ShowOver(WindowState.Inventory, info, WindowState.LearnInfo, true);
        game.Click();
    }

    /// <summary>Learns the cell last tapped, which the callers have made sure is open, with a point to spend.</summary>
    void PressLearnSkill()
    {
        CloseInfo();
        var cell = LearnGrid.Learn(curLearnCell);
        switch (cell.kind)
        {
            case LearnCellKind.ActiveSkill:
                game.skillPanelScr.AddNewActiveSkill(cell.skill);
                break;
            case LearnCellKind.Reward when cell.gold > 0:
                game.hpPanel.ChangeGold(cell.gold);
                break;
        }
        if (GD.fastLern == 0)
            PressLearnCell(curLearnCell);

        // The sheet beside the grid shows the health that the new stats give.
        game.pSpriteScr.ChangeMaxHP();
        LearnCellsFulling();
        game.audioM.PlaySnd(SoundId.skillLearned);
    }

    public void CloseInfo() => game.ShowOver(WindowState.Inventory, info, WindowState.LearnInfo, false);

    static Picture PictureOf(LearnCell cell) => cell.state switch
    {
        LearnCellState.Hidden => LearningIcons.Hidden,
        LearnCellState.Unrevealed => LearningIcons.Unknown,
        _ => LearningIcons.Of(cell),
    };
}
