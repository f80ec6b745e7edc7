using Skarnwardens.Adventure;
using static Skarnwardens.Towns.CharacterTags;

namespace Skarnwardens.Towns;

// The two small windows that open from the sheet. The hero screen beneath has already stopped the game, so neither
// touches the time scale.
sealed partial class CharacterInfo
{
    readonly StatisticsView statistics;
    readonly ParamHelpView paramHelp;

    public void ShowStatistic(bool show)
    {
        game.ShowOver(WindowState.Inventory, statistics, WindowState.Statistic, show);
        if (show)
            FillStatistics();
        game.Click();
    }

    public void ShowParamInfo(bool show)
    {
        game.ShowOver(WindowState.Inventory, paramHelp, WindowState.ParamInfo, show);
        if (show)
            FillParamHelp();
        game.Click();
    }

    /// <summary>
    /// Damage is summed as negative numbers and times have fractions: each shows as a whole, rounded up, with its
    /// thousands grouped as the gold is.
    /// </summary>
    void FillStatistics()
    {
        statistics.Title = GameText.Statistics;
        for (var i = 0; i < statistics.Rows.Length; i++)
        {
            var shown = GD.statisticShowNums[i];
            var row = statistics.Rows[i];
            row.Label.Text = Label(ContentText.StatisticLabel(shown));
            row.Value.Text = Value($"{MathF.Ceiling(MathF.Abs(GSave.statisticData[(int)shown])):#,0}");
        }
    }

    void FillParamHelp()
    {
        paramHelp.Title = GameText.ParametersTitle;
        Explain(paramHelp.Level, GameText.LevelName, GameText.LevelHelp);
        Explain(paramHelp.Experience, GameText.ExperienceName, GameText.ExperienceHelp);
        Explain(paramHelp.Rank, GameText.RankName, GameText.RankHelp);
        Explain(paramHelp.Strength, GameText.StrengthName, GameText.StrengthHelp);
        Explain(paramHelp.Endurance, GameText.EnduranceName, GameText.EnduranceHelp);
        Explain(paramHelp.Luck, GameText.LuckName, GameText.LuckHelp);
    }

    static void Explain(ParamHelpRow row, string name, string explanation) =>
        (row.Heading.Text, row.Explanation.Text) = (name, explanation);
}
