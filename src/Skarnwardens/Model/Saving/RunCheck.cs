/*
 * Judges whether a run snapshot is consistent enough to be loaded. Accepts first makes sure that
 * the level data is whole, reads the counts from it, checks every field against those counts, and
 * only then lets the helpers look at hero, board, items, skills and buffs. That order matters,
 * because the helpers read fields without testing their shape again. LevelOf and SheetOf turn raw
 * lists into typed objects and do no checking of their own.
 */
using static Skarnwardens.Model.StoredKeys.Run;

namespace Skarnwardens.Model;

/// <summary>
/// Decides whether a snapshot, from the store or from elsewhere, is a run that can be played. A refusal costs the
/// player the run, so only what serves as a count, an index or a path is limited: gold, health and the like are free.
/// </summary>
static class RunCheck
{
    const int MostSkillButtons = 6;
    const int StatCombinations = 7;
    const int RewardKinds = 2;

    // Far beyond any real location, yet quick to generate.
    const int LongestPathBase = 100 * GD.locationBaseLength;

    public static bool Accepts(Snapshot run, GameMode mode)
    {
        // LevelOf needs complete level data, so an incomplete list has to be refused before the
        // next line.
        if (!GameModes.All.Contains(mode) || !levelData.IsWhole(run, levelData.Length))
            return false;
        var level = LevelOf(run);
        // The chain stops at the first failure, so the shape test must stay ahead of the helpers.
        // The stored mode must also match the requested one, which keeps a run from being accepted
        // in another mode's slot.
        return All.All(field => field.IsWhole(run, field.Count(level)))
            && level.gameType == mode
            && level.pasiveSkillParamCount <= pasiveSkillParam.Length
            && IsHero(run, mode)
            && IsBoard(run, level)
            && AreItems(run)
            && AreSkills(run)
            && run.Rows(persBuffs).Select(BuffRow.From).All(buff => Enum.IsDefined(buff.id));
    }

    public static LevelData LevelOf(Snapshot run)
    {
        var level = new LevelData();
        level.CopyFrom(run.List(levelData));
        return level;
    }

    /// <summary>
    /// Copies only as many entries as PersData has and leaves out any beyond them. The list must be
    /// at least that long, or taking the range throws.
    /// </summary>
    public static PersData SheetOf(Snapshot run)
    {
        var sheet = new PersData();
        sheet.CopyFrom(run.List(persData)[..sheet.Count]);
        return sheet;
    }

    /// <summary>
    /// An endless mode belongs to one hero, so the hero must match it; in other modes any defined
    /// hero will do. The level stays below int.MaxValue, so one more still fits, and expNeeded must
    /// be above 0.
    /// </summary>
    static bool IsHero(Snapshot run, GameMode mode)
    {
        var hero = (HeroId)run.Scalar(curPersNum);
        var sheet = SheetOf(run);
        return Enum.IsDefined(hero)
            && (!mode.IsEndless || mode == GameModes.EndlessOf(hero))
            && run.Scalar(gender) == hero.Gender
            && sheet is { level: >= 0 and < int.MaxValue, expNeeded: > 0 };
    }

    /// <summary>
    /// With no path the current cell must be 0. Otherwise the path needs at least three cells and a
    /// LocationGate at its end, so a path of three allows cells 0 to 2.
    /// </summary>
    static bool IsBoard(Snapshot run, LevelData level) =>
        Enum.IsDefined(level.location)
        && Enum.IsDefined(level.nextLocation)
        && level is { pathBaseLength: >= 0 and <= LongestPathBase, storyStage: >= 0, treasurePieces: >= 0 }
        && IsPath([.. run.List(gamePath).Select(cell => (CellType)cell)], level.currentCell)
        && run.Scalar(curCaveModeMobLvl) >= curCaveModeMobLvl.Default
        && run.List(treasureData).All(shown => shown is 0 or 1)
        && run.List(saveRandomBossNums).All(boss => Enum.IsDefined((Monster)boss));

    // A run has no path until its first start.
    static bool IsPath(CellType[] path, int cell) => path is []
        ? cell == 0
        : path is [_, _, .., CellType.LocationGate] && path.All(Enum.IsDefined) && IsIndex(cell, path.Length);

    // Behind the type of an empty slot, the keys of an older item may linger.
    static bool AreItems(Snapshot run) =>
        run.Rows(inventoryItems).Select(ItemRecord.From).All(IsItem)
        && run.Rows(persesEquip).Select(ItemRecord.From).Index()
            .All(worn => worn.Item.IsEmpty || (worn.Item.type == (ItemType)worn.Index && IsItem(worn.Item)))
        && run.List(persEquip).All(picture => picture is >= 0 and <= GD.GearModels);

    // A gift pet takes the hero's level, which has no top.
    static bool IsItem(ItemRecord item) =>
        Enum.IsDefined(item.quality)
        && item.mainParam is ItemParam.Damage or ItemParam.Hp
        && Enum.IsDefined(item.param1)
        && Enum.IsDefined(item.param2)
        && item.type switch
        {
            ItemType.Pet => Enum.IsDefined((Monster)item.model) && item.petLevel >= 0,
            ItemType.FlyingPet => Enum.IsDefined((FlyingPet)item.model) && item.petLevel >= 0,
            _ => item.type.IsGear && IsIndex(item.model, GD.GearModels) && IsIndex(item.variant, GD.GearVariants),
        };

    /// <summary>
    /// Buttons are checked against the learned skills, so those are built first. The learning grid
    /// is either absent or complete; a partly filled one is refused.
    /// </summary>
    static bool AreSkills(Snapshot run)
    {
        SkillRecord[] skills = [.. run.Rows(persSkills).Select(SkillRecord.From)];
        var buttons = run.Rows(skillListInGame);
        var grid = run.Rows(skillLearnData);
        return skills.All(skill => Enum.IsDefined(skill.id) && Enum.IsDefined(skill.type) && skill.level >= 0)
            && buttons.Length <= MostSkillButtons
            && buttons.Select(SkillButtonRow.From).All(button => IsButton(button, skills))
            && grid.Length is 0 or LearnCell.GridSize
            && grid.Select(LearnCell.From).All(IsLearnCell);
    }

    /// <summary>
    /// The index is tested before it is used, so a bad one gives false instead of an exception. The
    /// id must agree as well, which catches a button that points at a different skill.
    /// </summary>
    static bool IsButton(SkillButtonRow button, SkillRecord[] skills) =>
        IsIndex(button.skillIndex, skills.Length) && skills[button.skillIndex].id == button.id && !button.id.IsPassive;

    /// <summary>
    /// The kind decides how the value is read: as a hero, a skill or a plain number. A Stats cell
    /// accepts 1 to 7, so 8 falls through to false, as does any kind not listed.
    /// </summary>
    static bool IsLearnCell(LearnCell cell) => Enum.IsDefined(cell.state) && cell switch
    {
        { kind: LearnCellKind.Portrait } => Enum.IsDefined((HeroId)cell.value),
        { kind: LearnCellKind.ActiveSkill } => Enum.IsDefined(cell.skill),
        { kind: LearnCellKind.PassiveSkill } => Enum.IsDefined(cell.skill) && cell.skill.IsPassive,
        { kind: LearnCellKind.Stats, value: >= 1 and <= StatCombinations } => true,
        { kind: LearnCellKind.Reward, value: >= 1 and <= RewardKinds } => true,
        _ => false,
    };

    /// <summary>
    /// With a count of 0 no index passes, so a hero without skills cannot have a skill button.
    /// </summary>
    static bool IsIndex(int index, int count) => index >= 0 && index < count;
}
