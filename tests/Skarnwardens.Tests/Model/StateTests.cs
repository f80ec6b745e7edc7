/*
 * Checks the static game state that saves depend on: its starting values, its resets, and the
 * fixed positions and lengths of its number lists. Named views such as heroState write into the
 * same list that is stored by position, so the tests write through a name and read by index.
 * StaticFields supplies the fields for the check that a new Host clears what the previous one
 * left.
 */
using System.Reflection;

namespace Skarnwardens.Tests.Model;

public sealed class StateTests : ModelTest
{
    [Fact]
    public void A_new_host_inherits_nothing_from_the_one_before()
    {
        // GSave is covered whole, but of GD and SC only the fields of value types are, so the
        // tables there are not disturbed.
        FieldInfo[] fields =
        [
            .. StaticFields.Of(typeof(GSave)),
            .. StaticFields.Of(typeof(GD)).Concat(StaticFields.Of(typeof(SC))).Where(f => f.FieldType.IsValueType),
        ];
        var fresh = StaticFields.Describe(fields);
        StaticFields.Disturb(fields);
        // Proves that Disturb changed each field; one left as it was would pass the final
        // comparison without having been reset.
        Assert.Empty(fresh.Intersect(StaticFields.Describe(fields)));

        using var host = new Host(new SkarnwardensGame(), new HostSettings());

        Assert.Equal(fresh, StaticFields.Describe(fields));
    }

    [Fact]
    public void Resetting_the_global_state_leaves_the_run_alone()
    {
        GSave.persData.gold = 40;
        GSave.globalData.heroState[HeroId.Yuna] = HeroState.StorySurvived;

        GSave.ResetGlobal();

        Assert.Equal(40, GSave.persData.gold);
        // The twelve ones are the heroes' states at positions 4 to 15, so Yuna's state is back
        // from 3 to 1.
        Assert.Equal([0, 0, 0, -1, .. Enumerable.Repeat(1f, 12), 0, 0, 0, 0, 1, .. new float[10]], GSave.globalData);
    }

    [Fact]
    public void Codes_reach_the_positions_that_saves_hold_them_at()
    {
        GSave.globalData.heroState[HeroId.Yuna] = HeroState.StorySurvived;
        GSave.globalData.leaderboards[LeaderboardId.EndlessWay] += 4;
        GSave.statisticData.cellVisits[CellType.TreasureKeeper] += 5;
        GSave.statisticData.itemsByQuality[ItemQuality.Gold] += 6;
        GSave.pasiveSkillParam.Of(SkillId.BreakingLocks)[2] = 7;
        GSave.buffsData.statDown[MainStat.Luck] = 8;
        GSave.extItemParam.dodge = 9;
        // Thirty places per item type and three per model: 4 * 30 + 2 * 3 + 1 = 127.
        GSave.globalWeapon[ItemType.Boots, model: 2, variant: 1] = 10;
        GSave.globalAchiCount[AchievementId.ManualRolls] += 11;

        float[] stored =
        [
            GSave.globalData[15], GSave.globalData[30], GSave.statisticData[44], GSave.statisticData[26],
            GSave.pasiveSkillParam[53], GSave.buffsData[11], GSave.extItemParam[19], GSave.globalWeapon[127],
            GSave.globalAchiCount[52],
        ];
        // Each write left a different number, so two swapped positions would be noticed.
        Assert.Equal([3, 4, 5, 6, 7, 8, 9, 10, 11], stored);
    }

    [Theory]
    [InlineData((int)CellType.Blank)]
    [InlineData((int)CellType.LocationGate)]
    public void A_cell_without_a_counter_cannot_change_the_statistic_beside_the_counters(int cell)
    {
        Assert.False(GSave.statisticData.cellVisits.Has((CellType)cell));
        // The counters are a window into the longer statistic list, so an unchecked index would
        // raise a neighbouring value.
        Assert.Throws<IndexOutOfRangeException>(() => GSave.statisticData.cellVisits[(CellType)cell]++);
    }

    [Fact]
    public void Lists_that_are_sized_by_a_code_family_keep_their_stored_lengths()
    {
        int[] lengths =
        [
            GSave.globalPet.Count, GSave.globalWeapon.Count, GSave.globalAchi.Count, GSave.pasiveSkillParam.Count,
            GSave.extItemParam.Count, GSave.buffsData.Count, GSave.persesEquip.Count, GSave.persEquip.Count,
        ];
        Assert.Equal([58, 150, 54, 63, 22, 12, 7, 5], lengths);
    }

    [Fact]
    public void A_clone_is_an_item_of_its_own()
    {
        var pet = new ItemRecord { type = ItemType.Pet, petLevel = 3 };
        List<ItemRecord> bag = [pet, pet.Clone()];

        // Holds only while items are compared by reference; by content, IndexOf would already stop
        // at the original.
        Assert.Equal(1, bag.IndexOf(bag[1]));
        bag[1].petLevel++;

        Assert.Equal((3, 4), (pet.petLevel, bag[1].petLevel));
    }

    [Fact]
    public void Each_mode_and_each_endless_hero_has_a_marker_of_its_own()
    {
        // Marker 0 is not a run's, so a slot's marker is found at slot + 1.
        Assert.Equal(1 + GameModes.SlotCount, GSave.saveIndex.Distinct().Count());
        Assert.Equal("DODiro_4_Release", GSave.saveIndex[1 + GameMode.Tournament.Slot]);
        Assert.Equal("BMPers_11_Release", GSave.saveIndex[1 + GameModes.EndlessOf(HeroId.Yuna).Slot]);
    }
}
