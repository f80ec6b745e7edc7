/*
 * Stages the windows of a town's healer and forge under different purses, wounds, effects and
 * gear. Healer and Forge both begin with ArriveInTown, which starts a run and walks onto the town.
 * They then change the hero or the static save data, and only after that choose the location's
 * button, so that the window opens on the prepared state. Purchases and the gift come last, as
 * taps in the open window.
 */
using Skarnwardens.Adventure;
using Skarnwardens.Combat;

namespace Skarnwardens.Tools.Gallery;

/// <summary>The healer and the forge of a town, each opened by its button on the stop panel.</summary>
sealed class HealerForgeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Healer("fresh", gold: 40000, hurt: 0.6f),
        Healer("cursed", gold: 2500, hurt: 0.3f, prepare: () =>
        {
            SC.AddStatEffect(BuffId.EnduranceDown);
            SC.ExtendBuff(BuffId.LuckDown, 95, 50);
        }),
        Healer("all-active", gold: 90000, hurt: 0, prepare: () =>
        {
            foreach (var blessing in (ReadOnlySpan<BuffId>)[BuffId.StrengthUp, BuffId.EnduranceUp, BuffId.LuckUp])
                SC.AddStatEffect(blessing);
        }),
        Healer("sold-out", gold: 90000, hurt: 0.5f, buyPotions: true),
        Healer("gift-taken", gold: 12000, hurt: 0.2f, takeGift: true),
        Forge("empty", gold: 5000, gear: []),
        Forge("mixed", gold: 60000, gear:
        [
            (ItemType.Weapon, GearSet.Steel, ItemQuality.Green),
            (ItemType.Shield, GearSet.Viking, ItemQuality.Normal),
            (ItemType.Helmet, GearSet.Bandit, ItemQuality.Blue),
            (ItemType.Armour, GearSet.Legion, ItemQuality.Purple),
        ]),
        Forge("legendary", gold: 900000, gear:
        [
            (ItemType.Weapon, GearSet.Crystal, ItemQuality.Gold),
            (ItemType.Shield, GearSet.Knight, ItemQuality.Purple),
            (ItemType.Helmet, GearSet.Demon, ItemQuality.Gold),
            (ItemType.Armour, GearSet.Gladiator, ItemQuality.Blue),
            (ItemType.Boots, GearSet.Rescue, ItemQuality.Green),
        ]),
    ];

    /// <summary>
    /// Level and gold are written straight into the save data once the run has started. The gold
    /// goes past the panel that way, so ChangeGold(0) follows, which calls on the panel without
    /// altering the sum.
    /// </summary>
    static Player ArriveInTown(Stage stage, int gold)
    {
        var player = new Player(stage).StartRun();
        GSave.persData.level = 12;
        GSave.persData.gold = gold;
        GD.canShowCustomMeet = 10;
        player.WalkOnto(CellType.Town);
        player.Game.hpPanel.ChangeGold(0);
        return player;
    }

    static Shot Healer(
        string name, int gold, float hurt, Action? prepare = null, bool buyPotions = false, bool takeGift = false) =>
        new($"town-healer-{name}", stage =>
        {
            var player = ArriveInTown(stage, gold);
            // Effects come before the wound, because the wound is a share of maxHp as it stands
            // after them.
            prepare?.Invoke();
            var hero = player.Game.pSpriteScr;
            // The share is cut to a whole number and passed as a negative amount: a maxHp of 201
            // with hurt at 0.5 gives 100.5, so -100 is passed. A hurt of 0 passes 0.
            hero.takeDamage(-(int)(hero.maxHp * hurt));
            player.Choose(LocationButton.Healer);
            player.Stage.Settle();
            var window = player.Game.obj.healer;
            // The same button is given twice, for two taps one after the other.
            if (buyPotions)
                player.TapInTurn(window.Potions.Action, window.Potions.Action);
            if (takeGift)
                player.TapInTurn(window.Offer.Take);
        });

    /// <summary>
    /// Reset comes first, so that the slots hold only what the shot lists; the empty list of the
    /// first forge shot leaves them as Reset does. The slots are filled in the save data alone, so
    /// changeEquip is called once after the last one and before the forge opens.
    /// </summary>
    static Shot Forge(string name, int gold, (ItemType Slot, GearSet Set, ItemQuality Quality)[] gear) =>
        new($"town-forge-{name}", stage =>
        {
            var player = ArriveInTown(stage, gold);
            GSave.persesEquip.Reset();
            foreach (var (slot, set, quality) in gear)
                GSave.persesEquip[slot] = SC.generateItem(slot, (int)set, quality, variantOrLevel: 1);
            player.Game.pSpriteScr.changeEquip();
            player.Choose(LocationButton.Forge);
        });
}
