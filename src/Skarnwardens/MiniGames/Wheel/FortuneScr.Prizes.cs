namespace Skarnwardens.MiniGames;

// What a stopped spin pays, the window that shows it, and the help that lists every prize.
sealed partial class FortuneScr
{
    /// <summary>The wheel's gear is of the first nine kinds, in the third variant of each.</summary>
    const int WheelKinds = 9, PrizeVariant = 2;

    /// <summary>The super prizes that a spin may draw from, rebuilt for every super prize.</summary>
    List<SuperPrize> listR = [];

    enum SuperPrize
    {
        Gold,
        Chests,
    }

    void CheackReward() => rewardNum = WheelPrizes.SegmentAt(wheelAngle, rewardNum);

    /// <summary>Pays the segment under the pointer and shows it; or, from the prize's button, goes back to the wheel.</summary>
    void ShowRewardWind(bool show)
    {
        view.Spin.Active = view.HelpButton.Active = true;
        if (!show)
        {
            ReloadWind();
            view.Prize.Active = false;
            return;
        }
        CheackReward();
        var prize = view.Prize;
        prize.Title = GameText.MessageTitle;
        prize.Continue.Text = GameText.Continue;
        var segment = WheelPrizes.Segments[rewardNum];
        prize.Picture.Picture = WheelPrizes.PictureOf(segment.Picture);
        prize.Caption.Text = segment.Caption;
        prize.Description.Text = segment.Description;
        Pay(segment);

        SC.RequestRunSave();
        SC.GOtherCheck = true;
        SC.RequestGlobalSave();
        prize.Active = true;
        prize.BringToFront();
        game.audioM.PlaySnd(segment.Kind == WheelPrizeKind.Nothing ? SoundId.click : SoundId.reward);
    }

    void Pay(WheelSegment segment)
    {
        switch (segment.Kind)
        {
            case WheelPrizeKind.Gold:
                game.hpPanel.ChangeGold(segment.Amount);
                break;
            case WheelPrizeKind.Potions:
                GSave.persData.potions += segment.Amount;
                game.skillPanelScr.cheackBottle();
                break;
            case WheelPrizeKind.Chests:
                GiveChests(segment.Amount);
                break;
            case WheelPrizeKind.Spins:
                GSave.wheelNum += segment.Amount;
                break;
            case WheelPrizeKind.Weapon:
                GiveItem(SC.generateItem(ItemType.Weapon, Rng.Range(0, WheelKinds), segment.Quality, PrizeVariant));
                break;
            case WheelPrizeKind.Armour:
                var type = (ItemType)Rng.Range((int)ItemType.Shield, (int)ItemType.Boots + 1);
                GiveItem(SC.generateItem(type, Rng.Range(0, WheelKinds), segment.Quality, PrizeVariant));
                break;
            case WheelPrizeKind.Pet:
                var model = (int)GD.petsNums[Rng.Range(0, GD.petsNums.Count)];
                GiveItem(SC.generateItem(ItemType.Pet, model, segment.Quality, GSave.persData.level));
                break;
            case WheelPrizeKind.SuperPrize:
                FillList();
                AddRewardWin(listR[Rng.Range(0, listR.Count)]);
                break;
        }
    }

    /// <summary>A wheel item is no find: it counts toward no statistic, quest or collection.</summary>
    void GiveItem(ItemRecord item)
    {
        GSave.inventoryItems.Insert(0, item);
        SC.InventoryChange = true;
        game.ItemsTabMarked = true;
    }

    void GiveChests(int count)
    {
        GSave.persData.chests += count;
        game.ShowChestBadge();
    }

    /// <summary>Every hero and feature is there from the start, so the pool holds only the gold and the chests.</summary>
    void FillList() => listR = [SuperPrize.Gold, SuperPrize.Chests];

    void AddRewardWin(SuperPrize num)
    {
        var description = view.Prize.Description;
        if (num == SuperPrize.Gold)
        {
            game.hpPanel.ChangeGold(WheelPrizes.SuperGold);
            description.Text += $"\n{GameText.GoldPrize} {WheelPrizes.Spaced(WheelPrizes.SuperGold)}";
        }
        else
        {
            GiveChests(WheelPrizes.SuperChests);
            description.Text += $"\n{GameText.ChestPrize} {WheelPrizes.SuperChests}";
        }
    }

    void ShowHelpWind(bool show)
    {
        var help = view.Help;
        help.Active = show;
        if (!show)
            return;
        help.BringToFront();
        help.Title = GameText.WheelHelpTitle;
        for (var r = 0; r < help.Rows.Length; r++)
            help.Rows[r].Text = WheelPrizes.HelpLine(WheelHelpView.RowPictures[r]);
    }
}
