/*
 * Turns the saved store into one JSON text and back. Write collects a snapshot for the global
 * section and for each run slot, and lets the stored fields write themselves in a fixed order.
 * Read works in two phases: Check parses every section into snapshots without touching the store,
 * and Restore then writes them through Prefs, before a single flush. Both directions share the
 * Section record, in which null Values mean an empty section. RunCheck has the final say on
 * whether a run in the document is accepted.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Skarnwardens.Model;

/// <summary>What became of a cloud document: restored and flushed, or refused with the store unchanged.</summary>
readonly record struct CloudReadResult(string? Refusal, bool Flushed)
{
    public bool Restored => Refusal is null;

    public static CloudReadResult Refused(string why) => new(why, Flushed: false);
}

/// <summary>
/// The cloud copy of the store: one JSON object of 452 members, the global section and then the seventeen run slots,
/// each a marker followed by its fields in the order of <see cref="StoredKeys"/>. An empty section keeps its members,
/// with 0 in a number and null elsewhere.
/// </summary>
static partial class CloudDocument
{
    const string GlobalMarker = "globalSave";

    /// <summary>Builds the document from the store as a load sees it; a slot that no load accepts goes empty.</summary>
    public static string Write()
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer holds bytes back until it is flushed, and disposing it does that. The buffer
        // must therefore be read only after this block, or the end of the text would be missing.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            WriteSection(json, Global(StoredKeys.IsSaved(StoredKeys.GlobalMarker) ? GlobalValues() : null));
            foreach (var mode in GameModes.All)
                WriteSection(json, Run(mode, RunSlots.HoldsRun(mode) ? RunValues(mode) : null));
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// Checks the whole document and, only if every section is possible, writes it into the store and flushes once.
    /// A refused document changes nothing. Progress goes from 1, once the text is parsed, to 100 after the flush; it is
    /// told at once, on the caller's thread.
    /// </summary>
    public static CloudReadResult Read(string json, Action<int>? progress = null)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException)
        {
            return CloudReadResult.Refused("the text is no JSON");
        }
        // The parsed elements are valid only while the document is undisposed, so the checking
        // that reads them stays inside this block.
        using (document)
        {
            progress?.Invoke(1);
            if (Check(document.RootElement, out var sections) is { } refusal)
                return CloudReadResult.Refused(refusal);
            Restore(sections, progress);
        }
        progress?.Invoke(99);
        // A failed flush undoes nothing: the values have already been handed to Prefs, progress
        // still reaches 100, and the caller learns of it only through Flushed.
        var flushed = Prefs.Flush();
        progress?.Invoke(100);
        return new CloudReadResult(null, flushed);
    }

    /// <summary>A section: its marker in the document and in the store, its fields, and its values if saved.</summary>
    sealed record Section(string Marker, string StoredMarker, IReadOnlyList<StoredField> Fields, int Slot)
    {
        /// <summary>
        /// Null for an empty section. Sections() also leaves it null in its templates, and Check
        /// then fills it in on a copy.
        /// </summary>
        public Snapshot? Values { get; init; }

        public bool IsRun => Slot != StoredField.Global;
    }

    static Section Global(Snapshot? values) =>
        new(GlobalMarker, StoredKeys.GlobalMarker, StoredKeys.Global, StoredField.Global) { Values = values };

    static Section Run(GameMode mode, Snapshot? values) =>
        new(StoredField.CloudName("save", mode.Slot), StoredKeys.RunMarker(mode), StoredKeys.Run.All, mode.Slot)
        {
            Values = values,
        };

    /// <summary>
    /// The global section must stay first, because Restore takes index 0 as global and treats the
    /// rest as runs.
    /// </summary>
    static IEnumerable<Section> Sections() =>
        [Global(null), .. GameModes.All.Select(mode => Run(mode, null))];

    static void WriteSection(Utf8JsonWriter json, Section section)
    {
        // The marker and the fields both follow Values, so a section can never be marked as saved
        // without having values to write.
        json.WriteString(section.Marker, section.Values is null ? StoredKeys.NotSaved : StoredKeys.Saved);
        foreach (var field in section.Fields)
            field.WriteCloud(json, section.Slot, section.Values);
    }

    static Snapshot GlobalValues()
    {
        var values = new Snapshot();
        foreach (var field in StoredKeys.Global)
            field.Read(values, StoredField.Global, field.Length);
        return values;
    }

    // The document's count of the hero's sheet is the number of entries it carries, and a timer that has run out
    // shows 0 left, as a load makes it.
    static Snapshot? RunValues(GameMode mode)
    {
        // Null makes the caller write the slot as empty, even though HoldsRun has just accepted
        // it.
        if (RunSlots.Read(mode) is not { } run)
            return null;
        var level = RunCheck.LevelOf(run);
        level.persDataCount = run.List(StoredKeys.Run.persData).Length;
        // LevelOf fills a separate object, so the corrected count reaches the document only by
        // being put back into the snapshot.
        run.Put(StoredKeys.Run.levelData, [[.. level]]);
        Correct<SkillButtonRow>(run, StoredKeys.Run.skillListInGame, bar => bar.cooldown = Math.Max(bar.cooldown, 0));
        Correct<BuffRow>(run, StoredKeys.Run.persBuffs, buff => buff.secondsLeft = Math.Max(buff.secondsLeft, 0));
        return run;
    }

    /// <summary>
    /// Passes each row through its typed record and replaces it in the array that Rows returned.
    /// Nothing is put back afterwards, so this relies on that array being the snapshot's own. A
    /// cooldown of -3 becomes 0, while 12 stays 12.
    /// </summary>
    static void Correct<TRow>(Snapshot run, StoredField<float> field, Action<TRow> correct)
        where TRow : StoredRecord<TRow, float>, new()
    {
        var rows = run.Rows(field);
        for (var row = 0; row < rows.Length; row++)
        {
            var record = StoredRecord<TRow, float>.From(rows[row]);
            correct(record);
            rows[row] = [.. record];
        }
    }

    static string? Check(JsonElement root, out Section[] sections)
    {
        sections = [];
        if (root.ValueKind != JsonValueKind.Object)
            return "the document is no object";
        // JsonDocument accepts repeated names, so they are caught here, before one value could
        // silently win over another. Names that no section asks for are ignored.
        var members = new Dictionary<string, JsonElement>();
        foreach (var member in root.EnumerateObject())
        {
            if (!members.TryAdd(member.Name, member.Value))
                return $"{member.Name} is there twice";
        }
        var checkedSections = new List<Section>();
        foreach (var section in Sections())
        {
            if (CheckSection(members, section, out var values) is { } refusal)
                return refusal;
            checkedSections.Add(section with { Values = values });
        }
        // Assigned only once every section has passed, so a refusal leaves the caller with an
        // empty array and never a partial one.
        sections = [.. checkedSections];
        return null;
    }

    /// <summary>
    /// Returns a refusal text, or null when the section is acceptable. Null with null values means
    /// an empty section, and null with a snapshot means a saved one.
    /// </summary>
    static string? CheckSection(Dictionary<string, JsonElement> members, Section section, out Snapshot? values)
    {
        values = null;
        if (!members.TryGetValue(section.Marker, out var marker) || marker.ValueKind != JsonValueKind.String)
            return $"{section.Marker} is missing";
        var text = marker.GetString();
        // The other members of an empty section are not looked at, so their absence or content
        // cannot cause a refusal.
        if (text == StoredKeys.NotSaved)
            return null;
        if (text != StoredKeys.Saved)
            return $"{section.Marker} is neither \"{StoredKeys.Saved}\" nor \"{StoredKeys.NotSaved}\"";

        var snapshot = new Snapshot();
        LevelData? level = null;
        if (section.IsRun)
        {
            // The level data comes first because it holds the counts that tell how many entries or
            // rows the run's other fields must have. The global section has no such counts and
            // uses each field's fixed length.
            var levelData = StoredKeys.Run.levelData;
            if (!Take(members, levelData, section.Slot, snapshot, levelData.Length))
                return $"{levelData.CloudKey(section.Slot)} is not {levelData.Length} numbers";
            level = RunCheck.LevelOf(snapshot);
        }
        foreach (var field in section.Fields)
        {
            var count = level is null ? field.Length : field.Count(level);
            if (!Take(members, field, section.Slot, snapshot, count))
                return $"{field.CloudKey(section.Slot)} is missing, or not {count} whole entries or rows";
        }
        // The fields have the right shape by now; this checks that their values fit together.
        // Using the slot as an index relies on GameModes.All being in slot order.
        if (section.IsRun && !RunCheck.Accepts(snapshot, GameModes.All[section.Slot]))
            return $"{section.Marker} holds a run that cannot be loaded";
        values = snapshot;
        return null;
    }

    static bool Take(Dictionary<string, JsonElement> members, StoredField field, int slot, Snapshot into, int count) =>
        members.TryGetValue(field.CloudKey(slot), out var value) && field.ReadCloud(value, into, count);

    static void Restore(Section[] sections, Action<int>? progress)
    {
        var global = sections[0];
        if (global.Values is { } values)
        {
            progress?.Invoke(2);
            Prefs.SetString(global.StoredMarker, StoredKeys.Saved);
            // Single values go first as one step, then each list or table reports its own step:
            // the first gives 4, the second 5. An empty global section jumps to 15 instead.
            foreach (var field in global.Fields.Where(field => field.Shape == StoredShape.Scalar))
                field.Store(values, StoredField.Global);
            progress?.Invoke(3);
            foreach (var (order, field) in global.Fields.Where(field => field.Shape != StoredShape.Scalar).Index())
            {
                field.Store(values, StoredField.Global);
                progress?.Invoke(4 + order);
            }
        }
        else
        {
            progress?.Invoke(15);
            Prefs.SetString(global.StoredMarker, StoredKeys.NotSaved);
        }
        progress?.Invoke(16);

        foreach (var run in sections[1..])
            RestoreRun(run, progress);
    }

    static void RestoreRun(Section run, Action<int>? progress)
    {
        // The first slot skips its opening report, 16, because Restore has just sent it as the end
        // of the global section.
        var reports = SlotReports[run.Slot];
        if (run.Slot > 0)
            Report(progress, reports[BeforeTheMarker]);
        if (run.Values is not { } values)
        {
            Report(progress, reports[ForAnEmptySlot]);
            // Only the marker changes. The fields of an older run stay in the store, and the
            // marker is what declares the slot empty.
            Prefs.SetString(run.StoredMarker, StoredKeys.NotSaved);
            return;
        }
        Report(progress, reports[AtTheStart]);
        Prefs.SetString(run.StoredMarker, StoredKeys.Saved);
        foreach (var field in run.Fields.Where(field => field.Shape == StoredShape.List))
            field.Store(values, run.Slot);
        Report(progress, reports[AfterTheLists]);
        foreach (var field in run.Fields.Where(field => field.Shape == StoredShape.Scalar))
            field.Store(values, run.Slot);
        if (run.Slot == 0)
            Report(progress, FirstSlotAfterScalars);
        // In the first slot, tables 0 to 4 report 20 to 24, which leads up to its end report of
        // 25. Further tables there, and those of other slots, are stored without a report.
        foreach (var (order, field) in run.Fields.Where(field => field.Shape == StoredShape.Rows).Index())
        {
            field.Store(values, run.Slot);
            if (run.Slot == 0 && order < FirstSlotRowReports)
                Report(progress, FirstSlotAfterScalars + 1 + order);
        }
        Report(progress, reports[AtTheEnd]);
    }

    /// <summary>
    /// A 0 in SlotReports means silence, so it must not reach the listener, which would see
    /// progress fall back.
    /// </summary>
    static void Report(Action<int>? progress, int percent)
    {
        if (percent > 0)
            progress?.Invoke(percent);
    }
}
