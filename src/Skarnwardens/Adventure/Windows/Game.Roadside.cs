/*
 * Handles the find at a roadside object in two steps. CreateMessageWind draws the outcome and
 * tells of it; CloseMessageWind carries it out. The two fields hold the outcome and the place
 * between these calls, so a closing must follow its own opening.
 */
namespace Skarnwardens.Adventure;

sealed partial class Game
{
    const int RoadsideRolls = 10000;
    const int FewestRoadsideCoins = 20;
    const int RoadsideCoinsLimit = 50;

    /// <summary>For each outcome but the last, the first roll that no longer gives it.</summary>
    static readonly int[] RoadsideLimits = [1501, 4001, 6501, 9501];

    RoadsideOutcome roadsideOutcome;
    RoadsideObject roadsidePlace;

    /// <summary>
    /// Counts the limits that the roll has reached and casts the count, so RoadsideOutcome must
    /// keep the order of the limits. A roll of 1500 reaches none and gives value 0, 1501 gives 1,
    /// 7000 gives 3, and 9501 or more gives 4.
    /// </summary>
    public static RoadsideOutcome RoadsideOutcomeOf(int roll) =>
        (RoadsideOutcome)RoadsideLimits.Count(limit => roll >= limit);

    /// <summary>Explores a roadside object. What the window tells of happens when it closes.</summary>
    public void CreateMessageWind(RoadsideObject place)
    {
        var window = obj.messageWindow;
        roadsidePlace = place;
        // In a cave or tournament nothing is rolled, and the outcome is set to Nothing so that
        // closing the window gives no reward or curse.
        var barren = GSave.levelData.gameType.IsCaveOrTournament;
        roadsideOutcome = barren ? RoadsideOutcome.Nothing : RoadsideOutcomeOf(Rng.Range(0, RoadsideRolls));
        window.Message.Text = barren
            ? GameText.RoadsideBarren
            : RoadsideText.Of(place, roadsideOutcome, Rng.Range(0, RoadsideText.Variants));
        window.Place.Picture = WindowArt.Of(place);
        ShowOver(WindowState.Game, window, WindowState.Message, true);
    }

    public void CloseMessageWind()
    {
        dControll.canMove();
        ShowOver(WindowState.Game, obj.messageWindow, WindowState.Message, false);
        // Nothing has no case here, so the window just closes.
        switch (roadsideOutcome)
        {
            case RoadsideOutcome.Blessing:
                SC.AddRandomBlessing();
                break;
            case RoadsideOutcome.Curse:
                SC.AddRandomCurse();
                break;
            case RoadsideOutcome.Coins:
                fightScr.NewFallBonusGold(Rng.Range(FewestRoadsideCoins, RoadsideCoinsLimit));
                break;
            case RoadsideOutcome.Find:
                // The kind of find depends on the place remembered at opening.
                fightScr.createDropItems(FindAt(roadsidePlace));
                break;
        }
        Click();
    }

    /// <summary>
    /// A tree or well has a fixed find. Elsewhere a number below GearCount is cast to ItemType,
    /// which relies on the gear types coming first in that enum.
    /// </summary>
    static ItemType FindAt(RoadsideObject place) => place switch
    {
        RoadsideObject.Tree => ItemType.FlyingPet,
        RoadsideObject.Well => ItemType.Pet,
        _ => (ItemType)Rng.Range(0, ItemTypes.GearCount),
    };
}
