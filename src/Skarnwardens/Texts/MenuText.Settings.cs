/*
 * Names the places in GD.someMenuText for the settings, the language panel and the privacy notice,
 * each looked up through At when read.
 */
namespace Skarnwardens.Texts;

// The settings, the languages and the notice on privacy.
static partial class MenuText
{
    public static string SettingsTitle => At(76);
    public static string NumbersSwitch => At(77);
    public static string CoinsSwitch => At(78);
    public static string EffectsSwitch => At(79);
    /// <summary>
    /// Stands at 126, away from the other switches at 77 to 79, so the four cannot be read as one
    /// run.
    /// </summary>
    public static string ShakeSwitch => At(126);

    public static string LanguageTitle => At(103);
    public static string LanguageHint => At(104);

    public static string ConsentFacts => At(49);
    public static string ConsentGreeting => At(50);
    public static string EnginePolicy => At(51);
    public static string AdvertisingPolicy => At(52);
    public static string ConsentTitle => At(53);
    public static string ConsentAccept => At(54);
    public static string ConsentQuit => At(55);
}
