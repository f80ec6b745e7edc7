/*
 * Grants the wishes of the roadside well, which come by tapping it or by paying. RoadWellClick
 * counts taps toward a free wish and the Well button pays for one, and both end in RoadWellReward,
 * which draws a curse, a blessing, coins or an item. The two counters belong to a single well, so
 * LocationsScr.PrepareStop zeroes them on arrival.
 */
namespace Skarnwardens.Adventure;

sealed partial class TopLine
{
    const int WellPrice = LocationButtonsView.WellPrice;
    const int TapsForWish = 50;
    const int ExtraTapsLimit = 200;
    const int FreeWishes = 5;
    const int WellDraws = 10000;
    /// <summary>
    /// These limits are cumulative within 10000 draws: 20 percent curses, 20 blessings, 20 many
    /// coins, 10 an item, and the remaining 30 few coins.
    /// </summary>
    const int CurseBelow = 2000;
    const int BlessingBelow = 4000;
    const int ManyCoinsBelow = 6000;
    const int ItemBelow = 7000;
    const int ManyCoinsLimit = 30;
    const int FewCoinsLimit = 15;

    static readonly BuffId[] Curses = [BuffId.StrengthDown, BuffId.EnduranceDown, BuffId.LuckDown];
    static readonly BuffId[] Blessings = [BuffId.StrengthUp, BuffId.EnduranceUp, BuffId.LuckUp];

    /// <summary>Taps on this well since its last free wish, and the free wishes asked of it.</summary>
    public int roadWellNumClick, roadWellNumFree;

    /// <summary>One tap on the well. Enough of them earn a wish, and each further wish takes longer.</summary>
    public void RoadWellClick()
    {
        if (++roadWellNumClick < TapsForWish)
        {
            ShakeWell();
            return;
        }
        // Starts the count at or below zero to lengthen the wait: after a draw of 120 it stands at
        // -120, and the next wish takes 170 taps.
        roadWellNumClick = -Rng.Range(0, ExtraTapsLimit);
        RoadWellReward(paid: false);
    }

    public void RoadWellReward(bool paid)
    {
        // A paid wish needs the full price in gold. A free one is counted first and refused from
        // the sixth on.
        if (paid ? GSave.persData.gold < WellPrice : ++roadWellNumFree > FreeWishes)
            return;
        if (paid)
            game.hpPanel.ChangeGold(-WellPrice);
        ShakeWell();
        switch (Rng.Range(0, WellDraws))
        {
            case < CurseBelow:
                GrantOneOf(Curses);
                break;
            case < BlessingBelow:
                GrantOneOf(Blessings);
                break;
            case < ManyCoinsBelow:
                PayCoins(ManyCoinsLimit);
                break;
            case < ItemBelow:
                game.fightScr.createDropItems();
                break;
            default:
                PayCoins(FewCoinsLimit);
                break;
        }
        game.obj.locationButtons.MarkAffordable(LocationButton.Well, GSave.persData.gold >= WellPrice);
    }

    void GrantOneOf(BuffId[] effects)
    {
        // Picks only among effects that are not at work; when all three are, a few coins fall
        // instead.
        if (Array.FindAll(effects, effect => GSave.buffsData[effect] <= 0) is [_, ..] inactive)
            SC.AddStatEffect(Rng.Pick(inactive));
        else
            PayCoins(FewCoinsLimit);
    }

    /// <summary>
    /// The upper limit is exclusive, so a limit of 15 pays 1 to 14.
    /// </summary>
    void PayCoins(int limit) => game.fightScr.NewFallBonusGold(Rng.Range(1, limit));

    /// <summary>
    /// Does nothing unless the thing on the road is a well.
    /// </summary>
    void ShakeWell() => (game.mob as RoadWell)?.Shake();
}
