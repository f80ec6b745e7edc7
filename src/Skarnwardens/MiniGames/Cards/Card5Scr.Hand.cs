using Skarnwardens.Adventure;

namespace Skarnwardens.MiniGames;

// One hand: the cards turn face down, are shuffled and dealt, one is picked and turned up, and Continue ends it.
sealed partial class Card5Scr
{
    /// <summary>The share of the hero's most health that a lost duel costs.</summary>
    public const float DuelPenaltyPercent = 20;

    /// <summary>The chance, in percent, that a hand of the gold game brings a curse, whatever the card.</summary>
    const float CursePercent = 1;

    const int FewestDuelCoins = 10, MostDuelCoins = 29;
    const int FewestVictoryCoins = 5, MostVictoryCoins = 15;

    /// <summary>Five cards have reported that they lie face down, and the shuffle is the sixth report.</summary>
    const int LastCardClosed = CardCount - 1, ShuffleEnded = CardCount;

    public void ClickPlay()
    {
        // The bet and the gold stay in sight during the hand; only the means to change the bet go.
        wind.Play.Active = wind.TooPoor.Active = false;
        wind.Raise.Active = wind.Lower.Active = false;
        ClearResult();
        curClosedCard = 0;
        StartRoutine(CloseCardsAnim());
        gameStart = true;
        wind.Close.Active = false;
        GSave.statisticData.cardGames += 1;
        game.Click();
    }

    /// <summary>Turns the five cards face down one after another.</summary>
    IEnumerable<Wait> CloseCardsAnim()
    {
        foreach (var card in cardsList)
        {
            card.anim.Play(CardScr.Turn);
            if (card.anim.Speed == 0)
                card.anim.Speed = 1;
            yield return Wait.Seconds(CloseGap);
        }
    }

    /// <summary>A card lies face down, or the shuffle has ended.</summary>
    public void CardClosed()
    {
        var n = curClosedCard++;
        if (n == LastCardClosed)
        {
            wind.Table.Shuffle();
        }
        else if (n == ShuffleEnded && !wind.Play.Active)
        {
            wind.Prompt.Active = true;
            (wind.Prompt.Alpha, curAnimTime) = (1, 0);
            canChooseCard = true;

            // The deal after the shuffle is the hand's; the one shown before it was only to look at.
            FillCards();
            foreach (var card in cardsList)
                card.View.Choosable = true;
        }
    }

    public void CardClicked(int num)
    {
        if (!canChooseCard)
            return;
        canChooseCard = false;
        foreach (var card in cardsList)
            card.View.Choosable = false;
        var picked = cardsList[num];
        picked.anim.Speed = 1;
        picked.choosen = true;
        game.audioM.PlaySnd(SoundId.reward);
    }

    /// <summary>The picked card lies face up: the gold game pays or takes the bet now, the duel when it closes.</summary>
    public void OpenChoosenCard(int num)
    {
        var type = finalCardTypes[num];
        if (!captain)
        {
            var (coefficient, won) = (curBetCoef, Winnings);
            switch (type)
            {
                case CardFace.MuchGold:
                    WinGold(MuchGoldTimes * won);
                    break;
                case CardFace.Gold:
                    WinGold(won);
                    break;
                case CardFace.Defeat:
                    game.hpPanel.ChangeGold(-coefficient * BetStep);
                    GSave.statisticData.coinsLostAtCards += coefficient * BetStep;
                    break;
            }
            if (SC.ChanceFunc(CursePercent))
                SC.AddRandomCurse();
            wind.Gold.Text = SC.GroupedGoldText(Gold);
        }
        endType = type;
        ShowResult(cardsList[num].View, type);
        wind.Continue.Active = true;
        wind.Prompt.Active = false;
    }

    /// <summary>Ends the hand: the duel closes and pays; the gold game shows where the other cards lay.</summary>
    public void ContinueOpenAllCard()
    {
        if (captain)
        {
            gameStart = false;
            wind.Close.Active = true;
            CloseCG();
        }
        else
        {
            foreach (var card in cardsList)
            {
                if (!card.IsFaceDown)
                    continue;
                card.anim.Speed = 1;
                card.View.ShowValue("", loss: false);
            }
            ShowWind(cap: false, fill: false, breakAnim: false);
        }
        SC.learnPassiveSkill(SkillId.CardGame);
        game.Click();
    }

    /// <summary>The close button and the back key. While a hand runs they do nothing but click.</summary>
    public void CloseCG()
    {
        if (!gameStart)
        {
            game.ShowOver(WindowState.Game, wind, WindowState.Card, false);
            if (captain)
                PayDuel();
            SC.RequestRunSave();

            // The stop's buttons and the dice come back only for a hero whom the duel has not killed.
            if (game.pSpriteScr.hp > 0)
            {
                game.obj.locationButtons.Active = true;
                game.dControll.setDiceTimer(false);
            }
            Game.RestoreSpeed();
        }
        game.Click();
    }

    void PayDuel()
    {
        switch (endType)
        {
            case CardFace.Gold:
                game.fightScr.NewFallBonusGold(Rng.Range(FewestDuelCoins, MostDuelCoins + 1));
                break;
            case CardFace.Victory:
                if (canWinCard)
                {
                    canWinCard = false;
                    game.fightScr.DropMapPiece();
                }
                game.fightScr.createDropItems();
                game.fightScr.NewFallBonusGold(Rng.Range(FewestVictoryCoins, MostVictoryCoins + 1));
                break;
            case CardFace.Defeat:
                game.obj.penaltyEffect.startAnim(game, DuelPenaltyPercent);
                game.audioM.PlaySnd(SoundId.explosion);
                break;
        }

        // Counted even for a duel that was not played, which ends the help's showing at every opening.
        GSave.statisticData.coinsWonAtCards += 1;
    }

    void WinGold(int gold)
    {
        game.hpPanel.ChangeGold(gold);
        game.audioM.PlaySnd(SoundId.coinTake);
        GSave.statisticData.coinsWonAtCards += gold;
        AchiScr.Cheack(AchievementId.GoldWonAtCards, gold);
    }

    /// <summary>Lights the picked card and says over the table what it did, so that the outcome reads at a glance.</summary>
    void ShowResult(CardView picked, CardFace type)
    {
        var loss = type == CardFace.Defeat;
        picked.Glow.Active = true;
        picked.Glow.Tint = loss ? Theme.Bad : Theme.Gold;
        wind.Result.Active = true;
        wind.Result.Color = loss ? Theme.Bad : Theme.Gold;
        wind.Result.Text = (captain, type) switch
        {
            (true, CardFace.Defeat) => OwnText.DuelLost,
            (true, CardFace.Victory) => OwnText.DuelWon,
            (true, _) => OwnText.DuelPaid,
            (false, CardFace.Defeat) => $"{OwnText.CardsLost}  -{Number(Bet)}",
            (false, CardFace.MuchGold) => $"{OwnText.CardsWon}  +{Number(MuchGoldTimes * Winnings)}",
            _ => $"{OwnText.CardsWon}  +{Number(Winnings)}",
        };
    }

    void ClearResult()
    {
        wind.Result.Active = wind.HowTo.Active = false;
        foreach (var card in cardsList)
            card.View.Glow.Active = false;
    }
}
