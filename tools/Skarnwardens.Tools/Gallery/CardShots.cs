/*
 * Stages the card game from one shared setup, which starts a run, writes the level, gold and bet
 * into the save and opens the table. The action given for a shot then deals, picks or taps from
 * that point. Shots of a movement play a fraction of a second after the tap, and some of them also
 * stop scaled time.
 */
namespace Skarnwardens.Tools.Gallery;

/// <summary>The card game of a town and the captain's duel, each opened by its button on the stop panel.</summary>
sealed class CardShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Cards("table", gold: 12500, play: _ => { }),
        Cards("help", gold: 12500, play: _ => { }, keepHelp: true),
        Cards("dealt", gold: 12500, play: player => player.DealCards()),
        Cards("shuffle", gold: 12500, play: player =>
        {
            player.Tap(player.Game.obj.cardGame.Play);
            player.Play(0.55f);
        }),
        Cards("turning", gold: 12500, play: player =>
        {
            player.DealCards();
            // The index of a face among the dealt cards also picks the card to tap, so both lists
            // must keep one order. If MuchGold was dealt third, the index is 2 and Cards[2] is
            // tapped; a hand without it gives -1, which is no card.
            var cards = player.Game.cardFiveGameScr.Dealt.ToList();
            player.Tap(player.Game.obj.cardGame.Table.Cards[cards.IndexOf(CardFace.MuchGold)].Tap);
            player.Play(0.1f);
            // This comes after the short play, because with the scale at zero the turn would get
            // no further.
            Freeze();
        }),
        Cards("closing", gold: 12500, play: player =>
        {
            player.Tap(player.Game.obj.cardGame.Play);
            player.Play(0.12f);
            Freeze();
        }),
        Cards("win", gold: 12500, play: player =>
        {
            player.TapInTurn(player.Game.obj.cardGame.Raise, player.Game.obj.cardGame.Raise);
            player.DealCards();
            player.PickCard(CardFace.MuchGold);
        }),
        Cards("loss", gold: 12500, play: player =>
        {
            player.DealCards();
            player.PickCard(CardFace.Defeat);
        }),
        Cards("all-shown", gold: 12500, play: player =>
        {
            player.PlayHand(CardFace.Gold);
        }),
        Cards("poor", gold: 60, play: _ => { }),
        Cards("captain", gold: 12500, captain: true, play: _ => { }),
        Cards("captain-won", gold: 12500, captain: true, play: player =>
        {
            player.DealCards();
            player.PickCard(CardFace.Victory);
        }),
        Cards("captain-lost", gold: 12500, captain: true, play: player =>
        {
            player.DealCards();
            player.PickCard(CardFace.Defeat);
        }),
        Cards("captain-penalty", gold: 12500, captain: true, play: player =>
        {
            player.DealCards();
            player.PickCard(CardFace.Defeat);
            player.Tap(player.Game.obj.cardGame.Continue);
            player.Play(0.2f);
        }),
    ];

    /// <summary>Holds the cards where they are in mid-motion, while the shot settles.</summary>
    static void Freeze() => Time.Scale = 0;

    static Shot Cards(string name, int gold, Action<Player> play, bool captain = false, bool keepHelp = false) =>
        new($"mini-cards-{name}", stage =>
        {
            var player = new Player(stage).StartRun();
            GSave.persData.level = 8;
            GSave.persData.gold = gold;
            GSave.pasiveSkillParam.cardBet = 3;
            // Without this mark the help stays for the one shot that wants it. The same flag
            // decides whether OpenCards closes the help, so the save and the call agree.
            if (!keepHelp)
                GSave.statisticData.coinsWonAtCards = 1;
            player.OpenCards(captain, closeHelp: !keepHelp);
            // The gold was written straight into the save, so a change of zero leaves the sum as
            // it is while having the panel take it up.
            player.Game.hpPanel.ChangeGold(0);
            play(player);
        });
}
