using Skarnwardens.Towns;

namespace Skarnwardens.Tools;

sealed partial class Player
{
    public LearningPanelView LearningPanel => Game.learningGrid.Panel;

    public LearnInfoView LearnInfo => Game.obj.learnInfo;

    public SkillRowsView SkillRowsPanel => Game.skillRows.Panel;

    /// <summary>Opens the hero screen at the learning grid, by its button and its tab.</summary>
    public void OpenLearningGrid()
    {
        OpenHeroScreen();
        TapTab(InvScreen.Learning);
    }

    public void OpenSkillRows()
    {
        OpenHeroScreen();
        TapTab(InvScreen.Skills);
    }

    /// <summary>Taps a cell of the learning grid, once the grid is scrolled to it.</summary>
    public void TapLearnCell(int cell)
    {
        LearningPanel.Scroll.CentreOn(LearningPanel.Cells[cell]);
        Tap(LearningPanel.Cells[cell], $"cell {cell}");
        stage.Settle();
    }
}
