/*
 * Fills the settings window and the language panel and stores what is changed in them. The four
 * display switches go through Flip, sound and music through audioM, and closing the settings
 * requests the global save. WireFlags serves both the language panel and the consent notice: a
 * flag stores the language, saves, relabels the first screen and then lets the caller refresh its
 * own window.
 */
namespace Skarnwardens.Menu;

// The settings and the language panel.
sealed partial class MainMenu
{
    void WireSettings()
    {
        var window = obj.Settings;
        On(obj.Front.Settings, () => ShowPropMenu(true));
        On(window.Close, () => ShowPropMenu(false));
        On(window.Sound, () => audioM.ChangeVol(change: true, SoundSwitch.Effects));
        On(window.Music, () => audioM.ChangeVol(change: true, SoundSwitch.Music));
        On(window.Numbers, () => Flip(ref GSave.useNumbersInGame, nameof(GSave.useNumbersInGame)));
        On(window.Coins, () => Flip(ref GSave.useCoinsInGame, nameof(GSave.useCoinsInGame)));
        On(window.Effects, () => Flip(ref GSave.useEffectsInGame, nameof(GSave.useEffectsInGame)));
        On(window.Shake, () => Flip(ref GSave.useShakeEffect, nameof(GSave.useShakeEffect)));

        On(obj.Front.Language, () => OpenLangPanel(true));
        On(obj.Languages.Close, () => OpenLangPanel(false));
        WireFlags(obj.Languages.Flags, refresh: () => OpenLangPanel(true));
    }

    void ShowPropMenu(bool show)
    {
        var window = obj.Settings;
        ShowWindow(window, show, MenuState.Prop);
        if (!show)
        {
            // Flip requests no global save itself; the request is made here, once, as the window
            // closes.
            SC.RequestGlobalSave();
            return;
        }

        (window.Title, window.Credits.Text, window.Cloud.Text) =
            (MenuText.SettingsTitle, MenuText.CreditsTitle, OwnText.CloudSaveButton);
        Fill(window.Sound, OwnText.MenuSoundSwitch, GSave.sndOn);
        Fill(window.Music, OwnText.MenuMusicSwitch, GSave.musOn);
        Fill(window.Numbers, MenuText.NumbersSwitch, GSave.useNumbersInGame);
        Fill(window.Coins, MenuText.CoinsSwitch, GSave.useCoinsInGame);
        Fill(window.Effects, MenuText.EffectsSwitch, GSave.useEffectsInGame);
        Fill(window.Shake, MenuText.ShakeSwitch, GSave.useShakeEffect);
    }

    /// <summary>
    /// Only 1 counts as on; any other number shows the switch as off.
    /// </summary>
    static void Fill(Toggle toggle, string text, int setting) => (toggle.Text, toggle.IsOn) = (text, setting == 1);

    /// <summary>
    /// Works on the field itself through ref. The key is the field's name, so renaming a field also
    /// changes the key its value is stored under.
    /// </summary>
    static void Flip(ref int setting, string key)
    {
        // 1 becomes 0, and anything else becomes 1.
        setting = setting == 1 ? 0 : 1;
        SC.GOtherCheck = true;
        Prefs.SetInt(key, setting);
    }

    void OpenLangPanel(bool show)
    {
        var window = obj.Languages;
        ShowWindow(window, show, MenuState.Lang);
        (window.Title, window.Hint.Text) = (MenuText.LanguageTitle, MenuText.LanguageHint);
        // Runs at each call, so the refresh after a tapped flag moves the mark to the new
        // language.
        FlagButton.MarkCurrent(window.Flags);
    }

    /// <summary>
    /// The caller's refresh runs last, after ChangeLangTexts, so that its window is refilled in the
    /// new language.
    /// </summary>
    void WireFlags(FlagButton[] flags, Action refresh)
    {
        foreach (var flag in flags)
        {
            // The consent's flags save too, so that a language picked there outlasts a game ended before any save.
            On(flag, () =>
            {
                (GSave.lang, SC.GOtherCheck) = (flag.Language.Code, true);
                SC.RequestGlobalSave();
                ChangeLangTexts();
                refresh();
            });
        }
    }

    /// <summary>Applies the language. Only the first screen is relabelled: windows fill as they open.</summary>
    void ChangeLangTexts()
    {
        // Must come before the labels below, which are read anew after the switch. It takes the
        // language from GSave.lang, so a flag stores its code there first.
        MultyLang.ChangeTexts(GSave.lang);
        obj.Front.LanguageBadge.Text = LangCode.StoredOrSystem(GSave.lang).Badge;
        obj.Front.Play.Text = MenuText.Play;
        FillSignIn();
        obj.Front.Rank.Text = ContentText.RankName(GSave.globalData.rank);
    }
}
