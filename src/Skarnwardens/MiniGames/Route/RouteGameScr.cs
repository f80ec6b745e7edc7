using System.Globalization;
using Skarnwardens.Adventure;

namespace Skarnwardens.MiniGames;

/// <summary>
/// The route puzzle by a roadside object: the player turns road tiles until the start reaches the exit, and takes what
/// the lit dead ends hold. Finishing pays what was found and a piece of gear; leaving early costs health.
/// </summary>
sealed class RouteGameScr
{
    /// <summary>What leaving the puzzle unfinished costs, in percent of the most health.</summary>
    public const float LeavePercent = 20;

    /// <summary>A dead end holds gold when a draw from 0 to 99 is at most this, and a potion otherwise.</summary>
    const int GoldChance = 80;

    /// <summary>The gold of a dead end grows by one step every five levels.</summary>
    const int LevelsAStep = 5;

    const int HandGoldMin = 300, HandGoldMax = 999;
    const int FoundGoldMin = 500, FoundGoldMax = 1499;
    const float ItemChance = 85;

    /// <summary>How long each column of a new grid waits after the one before it.</summary>
    const float AppearStep = 0.04f;

    readonly Game g;
    readonly RouteGameView view;
    readonly RouteRewardView infoWind;
    readonly QuestionWindow cancelWind;

    public RouteGameScr(Game game, RouteGameView view, RouteRewardView infoWind, QuestionWindow cancelWind)
    {
        (g, this.view, this.infoWind, this.cancelWind) = (game, view, infoWind, cancelWind);
        for (var i = 0; i < view.Tiles.Length; i++)
        {
            var index = i;
            game.OnClick(view.Tiles[i], () => rotateCell(index));
        }
        game.OnClick(view.Finish, () => CloseMiniGame(1));
        game.OnClick(view.Close, BackKey);
        game.OnClick(view.Continue, CloseResultWind);
        game.OnClick(infoWind.Ok, hideInfo);
        game.OnClick(cancelWind.Yes, () => ConfirmCancelRout(1));
        game.OnClick(cancelWind.No, () => ConfirmCancelRout(0));
    }

    public RouteBoard Board { get; } = new();

    public RGMove[] gameCell => Board.gameCell;

    public int numEnd => Board.numEnd;

    /// <summary>Gold found so far, paid at the finish.</summary>
    public int numGold { get; private set; }

    /// <summary>Potions found so far, given at the finish.</summary>
    public int numPotion { get; private set; }

    /// <summary>1 once the exit was taken, or once the finish searched the dead ends.</summary>
    public int numItem { get; private set; }

    /// <summary>The puzzle is over and its window lists what it paid.</summary>
    public bool ShowsResult => view.Active && !view.Puzzle.Active;

    public void OpenMiniGame()
    {
        g.ShowPausing(view, WindowState.Route, true);
        (numGold, numPotion, numItem) = (0, 0, 0);
        hideInfo();
        view.ShowResult(false);
        view.Title = GameText.RouteTitle;
        view.Hint.Text = GameText.RouteHint;
        view.Finish.Text = GameText.RouteFinish;
        view.Status.Text = GameText.RouteSearchOffer;
        view.Continue.Text = GameText.GoOn;
        generateMiniGame();
    }

    public void generateMiniGame()
    {
        Board.generateMiniGame();
        ShowBoard();
        for (var i = 0; i < view.Tiles.Length; i++)
            view.Tiles[i].Appear(i % RouteSpot.Columns * AppearStep);
    }

    /// <summary>
    /// What the back key and the window's close button do: each layer of the puzzle closes by itself. The result
    /// closes at no cost, since what it lists is paid already and the price of leaving is for a puzzle left unfinished.
    /// </summary>
    public void BackKey()
    {
        if (infoWind.Active)
            hideInfo();
        else if (ShowsResult)
            CloseResultWind();
        else
            CloseMiniGame(0);
    }

    /// <summary>A tap on a square: a lit reward is taken, any other road piece turns.</summary>
    public void rotateCell(int index)
    {
        var tap = Board.rotateCell(index);
        if (tap == RouteTap.DeadEndCollected)
            showWinWind(0);
        else if (tap == RouteTap.ExitCollected)
            showWinWind(1);
        ShowBoard(tap == RouteTap.Turned ? index : -1);
    }

    /// <summary>The reward of a dead end (0) or of the exit (1), which is held until the finish.</summary>
    void showWinWind(int num)
    {
        g.ShowOver(WindowState.Route, infoWind, WindowState.Route, true);
        infoWind.Ok.Text = GameText.GoOn;
        if (num == 1)
        {
            numItem = 1;
            infoWind.Title = GameText.RouteExitTitle;
            infoWind.Message.Text = GameText.RouteExitFound;
            infoWind.Picture.Picture = Art.Picture("miniGames/route#gateLit");
            view.Status.Text = GameText.RouteFound;
        }
        else
        {
            infoWind.Title = GameText.RouteCacheTitle;
            if (DrawsGold())
            {
                var gold = GoldStep * Rng.Range(HandGoldMin, HandGoldMax + 1);
                numGold += gold;
                infoWind.Message.Text = $"{GameText.RouteGoldFound}\n{Amount(gold).In(Theme.InkGood)}";
                infoWind.Picture.Picture = Icons.Coin;
            }
            else
            {
                numPotion++;
                infoWind.Message.Text = GameText.RoutePotionFound;
                infoWind.Picture.Picture = Icons.Potion;
            }
        }
        g.audioM.PlaySnd(SoundId.reward);
    }

    void hideInfo() => infoWind.Active = false;

    /// <param name="type">0 asks whether to leave; anything else finishes and pays.</param>
    void CloseMiniGame(int type)
    {
        if (type == 0)
        {
            ShowCancelRoutGame(true);
            return;
        }
        if (numItem == 0)
        {
            // The guide searches every dead end, even one whose reward was already taken by hand.
            for (var i = 0; i < numEnd; i++)
            {
                if (DrawsGold())
                    numGold += GoldStep * Rng.Range(FoundGoldMin, FoundGoldMax + 1);
                else
                    numPotion++;
            }
            numItem = 1;
        }
        Pay();
        EndCloseMiniGame();
        GSave.interShowSearch = GSave.interShowSearch == 1 ? 0 : 1;
    }

    public void ShowCancelRoutGame(bool show)
    {
        g.ShowOver(WindowState.Route, cancelWind, WindowState.RouteCancel, show);
        cancelWind.Title = GameText.NoticeTitle;
        cancelWind.Message.Text = GameText.RouteLeaveQuestion;
        cancelWind.Yes.Text = GameText.RouteLeave;
        cancelWind.No.Text = GameText.RouteStay;
    }

    /// <param name="answer">1 leaves, and pays for it with health; anything else stays.</param>
    void ConfirmCancelRout(int answer)
    {
        ShowCancelRoutGame(false);
        if (answer != 1)
            return;

        // The blow falls before the board comes back, so that a hero whom it kills does not roll on.
        g.obj.penaltyEffect.startAnim(g, LeavePercent);
        g.audioM.PlaySnd(SoundId.explosion);
        Close(resume: g.pSpriteScr.hp > 0);
    }

    void CloseResultWind() => Close(resume: true);

    void EndCloseMiniGame() => view.ShowResult(true);

    int GoldStep => (GSave.persData.level + LevelsAStep) / LevelsAStep;

    static bool DrawsGold() => Rng.Range(0, 100) <= GoldChance;

    void Close(bool resume)
    {
        hideInfo();
        cancelWind.Active = false;
        g.ShowPausing(view, WindowState.Route, false);
        if (resume && g.dControll.autoStart)
            g.dControll.canMove();
    }

    void Pay()
    {
        view.Title = GameText.RouteResultTitle;
        view.Continue.Text = GameText.GoOn;
        view.GoldFound.Active = numGold > 0;
        if (numGold > 0)
        {
            g.hpPanel.ChangeGold(numGold);
            (view.GoldFound.Icon, view.GoldFound.Text) = (Icons.Coin, $"{GameText.Gold}: {Amount(numGold)}");
        }
        view.PotionsFound.Active = numPotion > 0;
        if (numPotion > 0)
        {
            GSave.persData.potions += numPotion;
            g.skillPanelScr.cheackBottle();
            (view.PotionsFound.Icon, view.PotionsFound.Text) = (Icons.Potion, $"{GameText.PotionsWord}: {numPotion}");
        }
        g.fightScr.createDropItems((ItemType)Rng.Range(0, ItemTypes.GearCount), addChance: ItemChance);
        var item = GSave.inventoryItems[0];
        (view.ItemFound.Picture, view.ItemFound.Quality) = (ItemArt.Of(item), (int)item.quality);
        view.ItemLine.Text = $"{GameText.RouteItemFound}\n{ItemText.Name(item).In(Theme.Qualities[(int)item.quality])}";
    }

    void ShowBoard(int turned = -1)
    {
        for (var i = 0; i < gameCell.Length; i++)
            view.Tiles[i].Show(gameCell[i], turned: i == turned);
    }

    static string Amount(int gold) => gold.ToString("N0", CultureInfo.InvariantCulture);
}
