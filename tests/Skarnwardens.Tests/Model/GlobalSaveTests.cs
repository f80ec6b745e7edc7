/*
 * Checks how global progress travels between GSave and the key-value store Prefs. Tests set static
 * state, run SC.GlobalSaveSteps or SC.GlobalLoad, and then compare the fields or the raw keys.
 * Reopen, from the base class, stands between saving and reading back where a value has to come
 * from the store rather than from memory.
 */
namespace Skarnwardens.Tests.Model;

public sealed class GlobalSaveTests : SavingTest
{
    [Fact]
    public void A_first_start_is_stored_whole_even_if_no_setting_changes()
    {
        (GSave.chestSaved, GSave.keysData[3], GSave.quest2.target) = (5, KeyState.Solved, 9);
        Machine.SystemLanguage = "pt-BR";
        SC.GlobalLoad();
        var fresh = State();
        SC.GlobalSaveSteps();
        // The device language changes after the save, so a load that asked the device again would
        // give "de" instead of the stored "pt".
        Machine.SystemLanguage = "de";

        Reopen();

        Assert.Equal(fresh, State());
        // chestSaved was 5 before the first load, so 0 shows that loading from an empty store also
        // clears old values.
        Assert.Equal(("pt", 1, 0), (GSave.lang, GSave.sndOn, GSave.chestSaved));
        Assert.Equal("save", Prefs.GetString("BMGlobal_Release"));
        Assert.Equal(-1, Prefs.GetInt("quest3_4"));
        Assert.Equal(-1f, Prefs.GetFloat("globalData_3"));
    }

    [Fact]
    public void Every_global_scalar_is_stored_under_the_name_of_its_field()
    {
        var scalars = StoredKeys.Global.Where(field => field.Shape == StoredShape.Scalar).ToList();
        Assert.Equal(49, scalars.DistinctBy(field => field.Stem).Count());

        // Each int field gets its own number, so two fields stored under each other's names would
        // be noticed.
        foreach (var (index, field) in scalars.OfType<StoredField<int>>().Index())
        {
            typeof(GSave).GetField(field.Stem)!.SetValue(null, 100 + index);
            field.Save(StoredField.Global);
            Assert.Equal(100 + index, Prefs.GetInt(field.Stem));
        }
    }

    [Fact]
    public void A_bare_marker_loads_the_defaults_and_keeps_the_marks_of_uncollectible_pets()
    {
        // ToArray copies the marks, because a load that wrote into the same array would otherwise
        // be compared with itself.
        var pets = GSave.globalPet.ToArray();
        Prefs.SetString("BMGlobal_Release", "save");

        SC.GlobalLoad();

        Assert.Equal(24, pets.Count(mark => mark == PetCollection.NotCollectible));
        Assert.Equal(pets, GSave.globalPet);
        Assert.Equal((2, 1, -1), (GSave.helmSwitch, GSave.autoClick, GSave.dayReward));
    }

    [Fact]
    public void Every_global_save_stores_the_play_time()
    {
        GD.totalPlayTime = 30;
        SC.GlobalSaveSteps();
        GD.totalPlayTime += 12.5f;
        SC.GlobalSaveSteps();

        Reopen();

        // The second save stores the running total: adding to the stored 30 would give 72.5.
        Assert.Equal(42.5f, GSave.totalPlayTime);
    }

    /// <summary>
    /// A stored "nl" is accepted while the device's "nl-NL" ends in "eng", so the two are not
    /// judged alike.
    /// </summary>
    [Theory]
    [InlineData("", "ja-JP", "ja")]
    [InlineData("../eng", "nl-NL", "eng")]
    [InlineData("nl", "fr", "nl")]
    public void An_unknown_stored_language_falls_back_to_the_system(string stored, string system, string expected)
    {
        SC.GlobalSaveSteps();
        Prefs.SetString("lang", stored);
        Machine.SystemLanguage = system;

        SC.GlobalLoad();

        Assert.Equal(expected, GSave.lang);
    }

    [Theory]
    [InlineData("globalData_0", 1e30f, 24f)]
    [InlineData("globalData_0", -3f, 0f)]
    [InlineData("globalData_2", 7f, 0f)]
    [InlineData("globalData_15", 9f, 3f)]
    [InlineData("globalData_16", float.NaN, 0f)]
    [InlineData("totalPlayTime", float.NegativeInfinity, 0f)]
    [InlineData("curTournament", 50, 49)]
    [InlineData("helmSwitch", -1, 0)]
    [InlineData("keysData_14", 3, 2)]
    [InlineData("globalPet_0", 0, -1)]
    [InlineData("globalPet_1", -1, 0)]
    [InlineData("quest1_0", 99, 6)]
    [InlineData("globalAchiCount_0", -5000, -5000)]
    public void A_value_loads_as_the_nearest_possible_one(string key, object stored, object nearest)
    {
        SC.GlobalSaveSteps();
        Overwrite(key, stored);

        SC.GlobalLoad();
        // The groups are marked dirty so that the save writes the corrected value back over the
        // bad one.
        SC.SetGlobalFlags(dirty: true);
        SC.GlobalSaveSteps();

        // The fallback 77 is no expected value, so a missing key fails. The cast to object keeps
        // an int from turning into a float, which would not equal a boxed int.
        Assert.Equal(nearest, nearest is int ? Prefs.GetInt(key, fallback: 77) : (object)Prefs.GetFloat(key, 77));
    }

    /// <summary>
    /// The scores fit 1000 per rank plus a thousandth of the bank, with halves going to the even
    /// number: 3012.5 gives 3012 and 3013.5 gives 3014.
    /// </summary>
    [Theory]
    [InlineData(12500, 3012)]
    [InlineData(13500, 3014)]
    public void Only_a_global_save_reports_the_legend_score(float bank, float score)
    {
        List<float> reported = [];
        SC.ReportScores = () => reported.Add(GSave.globalData.legendScore);
        (GSave.globalData.rank, GSave.globalData.startGold) = (3, bank);

        SC.SaveToDisk(FlushReason.Reward);
        SC.GlobalSaveSteps();

        Assert.Equal([score], reported);
    }
}
