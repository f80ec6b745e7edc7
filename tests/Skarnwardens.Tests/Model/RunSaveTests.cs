/*
 * Fills a run in one or more save slots, stores it through SC, and checks what a later load brings
 * back into GSave or refuses. Play builds and saves a run, and Load reads a slot without revival.
 * State and Store turn the memory and the preferences into text, so that a whole snapshot can be
 * compared at once. Stored keys carry the slot number after their name, and the refusal tests
 * damage a single key of an otherwise good story slot.
 */
namespace Skarnwardens.Tests.Model;

public sealed class RunSaveTests : SavingTest
{
    [Fact]
    public void A_run_of_every_slot_is_loaded_equal_by_a_new_process()
    {
        // ToList makes the runs play now, one after another, before the global save. The list is
        // later indexed by slot, so GameModes.All has to be in slot order.
        var saved = GameModes.All.Select(mode =>
        {
            Play(mode);
            return State();
        }).ToList();
        // Must come before the first Reopen, which drops what was not flushed. State also covers
        // the global fields of GSave, so these have to be on disk as well.
        SC.GlobalSaveSteps();

        foreach (var mode in GameModes.All)
        {
            Reopen();
            // The summary is read before the load, so it has to come from the stored slot. The
            // level is the slot plus one because Play sets it so.
            Assert.Equal(new RunSummary(HeroOf(mode), mode.Slot + 1), RunSlots.Summary(mode));
            Assert.True(Load(mode));
            Assert.Equal(saved[mode.Slot], State());
        }
    }

    [Fact]
    public void Keys_keep_their_names_and_types()
    {
        Play(GameMode.Cave);
        Play(GameModes.EndlessOf(HeroId.Maribel));

        Assert.Equal(("save", "save"), (Prefs.GetString("DODiro_3_Release"), Prefs.GetString("BMPers_1_Release")));
        // Play saves with cell 2, and this position holds that cell as a float.
        Assert.Equal(2f, Prefs.GetFloat("levelData_3_17"));
        // Endless slots start at 5, one for each hero, so Maribel with the number 1 has slot 6.
        Assert.Equal(("w", 1), (Prefs.GetString("gender_6"), Prefs.GetInt("curPersNum_6")));
        Assert.Equal(9, Prefs.GetInt("curCaveModeMobLvl3"));
        // Play leaves the depth at -1 outside the cave, and such a depth gets no key.
        Assert.False(Prefs.HasKey("curCaveModeMobLvl6"));
        Assert.Equal(17, Prefs.GetInt("gamePath_3_3"));
        // The last number is the field: field 0 is the item's type, and Play puts type 6 into slot
        // 6.
        Assert.Equal(6, Prefs.GetInt("persesEquip_3_6_0"));
        Assert.Equal(90f, Prefs.GetFloat("persBuffs_3_0_1"));
        Assert.Equal(234_014_400, Prefs.GetInt("sTimeIntSec_3"));
        Assert.Equal(SaveRequest.Requested, GD.globalSaveGameSwitch);
    }

    /// <summary>
    /// Play leaves a cooldown of 40 and a buff of 90 seconds. After 60 seconds the health has gone
    /// from 100 to 280, the cooldown has stopped at 0 and the buff has 30 left. A long absence
    /// heals no further than the maximum of 900, a clock that went backwards changes nothing, and
    /// health below zero comes back full.
    /// </summary>
    [Theory]
    [InlineData(-500, 100, 100, 40, 90)]
    [InlineData(60, 100, 280, 0, 30)]
    [InlineData(9000, 100, 900, 0, 0)]
    [InlineData(0, -5, 900, 40, 90)]
    public void Time_away_heals_and_runs_timers_down(int seconds, float savedHp, float hp, float cooldown, float buff)
    {
        Play(GameMode.Story);
        (GSave.persData.hp, GSave.persData.maxHp) = (savedHp, 900);
        SC.SaveSteps(cell: null);
        // The clock moves only after the save, so the load sees exactly this many seconds between
        // the two.
        Machine.Now = Machine.Now.AddSeconds(seconds);

        Assert.True(Load(GameMode.Story));

        Assert.Equal(hp, GSave.persData.hp);
        Assert.Equal((cooldown, buff), (GSave.skillListInGame[0].cooldown, GSave.persBuffs[0].secondsLeft));
    }

    [Fact]
    public void A_revive_returns_to_the_stored_cell_with_full_health_the_gold_and_the_statistics()
    {
        Play(GameMode.Story);
        SC.SaveSteps(cell: null);
        // The items disappear from memory only, so finding some after the revive shows that they
        // came from the store. The statistics go the other way: the new 777 is passed to
        // SaveStatistic without another SaveSteps, and must not fall back to the 500 that Play
        // saved.
        GSave.inventoryItems.Clear();
        GSave.statisticData.travel = 777;
        RotateStatistics();

        Assert.True(SC.LoadGame(loadL: true, afterDeath: true, money: 4321, GameMode.Story));
        // The load only asks for the scene; a step of no duration lets the host switch to it.
        Host.Step(0);

        Assert.Equal((GSave.persData.maxHp, 4321), (GSave.persData.hp, GSave.persData.gold));
        Assert.Equal((2, 777), (GSave.levelData.currentCell, GSave.statisticData.travel));
        Assert.NotEmpty(GSave.inventoryItems);
        Assert.Equal(SceneIndex.Adventure, Scene);
    }

    [Fact]
    public void A_new_run_leaves_the_old_one_alone_until_its_first_save_and_inherits_nothing()
    {
        Play(GameMode.Story);
        var old = Store();
        SC.CreatePersData(GameMode.Story, HeroId.Wren, loadLvl: false, sMode: false);
        // Even a full round of statistic saves must not touch the slot while the new run has not
        // been saved, or the old run would end up with the new one's counts.
        RotateStatistics();
        Assert.Equal(old, Store());

        SC.SaveSteps(cell: null);

        Assert.True(Load(GameMode.Story));
        // The first save has to replace the old run's counters and its 130 items too, not only the
        // sections that the new run has filled.
        Assert.All(GSave.statisticData, count => Assert.Equal(0, count));
        Assert.Empty(GSave.inventoryItems);
    }

    [Fact]
    public void A_section_waits_for_its_flag_unless_its_length_changed()
    {
        Play(GameMode.Story);
        // Changes a value in place without raising a flag, so the list keeps its length and the
        // save passes it over. The added item makes the inventory longer, which is enough to get
        // that section written.
        GSave.treasureData[1] = 1;
        GSave.inventoryItems.Add(SC.generateItem(ItemType.Boots));
        var items = GSave.inventoryItems.Count;
        SC.SaveSteps(cell: null);

        Assert.True(Load(GameMode.Story));
        Assert.Equal((0, items), (GSave.treasureData[1], GSave.inventoryItems.Count));
    }

    [Fact]
    public void The_statistic_of_each_frame_allocates_nothing()
    {
        Play(GameMode.Story);
        // The first round takes the allocations that happen only once. The counter is then raised
        // so that the measured round has a real change to store, not just equal values to skip.
        RotateStatistics();
        GSave.statisticData.travel++;

        var before = GC.GetAllocatedBytesForCurrentThread();
        RotateStatistics();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Each row breaks one value. With twelve heroes numbered from 0, hero 12 does not exist; with
    /// the four path cells that Play adds, current cell 4 lies just past the end; and an item of
    /// type 1 cannot be worn in slot 0.
    /// </summary>
    [Theory]
    [InlineData("gender_0", "../m")]
    [InlineData("curPersNum_0", 12)]
    [InlineData("levelData_0_0", 5f)]
    [InlineData("levelData_0_1", -1f)]
    [InlineData("levelData_0_3", 1e9f)]
    [InlineData("levelData_0_7", 1f)]
    [InlineData("levelData_0_9", 3f)]
    [InlineData("levelData_0_11", 64f)]
    [InlineData("levelData_0_13", 1e30f)]
    [InlineData("levelData_0_13", 131f)]
    [InlineData("levelData_0_14", -1f)]
    [InlineData("levelData_0_15", 154f)]
    [InlineData("levelData_0_16", float.NaN)]
    [InlineData("levelData_0_17", 4f)]
    [InlineData("levelData_0_18", -1f)]
    [InlineData("persData_0_1", -1f)]
    [InlineData("persData_0_9", float.PositiveInfinity)]
    [InlineData("statisticData_0_17", float.NaN)]
    [InlineData("gamePath_0_2", 21)]
    [InlineData("saveRandomBossNums_0_0", 58)]
    [InlineData("inventoryItems_0_0_1", 10)]
    [InlineData("inventoryItems_0_0_2", 5)]
    [InlineData("inventoryItems_0_0_5", 3)]
    [InlineData("inventoryItems_0_0_9", 22)]
    [InlineData("persesEquip_0_0_0", 1)]
    [InlineData("persesEquip_0_6_1", 6)]
    [InlineData("persEquip_0_0", 11)]
    [InlineData("persSkills_0_1_0", 39f)]
    [InlineData("skillListInGame_0_0_0", 2f)]
    [InlineData("skillListInGame_0_0_1", 5f)]
    [InlineData("skillLearnData_0_3_2", 8)]
    [InlineData("persBuffs_0_0_0", 12f)]
    public void An_impossible_value_is_refused_and_nothing_changes(string key, object value)
    {
        Play(GameMode.Story);
        // Leaves the cave run in memory, so a story load that copied some fields before refusing
        // would show up as a changed state.
        Play(GameMode.Cave);
        Overwrite(key, value);
        // Taken after the damage, so the refusal may neither repair nor delete the bad value.
        var (state, store) = (State(), Store());

        Assert.False(SC.LoadGame(loadL: true, afterDeath: true, money: 1, GameMode.Story));

        // A damaged run still occupies its slot, although it has no summary to offer.
        Assert.True(RunSlots.HoldsRun(GameMode.Story));
        Assert.Null(RunSlots.Summary(GameMode.Story));
        Assert.Equal(state, State());
        Assert.Equal(store, Store());
        Assert.False(Host.Scenes.IsLoading);
    }

    /// <summary>
    /// Marks the lenient side of the check: -1 as a worn item's type loads where 1 in slot 0 is
    /// refused, and -3 loads at a position where infinity is refused. Tightening the check must not
    /// lock out such saves.
    /// </summary>
    [Theory]
    [InlineData("persesEquip_0_0_0", -1)]
    [InlineData("persesEquip_0_5_5", 140)]
    [InlineData("levelData_0_10", 0f)]
    [InlineData("levelData_0_10", 30f)]
    [InlineData("levelData_0_18", 40f)]
    [InlineData("levelData_0_20", 57f)]
    [InlineData("persData_0_9", -3f)]
    public void An_odd_value_that_does_no_harm_is_accepted(string key, object value)
    {
        Play(GameMode.Story);
        Overwrite(key, value);

        Assert.True(Load(GameMode.Story));
    }

    [Fact]
    public void A_slot_that_is_unused_emptied_or_unknown_offers_no_run()
    {
        Play(GameMode.Story);
        RunSlots.MarkEmpty(GameMode.Story);

        Assert.Null(RunSlots.Summary(GameMode.Story));
        Assert.False(RunSlots.HoldsRun(GameMode.Story));
        Assert.False(Load(GameMode.Cave));
        // Slots count from 0, so SlotCount is the first number that belongs to no mode.
        Assert.False(Load((GameMode)GameModes.SlotCount));
        Assert.False(RunCheck.Accepts(new Snapshot(), GameMode.Story));
    }

    static bool Load(GameMode mode) => SC.LoadGame(loadL: false, afterDeath: false, money: 0, mode);

    /// <summary>
    /// An endless mode's distance from GameMode.Endless is its hero, so slot 6 gives hero 1. The
    /// other modes simply borrow the hero with their slot's number.
    /// </summary>
    static HeroId HeroOf(GameMode mode) => (HeroId)(mode.IsEndless ? mode - GameMode.Endless : mode.Slot);

    /// <summary>
    /// Calls SaveStatistic once for each counter, so that a save which handles one counter per
    /// frame gets round to them all.
    /// </summary>
    static void RotateStatistics()
    {
        for (var frame = 0; frame < GSave.statisticData.Count; frame++)
            SC.SaveStatistic();
    }

    /// <summary>Starts a run, puts something into every list, and saves it.</summary>
    static void Play(GameMode mode)
    {
        // Has to come first, since it starts the run that the lines below fill. The level, one
        // monster and the travel count depend on the slot, so a mix-up between slots shows.
        SC.CreatePersData(mode, HeroOf(mode), loadLvl: false, sMode: false);
        (GSave.persData.level, GSave.persData.hp) = (mode.Slot + 1, 250.5f);
        GSave.curCaveModeMobLvl = mode == GameMode.Cave ? 9 : -1;
        GSave.gamePath.AddRange([CellType.Blank, CellType.Town, CellType.Boss, CellType.LocationGate]);
        GSave.saveRandomBossNums.AddRange([Monster.Wolf, (Monster)mode.Slot]);
        // The remainder walks through the item types again and again, so each type occurs many
        // times.
        for (var item = 0; item < 130; item++)
            GSave.inventoryItems.Add(SC.generateItem((ItemType)(item % ItemTypes.Count)));
        for (var slot = 0; slot < ItemTypes.Count; slot++)
            GSave.persesEquip[slot] = SC.generateItem((ItemType)slot);
        GSave.persSkills.Add(new SkillRecord { id = SkillId.Poison, level = 3, param1 = 0.1f });
        GSave.persSkills.Add(new SkillRecord { id = SkillId.Quests, type = SkillType.LearnedByUse, price = -1 });
        GSave.skillListInGame.Add(new SkillButtonRow { id = SkillId.Poison, cooldown = 40, shown = 1 });
        GSave.persBuffs.Add(new BuffRow { id = BuffId.LuckDown, secondsLeft = 90 });
        // The values repeat from 1 to 7 while luck keeps rising, so cells with equal values still
        // differ.
        for (var cell = 0; cell < LearnCell.GridSize; cell++)
            GSave.skillLearnData.Add(new LearnCell { kind = LearnCellKind.Stats, value = cell % 7 + 1, luck = cell });
        (GSave.treasureData[49], GSave.persEquip[ItemType.Boots], GSave.dpsData.taps) = (1, 10, 33);
        (GSave.extItemParam.luck, GSave.buffsData.damage, GSave.pasiveSkillParam.questBonus) = (4, 5, 6);
        (GSave.statisticData.travel, GSave.statisticData.heroDamage) = (500 + mode.Slot, -1e9f);
        GSave.passiveLearnSkill.cardProgress = 70;
        // Cell 2 is the boss, the third of the four path cells above.
        SC.SaveSteps(cell: 2);
    }
}
