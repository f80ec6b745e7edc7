/*
 * Opens the preferences on a save file that is no database, then follows the notice from the start
 * through a scene load until the button or the back key closes it.
 */
using Skarnwardens.Menu;
using Skarnwardens.Platform.Storage;
using Skarnwardens.Services;
using Skarnwardens.Testing;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.Services;

public class StorageNoticesTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_save_is_reported_above_every_scene_until_it_is_acknowledged(bool byBackKey)
    {
        using var folder = new ScratchFolder();
        folder.Write("save.db", "This is no database at all.");
        using var prefs = Preferences.Open(folder.Path);
        using var stage = new Stage(new HostSettings { Prefs = prefs });
        var window = stage.Find<StorageNotices>().Window;

        stage.Host.Scenes.Load(0);
        stage.Settle();
        var menu = stage.Find<MenuView>();
        // The notice lies above the consent and must catch this tap; the last assertion finds the
        // consent still waiting.
        stage.Tap(menu.Consent.Accept);
        Assert.True(window.ActiveInHierarchy);
        Assert.Contains("started afresh", window.Message.Text);
        Assert.Contains(window.Descendants(), node => node is Label label && label.Text.EndsWith(folder.Path));

        if (byBackKey)
            stage.Back();
        else
            stage.Tap(window.Ok);
        stage.Settle();
        Assert.False(window.Active);
        // The back key may close the notice only, without also raising the menu's own question.
        Assert.False(menu.Question.Active);
        Assert.True(menu.Consent.Active);
    }
}
