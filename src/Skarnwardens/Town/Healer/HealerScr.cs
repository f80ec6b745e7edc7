using System.Globalization;
using Skarnwardens.Adventure;

namespace Skarnwardens.Towns;

/// <summary>
/// The healer of a town or of a healer's cell: two potions a visit, healing to full, and for each main stat a blessing,
/// or the lifting of its curse first. The game stands still while the window is open.
/// </summary>
sealed partial class HealerScr : TownService<HealerView>
{
    const int PotionsPerVisit = 2;

    public HealerScr(Game game, HealerView view) : base(game, view, WindowState.Healer)
    {
        view.Potions.Action.Clicked += () => UpgradeItem(PotionRow);
        view.Healing.Action.Clicked += () => UpgradeItem(HealingRow);
        foreach (var stat in Enum.GetValues<MainStat>())
            view.StatRows[(int)stat].Action.Clicked += () => UpgradeItem(FirstStatRow + (int)stat);
    }

    // The rows, as the buttons name them.
    const int PotionRow = 0, HealingRow = 1, FirstStatRow = 2;

    /// <summary>Potions left to sell at this visit.</summary>
    int numBottles = PotionsPerVisit;

    /// <summary>The prices of the last refresh, which the buttons pay.</summary>
    public int bottlePrice { get; private set; }

    public int healPrice { get; private set; }

    /// <summary>By main stat.</summary>
    public readonly int[] bufPrice = new int[Enum.GetValues<MainStat>().Length];

    /// <summary>The hero has arrived where a healer lives: her stock and her gift are renewed.</summary>
    public override void NewVisit()
    {
        numBottles = PotionsPerVisit;
        base.NewVisit();
    }

    protected override void FillWindow()
    {
        view.Title = GameText.HealerTitle;
        view.Description.Text = GameText.HealerIntro;
        FillPotionRow();
        FillHealingRow();
        foreach (var stat in Enum.GetValues<MainStat>())
            FillStatRow(stat);
    }

    /// <summary>Pays the price of the last refresh; the button was offered only if the gold sufficed.</summary>
    void UpgradeItem(int num)
    {
        switch (num)
        {
            case PotionRow:
                Pay(bottlePrice);
                numBottles--;
                GSave.persData.potions++;
                game.skillPanelScr.cheackBottle();
                break;
            case HealingRow:
                Pay(healPrice);
                game.pSpriteScr.takeDamage(game.pSpriteScr.maxHp.Truncate());
                break;
            default:
                TreatStat((MainStat)(num - FirstStatRow));
                break;
        }
        Purchased();
    }

    /// <summary>The close button and the back key. The run save that this asks for keeps what was bought.</summary>
    public void CloseHealer() => Close();

    /// <summary>
    /// Lifts the stat's curse if it has one, and otherwise blesses it. Either changes endurance, and with it the most
    /// health, which must be worked out before the window shows it again.
    /// </summary>
    void TreatStat(MainStat stat)
    {
        Pay(bufPrice[(int)stat]);
        if (GSave.buffsData.statDown[stat] > 0)
        {
            if (GSave.persBuffs.FirstOrDefault(row => row.id == Curse(stat)) is { } row)
                row.secondsLeft = 0;
            GSave.buffsData.statDown[stat] = 0;
            SC.buffDChange = SC.PBChange = true;
        }
        else
        {
            SC.AddBuff(Blessing(stat), BlessingSeconds, BlessingPercent);
        }
        game.pSpriteScr.ChangeMaxHP();
    }

    static BuffId Blessing(MainStat stat) => BuffId.StrengthUp + (int)stat;

    static BuffId Curse(MainStat stat) => BuffId.StrengthDown + (int)stat;

    void Pay(int price)
    {
        game.hpPanel.ChangeGold(-price);
        GSave.statisticData.healerSpending += price;
    }

    void FillPotionRow()
    {
        var row = view.Potions;
        (row.Picture.Picture, row.Picture.Quality) = (Icons.Potion, 0);
        row.Picture.CornerText = GSave.persData.potions.ToString(CultureInfo.InvariantCulture);
        row.Headline.Text = OwnText.HealingPotion;
        row.Detail.Text = $"{OwnText.BottlesLeft}{numBottles}";
        if (numBottles < 1)
        {
            row.Price.Active = false;
            row.ShowStatus(GameText.PotionsSoldOut, Theme.Muted);
            return;
        }
        bottlePrice = PotionPrice;
        Offer(row, bottlePrice, GameText.BuyPotion);
    }

    void FillHealingRow()
    {
        var (row, persData) = (view.Healing, GSave.persData);
        (row.Picture.Picture, row.Picture.Quality, row.Picture.CornerText) = (Icons.Heart, 0, "");
        row.Headline.Text = OwnText.FullHealing;
        row.Detail.Text = $"{ItemText.Label(ItemParam.Hp)}{persData.hp.Truncate()} / {persData.maxHp.Truncate()}";
        if (persData.hp >= persData.maxHp)
        {
            row.Price.Active = false;
            row.ShowStatus(GameText.HeroHealthy, Theme.Good);
            return;
        }
        healPrice = HealPrice;
        Offer(row, healPrice, GameText.Cure);
    }

    void FillStatRow(MainStat stat)
    {
        var row = view.StatRows[(int)stat];
        var (blessing, curse) = (Blessing(stat), Curse(stat));
        row.Picture.Quality = 0;
        row.Picture.CornerText = SC.MainParamWithGear(stat).ToString(CultureInfo.InvariantCulture);
        row.Headline.Text = SkillText.Of(stat).Name;
        if (GSave.buffsData.statDown[stat] > 0)
        {
            var left = SecondsLeft(curse);
            row.Picture.Picture = WindowArt.Of(curse);
            row.Detail.Text = $"{GameText.BuffDescription(curse)} {SC.secToTimeMS(left)}".In(Theme.Bad);
            bufPrice[(int)stat] = CursePrice(left);
            Offer(row, bufPrice[(int)stat], GameText.RemoveCurse);
            return;
        }
        row.Picture.Picture = WindowArt.Of(blessing);
        if (GSave.buffsData.statUp[stat] <= 0)
        {
            row.Detail.Text = GameText.BuffDescription(blessing);
            bufPrice[(int)stat] = BlessingPrice;
            Offer(row, bufPrice[(int)stat], GameText.ActivateBlessing);
            return;
        }
        var time = SC.secToTimeMS(SecondsLeft(blessing));
        row.Detail.Text = $"{GameText.BuffDescription(blessing)} {time}".In(Theme.Good);
        row.Price.Active = false;
        row.ShowStatus(GameText.BlessingActive, Theme.Good);
    }

    /// <summary>The time left in the first row of the effect; the time of any second row is not counted.</summary>
    static float SecondsLeft(BuffId id) => GSave.persBuffs.FirstOrDefault(row => row.id == id)?.secondsLeft ?? 0;

    static void Offer(ServiceRow row, int price, string caption)
    {
        row.ShowPrice(SC.GoldTextShow(price), affordable: Gold >= price);
        if (Gold >= price)
            row.ShowAction(caption);
        else
            row.ShowStatus(GameText.HealerCannotAfford, Theme.Bad);
    }
}
