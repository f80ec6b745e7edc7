using System.Globalization;
using Skarnwardens.Adventure;

namespace Skarnwardens.Towns;

/// <summary>
/// The forge of a town or of a forge's cell: for gold it raises a worn piece of gear by one step of quality, up to the
/// finest. It keeps no stock, and the game stands still while the window is open.
/// </summary>
sealed partial class BlackSmithScr : TownService<ForgeView>
{
    /// <summary>Marks a slot without an upgrade in <see cref="iCost"/>.</summary>
    public const int NoUpgrade = -1;

    public BlackSmithScr(Game game, ForgeView view) : base(game, view, WindowState.BlackSmith)
    {
        for (var slot = 0; slot < view.Rows.Length; slot++)
        {
            var num = slot;
            view.Rows[slot].Action.Clicked += () => UpgradeItem(num);
        }
    }

    /// <summary>The cost of each slot at the last refresh, which its button pays.</summary>
    public List<int> iCost { get; private set; } = [];

    protected override void FillWindow()
    {
        view.Title = GameText.ForgeTitle;
        view.Description.Text = GameText.ForgeIntro;
        iCost = [];
        for (var slot = 0; slot < view.Rows.Length; slot++)
            FillRow(view.Rows[slot], (ItemType)slot);
    }

    /// <summary>Pays the cost of the last refresh; the button was offered only if the gold sufficed.</summary>
    void UpgradeItem(int num)
    {
        var cost = iCost[num];
        game.hpPanel.ChangeGold(-cost);
        GSave.statisticData.craftSpending += cost;
        Forge(GSave.persesEquip[num]);
        SC.PSEChange = true;
        game.pSpriteScr.changeEquip();
        Purchased();
    }

    /// <summary>The close button and the back key. The run save that this asks for keeps the forged gear.</summary>
    public void CloseBS() => Close();

    void FillRow(ForgeRow row, ItemType slot)
    {
        var item = GSave.persesEquip[slot];
        if (item.IsEmpty)
        {
            (row.Picture.Picture, row.Picture.Quality, row.Picture.CornerText) = (null, 0, "");
            (row.EmptyMark.Picture, row.EmptyMark.Active) = (EmptySlotIcon(slot), true);
            (row.Headline.Text, row.Detail.Text, row.Detail.Active) = ("", "", true);
            row.Price.Active = row.Gain.Active = false;
            row.ShowStatus(GameText.NotEquipped, Theme.Muted);
            iCost.Add(NoUpgrade);
            return;
        }
        (row.Picture.Picture, row.Picture.Quality, row.Picture.CornerText) = (ItemArt.Of(item), (int)item.quality, "");
        row.EmptyMark.Active = false;
        row.Headline.Text = ItemText.Name(item).In(Theme.Qualities[(int)item.quality]);
        row.Detail.Text = MainValueText(item);
        if (item.quality >= ItemQuality.Gold)
        {
            (row.Detail.Active, row.Gain.Active, row.Price.Active) = (true, false, false);
            row.ShowStatus(GameText.Improved, Theme.Gold);
            iCost.Add(NoUpgrade);
            return;
        }
        var cost = ForgeCost(item);
        iCost.Add(cost);
        (row.Detail.Active, row.Gain.Active) = (false, true);
        row.Gain.Text = GainText(item);
        row.ShowPrice(SC.GoldTextShow(cost), affordable: Gold >= cost);
        if (Gold >= cost)
            row.ShowAction(GameText.Improve);
        else
            row.ShowStatus(GameText.CannotAfford, Theme.Bad);
    }

    /// <summary>A faint outline of what the slot would hold.</summary>
    static Picture EmptySlotIcon(ItemType slot) => slot switch
    {
        ItemType.Weapon => Icons.Sword,
        ItemType.Shield => Icons.Shield,
        ItemType.Helmet => Icons.Helmet,
        ItemType.Armour => Icons.Armour,
        _ => Icons.Boots,
    };

    static string MainValueText(ItemRecord item) => item.type == ItemType.Weapon
        ? $"{ItemText.Label(ItemParam.Damage)}{item.mainValue}-{item.maxDamage}"
        : $"{ItemText.Label(ItemParam.Hp)}{item.mainValue}";

    /// <summary>The property's label, then "+" and the rise of the main value; a weapon's least damage.</summary>
    static string GainText(ItemRecord item)
    {
        var label = ItemText.Label(item.type == ItemType.Weapon ? ItemParam.Damage : ItemParam.Hp);
        var rise = (ForgedMainValue(item, item.quality + 1) - item.mainValue).ToString(CultureInfo.InvariantCulture);
        return $"{label}+{rise}";
    }
}
