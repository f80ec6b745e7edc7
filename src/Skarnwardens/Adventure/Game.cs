using Skarnwardens.Combat;

namespace Skarnwardens.Adventure;

/// <summary>The adventure's controller: it starts the scene, runs its frame and links its other controllers.</summary>
sealed partial class Game : Component
{
    public readonly AdventureView obj;
    public readonly AudioManager audioM;
    public readonly DiceControll dControll;
    public readonly TopLine topLine;
    public readonly GameFon gFon;
    public readonly LocationsScr locs;
    public readonly FightScr fightScr;
    public readonly gameHPPanel hpPanel;
    public readonly GameSkillPanel skillPanelScr;
    public readonly PersSpriteChange pSpriteScr;

    /// <summary>Banner texts that wait to be shown, oldest first.</summary>
    public readonly List<string> messageList = [];

    Game(Node root, bool debug)
    {
        obj = root.AddChild(new AdventureView());
        audioM = root.AddComponent(new AudioManager());
        pSpriteScr = new PersSpriteChange(this);
        hpPanel = new gameHPPanel(this);
        fightScr = new FightScr(this);
        skillPanelScr = new GameSkillPanel(this);
        WireHud(debug);

        // The board.
        topLine = new TopLine(this);
        dControll = new DiceControll(this);

        // The road and what stands on it.
        gFon = new GameFon(this);
        locs = new LocationsScr(this);

        // The windows.
        messageScr = new MessageScr(obj.banner, audioM, fightScr.BannerEnded);
        WireWindows();
    }

    /// <summary>Start-up has finished.</summary>
    public bool afterInitGame { get; private set; }

    /// <summary>A fight is running.</summary>
    public bool fightStart { get; set; }

    /// <summary>Game seconds of the running fight.</summary>
    public float fightTimer { get; set; }

    /// <summary>The landscape darkens for a boss.</summary>
    public bool bossOverlay { get; set; }

    /// <summary>The kind of the chest on the cell that is being entered.</summary>
    public ChestType chestType { get; set; }

    public static void Build(Node root, bool debug) => root.AddComponent(new Game(root, debug));

    public void Click() => audioM.PlaySnd(SoundId.click);
}
