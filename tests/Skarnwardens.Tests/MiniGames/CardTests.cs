/*
 * Checks the five-card game in its two forms: bets for gold in a town, and duels with a captain,
 * where nothing is bet. PlayHand plays a whole hand with a given card; tests that look between the
 * steps use DealCards, PickCard and the Continue button instead. Results are read from GSave,
 * which holds the gold, items, statistics and skills, and from the hero's health. The help window
 * comes before the game until it has been dealt with, so some tests close it on the way.
 */
using Skarnwardens.Adventure;
using Skarnwardens.MiniGames;
using Skarnwardens.Tools;

namespace Skarnwardens.Tests.MiniGames;

public class CardTests
{
    /// <summary>
    /// Gold and skill values are set after NewRun, so they apply to the new run, and before
    /// OpenCards, because the window works out its bet and buttons from them as it opens. The
    /// caller disposes the returned player.
    /// </summary>
    static Player InTown(int gold, Action? prepare = null)
    {
        var player = Player.NewRun();
        GSave.persData.gold = gold;
        prepare?.Invoke();
        player.OpenCards();
        return player;
    }

    /// <summary>
    /// With the bet at 100, a gold card pays it once, much gold pays it three times, and a defeat
    /// takes it away.
    /// </summary>
    [Theory]
    [InlineData((int)CardFace.Gold, 100)]
    [InlineData((int)CardFace.MuchGold, 300)]
    [InlineData((int)CardFace.Defeat, -100)]
    public void A_new_run_bets_a_hundred_and_each_card_pays_by_it(int face, int change)
    {
        using var player = InTown(gold: 5000);
        var window = player.Game.obj.cardGame;
        Assert.Equal((1, "100"), (player.Game.cardFiveGameScr.curBetCoef, window.Bet.Text));
        // The gold would cover a higher bet, but a new run has not learnt the skill that allows
        // one.
        Assert.False(window.Raise.Enabled);

        player.PlayHand((CardFace)face);

        var statistics = GSave.statisticData;
        Assert.Equal(5000 + change, GSave.persData.gold);
        // Wins and losses are kept as two sums that never go below zero: a change of -100 counts
        // as 0 won and 100 lost.
        Assert.Equal((1, Math.Max(0, change), Math.Max(0, -change)),
            ((int)statistics.cardGames, (int)statistics.coinsWonAtCards, (int)statistics.coinsLostAtCards));
        Assert.Equal(Math.Max(0, change), GSave.globalAchiCount[AchievementId.GoldWonAtCards]);
        Assert.Equal(WindowState.Card, player.Game.curPlayerPos);
        Assert.True(window.Play.Active);
    }

    [Fact]
    public void Much_gold_pays_three_times_the_truncated_winnings()
    {
        using var player = InTown(gold: 5000, prepare: () => GSave.pasiveSkillParam.cardWin = 100.5f);

        Assert.Equal(100, player.Game.cardFiveGameScr.Winnings);
        player.PlayHand(CardFace.MuchGold);

        // The winnings lose their fraction before they are tripled: 100.5 becomes 100 and pays
        // 300. Tripling first would have given 301.
        Assert.Equal(5300, GSave.persData.gold);
    }

    [Fact]
    public void The_cards_show_what_they_pay_only_once_they_may_be_picked()
    {
        using var player = InTown(gold: 5000);
        var cards = player.Game.obj.cardGame.Table.Cards;
        var dealt = player.Game.cardFiveGameScr.Dealt;
        // Before the deal the card names only its factor; the sum in gold replaces it once the
        // cards can be picked.
        Assert.Equal("x3", cards[dealt.ToList().IndexOf(CardFace.MuchGold)].Value.Text);

        player.DealCards();

        // A hand holds two defeats, two gold cards and one much gold. It is sorted here because
        // the places on the table vary.
        Assert.Equal(
            [CardFace.Defeat, CardFace.Defeat, CardFace.Gold, CardFace.Gold, CardFace.MuchGold], dealt.Order());
        Assert.Equal("+300", cards[dealt.ToList().IndexOf(CardFace.MuchGold)].Value.Text);
        Assert.Equal("-100", cards[dealt.ToList().IndexOf(CardFace.Defeat)].Value.Text);
        Assert.True(player.Game.obj.cardGame.Prompt.Active);
    }

    [Theory]
    [InlineData(200, false)]
    [InlineData(201, true)]
    public void The_bet_rises_only_while_the_gold_is_above_the_next_step(int gold, bool raisable)
    {
        // A skill limit of 10 keeps the skill out of the way, so the gold alone decides. The next
        // bet is 200, and exactly 200 gold is not enough to raise to it.
        using var player = InTown(gold, prepare: () => GSave.pasiveSkillParam.cardBet = 10);

        Assert.Equal(raisable, player.Game.obj.cardGame.Raise.Enabled);
    }

    [Fact]
    public void The_bet_keeps_to_the_skill_limit_and_falls_to_what_the_gold_allows()
    {
        using var player = InTown(gold: 100000, prepare: () => GSave.pasiveSkillParam.cardBet = 3);
        var window = player.Game.obj.cardGame;
        // Two raises go from 1 to the limit of 3, where Raise switches off although the gold would
        // allow more.
        player.TapInTurn(window.Raise, window.Raise);
        Assert.Equal((3, false, true), (player.Game.cardFiveGameScr.curBetCoef, window.Raise.Enabled, window.Lower.Enabled));
        player.Tap(window.Close);

        // The bet is remembered between openings, but 250 gold can't cover 300, so reopening
        // lowers it to 200. The defeat below then leaves 50.
        GSave.persData.gold = 250;
        player.Choose(LocationButton.PlayCards);
        // No hand has been won yet, so the help stands before the game once more.
        player.CloseCardHelp();

        Assert.Equal((2, "200"), (player.Game.cardFiveGameScr.curBetCoef, window.Bet.Text));
        player.PlayHand(CardFace.Defeat);
        Assert.Equal(50, GSave.persData.gold);
    }

    [Fact]
    public void Without_a_hundred_gold_the_player_can_only_close()
    {
        // One gold short of the smallest bet.
        using var player = InTown(gold: 99);
        var window = player.Game.obj.cardGame;

        Assert.False(player.CanTap(window.Play));
        Assert.False(player.CanTap(window.Raise));
        Assert.False(player.CanTap(window.Lower));
        Assert.False(window.Bet.Affordable);
        Assert.True(window.TooPoor.Active);
        player.Tap(window.Close);
        Assert.Equal(WindowState.Game, player.Game.curPlayerPos);
        Assert.True(player.Game.obj.locationButtons.Active);
    }

    [Fact]
    public void The_help_comes_at_each_opening_until_the_first_win()
    {
        using var player = Player.NewRun();
        GSave.persData.gold = 5000;
        player.OpenCards();
        player.DealCards();
        player.PickCard(CardFace.Defeat);
        player.Tap(player.Game.obj.cardGame.Continue);
        // Continuing after a lost hand brings the help again, since there is still no win. After
        // the win below, the next opening goes straight to the cards.
        Assert.Equal(WindowState.CardHelp, player.Game.curPlayerPos);
        player.CloseCardHelp();

        player.PlayHand(CardFace.Gold);
        player.Tap(player.Game.obj.cardGame.Close);
        player.Choose(LocationButton.PlayCards);

        Assert.Equal(WindowState.Card, player.Game.curPlayerPos);
    }

    [Fact]
    public void The_back_key_closes_the_window_only_between_hands()
    {
        using var player = InTown(gold: 5000);
        player.DealCards();

        // The cards are dealt and none is picked. Leaving now would drop a hand in progress, so
        // the back key does nothing.
        player.Back();
        Assert.Equal(WindowState.Card, player.Game.curPlayerPos);
        Assert.True(player.Game.obj.cardGame.Active);

        player.PickCard(CardFace.Gold);
        player.Tap(player.Game.obj.cardGame.Continue);
        player.Back();
        Assert.Equal(WindowState.Game, player.Game.curPlayerPos);
        Assert.False(player.Game.obj.cardGame.Active);
    }

    [Fact]
    public void The_game_runs_on_at_the_plain_speed_and_closing_gives_back_double_speed()
    {
        using var player = Player.NewRun();
        (GD.gameSpeedChange, Time.Scale) = (2, 2);
        GSave.persData.gold = 5000;
        player.OpenCards();
        // Unlike the chest window, the card game doesn't stop time but runs at scale 1. Closing
        // restores the speed held in gameSpeedChange.
        Assert.Equal(1, Time.Scale);

        player.Back();

        Assert.Equal(2, Time.Scale);
    }

    [Fact]
    public void Every_finished_hand_teaches_the_card_skill_a_step()
    {
        using var player = InTown(gold: 100000);
        for (var hand = 0; hand < 9; hand++)
            player.PlayHand(CardFace.Gold);
        // A hand adds 10 points, so nine make 90 and the skill isn't there yet; the tenth reaches
        // 100 and gives level 1.
        Assert.Equal(90, GSave.passiveLearnSkill.cardProgress);
        Assert.Null(SC.FindSkill(SkillId.CardGame));

        player.PlayHand(CardFace.Gold);

        Assert.Equal(1, SC.FindSkill(SkillId.CardGame)!.level);
        Assert.Equal((100, 1), (GSave.pasiveSkillParam.cardWin, GSave.pasiveSkillParam.cardBet));
    }

    [Fact]
    public void A_lost_duel_costs_a_fifth_of_the_health_as_it_closes_and_the_stop_comes_back()
    {
        using var player = Player.NewRun();
        var hero = player.Game.pSpriteScr;
        player.OpenCards(captain: true);
        var (gold, health) = (GSave.persData.gold, hero.hp);
        Assert.False(player.Game.obj.cardGame.BetPanel.Active);

        player.DealCards();
        player.PickCard(CardFace.Defeat);
        // Picking the losing card doesn't hurt yet. The health goes when Continue closes the duel.
        Assert.Equal(health, hero.hp);
        player.Tap(player.Game.obj.cardGame.Continue);

        // The hero goes on healing by himself meanwhile, at a trickle.
        var penalty = (hero.maxHp / 100 * Card5Scr.DuelPenaltyPercent).Truncate();
        Assert.InRange(hero.hp, health - penalty, health - penalty + hero.maxHp / 100);
        Assert.Equal(gold, GSave.persData.gold);
        Assert.Equal(WindowState.Game, player.Game.curPlayerPos);
        Assert.True(player.Game.obj.locationButtons.Active);
        // The duel had held up the stop, so its buttons and the dice must both be back after
        // closing.
        Assert.True(player.CanRoll);
    }

    [Fact]
    public void A_duel_that_kills_leaves_the_stop_and_the_dice_alone()
    {
        using var player = Player.NewRun();
        var hero = player.Game.pSpriteScr;
        player.OpenCards(captain: true);
        // Damage is passed as a negative number. Losing nine tenths leaves the hero less than the
        // fifth a lost duel costs, so the penalty kills him and his health ends at 0.
        hero.takeDamage(-(int)(hero.maxHp * 0.9f));

        player.DealCards();
        player.PickCard(CardFace.Defeat);
        player.Tap(player.Game.obj.cardGame.Continue);

        Assert.Equal(0, hero.hp);
        // The usual return to the stop must not happen for a dead hero: no buttons and no dice,
        // but the timer isn't left paused either.
        Assert.False(player.Game.obj.locationButtons.Active);
        Assert.False(player.CanRoll);
        Assert.False(player.Game.dControll.timerPause);
    }

    [Fact]
    public void A_captain_gives_his_map_piece_only_at_the_first_victory_of_a_visit()
    {
        using var player = Player.NewRun();
        player.OpenCards(captain: true);
        var (pieces, items) = (GSave.levelData.treasurePieces, GSave.inventoryItems.Count);

        player.PlayHand(CardFace.Victory);
        Assert.Equal((pieces + 1, items + 1), (GSave.levelData.treasurePieces, GSave.inventoryItems.Count));

        // Choosing the button again stays with the same captain: a second victory brings another
        // item but no second map piece. OpenCards below starts a new visit.
        player.Choose(LocationButton.PlayCaptain);
        player.PlayHand(CardFace.Victory);
        Assert.Equal((pieces + 1, items + 2), (GSave.levelData.treasurePieces, GSave.inventoryItems.Count));

        // The next captain has a piece of his own.
        player.OpenCards(captain: true);
        player.PlayHand(CardFace.Victory);
        Assert.Equal((pieces + 2, items + 3), (GSave.levelData.treasurePieces, GSave.inventoryItems.Count));
    }

    [Fact]
    public void Closing_a_duel_unplayed_pays_nothing_and_ends_the_help()
    {
        using var player = Player.NewRun();
        var hero = player.Game.pSpriteScr;
        player.OpenCards(captain: true);
        var (gold, health, items) = (GSave.persData.gold, hero.hp, GSave.inventoryItems.Count);

        player.Tap(player.Game.obj.cardGame.Close);
        // Lets the game run on for a while, so that a payment arriving late would show in the
        // comparison.
        player.Play(1);

        Assert.Equal((gold, health, items), (GSave.persData.gold, hero.hp, GSave.inventoryItems.Count));
        // The count becomes 1 although nothing was won, and the next opening skips the help just
        // as it does after a real win.
        Assert.Equal(1, GSave.statisticData.coinsWonAtCards);
        player.Choose(LocationButton.PlayCaptain);
        Assert.Equal(WindowState.Card, player.Game.curPlayerPos);
    }

    [Fact]
    public void A_duel_of_coins_pays_them_as_they_land()
    {
        using var player = Player.NewRun();
        player.OpenCards(captain: true);
        var gold = GSave.persData.gold;

        player.PlayHand(CardFace.Gold);
        // The coins are paid as they land and not with the hand, so the game has to run on before
        // the gold is compared. The check sets a lower bound of 10 and no exact sum.
        player.Play(3);

        Assert.True(GSave.persData.gold >= gold + 10);
    }
}
