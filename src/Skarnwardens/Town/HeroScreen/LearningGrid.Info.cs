/*
 * Turns one grid cell into the title, text, picture, status line and Learn button of the
 * information window. PressLearnCell runs FillInfo before it opens the window or learns the cell
 * at once. Hidden and learned cells return early with their own status, while unrevealed and open
 * ones go on to a shared ending that depends on skill points.
 */
namespace Skarnwardens.Towns;

// The information window of a cell.
sealed partial class LearningGrid
{
    /// <summary>Fills the window by what the player may know of the cell: nothing while it is hidden.</summary>
    void FillInfo(LearnCell cell)
    {
        // PressLearnSkill does not check again, so showing the button only under this condition
        // keeps its precondition.
        var learnable = HasPoints && LearnGrid.CanBeLearned(cell);
        info.Learn.Text = GameText.Learn;
        info.Learn.Active = learnable;
        switch (cell.state)
        {
            case LearnCellState.Hidden:
                ShowInfo(SkillText.HiddenCell, LearnCellLook.Hidden, LearningIcons.Hidden);
                ShowStatus(SkillText.StateHidden, Theme.Bad);
                return;
            case LearnCellState.Unrevealed:
                ShowInfo(SkillText.UnrevealedCell, LearnCellLook.Open, LearningIcons.Unknown);
                break;
            case LearnCellState.Open:
                ShowInfo(SkillText.Of(cell), LearnCellLook.Open, LearningIcons.Of(cell));
                break;
            default:
                ShowInfo(SkillText.Of(cell), LearnCellLook.Learned, LearningIcons.Of(cell));
                // Must follow ShowInfo, which has just put the plain description here.
                info.Text.Text = GainedText(cell);
                ShowStatus(SkillText.StateLearned, Theme.Gold);
                return;
        }
        if (learnable)
        {
            // Show replaces the picture along with the frame, so the current picture is handed
            // back to change the frame alone.
            info.Cell.Show(LearnCellLook.Learnable, info.Cell.Picture);
            ShowStatus(SkillText.StateOpen, Theme.Good);
        }
        else
        {
            ShowStatus(SkillText.StateNoPoints, Theme.Bad);
        }
    }

    void ShowInfo(SkillText texts, LearnCellLook look, Picture picture)
    {
        info.Title = texts.Name;
        info.Text.Text = texts.Description;
        info.Cell.Show(look, picture);
    }

    void ShowStatus(string status, Color color) => (info.Status.Text, info.Status.Color) = (status, color);

    /// <summary>A skill is described; a stat or reward cell tells what it gave, a line a stat.</summary>
    static string GainedText(LearnCell cell)
    {
        var texts = SkillText.Of(cell);
        switch (cell.kind)
        {
            case LearnCellKind.Reward:
                return texts.GainLabel(0) + Amount(cell.value == LearnGrid.GoldReward ? cell.gold : cell.chests);
            case LearnCellKind.Stats:
                var stats = LearnGrid.StatsOf(cell.value);
                // Indexed by the stat's numeric value, so this order must match the enum: value 1
                // reads endurance. The label goes by line position instead.
                int[] gains = [cell.strength, cell.endurance, cell.luck];
                var lines = stats.Select((stat, line) => texts.GainLabel(line) + Amount(gains[(int)stat]));
                return string.Join("\n", lines);
            default:
                return texts.Description;
        }
    }

    static string Amount(int amount) => $"<b>{amount}</b>".In(Theme.InkGood);
}
