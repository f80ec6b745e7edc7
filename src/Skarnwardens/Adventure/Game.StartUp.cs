/*
 * Builds a new or resumed run step by step while the shared static state in GSave and GD is
 * brought into order. AdvanceStartUp waits out an unscaled timer, then runs the next entry of
 * StartGamePhases, so the array's order is the order of the work. Progress is repaired first, a
 * usable path is secured before anything indexes it, and the last phase opens the board and sets
 * afterInitGame, which run saves wait for.
 */
namespace Skarnwardens.Adventure;

// The scene is put together in phases under the fade, so that no single frame carries all of the work.
sealed partial class Game
{
    const float startGameTimerBase = 0.1f;
    const int MapPiecesPerOldPiece = 3;
    public const int FightsPerReward = 16;
    const int ShortRunPotions = 50;

    static readonly Action<Game>[] StartGamePhases =
    [
        game => game.StartGamePhase_1(),
        game => game.StartGamePhase_2(),
        _ => StartGamePhase_3(),
        game => game.StartGamePhase_4(),
        game => game.StartGamePhase_5(),
        game => game.StartGamePhase_6(),
        game => game.StartGamePhase_7(),
    ];

    /// <summary>
    /// Index of the next phase, and the count that IsStarting tests.
    /// </summary>
    int canStartGameCount;
    float startGameTimer = startGameTimerBase;

    /// <summary>The frame loop takes over one step after the last phase.</summary>
    bool IsStarting => canStartGameCount <= StartGamePhases.Length;

    static GameMode Mode => GSave.levelData.gameType;

    /// <summary>Once all random bosses have been met, they may all come again.</summary>
    public static void CreateRandomBossNums()
    {
        // Refills only an empty pool. AddRange copies the numbers, so drawing from the saved list
        // leaves the base list whole.
        if (GSave.saveRandomBossNums.Count == 0)
            GSave.saveRandomBossNums.AddRange(GD.baseRandomBossNums);
        SC.SRBoss = true;
    }

    /// <summary>
    /// Spends a call either on the timer or on a single step, never both. Unscaled time keeps the
    /// pace independent of game speed.
    /// </summary>
    void AdvanceStartUp()
    {
        if (startGameTimer > 0)
        {
            startGameTimer -= Time.UnscaledDelta;
            return;
        }
        startGameTimer = startGameTimerBase;
        // The count goes up even when no phase is left. With seven phases, count 6 runs the last
        // and becomes 7, which still counts as starting; the next step runs nothing and makes it
        // 8, which ends start-up.
        if (canStartGameCount++ is var phase && phase < StartGamePhases.Length)
            StartGamePhases[phase](this);
    }

    /// <summary>The state that every adventure begins with.</summary>
    void StartGamePhase_1()
    {
        GSave.noAds = 1;
        GD.isMainMenu = false;
        GD.gameSpeedChange = 1;
        RestoreSpeed();
        if (Mode.IsCaveOrTournament)
            GD.numKillAtRuin = 0;
        // GD is static, so a request raised before this adventure began would otherwise still be
        // pending in it.
        GD.saveGameSwitch = GD.globalSaveGameSwitch = SaveRequest.Idle;
        RepairProgress(GSave.levelData);
        GD.tempDpsData.CopyFrom(GSave.dpsData);
        GD.closeGameShop = 0;

        audioM.PlayMusic(Music.game);
        ChangeVol(false);
        ChangeVolMus(false);
    }

    /// <summary>
    /// Converts the treasure pieces once, guarded by treasureFix, then clamps both counters on each
    /// start so that they fit the current tables.
    /// </summary>
    static void RepairProgress(LevelData level)
    {
        if (GSave.treasureFix == 0)
        {
            (GSave.treasureFix, SC.GOtherCheck) = (1, true);
            // Rounds up so that no started piece is lost: 7 old pieces become 3, and 1 stays 1.
            if (level.treasurePieces > 0)
                level.treasurePieces = (int)MathF.Ceiling((float)level.treasurePieces / MapPiecesPerOldPiece);
        }
        level.treasurePieces = Math.Min(level.treasurePieces, GSave.treasureData.Count);
        level.storyStage = Math.Min(level.storyStage, GD.storyLocs[GSave.curPersNum].Count - 1);
    }

    /// <summary>The hero.</summary>
    void StartGamePhase_2()
    {
        obj.world.AddChild(pSpriteScr).Position = Road.HeroSpot;
        pSpriteScr.setAllSprites();
    }

    /// <summary>The path.</summary>
    static void StartGamePhase_3()
    {
        if (GSave.gamePath.Count == 0)
        {
            BD.pathGen(CellType.Town);
            if (!Mode.IsCaveOrTournament && GSave.endlessPotion == 1)
                FillPotions();
        }
        // An empty path fails this pattern too, so whatever was generated or loaded, the path ends
        // in a gate and has at least two cells.
        if (GSave.gamePath is not [.., CellType.LocationGate])
            GSave.gamePath.AddRange(CellType.EasyFight, CellType.LocationGate);
        SC.GPChange = true;
    }

    /// <summary>The landscape.</summary>
    void StartGamePhase_4()
    {
        gFon.loadSprites();
    }

    /// <summary>What the controls show of the run.</summary>
    void StartGamePhase_5()
    {
        hpPanel.ChangeGold(0);
        hpPanel.addPersData();
        topLine.fillAllCells();
        invShop.initInvShop();
    }

    /// <summary>What the mode adds, and what happens only at a run's first start.</summary>
    void StartGamePhase_6()
    {
        skillPanelScr.CreateSkillPanel();
        obj.treasureButton.Active = Mode == GameMode.Treasure;
        if (Mode == GameMode.Cave)
            GSave.globalData.caveLevel = GSave.curCaveModeMobLvl + 1;
        obj.firstRollHint.Active = GSave.globalData.firstRollDone == 0;
        // The flag is set before the gifts are handed out, so a run that is resumed gets neither
        // the story nor the gifts again.
        if (GSave.levelData.runStarted == 0)
        {
            GSave.levelData.runStarted = 1;
            ShowStartText();
            StartGifts.GiveKeyRewards();
        }
        CreateRandomBossNums();
    }

    /// <summary>The board is ready.</summary>
    void StartGamePhase_7()
    {
        curPlayerPos = WindowState.Game;
        questScr.CheackComplete();
        dControll.canMove();
        locs.ResumeAtLastGate();
        var data = GSave.globalData;
        if ((data.keySolved == 1 || data.flyPetBonus == 1) && GSave.globalAchi[AchievementId.SecretKeySolved] == 0)
            AchiScr.Cheack(AchievementId.SecretKeySolved);
        GD.rewardBonusTimerEnd = FightsPerReward;
        GD.canShowCustomMeet = Mode.IsCaveOrTournament ? 0 : MovesPerEncounter;
        GD.timerSpecOffer = 0;
        CheackAutoClicker();
        CheackSpeedGame();

        // A cave run resumed on a castle cell asks the player to continue first, so the permission
        // to move given above is taken back.
        if (Mode == GameMode.Cave && GSave.gamePath[GSave.levelData.currentCell] == CellType.Castle)
        {
            ShowContinueRuinWind(true);
            dControll.CancelCanMove();
        }
        else if (Mode.IsCaveOrTournament && GSave.endlessPotion == 1 && GSave.persData.potions == 0)
        {
            GSave.persData.potions = ShortRunPotions;
            skillPanelScr.cheackBottle();
        }
        // Comes last because RunMayBeSaved refuses until it is true; a run save requested during
        // the phases stays pending instead of storing a half-built run.
        afterInitGame = true;
    }
}
