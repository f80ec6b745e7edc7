/*
 * Checks what SC.CreatePersData puts into GSave when a run begins: hero values, skills, gift pets,
 * the starting land and the flags for saving. Tests set the global progress first, since it
 * decides the gold and the gifts, then create the run and compare whole arrays, so that an entry
 * nobody thought of shows up too.
 */
namespace Skarnwardens.Tests.Model;

public sealed class NewRunTests : ModelTest
{
    /// <summary>
    /// A solved key adds 50,000 to the bank: 1,200 + 50,000 = 51,200.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1200, 0, 1200)]
    [InlineData(1200, 1, 51_200)]
    public void A_hero_starts_with_the_bank_and_the_gold_of_a_solved_key(float bank, int keySolved, float gold)
    {
        (GSave.globalData.startGold, GSave.globalData.keySolved) = (bank, keySolved);

        SC.CreatePersData(GameMode.Story, HeroId.Isolde, loadLvl: false, sMode: false);

        Assert.Equal([4, 0, 0, 100, 1, 1, 1, 1000, 1000, gold, .. new float[13]], GSave.persData);
        Assert.Equal((HeroId.Isolde, "w"), (GSave.curPersNum, GSave.gender));
    }

    [Fact]
    public void Passive_skills_start_at_their_first_values_unless_they_must_be_learned()
    {
        SC.CreatePersData(GameMode.Story, HeroId.Corwin, loadLvl: false, sMode: false);

        // Both arrays are compared by position, so an entry added or moved in the game must be
        // added or moved here as well.
        float[] expected =
        [
            40, 1, 0, 0, 0, 0, 0, 0, 0, 5, 200, 0, 1, 1, 0, 0, 0, 0, 5, 200, 0,
            1, 1, 0, 5, 200, 0, 0, 0, 0, 0, 0, 0, 10, 0, 0, 0, 0, 0, 50, 200, 0,
            100, 100, 0, 0, 0, 0, 20, 15, 0, 0, 0, 20, 20, 50, 0, 100, 1, 0, 0, 0, 0,
        ];
        Assert.Equal(expected, GSave.pasiveSkillParam);
        Assert.Equal([10, 0, 20, 0, 10, 0, 20, 0, 1, 0, 10, 0, 20, 0], GSave.passiveLearnSkill);
    }

    [Theory]
    [InlineData((int)HeroState.StoryCompleted, (int)ItemQuality.Green)]
    [InlineData((int)HeroState.StorySurvived, (int)ItemQuality.Purple)]
    public void The_dragon_of_a_finished_story_joins_that_hero_only(int state, int quality)
    {
        GSave.globalData.heroState[HeroId.Ragnar] = (HeroState)state;
        // A count far beyond the fifty that force a gold drop shows that the gift ignores the pity
        // rule. The count must also come out unchanged.
        GSave.goldItemFound = 5000;

        SC.CreatePersData(GameMode.Cave, HeroId.Ragnar, loadLvl: false, sMode: false);

        var pet = Assert.Single(GSave.persesEquip, item => !item.IsEmpty);
        Assert.Same(pet, GSave.persesEquip[ItemType.Pet]);
        Assert.Equal(((int)Monster.IceDragon, (ItemQuality)quality, ItemMark.None), (pet.model, pet.quality, pet.mark));
        // The gift leaves no last item type, so it does not bar any type from the first drop.
        Assert.Equal((5000, ItemType.None), (GSave.goldItemFound, GSave.levelData.lastItemType));

        // Wren has no finished story, so the equipment must be empty, which also shows that
        // Ragnar's dragon was removed.
        SC.CreatePersData(GameMode.Cave, HeroId.Wren, loadLvl: false, sMode: false);

        Assert.All(GSave.persesEquip, item => Assert.True(item.IsEmpty));
    }

    [Fact]
    public void The_flying_pet_bonus_gives_a_plain_one()
    {
        GSave.globalData.flyPetBonus = 1;

        SC.CreatePersData(GameMode.Story, HeroId.Corwin, loadLvl: false, sMode: false);

        var pet = GSave.persesEquip[ItemType.FlyingPet];
        Assert.Equal((ItemType.FlyingPet, ItemQuality.Normal, ItemMark.None), (pet.type, pet.quality, pet.mark));
    }

    [Fact]
    public void A_story_starts_in_the_heros_own_land_and_other_modes_in_any()
    {
        Assert.Equal([LocationKind.Emberwood], StartLocations(GameMode.Story));
        Assert.Equal(
            [LocationKind.Greenwold, LocationKind.Emberwood, LocationKind.DrownedCoast],
            StartLocations(GameModes.EndlessOf(HeroId.Maribel)));

        // Sixty runs leave ample room for each of three lands to come up. Order sorts them by enum
        // value, so the expected list must follow that order.
        static LocationKind[] StartLocations(GameMode mode) =>
        [
            .. Enumerable.Range(0, 60).Select(_ =>
            {
                SC.CreatePersData(mode, HeroId.Maribel, loadLvl: false, sMode: false);
                return GSave.levelData.location;
            }).Distinct().Order(),
        ];
    }

    /// <summary>
    /// Two runs start from the same seed, one of them after all static fields of GSave were
    /// disturbed. Any difference in the descriptions names a field that the new run took over.
    /// </summary>
    [Fact]
    public void Nothing_of_the_previous_run_is_carried_over()
    {
        Assert.Equal(StateOfNewRun(afterAnother: false), StateOfNewRun(afterAnother: true));

        string[] StateOfNewRun(bool afterAnother)
        {
            Restart(new HostSettings { Seed = 3 });
            if (afterAnother)
                StaticFields.Disturb(StaticFields.Of(typeof(GSave)));
            // Global progress is meant to outlive a run, so it is reset separately; what still
            // differs is left to CreatePersData. The reset has to follow the disturbance, or it
            // would be undone.
            GSave.ResetGlobal();
            // A finished story makes the run create the gift pet too, so that path is compared as
            // well.
            GSave.globalData.heroState[HeroId.Osric] = HeroState.StorySurvived;
            SC.CreatePersData(GameMode.Treasure, HeroId.Osric, loadLvl: false, sMode: false);
            return StaticFields.Describe(StaticFields.Of(typeof(GSave)));
        }
    }

    [Fact]
    public void A_new_run_enters_the_adventure_with_all_of_it_still_to_be_saved()
    {
        SC.CreatePersData(GameMode.Survival, HeroId.Corwin, loadLvl: true, sMode: true);
        // The scene is built when the host steps, not within the call above.
        Host.Step(0);

        Assert.Equal(SceneIndex.Adventure, Scene);
        Assert.Equal([1, 0, 160, -1, 0, 0, 2, .. new float[11], 1, 0, 0, 0, 0], GSave.levelData.Skip(1));
        // The pattern matches only bool fields that are false. All other bool fields of SC must
        // therefore be true, leaving GPetCheck as the one exception.
        var clean = StaticFields.Of(typeof(SC)).Where(field => field.GetValue(null) is false);
        Assert.Equal(nameof(SC.GPetCheck), Assert.Single(clean).Name);
    }
}
