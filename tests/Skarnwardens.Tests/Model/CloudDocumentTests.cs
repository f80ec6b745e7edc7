/*
 * Checks the JSON document that carries all saves to the cloud: CloudDocument.Write builds it from
 * the current preferences, and CloudDocument.Read checks it and puts it back. The tests fill
 * in-memory stores through the game's own save code, then compare documents, stores and loaded
 * state. They hold the reader to all or nothing, so a refused document must leave each stored key
 * as it was. Use switches the static game state to another store, and has to be called before
 * anything is saved to or loaded from that store.
 */
using System.Text.Json.Nodes;
using CsCheck;
using Skarnwardens.Platform.Services;
using Skarnwardens.Platform.Storage;

namespace Skarnwardens.Tests.Model;

public sealed class CloudDocumentTests : ModelTest
{
    /// <summary>
    /// The order is part of the format, as the member names are compared in sequence. Keep
    /// gameHelp_7 between constGold_3 and constGold_5; there is no constGold_4.
    /// </summary>
    static readonly string[] GlobalScalars =
    [
        "interShowSearch", "goldItemFound", "sndOn", "musOn", "totalPlayTime", "lang", "useNumbersInGame",
        "useShakeEffect", "useCoinsInGame", "useEffectsInGame", "autoPotion", "noAds", "rateGame", "chestSaved",
        "wheelNum", "autoClick", "autoClickUsed", "canSpeedGame", "endlessPotion", "autoBreak", "noVideoAds",
        "gameHelp_1", "gameHelp_2", "gameHelp_3", "gameHelp_4", "gameHelp_5", "gameHelp_6", "autoSearch",
        "endlessSwitch", "helmSwitch", "storyStartLevel", "firstRTHelp", "firstModeComplete", "firstGameInter",
        "treasureFix", "curTournament", "constGold_1", "constGold_2", "constGold_3", "gameHelp_7", "constGold_5",
        "gift_1", "gift_2", "gift_added", "dayReward", "dayLounch", "dayPlayed", "dayRGold", "dayRChest",
    ];

    static readonly string[] GlobalLists =
    [
        "globalData", "globalTrophy", "keysData", "globalWeapon", "globalPet", "globalFlyPet", "globalAchi",
        "globalAchiCount", "quest1", "quest2", "quest3",
    ];

    static readonly string[] SlotFields =
    [
        "save", "persData", "levelData", "gender", "curPersNum", "curCaveModeMobLvl", "gamePath", "sTimeIntSec",
        "pasiveSkillParam", "extItemParam", "buffsData", "treasureData", "passiveLearnSkill", "saveRandomBossNums",
        "dpsData", "persesEquip", "persEquip", "skillListInGame", "inventoryItems", "persSkills", "skillLearnData",
        "persBuffs", "statisticData",
    ];

    /// <summary>
    /// The total is 1 marker, 49 scalars, 11 lists and 17 sections of 23 fields: 1 + 49 + 11 + 391
    /// = 452. All fields of one section come before the next section begins.
    /// </summary>
    static readonly string[] Members =
    [
        "globalSave", .. GlobalScalars, .. GlobalLists,
        .. Enumerable.Range(1, 17).SelectMany(section => SlotFields.Select(field => $"{field}_{section}")),
    ];

    static readonly string[] Markers = ["globalSave", .. Enumerable.Range(1, 17).Select(section => $"save_{section}")];

    /// <summary>
    /// Shared by each restart within a test, so a change of store does not also change the device.
    /// </summary>
    readonly ManualDevice machine = new();

    public CloudDocumentTests() => Use(Preferences.InMemory());

    [Fact]
    public void The_document_has_its_452_members_in_order_whether_empty_or_full()
    {
        var empty = Parse(CloudDocument.Write());
        Assert.Equal(452, Members.Length);
        Assert.Equal(Members, empty.Select(member => member.Key));
        Assert.All(Markers, marker => Assert.Equal("no save", (string?)empty[marker]));
        Assert.Equal((0, 0), ((int)empty["musOn"]!, (int)empty["curCaveModeMobLvl_4"]!));
        // Members without a save are still written, as a zero or a null, so the set of names does
        // not depend on what is stored.
        Assert.Null(empty["gamePath_4"]);

        FillEverySlot();
        var full = Parse(CloudDocument.Write());
        Assert.Equal(Members, full.Select(member => member.Key));
        Assert.All(Markers, marker => Assert.Equal("save", (string?)full[marker]));
        Assert.Equal(16, full["persesEquip_17"]![6]!.AsObject().Count);
        // Play gives level 9 to the Cave run alone, so this also shows which section that run
        // lands in.
        Assert.Equal(9, (int)full["curCaveModeMobLvl_4"]!);
    }

    [Fact]
    public void A_bare_global_marker_carries_what_the_global_load_takes()
    {
        // Only the marker is stored, with no global values behind it, so the writer has to supply
        // the same defaults as the load does.
        Prefs.SetString("BMGlobal_Release", "save");
        // Written before the load, so the document cannot borrow its values from what the load
        // leaves behind.
        var document = Parse(CloudDocument.Write());
        SC.GlobalLoad();

        var scalars = StoredKeys.Global.OfType<StoredField<int>>().Where(field => field.Shape == StoredShape.Scalar);
        // A stem serves both as the name of a static field of GSave and as the member's name; a
        // stem without such a field fails here.
        foreach (var field in scalars)
            Assert.Equal(typeof(GSave).GetField(field.Stem)!.GetValue(null), (int)document[field.Stem]!);
        // Fixed non-zero values, so that the loop above cannot pass merely because both sides are
        // zero.
        Assert.Equal((1, 1, 2, -1), ((int)document["autoPotion"]!, (int)document["gameHelp_7"]!,
            (int)document["helmSwitch"]!, (int)document["dayReward"]!));
        Assert.Equal([.. GSave.globalPet], document["globalPet"]!.AsArray().Select(mark => (int)mark!).ToArray());
        Assert.Contains(PetCollection.NotCollectible, GSave.globalPet);
    }

    [Fact]
    public void A_slot_shows_its_whole_sheet_and_no_timer_below_zero()
    {
        Play(GameMode.Story);
        // Keys count slots and columns from 0, while the document counts sections and props from
        // 1: skillListInGame_0_0_2 becomes prop_3 of the first row in skillListInGame_1.
        Prefs.SetFloat("levelData_0_10", 5);
        Prefs.SetFloat("skillListInGame_0_0_2", -0.5f);
        Prefs.SetFloat("persBuffs_0_0_1", -3);

        var document = Parse(CloudDocument.Write());

        // The stored 5 comes out as 23, so this entry is not a plain copy of its key.
        Assert.Equal(23, (float)document["levelData_1"]![10]!);
        Assert.Equal(23, document["persData_1"]!.AsArray().Count);
        Assert.Equal((0f, 0f), ((float)document["skillListInGame_1"]![0]!["prop_3"]!,
            (float)document["persBuffs_1"]![0]!["prop_2"]!));
    }

    [Fact]
    public void A_document_restores_every_key_into_a_fresh_store_and_every_slot_loads_equal()
    {
        var source = Use(Preferences.InMemory());
        FillEverySlot();
        // Stored on the device but kept out of the document, so it must not turn up in the
        // restored store.
        Prefs.SetInt("gdrpAgree", 1);
        var document = CloudDocument.Write();
        // Restarts on the same store, so the state to compare is loaded from saved keys and not
        // left over from filling the slots.
        Use(source);
        var loaded = LoadEverySlot();

        var restored = Use(Preferences.InMemory());
        Assert.Equal(new CloudReadResult(null, Flushed: true), CloudDocument.Read(document));
        Assert.Equal(document, CloudDocument.Write());

        foreach (var key in source.Keys.Where(key => key != "gdrpAgree"))
            Assert.Equal(Describe(source, key), Describe(restored, key));
        Assert.False(restored.HasKey("gdrpAgree"));
        // The restored store may hold more keys than the source, but only curCaveModeMobLvl keys
        // with the value -1.
        Assert.All(restored.Keys.Except(source.Keys), key => Assert.Equal(
            (true, -1), (key.StartsWith("curCaveModeMobLvl", StringComparison.Ordinal), restored.GetInt(key))));
        Use(restored);
        Assert.Equal(loaded, LoadEverySlot());
    }

    [Fact]
    public void Progress_runs_from_1_to_100_through_each_section()
    {
        var reports = new List<int>();
        Assert.True(CloudDocument.Read(CloudDocument.Write(), reports.Add).Restored);
        // With nothing saved, much of the work falls away and the reports leap, the first time
        // from 1 to 15.
        Assert.Equal(
            [1, 15, 16, 26, 27, 31, 32, 36, 37, 41, 42, 46, 47, 51, 52, 56, 57, 61, 62, 66, 67, 71, 72, 75, 78, 79, 82,
                86, 87, 91, 92, 95, 96, 98, 99, 100],
            reports);

        FillEverySlot();
        reports.Clear();
        Assert.True(CloudDocument.Read(CloudDocument.Write(), reports.Add).Restored);
        // Fourteen reports and then ten make the 24 taken here. The count passes from 14 to 16, so
        // a full document never reports the 15 that an empty one does.
        Assert.Equal([.. Enumerable.Range(1, 14), .. Enumerable.Range(16, 10)], reports.Take(24));
        Assert.Equal([99, 100], reports.TakeLast(2));
        Assert.Equal(reports.Order(), reports);
        Assert.DoesNotContain(15, reports);
    }

    /// <summary>
    /// The cases cover text that is no full document, markers of the wrong spelling or type,
    /// missing members, lists of the wrong length or content, and numbers out of range or of the
    /// wrong kind. The last, 2147483648, is one more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{\"globalSave\": \"no save\"}")]
    [InlineData("globalSave=\"Save\"")]
    [InlineData("globalSave=null")]
    [InlineData("save_9=\"saved\"")]
    [InlineData("-gender_1")]
    [InlineData("-lang")]
    [InlineData("-save_17")]
    [InlineData("inventoryItems_4=[]")]
    [InlineData("levelData_1=[1]")]
    [InlineData("curPersNum_6=7")]
    [InlineData("gamePath_2=[0,0,0,0]")]
    [InlineData("globalPet=[]")]
    [InlineData("totalPlayTime=\"1\"")]
    [InlineData("sndOn=0.5")]
    [InlineData("dayReward=2147483648")]
    public void A_document_that_is_not_whole_changes_nothing(string fault)
    {
        FillEverySlot();
        var good = CloudDocument.Write();
        var before = Describe(Prefs);
        var reports = new List<int>();

        var result = CloudDocument.Read(Faulty(good, fault), reports.Add);

        Assert.False(result.Restored);
        Assert.Equal(before, Describe(Prefs));
        // A refusal has to come before any report past 1, so progress never suggests a restore
        // that did not happen.
        Assert.True(reports is [] or [1]);
    }

    [Fact]
    public void No_mutation_of_a_good_document_crashes_the_reader_or_half_writes_the_store()
    {
        Play(GameMode.Cave);
        SC.GlobalSaveSteps();
        var good = CloudDocument.Write();
        var paths = Paths(JsonNode.Parse(good)!).Count;
        // The document holds a Cave run and the target a Story run, so even a partial write would
        // change the description.
        var before = FreshTarget();
        var (restored, refused) = (0, 0);

        // One thread only, because the samples share the static store, the expected description
        // and both counters.
        Gen.Select(Gen.Int[0, 5], Gen.Int[0, paths - 1], Gen.Int[0, 5]).Sample((kind, where, value) =>
        {
            if (CloudDocument.Read(Mutate(good, kind, where, value)).Restored)
            {
                // Some mutations leave a valid document. Its Cave run must then still be readable,
                // and the target is rebuilt, since the restore has replaced what it held.
                Assert.NotNull(RunSlots.Summary(GameMode.Cave));
                (before, restored) = (FreshTarget(), restored + 1);
            }
            else
            {
                Assert.Equal(before, Describe(Prefs));
                refused++;
            }
        }, iter: 300, threads: 1, seed: "0N0XIzNsQ0O2");

        // Guards against an empty proof: both outcomes have to occur, and refusals must be the
        // more common.
        Assert.True(restored > 0 && refused > restored, $"{restored} restored, {refused} refused");
    }

    string[] FreshTarget()
    {
        Use(Preferences.InMemory());
        Play(GameMode.Story);
        SC.GlobalSaveSteps();
        return Describe(Prefs);
    }

    /// <summary>
    /// Restarts the game on the given store and loads the globals from it, after which Prefs and
    /// GSave refer to that store. It returns the store so that a caller can keep hold of it after
    /// switching to another.
    /// </summary>
    Preferences Use(Preferences store)
    {
        Restart(new HostSettings { Prefs = store, Device = machine, Seed = 1 });
        SC.GlobalLoad();
        return store;
    }

    static void FillEverySlot()
    {
        // The globals are set after the runs and saved last. Their values differ from the defaults
        // where it matters, such as autoPotion at 0 instead of 1, so a lost member shows up.
        foreach (var mode in GameModes.All)
            Play(mode);
        (GSave.autoPotion, GSave.lang, GSave.totalPlayTime, GSave.dayReward) = (0, "de", 1234.5f, 3);
        (GSave.globalPet[(int)Monster.Wolf], GSave.keysData[2]) = (PetCollection.Found, KeyState.Solved);
        GSave.quest1.target = 8;
        GSave.globalData.rank = 7;
        SC.GlobalSaveSteps();
    }

    static List<string[]> LoadEverySlot() => [.. GameModes.All.Select(mode =>
    {
        // The slots are loaded in turn into the same static fields, so each must be described
        // before the next load overwrites it.
        Assert.True(SC.LoadGame(loadL: false, afterDeath: false, money: 0, mode));
        return StaticFields.Describe(StaticFields.Of(typeof(GSave)));
    })];

    /// <summary>
    /// Builds a run with something in each kind of list and saves it to the mode's slot. Level and
    /// second boss depend on the slot, so runs that changed places would be noticed.
    /// </summary>
    static void Play(GameMode mode)
    {
        // Endless modes count their heroes from GameMode.Endless, so the first of them has hero 0;
        // in other modes the slot number is the hero.
        var hero = (HeroId)(mode.IsEndless ? mode - GameMode.Endless : mode.Slot);
        SC.CreatePersData(mode, hero, loadLvl: false, sMode: false);
        (GSave.persData.level, GSave.persData.hp) = (mode.Slot + 1, 250.5f);
        GSave.curCaveModeMobLvl = mode == GameMode.Cave ? 9 : -1;
        GSave.gamePath.AddRange([CellType.Blank, CellType.Town, CellType.Boss, CellType.LocationGate]);
        GSave.saveRandomBossNums.AddRange([Monster.Wolf, (Monster)mode.Slot]);
        for (var item = 0; item < 20; item++)
            GSave.inventoryItems.Add(SC.generateItem((ItemType)(item % ItemTypes.Count)));
        // Stops one short of the number of item types, so the last type is never equipped.
        for (var slot = 0; slot < ItemTypes.Count - 1; slot++)
            GSave.persesEquip[slot] = SC.generateItem((ItemType)slot);
        GSave.persSkills.Add(new SkillRecord { id = SkillId.Poison, level = 3, param1 = 0.1f });
        GSave.skillListInGame.Add(new SkillButtonRow { id = SkillId.Poison, cooldown = 40, shown = 1 });
        GSave.persBuffs.Add(new BuffRow { id = BuffId.LuckDown, secondsLeft = 90 });
        (GSave.treasureData[49], GSave.dpsData.taps, GSave.statisticData.heroDamage) = (1, 33, -1e9f);
        SC.SaveSteps(cell: 2);
    }

    static JsonObject Parse(string document) => JsonNode.Parse(document)!.AsObject();

    /// <summary>
    /// Reads the key in all three types, so a value restored under another type differs even if one
    /// reading agrees.
    /// </summary>
    static string Describe(Preferences store, string key) =>
        $"{key} {store.GetInt(key)} {store.GetFloat(key)} {store.GetString(key)}";

    /// <summary>
    /// Sorted by key, so the order in which a store was filled does not count as a difference.
    /// </summary>
    static string[] Describe(Preferences store) => [.. store.Keys.Order().Select(key => Describe(store, key))];

    // "name=json" sets a member, "-name" removes it; anything else is the document itself.
    static string Faulty(string good, string fault)
    {
        var document = Parse(good);
        // Text without a leading minus or an equals sign is returned as it stands, which covers
        // the empty string too. The split stops at two parts, so a value may itself contain an
        // equals sign.
        if (fault.StartsWith('-'))
            document.Remove(fault[1..]);
        else if (fault.Split('=', 2) is [var name, var value])
            document[name] = JsonNode.Parse(value);
        else
            return fault;
        return document.ToJsonString();
    }

    /// <summary>
    /// Kind 0 cuts the text short, 1 removes an entry, 2 renames a member, 3 puts in a value of
    /// another type, 4 an awkward number and 5 a null. Only kinds 3 and 4 use value.
    /// </summary>
    static string Mutate(string good, int kind, int where, int value)
    {
        // The share kept is where / (where + 1000): nothing at 0, half at 1000, and never the
        // whole, so the closing brace is always lost. The long keeps the product from overflowing.
        if (kind == 0)
            return good[..(int)((long)where * good.Length / (where + 1_000))];
        var root = JsonNode.Parse(good)!;
        // The tree is parsed from the same text as the one counted in the test, so each index
        // drawn there exists here and means the same place.
        var (parent, name, index) = Paths(root)[where];
        JsonNode? replacement = kind switch
        {
            3 => ((JsonNode?[])["x", null, new JsonArray(), new JsonObject(), true, 1.5])[value],
            4 => ((JsonNode[])[-1, -2, 1_000_000_000, 2147483648L, 0.25, 1e39])[value],
            _ => null,
        };
        if (parent is JsonObject members && name is not null)
        {
            var old = members[name];
            // The member is taken out and added again, so a renamed or replaced one also moves to
            // the end of its object.
            members.Remove(name);
            if (kind == 2)
                members[name + "x"] = old?.DeepClone();
            else if (kind >= 3)
                members[name] = replacement;
        }
        else if (parent is JsonArray entries)
        {
            // Array entries have no name to change, so kind 2 removes the entry just as kind 1
            // does.
            if (kind <= 2)
                entries.RemoveAt(index);
            else
                entries[index] = replacement;
        }
        return root.ToJsonString();
    }

    /// <summary>
    /// Lists each place below the root, a parent before its children, as the parent with a name or
    /// an index. The parent is kept because a null child has no node of its own to point to. For
    /// {"a":[1,2]} there are three: a itself and its two entries.
    /// </summary>
    static List<(JsonNode Parent, string? Name, int Index)> Paths(JsonNode node)
    {
        var paths = new List<(JsonNode, string?, int)>();
        if (node is JsonObject members)
        {
            foreach (var (name, child) in members)
            {
                paths.Add((node, name, 0));
                if (child is not null)
                    paths.AddRange(Paths(child));
            }
        }
        else if (node is JsonArray entries)
        {
            foreach (var (index, child) in entries.Index())
            {
                paths.Add((node, null, index));
                if (child is not null)
                    paths.AddRange(Paths(child));
            }
        }
        return paths;
    }
}
