namespace Skarnwardens.Menu;

/// <summary>Drives the first scene. Here are its start-up, its frame and its saving; each window has a file.</summary>
sealed partial class MainMenu(MenuView view, AudioManager audio) : Component
{
    const string VersionPrefix = "V.";

    public readonly MenuView obj = view;
    public readonly AudioManager audioM = audio;

    public MenuState curPlayerPos { get; private set; }

    public static void Build(Node root) =>
        root.AddComponent(new MainMenu(root.AddChild(new MenuView()), root.AddComponent(new AudioManager())));

    // The whole start-up fits in the first frame, so it waits on no clock that the last scene may have stopped.
    protected override void OnStart()
    {
        WireQuestions();
        WireModes();
        WireHeroes();
        WireSettings();
        WireConsent();
        WireCloud();
        WireDaily();
        WireKeys();
        WireCollection();
        WireInformation();
        WireCredits();
        WireGift();
        WireHistory();
        CanStartGame();
        ActivateGame();
        // After the global load, so that the backup compares the stored play time.
        StartAutoBackup();
        EndOfActivate();
    }

    protected override void OnUpdate()
    {
        UpdateFade();
        if (GD.globalSaveGameSwitch != SaveRequest.Idle)
            SaveGlobals();
        GD.totalPlayTime += Time.UnscaledDelta;
        // The back key waits out a starting run, as the buttons do: closing the hero selection would drop the
        // chosen start level.
        if (Host.Current.Input.BackPressed && !ltHide)
            BackButtonFunc();
    }

    protected override void OnQuit() => SaveGlobals();

    // A pause needs nothing here: the sources keep their mute while the window is minimised, and copying the
    // switches to restore them on resume would lose them when the pause began in the scene before this one.

    static void CanStartGame()
    {
        GD.isMainMenu = true;
        Time.Scale = 1;
        GD.saveGameSwitch = GD.globalSaveGameSwitch = SaveRequest.Idle;
    }

    void ActivateGame()
    {
        obj.Front.Version.Text = VersionPrefix + typeof(MainMenu).Assembly.GetName().Version!.ToString(fieldCount: 3);
        SC.GlobalLoad();
        if (GSave.helmSwitch == 2)
            GSave.helmSwitch = 1;
        ChangeLangTexts();
        audioM.PlayMusic(Music.menu);
        audioM.ChangeVol(change: false, SoundSwitch.Effects);
        GD.gdrpAgree = Prefs.GetInt(ConsentKey);
        CheckDayReward();
    }

    void EndOfActivate()
    {
        if (GD.gdrpAgree <= 0)
            ShowGDRPWind();
        else
            SC.AdsRedirect(AdCommand.Init);
        Enter(MenuState.Menu);
    }

    static void SaveGlobals()
    {
        GD.globalSaveGameSwitch = SaveRequest.Idle;
        SC.GlobalSaveSteps();
    }

    void Click() => audioM.PlaySnd(SoundId.click);

    /// <summary>Gives a button its click and its action. Once a run is starting, no button does anything.</summary>
    void On(Button button, Action action) => button.Clicked += () =>
    {
        if (ltHide)
            return;
        Click();
        action();
    };
}
