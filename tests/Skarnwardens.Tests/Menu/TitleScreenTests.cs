/*
 * Checks the title screen's quit question: the back key opens it and closes it again, No closes it
 * too, and the host is asked to quit only after Yes.
 */
using Skarnwardens.Menu;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Menu;

public class TitleScreenTests
{
    [Fact]
    public void The_game_quits_only_on_yes()
    {
        using var stage = new Stage();
        var title = stage.Find<TitleView>();
        var question = title.QuitQuestion;

        stage.Back();
        Assert.True(question.Active);
        stage.Back();
        Assert.False(question.Active);

        stage.Tap(title.Quit);
        stage.Tap(question.No);
        Assert.False(question.Active);
        Assert.False(stage.Host.QuitRequested);

        stage.Tap(title.Quit);
        stage.Tap(question.Yes);
        Assert.True(stage.Host.QuitRequested);
    }
}
