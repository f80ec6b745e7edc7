/*
 * Fills the offer rows of the current traveller and carries out the purchase when a row's button
 * is tapped. GenerateWind calls the Fill methods, which write the price and enable the button only
 * if the hero can pay. The purchase methods change the save, take the gold through Pay and call
 * GenerateWind again, so stock, prices and buttons match the new state. Both sides go through
 * Charge, so the price shown and the price taken follow the same sale flag.
 */
using System.Globalization;

namespace Skarnwardens.Towns;

// The rows of what a traveller offers, and what paying for one of them does.
sealed partial class GameCustom
{
    /// <summary>
    /// During a sale 1500 becomes 750; a fraction left by halving is cut off.
    /// </summary>
    int Charge(int price) => sale ? Haggled(price) : price;

    /// <summary>
    /// Takes the full price and applies haggling itself, so callers must not pass a reduced one. It
    /// does not compare the price with the hero's gold; the rows do that when they enable their
    /// buttons.
    /// </summary>
    void Pay(int price) => game.hpPanel.ChangeGold(-Charge(price));

    /// <summary>The merchant's buy buttons: <see cref="PotionOffer"/> buys a potion, any other offer a chest.</summary>
    void BuyRareItem(int type)
    {
        if (type == PotionOffer)
        {
            Pay(PotionPrice);
            bottleMax--;
            GSave.persData.potions++;
            game.skillPanelScr.cheackBottle();
        }
        else
        {
            Pay(ChestPrice);
            chestMax--;
            GSave.persData.chests++;
        }
        // Passing the current sale flag keeps haggled prices for the rest of the meeting.
        GenerateWind(sale);
    }

    void ChangePetLevel(ItemType slot)
    {
        var pet = GSave.persesEquip[slot];
        // Read before the level rises, because the price grows with it: a pet of value 1000 at
        // level 4 costs 1000 / 10 * 5 = 500.
        var price = ReturnPetTrainPrice(pet);
        pet.SetPetLevel(pet.petLevel + 1);
        if (slot == ItemType.Pet)
            game.petScr?.createPetData();
        else
            game.flyPetScr?.createPetData();
        SC.PSEChange = true;
        Pay(price);
        GenerateWind(sale);
    }

    void ChangePersParam(MainStat stat)
    {
        // Read before the increment, since the price is 500 per point: going from 10 to 11 costs
        // 5000, not 5500.
        var price = ReturnPersTrainPrice(stat);
        GSave.persData.mainStats[stat]++;

        // Endurance carries the most health, which must be right before anything shows it.
        game.pSpriteScr.ChangeMaxHP();
        Pay(price);
        GenerateWind(sale);
    }

    void FillMerchant()
    {
        // Has to precede the assignment below, because ShowPrice writes the old price's text too.
        FillStockRow(view.ChestRow, Icons.Chest, GameText.BonusChest, GSave.persData.chests, chestMax, ChestPrice);

        // The merchant writes the chest's price before haggling in plain digits, unlike every other price he names.
        view.ChestRow.OldPrice.Text = ChestPrice.ToString(CultureInfo.InvariantCulture);
        FillStockRow(
            view.PotionRow, Icons.Potion, OwnText.HealingPotion, GSave.persData.potions, bottleMax, PotionPrice);
    }

    /// <summary>A row of the merchant, whose cell shows how many the hero already has.</summary>
    void FillStockRow(OfferRow row, Picture picture, string name, int held, int stock, int price)
    {
        (row.Picture.Picture, row.Picture.Quality, row.EmptyMark.Active) = (picture, 0, false);
        row.Picture.CornerText = held.ToString(CultureInfo.InvariantCulture);
        row.Text.Text = name;
        if (stock < 1)
        {
            // A full price of 0 hides the old price, and the row shows a plain 0.
            ShowPrice(row, 0, 0);
            row.ShowAction(GameText.SoldOut, usable: false);
            return;
        }
        ShowPrice(row, price, Charge(price));
        AffordableOr(row, Charge(price), GameText.Buy);
    }

    void FillStatRow(OfferRow row, MainStat stat)
    {
        (row.Picture.Picture, row.Picture.Quality, row.EmptyMark.Active) = (StatPicture(stat), 0, false);
        // The corner shows the stat with gear, while the limit and the price below use the base
        // stat alone.
        row.Picture.CornerText = SC.MainParamWithGear(stat).ToString(CultureInfo.InvariantCulture);
        row.Text.Text = SkillText.Of(stat).Name;
        // At hero level 4 the cap is (4 + 1) * 3 = 15, so a base stat of 15 can't be trained
        // further.
        if (GSave.persData.mainStats[stat] >= StatCap)
        {
            ShowPrice(row, 0, 0);
            row.ShowAction(GameText.AtTheLimit, usable: false);
            return;
        }
        var price = ReturnPersTrainPrice(stat);
        ShowPrice(row, price, Charge(price));
        AffordableOr(row, Charge(price), GameText.TrainStat(stat));
    }

    void FillPetRow(OfferRow row, ItemType slot)
    {
        var pet = GSave.persesEquip[slot];
        if (pet.IsEmpty)
        {
            (row.Picture.Picture, row.Picture.Quality, row.EmptyMark.Active) = (null, 0, true);
            row.Text.Text = GameText.NoPetInSlot;
            row.OldPrice.Active = row.Price.Active = row.Action.Active = false;
            return;
        }
        (row.Picture.Picture, row.Picture.Quality, row.EmptyMark.Active) = (ItemArt.Of(pet), (int)pet.quality, false);
        // Undoes the hiding done for an empty slot; ShowAction doesn't make the button visible by
        // itself.
        row.Action.Active = row.Price.Active = true;
        // A pet can't outgrow the hero: at hero level 5 a pet of level 4 can be trained, one of
        // level 5 cannot.
        var trainable = Level > pet.petLevel;
        var price = trainable ? ReturnPetTrainPrice(pet) : 0;
        row.Text.Text = PetText(pet, trainable);
        ShowPrice(row, trainable ? price : 0, Charge(price));
        // A pet at its limit has price 0, so with no debt it passes this test and reaches the
        // limit caption.
        if (Charge(price) > Gold)
            row.ShowAction(GameText.CannotAfford, usable: false);
        else if (!trainable)
            row.ShowAction(GameText.AtTheLimit, usable: false);
        else
            row.ShowAction(GameText.Improve, usable: true);
    }

    /// <summary>
    /// A trainable pet also gets its next level and damage range in blue brackets, so level 4 reads
    /// 4 (5).
    /// </summary>
    static string PetText(ItemRecord pet, bool trainable)
    {
        var level = $"{ItemText.Label(ItemParam.Level)}{pet.petLevel}";
        var damage = $"{ItemText.Label(pet.mainParam)}{pet.mainValue}-{pet.maxDamage}";
        if (!trainable)
            return $"{ItemText.Name(pet)}\n{level}\n{damage}";
        var next = ReturnPetDamage(pet);
        return $"{ItemText.Name(pet)}\n{level}{$" ({pet.petLevel + 1})".In(Theme.Blue)}\n{damage}"
            + $" ({next.Min}-{next.Max})".In(Theme.Blue);
    }

    /// <summary>The price before haggling is shown beside the haggled one; a price of 0 stands alone.</summary>
    void ShowPrice(OfferRow row, int full, int charged)
    {
        // Only a sale with a real price shows the old one.
        row.OldPrice.Active = sale && full > 0;
        row.OldPrice.Text = ChangePriceText(full);
        row.Price.Active = true;
        row.Price.Text = ChangePriceText(charged);
        row.Price.Affordable = charged <= Gold;
    }

    /// <summary>
    /// Gold equal to the price is enough. The price must already be the charged one, as no haggling
    /// is applied here.
    /// </summary>
    static void AffordableOr(OfferRow row, int price, string caption)
    {
        row.Action.Active = true;
        if (price > Gold)
            row.ShowAction(GameText.CannotAfford, usable: false);
        else
            row.ShowAction(caption, usable: true);
    }

    /// <summary>
    /// The picture's key contains the stat's enum name in lower case, so renaming a member changes
    /// which picture is requested.
    /// </summary>
    static Picture StatPicture(MainStat stat) => Art.Picture($"icons/buffs#{stat.ToString().ToLowerInvariant()}Up");
}
