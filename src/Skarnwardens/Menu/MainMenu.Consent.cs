using Skarnwardens.Services;

namespace Skarnwardens.Menu;

// The notice on privacy, shown at every start until it has been accepted.
sealed partial class MainMenu
{
    const string ConsentKey = "gdrpAgree";

    void WireConsent()
    {
        var window = obj.Consent;
        WireFlags(window.Flags, refresh: ShowGDRPWind);
        WireLink(window.EnginePolicy, Link.EnginePrivacyPolicy);
        WireLink(window.AdvertisingPolicy, Link.AdvertisingPrivacyPolicy);
        On(window.Accept, GDRPAccept);
        On(window.Quit, Host.Current.RequestQuit);
    }

    void WireLink(Button button, Link link)
    {
        var address = Config.Address(link);
        button.Active = address != "";
        On(button, () => Host.Current.OpenLink(address));
    }

    public void ShowGDRPWind()
    {
        var window = obj.Consent;
        window.Title = MenuText.ConsentTitle;
        window.Message.Text = $"{MenuText.ConsentGreeting}\n\n{MenuText.ConsentFacts}";
        (window.EnginePolicy.Text, window.AdvertisingPolicy.Text) = (MenuText.EnginePolicy, MenuText.AdvertisingPolicy);
        (window.Accept.Text, window.Quit.Text) = (MenuText.ConsentAccept, MenuText.ConsentQuit);
        FlagButton.MarkCurrent(window.Flags);
        window.Active = true;
    }

    void GDRPAccept()
    {
        GD.gdrpAgree = 1;
        Prefs.SetInt(ConsentKey, GD.gdrpAgree);
        // The global save flushes, so neither the consent nor its language is asked again after a crash.
        SC.GOtherCheck = true;
        SC.RequestGlobalSave();
        obj.Consent.Active = false;
        SC.AdsRedirect(AdCommand.Init);
    }
}
