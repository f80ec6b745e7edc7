/*
 * Checks the constant tables of GD against the rules that the game's balance rests on: counts per
 * hero, values that rise with quality and level, and pools without unwanted monsters. Most checks
 * only read the tables; the one for pets also draws from a pool and needs a running Host for it.
 * AssertRising and IsDragon hold the two rules that several tests share.
 */
namespace Skarnwardens.Tests.Model;

/// <summary>What must stay true of the constant tables when somebody tunes them.</summary>
public class TableTests
{
    static readonly HeroId[] Heroes = Enum.GetValues<HeroId>();
    static readonly ItemQuality[] Qualities = Enum.GetValues<ItemQuality>();

    [Fact]
    public void Every_hero_has_three_strengths_and_three_weaknesses_and_every_trait_two_masters()
    {
        var traits = Enum.GetValues<HeroTrait>();
        foreach (var hero in GD.persBonus)
        {
            // A trait is 1 for a strength and -1 for a weakness.
            Assert.Equal(3, traits.Count(trait => hero[trait] == 1));
            Assert.Equal(3, traits.Count(trait => hero[trait] == -1));

            // These have no label as weaknesses.
            Assert.Empty(hero.Weaknesses.Intersect(
                [HeroTrait.StrengthPerLevel, HeroTrait.EndurancePerLevel, HeroTrait.LuckPerLevel]));
        }
        // Ties the table's size together: twelve heroes with three strengths each fill 36 places,
        // which is two masters for each of 18 traits.
        Assert.All(traits, trait => Assert.Equal(2, GD.persBonus.Count(hero => hero[trait] == 1)));
    }

    [Fact]
    public void Every_hero_has_six_active_skills_three_locations_and_a_dragon_of_their_own()
    {
        foreach (var hero in Heroes)
        {
            var skills = GD.activeSkillsForPers[hero];
            Assert.Equal(6, skills.Distinct().Count());
            Assert.All(skills, skill => Assert.Equal(SkillType.Active, GD.baseSkills[skill].Type));
            Assert.Equal(3, GD.storyLocs[hero].Distinct().Count());
            // The first location goes round in threes by hero number, so hero 4 starts at location
            // 1.
            Assert.Equal((int)hero % 3, (int)GD.storyLocs[hero][0]);
            Assert.True(IsDragon(GD.endBossStory[hero]));
        }
        Assert.Distinct(GD.endBossStory);
    }

    [Fact]
    public void Damage_rises_with_quality()
    {
        var monsters = GD.baseMobsData.Select(monster => Qualities.Select(monster.Power));
        foreach (var ranges in monsters.Concat(GD.weaponBaseDamage).Concat(GD.flyPetBaseDamage))
        {
            Assert.Equal(Qualities.Length, ranges.Count());
            // The minimum stays below the maximum, so a range never shrinks to a single value.
            Assert.All(ranges, range => Assert.InRange(range.Min, 1, range.Max - 1));
            AssertRising(ranges.Select(range => range.Min));

            // The best toxic spider trades a point of its maximum for one of its minimum, so compare the sums.
            var sums = ranges.Select(range => range.Min + range.Max);
            // Sorting keeps equal sums, so two neighbouring qualities may tie here, unlike the
            // minimums above.
            Assert.Equal(sums.Order(), sums);
        }
    }

    [Fact]
    public void Gear_improves_with_model_variant_and_quality()
    {
        // Item types that give no armour have null in place of rows.
        var armours = GD.armourBaseHP.Where(rows => rows is not null).ToList();
        Assert.Equal(4, armours.Count);
        foreach (var rows in armours)
        {
            Assert.Equal(GD.GearModels * GD.GearVariants, rows.Count);
            // Checks along a row, from quality to quality; the next line checks down the rows,
            // from each model and variant to the following one.
            Assert.All(rows, AssertRising);
            Assert.All(Qualities, quality => AssertRising(rows.Select(row => row[quality])));
        }

        Assert.Equal(GD.GearModels * GD.GearVariants, GD.weaponBaseDamage.Count);
        Assert.All(Qualities, quality => AssertRising(GD.weaponBaseDamage.Select(row => row[quality].Max)));
    }

    [Fact]
    public void The_window_of_gear_models_slides_up_without_gaps()
    {
        // The last level at which each model still drops. At level 24 two entries, 15 and 23, lie
        // below it, so the window starts at model 2; at level 15 none does, and model 0 can still
        // drop.
        int[] lastLevelOfModel = [15, 23, 33, 42, 52, 61, 71, 80, 90, 100];
        // There is a row for level 0 too, hence one more than the top level.
        Assert.Equal(GD.TopDropLevel + 1, GD.itemsDropLevels.Count);
        foreach (var (level, weights) in GD.itemsDropLevels.Index())
        {
            var first = lastLevelOfModel.Count(last => last < level);
            Assert.Equal(GD.GearModels, weights.Count);
            // The row of level 47 adds up to 101, so code that draws from a row should use its
            // real sum.
            Assert.Equal(level == 47 ? 101 : 100, weights.Sum());
            // Adds up the unbroken stretch of weights of at least 5 from the window's start. It
            // equals the whole sum only if nothing lies before the window, after it or in a gap.
            Assert.Equal(weights.Sum(), weights.Skip(first).TakeWhile(weight => weight >= 5).Sum());
        }
    }

    [Fact]
    public void A_better_chance_never_makes_a_quality_rarer()
    {
        Assert.Equal([0, 1800, 1550, 1300, 500], GD.itemsDropQuality[50]);
        foreach (var quality in Qualities)
        {
            // Follows one quality down the rows. Its weight may stay level between two rows but
            // may not fall.
            var weights = GD.itemsDropQuality.Select(row => row[quality]);
            Assert.Equal(weights.Order(), weights);
        }
    }

    [Fact]
    public void The_pools_keep_the_special_monsters_out_and_repeat_nobody()
    {
        IReadOnlyList<Monster>[] common =
            [.. GD.roadMobList, GD.ruinMobList, GD.ruinModeMobList, GD.baseRandomBossNums, GD.petsNums, GD.petsByDay];
        foreach (var pool in common)
        {
            Assert.Distinct(pool);
            Assert.DoesNotContain(pool, monster => monster is Monster.Chest or Monster.Leprechaun || IsDragon(monster));
        }

        Assert.All(GD.dragonByDay, monster => Assert.True(IsDragon(monster)));
        // The order counts as well: the tournament keeps the ruin list as it is and adds the
        // leprechaun behind it, once the dragons are left out.
        Assert.Equal(GD.ruinModeMobList.Append(Monster.Leprechaun), GD.tournamentMobs.Where(mob => !IsDragon(mob)));
        Assert.Equal(50, GD.tournamentMobs.Distinct().Count());
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 10)]
    [InlineData(10.5f, 12)]
    [InlineData(15, 15)]
    [InlineData(17, 17)]
    [InlineData(18, 19)]
    [InlineData(90, 19)]
    public void More_pets_can_be_found_as_the_hero_grows(float level, int available)
    {
        using var host = new Host(new NoGame(), new HostSettings { Content = new(AppContext.BaseDirectory) });

        // A thousand draws are enough to meet each of at most 19 pets if they are about equally
        // likely. The set must equal the first part of petsNums, so the order of that list decides
        // which pets come early.
        var found = Enumerable.Range(0, 1000).Select(_ => GD.PickByLevel(GD.petsNums, level)).ToHashSet();

        Assert.Equal(GD.petsNums.Take(available).Order(), found.Order());
    }

    [Fact]
    public void Every_skill_has_a_row_and_every_active_skill_ends_with_a_reload_that_shortens()
    {
        foreach (var skill in GD.baseSkills)
        {
            Assert.InRange(skill.ParamCount, 1, Skills.ParameterCount);
            // The parameter just past the count must be empty, so ParamCount cannot be smaller
            // than the filled part by one.
            Assert.Equal(default, skill.Param(skill.ParamCount));

            // The last parameter of an active skill is its reload, which improves by going down,
            // so its Max is the smaller number.
            var last = skill.Param(skill.ParamCount - 1);
            Assert.True(skill.Type != SkillType.Active || last.Max < last.Min);
        }
    }

    /// <summary>
    /// Counts start at 0, so a target of 0 would be reached at once.
    /// </summary>
    [Fact]
    public void No_achievement_is_complete_from_the_start() => Assert.DoesNotContain(0, GD.globalAchiResult);

    [Fact]
    public void The_fifteen_secret_keys_differ_and_can_be_entered()
    {
        // Joined into text, the keys are compared by content and not by reference.
        Assert.Equal(15, GD.bonusKey.Select(key => string.Concat(key)).Distinct().Count());
        foreach (var key in GD.bonusKey)
        {
            Assert.Equal(5, key.Count);
            Assert.All(key, picture => Assert.InRange(picture, 1, 5));
        }
    }

    /// <summary>
    /// Goes by the enum name, so renaming a monster can move it in or out of this group.
    /// </summary>
    static bool IsDragon(Monster monster) => $"{monster}".Contains("dragon", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Distinct drops repeats, so 3, 3, 5 fails against 3, 5: equal neighbours do not count as
    /// rising.
    /// </summary>
    static void AssertRising(IEnumerable<int> values) => Assert.Equal(values.Distinct().Order(), values);

    /// <summary>
    /// Starts nothing and builds no scene, so a test can have a Host without the game.
    /// </summary>
    sealed class NoGame : IGame
    {
        public void Start(Host host) { }

        public void BuildScene(int index, Node root) { }
    }
}
