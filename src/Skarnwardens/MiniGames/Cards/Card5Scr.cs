using System.Globalization;
using Skarnwardens.Adventure;

namespace Skarnwardens.MiniGames;

/// <summary>
/// The card game of towns and the captain's duel: five cards are shuffled face down and the hero picks one. In a town
/// the hero bets gold on it; against a captain his health, and the duel pays when its window closes. The game runs on
/// behind the window, at the plain speed.
/// </summary>
sealed partial class Card5Scr : Component
{
    public const int CardCount = CardTable.CardCount;

    /// <summary>The bet goes up and down in steps of this much gold.</summary>
    public const int BetStep = 100;

    /// <summary>A card of much gold pays this many times what a card of gold pays.</summary>
    const int MuchGoldTimes = 3;

    const float CloseGap = 0.05f;

    /// <summary>Where the turn of a card lies face up, as a share of its clip.</summary>
    const float FaceUp = 1;

    readonly Game game;
    readonly CardGameView wind;
    readonly CardScr[] cardsList;
    readonly CardFace[] finalCardTypes = new CardFace[CardCount];

    int curClosedCard;
    float curAnimTime;
    bool resetAnim;
    int numSkillInList = -1;

    public Card5Scr(Game game, CardGameView view)
    {
        (this.game, wind) = (game, view);
        cardsList = [.. view.Table.Cards.Select((card, i) => card.AddComponent(new CardScr(this, card, i)))];
        view.Table.Shuffled += cardsList[0].EndChangeCardPlace;
        view.Close.Clicked += CloseCG;
        view.Raise.Clicked += () => ChangeBet(1);
        view.Lower.Clicked += () => ChangeBet(-1);
        view.Play.Clicked += ClickPlay;
        view.Continue.Clicked += ContinueOpenAllCard;
    }

    /// <summary>The duel with a captain rather than the gold game of a town.</summary>
    public bool captain { get; private set; }

    /// <summary>The bet is this many steps of <see cref="BetStep"/>; it is kept from one opening to the next.</summary>
    public int curBetCoef { get; private set; } = 1;

    public int Bet => curBetCoef * BetStep;

    /// <summary>The player may pick a card.</summary>
    public bool canChooseCard { get; private set; }

    /// <summary>From Play until the hand's Continue: the window cannot close meanwhile.</summary>
    public bool gameStart { get; private set; }

    /// <summary>The card picked in this opening's last hand; none while no hand was played.</summary>
    public CardFace? endType { get; private set; }

    /// <summary>The captain's one piece of the treasure map is still to be won at this visit.</summary>
    public bool canWinCard { get; set; }

    public IReadOnlyList<CardFace> Dealt => finalCardTypes;

    static float Gold => GSave.persData.gold;

    /// <summary>
    /// What a card of gold pays for the present bet; a card of much gold pays <see cref="MuchGoldTimes"/> times it.
    /// </summary>
    public int Winnings => WinningsFor(curBetCoef);

    static int WinningsFor(int coefficient) => (GSave.pasiveSkillParam.cardWin * coefficient).Truncate();

    /// <summary>Opens the window, or makes it ready for another hand.</summary>
    /// <param name="cap">The captain's duel.</param>
    /// <param name="fill">Deals the cards that the window shows until Play.</param>
    /// <param name="breakAnim">Lays every card face up at once.</param>
    public void ShowWind(bool cap, bool fill, bool breakAnim)
    {
        game.ShowOver(WindowState.Game, wind, WindowState.Card, true);
        Time.Scale = 1;
        captain = cap;

        wind.Title = GameText.CardGameTitle;
        wind.Description.Text = GameText.CardGameIntro;
        wind.Play.Text = GameText.PlayCardGame;
        wind.Play.Active = true;
        endType = null;

        wind.ShowWarning(captain);
        wind.BetPanel.Active = wind.GoldPanel.Active = !captain;
        wind.StakePanel.Active = captain;
        wind.TooPoor.Active = !captain && Gold < BetStep;
        wind.StakeLabel.Text = OwnText.DuelStake;
        wind.Stake.Text = $"-{Number(DuelPenaltyPercent)}%";
        wind.Warning.Text = GameText.CaptainGameIntro;
        if (!captain)
        {
            wind.BetLabel.Text = OwnText.CardBet;
            wind.Gold.Text = SC.GroupedGoldText(Gold);
            if (Gold < BetStep)
                wind.Play.Active = false;
            wind.TooPoor.Text = OwnText.CardsTooPoor + Number(BetStep);
            ChangeBet(0);
        }
        ShowSkill();

        wind.Prompt.Text = GameText.SelectCard;
        wind.Prompt.Active = false;
        wind.Continue.Active = false;
        wind.Continue.Text = GameText.Continue;
        if (fill)
        {
            FillCards();
            ClearResult();
            wind.HowTo.Active = true;
            wind.HowTo.Text = captain ? OwnText.DuelHowTo : OwnText.CardsHowTo;
        }
        if (breakAnim)
            resetAnim = true;

        gameStart = false;
        wind.Close.Active = true;
        if (GSave.statisticData.coinsWonAtCards <= 0)
            game.ShowMiniGameHelp(true);
    }

    /// <summary>Moves the bet a step up or down, and keeps it within the gold and the card skill's limit.</summary>
    void ChangeBet(int dir)
    {
        curBetCoef = Math.Max(1, curBetCoef + dir);
        while (Gold < Bet && curBetCoef > 1)
            curBetCoef--;
        wind.Bet.Text = SC.GoldTextShow(Bet);
        wind.Bet.Affordable = !(curBetCoef == 1 && Gold < BetStep);

        // Greyed rather than hidden, so that the bet stays in its place and the player sees that it has a limit.
        wind.Raise.Active = wind.Lower.Active = true;
        wind.Raise.Enabled = Gold > Bet + BetStep && GSave.pasiveSkillParam.cardBet >= curBetCoef + 1;
        wind.Lower.Enabled = curBetCoef >= 2;
        game.Click();
    }

    /// <summary>Deals the five cards from a fresh deck, each drawn at random from what is left of it.</summary>
    public void FillCards()
    {
        List<CardFace> deck = captain
            ? [CardFace.Defeat, CardFace.Defeat, CardFace.Victory, CardFace.Gold, CardFace.Gold]
            : [CardFace.Defeat, CardFace.Defeat, CardFace.Gold, CardFace.Gold, CardFace.MuchGold];
        for (var p = 0; p < CardCount; p++)
        {
            var card = cardsList[p];
            card.StartData(p);
            var drawn = Rng.Range(0, deck.Count);
            var type = deck[drawn];
            deck.RemoveAt(drawn);
            card.View.ShowFace(type, GameText.CardName(type));
            ShowValue(card.View, type);
            finalCardTypes[p] = type;
        }
    }

    /// <summary>Each frame while the window is open.</summary>
    protected override void OnUpdate()
    {
        if (wind.Prompt.Active)
        {
            curAnimTime += Time.Delta;
            if (curAnimTime > 1)
                curAnimTime -= 1;
            wind.Prompt.Alpha = PromptAlpha(curAnimTime);
        }
        if (!resetAnim)
            return;
        resetAnim = false;
        wind.Table.Settle();
        foreach (var card in cardsList)
        {
            if (card.anim.Speed == 0)
                card.anim.Speed = 1;
            card.anim.Play(CardScr.Turn, FaceUp);
        }
    }

    /// <summary>The prompt fades to a third and back, once a second.</summary>
    static float PromptAlpha(float time) => 1 - 0.65f * (0.5f - 0.5f * MathF.Cos(2 * MathF.PI * time));

    /// <summary>
    /// Before a hand the cards say how much each kind pays as a multiple of the bet; once they may be picked, the
    /// exact gold.
    /// </summary>
    void ShowValue(CardView card, CardFace type)
    {
        var exact = canChooseCard && !captain;
        var text = type switch
        {
            CardFace.Defeat when exact => "-" + Number(Bet),
            CardFace.Gold when captain => "",
            CardFace.Gold => exact ? "+" + Number(Winnings) : "x1",
            CardFace.MuchGold => exact ? "+" + Number(MuchGoldTimes * Winnings) : "x" + Number(MuchGoldTimes),
            _ => "",
        };
        card.ShowValue(text, loss: type == CardFace.Defeat);
    }

    void ShowSkill()
    {
        var skill = SC.FindSkill(SkillId.CardGame);
        if (skill is not null)
            numSkillInList = GSave.persSkills.IndexOf(skill);
        var level = numSkillInList < 0
            ? $"{GameText.CardSkillLabel}{GameText.CardSkillNotLearned}({Number(GSave.passiveLearnSkill.cardProgress)}%)"
            : $"{GameText.CardSkillLabel}{Number(GSave.persSkills[numSkillInList].level)}";
        wind.SkillText.Text = $"{level}\n{GameText.CardWinningsLabel}{Number(GSave.pasiveSkillParam.cardWin)}"
            + $"\n{GameText.CardMaxBetLabel}{Number(GSave.pasiveSkillParam.cardBet)}";
    }

    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
