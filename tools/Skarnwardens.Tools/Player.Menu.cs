using Skarnwardens.Menu;

namespace Skarnwardens.Tools;

// The way from the first screen into a run.
sealed partial class Player
{
    public MainMenu Menu => Stage.Find<MainMenu>();

    /// <summary>Accepts the notice on privacy, if it is showing.</summary>
    public Player AcceptConsent()
    {
        if (Menu.obj.Consent.Active)
            Tap(Menu.obj.Consent.Accept);
        return this;
    }

    /// <summary>Picks a language by its flag on the notice on privacy, and accepts it.</summary>
    public Player AcceptConsentIn(string code)
    {
        Tap(Menu.obj.Consent.Flags.Single(flag => flag.Language.Code == code));
        return AcceptConsent();
    }

    public ModesView OpenModes()
    {
        AcceptConsent().Tap(Menu.obj.Front.Play);
        return Menu.obj.Modes;
    }

    /// <summary>Goes to the hero selection of a mode, agreeing to replace a saved run and reading the help.</summary>
    public HeroesView OpenHeroes(GameMode mode = GameMode.Story)
    {
        Tap(OpenModes()[mode].NewGame);
        if (Menu.obj.Question.Active)
            Tap(Menu.obj.Question.Yes);
        Tap(Menu.obj.Note.Ok);
        return Menu.obj.Heroes;
    }

    /// <summary>Starts a run from the first screen, and stops at its opening story.</summary>
    public void StartFromMenu(GameMode mode = GameMode.Story, HeroId hero = HeroId.Corwin)
    {
        var heroes = OpenHeroes(mode);
        Tap(heroes[hero]);
        Tap(heroes.Play);
        WaitForAdventure();
    }

    public void ContinueFromMenu(GameMode mode = GameMode.Story)
    {
        Tap(OpenModes()[mode].Continue);
        WaitForAdventure();
    }

    /// <summary>Puts a run that has only just begun into a slot, without leaving the menu.</summary>
    public void StoreRun(GameMode slot, HeroId hero)
    {
        SC.CreatePersData(slot, hero, loadLvl: false, sMode: false);
        SC.SaveSteps(0);
        Stage.Step();
    }
}
