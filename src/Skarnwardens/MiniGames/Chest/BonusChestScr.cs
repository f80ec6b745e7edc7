using Skarnwardens.Adventure;
using Skarnwardens.Combat;

namespace Skarnwardens.MiniGames;

/// <summary>
/// Opens the hero's bonus chests one at a time. A tap on the chest grants its three rewards at once; the cards that
/// fly out only show them. The game stands still meanwhile, so everything here runs on real time.
/// </summary>
sealed class BonusChestScr : Component
{
    const float CardInterval = 0.2f;
    const int ClosableFrom = 3;

    readonly Game game;
    readonly BonusChestView view;
    readonly bool[] cardReady = [true, true, true];

    /// <summary>Which reward each card shows.</summary>
    readonly List<ChestReward> nextNums = [];

    bool readyToOpenChest;
    int canCloseWind = ClosableFrom;

    public BonusChestScr(Game game, BonusChestView view)
    {
        (this.game, this.view) = (game, view);
        view.ChestButton.Clicked += ClickOpenChest;
        view.Close.Clicked += CloseWind;
        view.MessageOk.Clicked += CloseWind;
        view.TakeSaved.Clicked += game.TakeSavedChest;
        view.Chest.Listen(this);
        foreach (var card in view.Cards)
            card.Listen(this);
    }

    public int goldReward { get; private set; }

    public ItemRecord? itemReward { get; private set; }

    public ItemRecord? petReward { get; private set; }

    /// <summary>The chest stands and waits for a tap.</summary>
    public bool ReadyToOpen => readyToOpenChest;

    /// <summary>The rewards in the order of the cards.</summary>
    public IReadOnlyList<ChestReward> CardOrder => nextNums;

    /// <summary>Opens the window, or shows the next chest in it.</summary>
    public void OpenChestWind()
    {
        game.curPlayerPos = WindowState.Chest;
        if (!view.Active)
        {
            view.Active = true;
            view.BringToFront();
        }
        var locked = GD.closeGameShop == 1;
        view.ShowMessageOnly(locked);
        if (locked)
        {
            (view.Title, view.Close.Active) = (GameText.MessageTitle, false);
            view.MessageText.Text = GameText.ChestsLockedHere;
            view.MessageOk.Text = GameText.Ok;
            canCloseWind = ClosableFrom;
            return;
        }
        view.Title = GameText.ChestsTitle;
        ShowCount();
        view.Close.Active = true;
        canCloseWind = ClosableFrom;

        var held = GSave.persData.chests > 0;
        view.ChestButton.Active = view.Chest.Active = held;
        view.NoChest.Active = !held;
        if (held)
        {
            readyToOpenChest = false;
            Array.Fill(cardReady, true);
            view.Chest.StartShowChest();
        }
        else
        {
            view.NoChestText.Text = GameText.NoChests;
        }
        foreach (var card in view.Cards)
            card.PutAway();

        view.SavedPanel.Active = GSave.chestSaved > 0;
        view.SavedTitle.Text = GameText.SavedChestsTitle;
        view.SavedText.Text = $"{GameText.SavedChestsLabel} {GSave.chestSaved}";
        view.TakeSaved.Text = GameText.TakeReward;
    }

    /// <summary>The chest's clip has brought it in; it waits for a tap.</summary>
    public void StopChestAnim() => readyToOpenChest = true;

    /// <summary>A tap on the chest: its rewards are the hero's from now on, whatever happens to the cards.</summary>
    void ClickOpenChest()
    {
        if (!readyToOpenChest)
            return;
        canCloseWind = 0;
        view.Close.Active = false;
        view.Chest.Open();
        readyToOpenChest = false;
        view.ChestButton.Active = false;
        Array.Fill(cardReady, false);

        GSave.persData.chests -= 1;
        AchiScr.Cheack(AchievementId.FirstBonusChest, 1);
        ShowCount();

        goldReward = ChestRewards.GoldFor(Rng.Range(0, ChestRewards.GoldRolls));
        var item = itemReward = ChestRewards.RollGear();
        var pet = petReward = ChestRewards.RollPet();
        game.hpPanel.ChangeGold(goldReward);
        GSave.inventoryItems.Insert(0, item);
        GSave.inventoryItems.Insert(0, pet);
        SC.InventoryChange = true;

        nextNums.Clear();
        nextNums.Add(ChestReward.Gold);
        nextNums.Insert(Rng.Range(0, 2), ChestReward.Gear);
        nextNums.Insert(Rng.Range(0, 3), ChestReward.Pet);
        for (var k = 0; k < view.Cards.Length; k++)
            FillCard(view.Cards[k], nextNums[k]);

        game.ItemsTabMarked = true;
        if (item.quality == ItemQuality.Gold && FightScr.AddToCollection(item))
            game.QueueBanner(BannerText.Legendary(item.type));
        if (pet.quality == ItemQuality.Gold && FightScr.AddToCollection(pet))
            game.QueueBanner(BannerText.Legendary(pet.type));
        game.audioM.PlaySnd(SoundId.chestOpen);
    }

    /// <summary>The lid is off: the cards fly out one after another.</summary>
    public void StartSCards() => StartRoutine(StartShowCards());

    IEnumerable<Wait> StartShowCards()
    {
        foreach (var card in view.Cards)
        {
            card.StartShowCard();
            yield return Wait.RealSeconds(CardInterval);
        }
    }

    /// <summary>A card lies face up. Once all three do, the window may close again.</summary>
    public void ShowCloseBut()
    {
        canCloseWind++;
        if (canCloseWind >= ClosableFrom)
            view.Close.Active = true;
    }

    /// <summary>A card has dropped into the bag; after the third, the next chest comes.</summary>
    public void CardFlyedReload(int num)
    {
        if (cardReady[num])
            return;
        cardReady[num] = true;
        if (Array.TrueForAll(cardReady, ready => ready))
            OpenChestWind();
    }

    public void CloseWind()
    {
        if (canCloseWind < ClosableFrom)
            return;
        var board = game.dControll;
        if ((!board.dropDice || board.timerPause) && GD.closeGameShop != 1)
            SC.RequestRunSave();
        Game.RestoreSpeed();
        view.Active = false;
        game.Click();
        game.ShowChestBadge();
        game.curPlayerPos = WindowState.Game;
    }

    public void PlaySound(SoundId sound) => game.audioM.PlaySnd(sound);

    /// <summary>Tells a newcomer what to tap next.</summary>
    protected override void OnUpdate() => view.Hint.Text = readyToOpenChest ? OwnText.TapTheChest
        : view.Cards.Any(card => card.readyToOpen) ? OwnText.TurnTheCards
        : view.Cards.Any(card => card.readyToFly) ? OwnText.TakeTheCards
        : "";

    void ShowCount() => view.Count.Text = $"{GameText.ChestsLabel}{GSave.persData.chests}";

    void FillCard(BonusCCard card, ChestReward reward)
    {
        if (reward == ChestReward.Gold)
        {
            card.Fill(ItemQuality.Gold, GameText.GoldCard,
                goldReward.ToString(System.Globalization.CultureInfo.InvariantCulture), Icons.Coin, particle: true);
            return;
        }
        var item = reward == ChestReward.Gear ? itemReward! : petReward!;
        card.Fill(item.quality, ItemText.Name(item), "", ItemArt.Of(item), particle: item.quality == ItemQuality.Gold);
    }
}

/// <summary>What a reward card shows.</summary>
enum ChestReward
{
    Gold,
    Gear,
    Pet,
}
