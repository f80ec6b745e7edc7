/*
 * Ties each field of a run slot to its place in GSave, its dirty flag and, where its length
 * varies, its count in levelData. SC.SaveSteps first brings flags and counts up to date, then
 * saves the fields in All. RunSlots.Read works the other way: it reads levelData first, takes the
 * counts from it and fills a snapshot, which SC.LoadGame applies once it has been accepted. The
 * helpers at the end turn lists and records into rows and back, refilling the lists of GSave in
 * place.
 */
using System.Runtime.CompilerServices;

namespace Skarnwardens.Model;

static partial class StoredKeys
{
    /// <summary>The fields of a run slot.</summary>
    public static class Run
    {
        /// <summary>
        /// It has no flag, so every save writes it and the stored counts keep up with the lists
        /// beside them.
        /// </summary>
        public static readonly StoredField<float> levelData = Fixed("levelData", GSave.levelData);

        // A count below the sheet's length still reads the whole sheet.
        public static readonly StoredField<float> persData = Fixed("persData", GSave.persData) with
        {
            CountIn = level => Math.Max(level.persDataCount, GSave.persData.Count),
        };

        /// <summary>
        /// Written only while startSave is set, so a change made later in the run would not reach
        /// the store.
        /// </summary>
        public static readonly StoredField<string> gender =
            Scalar("gender", () => ref GSave.gender, absent: "", () => ref SC.startSave);

        /// <summary>
        /// Treats the enum variable as an int in place, which holds only while HeroId is four bytes
        /// wide; with a narrower type, a write would spill into neighbouring memory.
        /// </summary>
        public static readonly StoredField<int> curPersNum =
            Scalar("curPersNum", () => ref Unsafe.As<HeroId, int>(ref GSave.curPersNum), 0, () => ref SC.startSave);

        /// <summary>
        /// The empty separator joins stem and slot, so slot 2 would give "curCaveModeMobLvl2". Save
        /// skips the other slots, but Read does not: there a missing key gives -1.
        /// </summary>
        public static readonly StoredField<int> curCaveModeMobLvl =
            Scalar("curCaveModeMobLvl", () => ref GSave.curCaveModeMobLvl, absent: -1) with
            {
                OnlyInSlot = GameMode.Cave.Slot,
                SlotSeparator = "",
            };

        /// <summary>
        /// When the path gets shorter, its old keys stay in the store, and gamePathCount keeps a
        /// load from reading them.
        /// </summary>
        public static readonly StoredField<int> gamePath =
            Growing("gamePath", GSave.gamePath, () => ref SC.GPChange, level => level.gamePathCount);

        /// <summary>A save stores the present time here, whatever memory holds.</summary>
        public static readonly StoredField<int> sTimeIntSec =
            Scalar("sTimeIntSec", () => ref GSave.sTimeIntSec, absent: 0) with
            {
                Capture = () => [[SC.GetCurDateSec()]],
            };

        public static readonly StoredField<float> pasiveSkillParam =
            Fixed("pasiveSkillParam", GSave.pasiveSkillParam, () => ref SC.PSPChange) with
            {
                CountIn = level => level.pasiveSkillParamCount,
            };

        public static readonly StoredField<int> treasureData =
            Fixed("treasureData", GSave.treasureData, () => ref SC.treasureChange);

        public static readonly StoredField<int> saveRandomBossNums = Growing(
            "saveRandomBossNums", GSave.saveRandomBossNums, () => ref SC.SRBoss, level => level.randomBossCount);

        /// <summary>
        /// Built without Table because its rows belong to fixed slots, one for each item type:
        /// Equip sets them by index, where Table would clear and refill a list.
        /// </summary>
        public static readonly StoredField<int> persesEquip =
            new("persesEquip", StoredShape.Rows, () => RowsOf(GSave.persesEquip), Equip)
            {
                Default = -1,
                Flag = () => ref SC.PSEChange,
                Length = ItemTypes.Count,
                Width = ItemRecord.Width,
            };

        public static readonly StoredField<int> persEquip =
            Fixed("persEquip", GSave.persEquip, () => ref SC.PersEqChange);

        public static readonly StoredField<float> skillListInGame = Table("skillListInGame",
            GSave.skillListInGame, absent: -1f, () => ref SC.SkillListChange, level => level.skillListInGameCount);

        public static readonly StoredField<int> inventoryItems = Table("inventoryItems",
            GSave.inventoryItems, absent: -1, () => ref SC.InventoryChange, level => level.inventoryItemsCount);

        public static readonly StoredField<float> persSkills = Table("persSkills",
            GSave.persSkills, absent: 0f, () => ref SC.PersSChange, level => level.persSkillsCount);

        // Each cell keeps its own length: a skill cell or the portrait only 3 positions, the others 8.
        public static readonly StoredField<int> skillLearnData = Table("skillLearnData",
            GSave.skillLearnData, absent: 0, () => ref SC.SLDChange, level => level.skillLearnDataCount) with
        {
            Capture = () => [.. GSave.skillLearnData.Select(cell => cell.Take(cell.StoredWidth).ToArray())],
            Assign = rows => Refill(GSave.skillLearnData, rows.Select(row => LearnCell.From(row).Trimmed())),
        };

        public static readonly StoredField<float> persBuffs = Table("persBuffs",
            GSave.persBuffs, absent: 0f, () => ref SC.PBChange, level => level.persBuffsCount);

        /// <summary>
        /// Without a flag, SaveSteps writes all of it. Between saves, SC.SaveStatistic writes one
        /// position per call through the same keys.
        /// </summary>
        public static readonly StoredField<float> statisticData = Fixed("statisticData", GSave.statisticData);

        /// <summary>
        /// Must stay below the fields it names: static fields are initialized in textual order, and
        /// one declared further down would still be null here. A field missing from this list is
        /// skipped by saving and loading alike.
        /// </summary>
        public static readonly IReadOnlyList<StoredField> All =
        [
            persData, levelData, gender, curPersNum, curCaveModeMobLvl, gamePath, sTimeIntSec, pasiveSkillParam,
            Fixed("extItemParam", GSave.extItemParam, () => ref SC.ExParam),
            Fixed("buffsData", GSave.buffsData, () => ref SC.buffDChange),
            treasureData,
            Fixed("passiveLearnSkill", GSave.passiveLearnSkill, () => ref SC.PLSChange),
            saveRandomBossNums,
            Fixed("dpsData", GSave.dpsData),
            persesEquip, persEquip, skillListInGame, inventoryItems, persSkills, skillLearnData, persBuffs,
            statisticData,
        ];

        /// <summary>
        /// Stores a list of codes as integers in a single row. Unsafe.BitCast throws unless TCode
        /// has the size of an int, and an absent entry reads as code 0.
        /// </summary>
        static StoredField<int> Growing<TCode>(
            string stem, List<TCode> list, Variable<bool> flag, Func<LevelData, int> count) =>
            new(stem, StoredShape.List,
                () => [[.. list.Select(Unsafe.BitCast<TCode, int>)]],
                rows => Refill(list, rows[0].Select(Unsafe.BitCast<int, TCode>)))
            {
                Default = 0,
                Flag = flag,
                CountIn = count,
            };

        /// <summary>
        /// Stores each record as a row. Width is that of a new record, so a load reads that many
        /// positions even where a shorter row was saved, and missing ones read as absent. Flag and
        /// count must belong to this list, because SC.FlagResizedLists sets the flag when the two
        /// lengths differ.
        /// </summary>
        static StoredField<T> Table<TRow, T>(
            string stem, List<TRow> list, T absent, Variable<bool> flag, Func<LevelData, int> count)
            where TRow : StoredRecord<TRow, T>, new()
            where T : struct =>
            new(stem, StoredShape.Rows,
                () => RowsOf(list),
                rows => Refill(list, rows.Select(StoredRecord<TRow, T>.From)))
            {
                Default = absent,
                Flag = flag,
                CountIn = count,
                Width = new TRow().Count,
            };

        static T[][] RowsOf<T>(IEnumerable<IEnumerable<T>> records) => [.. records.Select(record => record.ToArray())];

        static void Refill<T>(List<T> list, IEnumerable<T> entries)
        {
            // The entries are enumerated only after this, so they must not be a lazy query over
            // the same list, which would then yield nothing. The callers draw them from a
            // snapshot's rows.
            list.Clear();
            list.AddRange(entries);
        }

        static void Equip(int[][] rows)
        {
            // The row number is the equipment slot, so persesEquip must already have a place for
            // each row.
            for (var slot = 0; slot < rows.Length; slot++)
                GSave.persesEquip[slot] = ItemRecord.From(rows[slot]);
        }
    }
}
