using Skarnwardens.Adventure;

namespace Skarnwardens.Towns;

// Fast learning: a tap on an open cell learns it without the information window. It stays on until the game ends.
sealed partial class LearningGrid
{
    readonly QuestionWindow fastLearnWindow;

    void WireFastLearn()
    {
        game.OnClick(fastLearnWindow.Yes, ChangeFastLearn);
        game.OnClick(fastLearnWindow.No, () => OpenFastLearnWind(false));
    }

    /// <summary>Asks before switching fast learning on; switching it off needs no question.</summary>
    public void OpenFastLearnWind(bool show)
    {
        if (show && GD.fastLern == 1)
        {
            ChangeFastLearn();
            return;
        }
        view.FastLearn.IsOn = GD.fastLern == 1;
        if (show)
        {
            fastLearnWindow.Title = GameText.MessageTitle;
            fastLearnWindow.Message.Text = GameText.FastLearnExplanation;
            fastLearnWindow.Yes.Text = GameText.Enable;
            fastLearnWindow.No.Text = GameText.Cancel;
        }
        game.ShowOver(WindowState.Inventory, fastLearnWindow, WindowState.FastLearn, show);
    }

    void ChangeFastLearn()
    {
        GD.fastLern = 1 - GD.fastLern;
        view.FastLearn.IsOn = GD.fastLern == 1;
        game.ShowOver(WindowState.Inventory, fastLearnWindow, WindowState.FastLearn, false);
    }
}
