/*
 * Checks SC.generateItem and SC.ItemRandomQuality, mostly by statistics. A test sets the luck,
 * level or pity count in GSave, draws many items through Sample, and compares the shares with
 * AssertShares or the set of outcomes with Seen. DrawnAlike instead pins the order of random
 * draws, by replaying them by hand from the same seed. Outcomes are counted by their enum number,
 * so the position of a percentage is the number of its quality, type or model.
 */
using static Skarnwardens.Model.ItemQuality;

namespace Skarnwardens.Tests.Model;

public sealed class ItemGeneratorTests : ModelTest
{
    const int SampleSize = 50_000;

    /// <summary>
    /// A list shorter than the enum forbids the rest: at chance 0 the four shares add up to 100, so
    /// a single gold item fails the test.
    /// </summary>
    [Theory]
    [InlineData(0, 88.38, 9.75, 1.5, 0.37)]
    [InlineData(50, 61.38, 13.5, 11.62, 9.75, 3.75)]
    [InlineData(100, 29.88, 22.5, 21.0, 19.12, 7.5)]
    public void Qualities_come_as_often_as_their_chance_says(int chance, params double[] percents) =>
        AssertShares(() => (int)SC.ItemRandomQuality(chance), percents);

    /// <summary>
    /// The rise needs a one-in-two draw and then a one-in-four draw, hence 12.5 %. Gold has nothing
    /// above it and stays at 100 %.
    /// </summary>
    [Fact]
    public void A_promised_quality_rises_one_time_in_eight()
    {
        AssertShares(() => Quality(QualityChoice.AtLeast(Green)), 0, 87.5, 12.5);
        AssertShares(() => Quality(QualityChoice.AtLeast(Purple)), 0, 0, 0, 87.5, 12.5);
        AssertShares(() => Quality(QualityChoice.AtLeast(Gold)), 0, 0, 0, 0, 100);

        static int Quality(QualityChoice choice) => (int)SC.generateItem(quality: choice).quality;
    }

    [Fact]
    public void A_drop_draws_on_skill_luck_gear_level_buff_and_bonus()
    {
        // (7 + 30 % of 40 + 10 % of 60) x 2 + 21 is 71, and the doubled spread makes it 51 to 89.
        GSave.pasiveSkillParam.itemQuality = 7;
        // The two lucks add up to 40, of which 30 % is 12. With 7 from the skill and 6 from level
        // 60 that makes 25, which the luck buff of 100 % doubles to 50 before the bonus of 21 is
        // added.
        GSave.persData.luck = GSave.extItemParam.luck = 20;
        GSave.persData.level = 60;
        GSave.buffsData.luck = 100;

        AssertShares(() => (int)SC.generateItem(addChance: 21).quality, 48.8, 17.09, 15.37, 13.5, 5.25);
    }

    /// <summary>
    /// The expected shares are those of chance 100 and chance 0 in the table test above, so the sum
    /// is clamped before the lookup.
    /// </summary>
    [Fact]
    public void Luck_beyond_the_table_counts_as_its_nearest_end()
    {
        AssertShares(() => (int)SC.generateItem(addChance: 500).quality, 29.88, 22.5, 21, 19.12, 7.5);
        AssertShares(() => (int)SC.generateItem(addChance: -500).quality, 88.38, 9.75, 1.5, 0.37);
    }

    [Fact]
    public void A_shop_ignores_luck_and_pity_and_sells_no_gold_quality()
    {
        GSave.goldItemFound = 50;

        // These are the shares of chance 50 with gold folded into purple: 9.75 + 3.75 = 13.5.
        // Neither the bonus of 100 nor the full pity count moves them.
        AssertShares(
            () => (int)SC.generateItem(addChance: 100, from: ItemSource.Shop).quality, 61.38, 13.5, 11.62, 13.5);
        Assert.Equal(50, GSave.goldItemFound);
    }

    [Fact]
    public void Fifty_drops_force_gold_quality_but_only_where_luck_decides()
    {
        // A bonus of -100 holds the chance at 0, where luck gives no gold, so gold can only come
        // from the pity count. At 49 it must not come yet.
        GSave.goldItemFound = 49;
        Assert.NotEqual(Gold, SC.generateItem(addChance: -100).quality);

        GSave.goldItemFound = 50;
        // A promised or fixed quality bypasses the pity rule: it is not raised to gold, and even a
        // gold item made to order leaves the count at 50.
        Assert.NotEqual(Gold, SC.generateItem(quality: QualityChoice.AtLeast(Green)).quality);
        SC.generateItem(quality: Gold);
        Assert.Equal(50, GSave.goldItemFound);

        Assert.Equal(Gold, SC.generateItem(addChance: -100).quality);
        Assert.Equal(0, GSave.goldItemFound);
    }

    [Fact]
    public void A_lucky_gold_drop_starts_the_count_again()
    {
        // The count starts well below 50, so the first gold item has to come by luck. The zero it
        // leaves must still be there after the last of the draws.
        GSave.goldItemFound = 10;

        Assert.Contains(Gold, Seen(() => SC.generateItem(addChance: 100).quality));
        Assert.Equal(0, GSave.goldItemFound);
    }

    /// <summary>
    /// Each row holds a rule, a call of the generator, and the same item built by hand from
    /// explicit draws. A fixed quality skips the quality draws, so both sides agree on the rest of
    /// the item only if the draws before it match in number and order.
    /// </summary>
    public static TheoryData<string, Func<int[]>, Func<int[]>> DrawnAlike => new()
    {
        {
            "a promised quality rises on a draw of the next one, and stays on a draw of 75 or more in a hundred",
            () => Helmet(QualityChoice.AtLeast(Green)),
            () => Helmet(Rng.Range(1, 3) == 2 && Rng.Range(0, 100) >= 75 ? Blue : Green)
        },
        {
            "a shop draws the spread of luck that it ignores, then a quality at chance 50",
            () => Helmet(null, ItemSource.Shop),
            () =>
            {
                // The result is dropped, but the draw must be made: without it each later draw
                // would read the wrong number of the stream.
                Rng.Range(-10, 10);
                var quality = SC.ItemRandomQuality(50);
                return Helmet(quality == Gold ? Purple : quality);
            }
        },
        {
            "a pity drop draws the spread and the quality that it overrules",
            () =>
            {
                // The count is set inside the function because the test reseeds just before
                // calling it, which starts a new process state.
                GSave.goldItemFound = 50;
                return Helmet(null);
            },
            () =>
            {
                Rng.Range(-10, 10);
                Rng.Range(0, 10_000);
                return Helmet(Gold);
            }
        },
    };

    [Theory]
    [MemberData(nameof(DrawnAlike))]
    public void A_seed_gives_the_item_of_the_draws_in_their_order(
        string rule, Func<int[]> generate, Func<int[]> drawInOrder)
    {
        // Two hundred seeds also reach the rarer branches: a rise of one in eight is due about 25
        // times.
        for (var seed = 1; seed <= 200; seed++)
        {
            Reseed(seed);
            var generated = generate();
            // The second reseed rewinds the stream, so that both sides draw the same numbers.
            Reseed(seed);
            Assert.True(drawInOrder().SequenceEqual(generated), rule);
        }
    }

    [Fact]
    public void A_type_never_repeats_and_only_a_shops_first_draw_gives_pets()
    {
        AssertShares(() => TypeAfterWeapon(ItemSource.Drop), 0, 25, 25, 25, 25);
        // A shop draws from seven types, 14.29 % each. If the weapon comes up again, it draws once
        // more among the four other gear types, adding a quarter of 14.29, or 3.57, to each:
        // 17.86.
        AssertShares(() => TypeAfterWeapon(ItemSource.Shop), 0, 17.86, 17.86, 17.86, 17.86, 14.29, 14.29);

        static int TypeAfterWeapon(ItemSource from)
        {
            // Each sample first makes a weapon, so that the previous type is the same for every
            // draw.
            SC.generateItem(ItemType.Weapon);
            return (int)SC.generateItem(from: from).type;
        }
    }

    /// <summary>
    /// At level 10 luck moves shares from the lowest model to the highest and leaves the middle at
    /// 40: a skill of 40 moves 10 points, and 1000 moves no more than 25. At level 250 only model 9
    /// is left.
    /// </summary>
    [Theory]
    [InlineData(4, 1000, 100d)]
    [InlineData(10, -100, 55d, 40d, 5d)]
    [InlineData(10, 40, 45d, 40d, 15d)]
    [InlineData(10, 1000, 30d, 40d, 30d)]
    [InlineData(250, 0, 0d, 0d, 0d, 0d, 0d, 0d, 0d, 0d, 0d, 100d)]
    public void Gear_models_follow_the_level_and_luck_favours_the_best(int level, int skill, params double[] percents)
    {
        GSave.persData.level = level;
        GSave.pasiveSkillParam.itemQuality = skill;

        AssertShares(() => SC.generateItem().model, percents);
    }

    /// <summary>
    /// The range runs from ten levels below the hero to four above, kept within 0 and 100: level 3
    /// gives 0 to 7, and level 104 gives 94 to 100 instead of 108.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 7, 10)]
    [InlineData(11, 1, 15, 12)]
    [InlineData(104, 94, 100, 19)]
    public void Pets_suit_the_heros_level(int heroLevel, int lowest, int highest, int kinds)
    {
        GSave.persData.level = heroLevel;

        Assert.Equal(Between(lowest, highest), Seen(() => SC.generateItem(ItemType.Pet).petLevel));
        // The kinds open up in the order of GD.petsNums, so the expected set is its first entries,
        // sorted because Seen sorts.
        Assert.Equal(GD.petsNums.Take(kinds).Order(), Seen(() => (Monster)SC.generateItem(ItemType.Pet).model));
        Assert.Equal(Between(0, 5), Seen(() => SC.generateItem(ItemType.FlyingPet).model));
    }

    [Fact]
    public void Plain_items_are_stored_with_their_known_numbers()
    {
        // An item is compared as its sequence of numbers, so their order is pinned too. The helmet
        // has -1 where the weapon has its maximum damage of 196, since armour does not strike.
        Assert.Equal(
            [0, 9, 0, 6640, -1, 2, 1, 137, 196, -1, -1, -1, -1, -1, -1, 1],
            SC.generateItem(ItemType.Weapon, 9, Normal, 2));
        Assert.Equal(
            [2, 0, 0, 80, -1, 0, 2, 40, -1, -1, -1, -1, -1, -1, -1, 1],
            SC.generateItem(ItemType.Helmet, 0, Normal, 0));
        Assert.Equal(
            [5, 0, 0, 3513, -1, 10, 1, 44, 87, -1, -1, -1, -1, -1, 0, 1],
            SC.generateItem(ItemType.Pet, (int)Monster.Troll, Normal, 10));
        Assert.Equal(
            [6, 0, 0, 3264, -1, 0, 1, 2, 24, -1, -1, -1, -1, -1, 0, 1],
            SC.generateItem(ItemType.FlyingPet, 0, Normal, 0));
    }

    [Fact]
    public void Only_the_cost_parameter_raises_a_price()
    {
        var shields = Sample(() => SC.generateItem(ItemType.Shield, 0, Green, 0)).ToLookup(shield => shield.param1);

        // The parameter adds its percentage of the base price: 131 % of 720 is 943.2, cut to 943.
        Assert.Equal(720 + 943, shields[ItemParam.Cost].First(shield => shield.param1Value == 131).value);
        Assert.All(shields[ItemParam.Strength], shield => Assert.Equal(720, shield.value));
    }

    [Theory]
    [InlineData(ItemType.Weapon, ItemParam.Lightning, 1, 10)]
    [InlineData(ItemType.Weapon, ItemParam.Explosion, 1, 10)]
    [InlineData(ItemType.Pet, ItemParam.Freezing, 2, 4)]
    [InlineData(ItemType.Pet, ItemParam.Invulnerability, 2, 3)]
    [InlineData(ItemType.FlyingPet, ItemParam.Freezing, 2, 3)]
    [InlineData(ItemType.Boots, ItemParam.CritChance, 6, 8)]
    [InlineData(ItemType.Boots, ItemParam.Cost, 150, 199)]
    [InlineData(ItemType.Boots, ItemParam.KillChance, 3, 3)]
    [InlineData(ItemType.Boots, ItemParam.Dodge, 6, 6)]
    [InlineData(ItemType.Boots, ItemParam.Regeneration, 11, 20)]
    internal void Extra_parameters_of_gold_items_span_their_range(ItemType type, ItemParam param, int least, int most)
    {
        // A gold item has two extra parameters, and the wanted one may be either, so the strength
        // is taken from the slot that holds it.
        var strengths = Sample(() => SC.generateItem(type, 0, Gold, 1))
            .Where(item => item.param1 == param || item.param2 == param)
            .Select(item => item.param1 == param ? item.param1Value : item.param2Value);

        // Comparing with the full range checks both ends and also that no value between them is
        // left out.
        Assert.Equal(Between(least, most), strengths.Distinct().Order());
    }

    [Fact]
    public void Every_possible_item_is_well_formed()
    {
        // The query walks through each type, model, quality and variant. The last number is a look
        // for gear but a level for pets, so its upper end depends on the type.
        var items =
            from type in Enum.GetValues<ItemType>()
            where type != ItemType.None
            let models = type.IsGear ? GD.GearModels
                : type == ItemType.Pet ? GD.baseMobsData.Count : GD.flyPetBaseDamage.Count
            from model in Enumerable.Range(0, models)
            from quality in Enum.GetValues<ItemQuality>()
            from variant in Between(0, type.IsGear ? GD.GearVariants - 1 : ItemPower.TopPetLevel)
            select SC.generateItem(type, model, quality, variant);

        Assert.All(items, item =>
        {
            var strikes = item.type == ItemType.Weapon || item.type.IsPet;
            Assert.True(item.value > 0 && item.mainValue > 0);
            Assert.True(strikes ? item.maxDamage > item.mainValue : item.maxDamage == -1);
            // The first parameter is due from green upwards and the second from purple. They come
            // from separate pools, each a run of neighbouring ItemParam values, so the order of
            // that enum matters here.
            AssertExtra(item.quality >= Green, item.param1, item.param1Value, strikes
                ? (ItemParam.Lightning, ItemParam.Freezing)
                : (ItemParam.CritChance, ItemParam.Endurance));
            AssertExtra(item.quality >= Purple, item.param2, item.param2Value, strikes
                ? (ItemParam.Invulnerability, ItemParam.Explosion)
                : (ItemParam.Luck, ItemParam.Regeneration));
        });

        static void AssertExtra(bool due, ItemParam param, int strength, (ItemParam First, ItemParam Last) pool) =>
            Assert.True(due
                ? param >= pool.First && param <= pool.Last && strength > 0
                : param == ItemParam.None && strength == -1);
    }

    /// <summary>
    /// Model and variant are fixed at 0, which leaves quality and extras to vary; a null quality
    /// lets luck decide.
    /// </summary>
    static int[] Helmet(QualityChoice? quality, ItemSource from = ItemSource.Drop) =>
        [.. SC.generateItem(ItemType.Helmet, 0, quality, 0, from: from)];

    static IEnumerable<int> Between(int first, int last) => Enumerable.Range(first, last - first + 1);

    /// <summary>
    /// The sequence is lazy: nothing is drawn until it is enumerated, and enumerating it twice
    /// would draw twice.
    /// </summary>
    static IEnumerable<T> Sample<T>(Func<T> draw) => Enumerable.Range(0, SampleSize).Select(_ => draw());

    static T[] Seen<T>(Func<T> draw) => [.. Sample(draw).Distinct().Order()];

    /// <summary>Outcome i comes in percents[i] of the draws, to four standard deviations, and no other comes.</summary>
    static void AssertShares(Func<int> draw, params double[] percents)
    {
        var counts = Sample(draw).CountBy(outcome => outcome).ToDictionary();
        // An outcome beyond the list would escape the loop over the percentages, so it is checked
        // first.
        Assert.All(counts.Keys, outcome => Assert.InRange(outcome, 0, percents.Length - 1));
        Assert.All(percents, (percent, outcome) =>
        {
            // This is four times the standard deviation of a share in percent: about 0.89 for 50 %
            // of 50,000 draws. For 0 % and 100 % it is zero, so those must hold exactly.
            var tolerance = 4 * Math.Sqrt(percent * (100 - percent) / SampleSize);
            Assert.Equal(percent, 100.0 * counts.GetValueOrDefault(outcome) / SampleSize, tolerance);
        });
    }
}
