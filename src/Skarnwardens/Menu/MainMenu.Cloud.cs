/*
 * Runs the main menu's cloud-save window and its signed-in services. WireCloud makes this menu the
 * one that GPS reports to and connects the buttons. A save or load then sets a window state and
 * starts a GPS call, and news comes back through ChangeCloudWind, LoadingProgressText or
 * RestoreFromCloud. ChangeCloudWind keeps cloudState and decides which buttons show for it. A
 * successful restore ends by loading the menu scene again.
 */
using Skarnwardens.Services;

namespace Skarnwardens.Menu;

// The cloud-save window, the achievements and the leaderboards, and signing in and out.
sealed partial class MainMenu : ICloudMenu
{
    CloudWindowState cloudState;
    bool achievementsReReported;

    void WireCloud()
    {
        GPS.Menu = this;
        var window = obj.Cloud;
        On(obj.Settings.Cloud, () => ShowCloudSaveWind(true));
        On(window.Close, () => ShowCloudSaveWind(false));
        On(window.Save, SaveGameToCloudBut);
        On(window.Load, () => ShowCloudLoadWarn(true));
        On(window.Connect, ConnectToServices);
        On(obj.Front.Leaderboards, ShowServicesRating);
        On(obj.Front.Achievements, ShowServicesAchi);
        On(obj.Front.SignIn, LoginServices);
        On(obj.Achievements.Close, () => ShowWindow(obj.Achievements, false, MenuState.Menu));
        On(obj.Leaderboards.Close, () => ShowWindow(obj.Leaderboards, false, MenuState.Menu));
        FillSignIn();
    }

    static void StartAutoBackup() => GPS.saveGameMenu();

    void ShowCloudSaveWind(bool show)
    {
        var window = obj.Cloud;
        if (!show)
        {
            // Leads back to Prop, since the window is opened from the settings; the leaderboards
            // and achievements return to Menu instead.
            ShowWindow(window, false, MenuState.Prop, beneath: MenuState.Prop);
            return;
        }
        window.Title = MenuText.CloudTitle;
        (window.Load.Text, window.Save.Text, window.Connect.Text) =
            (MenuText.CloudLoad, MenuText.CloudSave, MenuText.CloudConnect);
        // Read afresh at each opening, so a sign-in made through ConnectToServices, which closes
        // the window, counts when it is next opened.
        var signedIn = GPS.CheckStatus();
        window.Account.Active = signedIn;
        window.Account.Text = MenuText.CloudAccount + ": " + GPS.UserName;
        ShowWindow(window, true, MenuState.Cloud);
        if (signedIn)
        {
            // The result comes in a later frame, so "open" is shown first.
            GPS.OpenSavedGame("");
            ChangeCloudWind(CloudWindowState.Open);
        }
        else
            ChangeCloudWind(CloudWindowState.NoConnect);
    }

    // While the cloud copy is being written into the store, nothing may leave the window.
    void CloudBackKey()
    {
        if (cloudState != CloudWindowState.Loading)
            ShowCloudSaveWind(false);
    }

    /// <summary>
    /// CanLoad offers Load, Save and Close; CanSave offers Save and Close; NoConnect offers Connect
    /// and Close. Open, Saving and Loading show none of these buttons, so a further call has to
    /// move the window on.
    /// </summary>
    public void ChangeCloudWind(CloudWindowState state)
    {
        cloudState = state;
        var window = obj.Cloud;
        window.Status.Text = state switch
        {
            CloudWindowState.Open => MenuText.CloudOpening,
            CloudWindowState.NoConnect => MenuText.CloudNoConnect,
            CloudWindowState.CanSave => MenuText.CloudCanSave,
            CloudWindowState.CanLoad => MenuText.CloudCanLoad,
            CloudWindowState.Saving => MenuText.CloudSaving,
            _ => Progress(0),
        };
        window.Load.Active = state == CloudWindowState.CanLoad;
        window.Save.Active = state is CloudWindowState.CanLoad or CloudWindowState.CanSave;
        window.Connect.Active = state == CloudWindowState.NoConnect;
        window.Close.Active = state is CloudWindowState.NoConnect or CloudWindowState.CanLoad or CloudWindowState.CanSave;
        window.Boxes.Active = window.Save.Active;
        if (!window.Boxes.Active)
            return;
        window.LocalBox.Text = $"{MenuText.CloudLocalBox}\n{MenuText.CloudProgress} {MenuRules.ProgressPercent}%\n"
            + ContentText.RankName(GSave.globalData.rank);
        // CanSave means that there is no cloud copy to compare with. The null test covers CanLoad
        // without metadata, and gives the lines below their non-null value.
        if (state == CloudWindowState.CanSave || GPS.currentMetaData is not { } opened)
        {
            window.CloudBox.Text = MenuText.CloudNothingSaved;
            return;
        }
        // The description has to split into at least three parts. They are shown in the order 1,
        // 2, 0, with the percent sign added to part 1.
        var parts = GPS.Description.Split(opened.Description);
        window.CloudBox.Text = $"{MenuText.CloudRemoteBox}\n{MenuText.CloudProgress} {parts[1]}%\n{parts[2]}\n{parts[0]}";
    }

    static string Progress(int percent) => $"{MenuText.CloudLoading} {percent}%";

    void SaveGameToCloudBut()
    {
        // The state comes first: it hides the buttons, so a second tap can't start another save,
        // and an answer that GPS gives during the call isn't overwritten by Saving.
        ChangeCloudWind(CloudWindowState.Saving);
        GPS.SaveGame();
    }

    void ShowCloudLoadWarn(bool show)
    {
        if (!show)
        {
            CloseQuestion();
            return;
        }
        // Ask comes before the captions, so that these two stand whatever Ask itself puts on the
        // buttons.
        Ask(MenuState.CloudWarn, MenuText.CloudLoadWarning, Tone.Danger);
        (obj.Question.Yes.Text, obj.Question.No.Text) = (MenuText.CloudLoad, MenuText.Cancel);
    }

    void LoadGameFromCloud()
    {
        // Set before the load begins, because Loading is what makes CloudBackKey ignore the back
        // key. The status starts at 0%.
        ChangeCloudWind(CloudWindowState.Loading);
        GPS.LoadGameData();
    }

    /// <summary>
    /// Without a reader, or when Read returns false, the window falls back to NoConnect, and
    /// neither the flush nor the reload happens. On success the order counts: Flush writes the
    /// restored values out before the scene is loaded again, so the new menu starts from a store
    /// that is already written.
    /// </summary>
    public void RestoreFromCloud(byte[] document)
    {
        if (GPS.Document is not { } reader || !reader.Read(document, LoadingProgressText))
        {
            ChangeCloudWind(CloudWindowState.NoConnect);
            return;
        }
        Prefs.Flush();
        LoadingProgressText(100);
        ReloadMainMenu();
    }

    /// <summary>
    /// Changes the text alone. The state stays Loading, so the buttons stay hidden and the back key
    /// stays blocked while the percentage climbs.
    /// </summary>
    public void LoadingProgressText(int percent) => obj.Cloud.Status.Text = Progress(percent);

    static void ReloadMainMenu() => Host.Current.Scenes.Load((int)SceneIndex.MainMenu);

    void ConnectToServices()
    {
        GPS.ButLogin();
        FillSignIn();
        ShowCloudSaveWind(false);
    }

    // Signed out, either button signs in instead, and the sign-in button must then offer to sign out.
    void ShowServicesRating()
    {
        GPS.ShowRating(() =>
        {
            obj.Leaderboards.Fill();
            ShowWindow(obj.Leaderboards, true, MenuState.Leaderboards);
        });
        FillSignIn();
    }

    void ShowServicesAchi()
    {
        GPS.ShowAchi(() =>
        {
            // Unlocks made while signed out reach the profile here, once a menu visit.
            if (!achievementsReReported)
            {
                achievementsReReported = true;
                foreach (var id in Enum.GetValues<AchievementId>().Where(id => GSave.globalAchi[id] == 1))
                    GPS.AddAchi(id);
            }
            obj.Achievements.Fill();
            ShowWindow(obj.Achievements, true, MenuState.Achievements);
        });
        FillSignIn();
    }

    void LoginServices()
    {
        // The status picks the action here, and FillSignIn asks for it again afterwards, so the
        // caption follows what GPS reports and not what was tapped.
        if (GPS.CheckStatus())
            GPS.ExitGPS();
        else
            GPS.ButLogin();
        FillSignIn();
    }

    void FillSignIn() => obj.Front.SignIn.Text = GPS.CheckStatus() ? OwnText.SignOut : OwnText.SignIn;
}
