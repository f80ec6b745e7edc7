namespace Skarnwardens.Combat;

sealed partial class PersSpriteChange
{
    // What the helmet setting shows on the head.
    const int BareHeadMode = 0, SpecialHelmetMode = 2;

    /// <summary>The order in which the ten models of gear are numbered in <see cref="GSave.persEquip"/>.</summary>
    static readonly int[] itemsFix = [0, 5, 1, 6, 2, 7, 3, 8, 4, 9];

    /// <summary>The most that all worn gear together may give. What is not listed has no limit.</summary>
    static readonly (ItemParam Param, float Cap)[] BonusCaps =
    [
        (ItemParam.Lightning, 5), (ItemParam.Healing, 5), (ItemParam.Meteorite, 5), (ItemParam.Freezing, 5),
        (ItemParam.Invulnerability, 5), (ItemParam.Vampirism, 5), (ItemParam.Ray, 5), (ItemParam.Explosion, 5),
        (ItemParam.CritChance, 10), (ItemParam.CoinChance, 10), (ItemParam.KillChance, 5),
        (ItemParam.Armor, 10), (ItemParam.Dodge, 10), (ItemParam.FindItem, 10), (ItemParam.Regeneration, 20),
    ];

    /// <summary>Brings the figure and the bonuses in line with what is worn.</summary>
    public void changeEquip()
    {
        for (var slot = ItemType.Weapon; slot.IsGear; slot++)
        {
            var item = GSave.persesEquip[slot];
            GSave.persEquip[slot] = item.IsEmpty ? 0 : itemsFix[item.model] + 1;
        }
        SC.PersEqChange = true;
        game.MatchPetsToEquipment();
        DressFigure();
        ChangeExtItemParam();
    }

    void DressFigure()
    {
        for (var slot = ItemType.Weapon; slot.IsGear; slot++)
        {
            var item = GSave.persesEquip[slot];
            Figure.Wear(slot, item.IsEmpty ? null : (GearSet)item.model);
        }
        if (GSave.helmSwitch == SpecialHelmetMode)
            Figure.WearSpecialHelmet(true);
        else if (GSave.helmSwitch == BareHeadMode)
            Figure.Wear(ItemType.Helmet, null);
    }

    static bool Wears(ItemType slot) => GSave.persEquip[slot] != 0;

    static void AddBonus(ItemParam param, int value)
    {
        if (param > ItemParam.None)
            GSave.extItemParam[param] += value;
    }

    void ChangeExtItemParam()
    {
        GSave.extItemParam.Reset();
        foreach (var item in GSave.persesEquip.Take(ItemTypes.GearCount).Where(item => !item.IsEmpty))
        {
            AddBonus(item.mainParam, item.mainValue);
            AddBonus(item.param1, item.param1Value);
            AddBonus(item.param2, item.param2Value);
        }
        foreach (var (param, cap) in BonusCaps)
            GSave.extItemParam[param] = Math.Min(GSave.extItemParam[param], cap);
        SC.ExParam = true;
        ChangeMaxHP();
    }
}
