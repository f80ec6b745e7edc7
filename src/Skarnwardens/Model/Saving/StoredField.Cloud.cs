using System.Globalization;
using System.Text.Json;

namespace Skarnwardens.Model;

abstract partial record StoredField
{
    /// <summary>The field's name in the cloud document: the stem, then the run slot counted from 1.</summary>
    public string CloudKey(int slot) => slot == Global ? Stem : CloudName(Stem, slot);

    /// <summary>A name and a number from 1, as the document numbers the run slots and a row's positions.</summary>
    public static string CloudName(string stem, int slot) =>
        string.Create(CultureInfo.InvariantCulture, $"{stem}_{slot + 1}");

    /// <summary>Writes the field's member of a cloud document: the snapshot's values, or an empty section's.</summary>
    public abstract void WriteCloud(Utf8JsonWriter json, int slot, Snapshot? values);

    /// <summary>Puts the field's value in a document into a snapshot, if it is so many whole entries or rows.</summary>
    public abstract bool ReadCloud(JsonElement value, Snapshot snapshot, int count);

    /// <summary>Copies the field from a snapshot to the store, every position of every row.</summary>
    public abstract void Store(Snapshot snapshot, int slot);
}

sealed partial record StoredField<T>
{
    // A row is an object whose members name its positions from 1.
    static readonly string[] Positions =
        [.. Enumerable.Range(0, ItemRecord.Width).Select(position => CloudName("prop", position))];

    public override void WriteCloud(Utf8JsonWriter json, int slot, Snapshot? values)
    {
        json.WritePropertyName(CloudKey(slot));
        if (values is null)
        {
            if (Shape == StoredShape.Scalar)
                CloudValue<T>.WriteUnset(json);
            else
                json.WriteNullValue();
            return;
        }
        var rows = values.Rows(this);
        if (Shape == StoredShape.Scalar)
        {
            CloudValue<T>.Write(json, rows[0][0]);
            return;
        }
        json.WriteStartArray();
        foreach (var row in rows)
        {
            if (Shape == StoredShape.Rows)
                json.WriteStartObject();
            for (var position = 0; position < row.Length; position++)
            {
                if (Shape == StoredShape.Rows)
                    json.WritePropertyName(Positions[position]);
                CloudValue<T>.Write(json, row[position]);
            }
            if (Shape == StoredShape.Rows)
                json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    public override bool ReadCloud(JsonElement value, Snapshot snapshot, int count)
    {
        T[][]? rows = Shape switch
        {
            StoredShape.Scalar => CloudValue<T>.Read(value) is (true, var single) ? [[single]] : null,
            StoredShape.List => ReadList(value, count) is { } list ? [list] : null,
            _ => ReadRows(value, count),
        };
        if (rows is null)
            return false;
        snapshot.Put(this, rows);
        return true;
    }

    public override void Store(Snapshot snapshot, int slot)
    {
        var rows = snapshot.Rows(this);
        for (var row = 0; row < rows.Length; row++)
        {
            for (var position = 0; position < rows[row].Length; position++)
                Set(slot, rows[row][position], position, row);
        }
    }

    static T[]? ReadList(JsonElement value, int count)
    {
        if (value.ValueKind != JsonValueKind.Array || value.GetArrayLength() != count)
            return null;
        var list = new T[count];
        var index = 0;
        foreach (var entry in value.EnumerateArray())
        {
            if (CloudValue<T>.Read(entry) is not (true, var number))
                return null;
            list[index++] = number;
        }
        return list;
    }

    T[][]? ReadRows(JsonElement value, int count)
    {
        if (value.ValueKind != JsonValueKind.Array || value.GetArrayLength() != count)
            return null;
        var rows = new T[count][];
        var index = 0;
        foreach (var entry in value.EnumerateArray())
        {
            if (entry.ValueKind != JsonValueKind.Object || entry.EnumerateObject().Count() != Width)
                return null;
            var row = rows[index++] = new T[Width];
            for (var position = 0; position < Width; position++)
            {
                if (!entry.TryGetProperty(Positions[position], out var member)
                    || CloudValue<T>.Read(member) is not (true, var number))
                    return null;
                row[position] = number;
            }
        }
        return rows;
    }
}

/// <summary>How a value of one of the store's three types is written to a cloud document and read from one.</summary>
static class CloudValue<T>
{
    public static readonly Action<Utf8JsonWriter, T> Write = (Action<Utf8JsonWriter, T>)Pick(
        (Utf8JsonWriter json, int value) => json.WriteNumberValue(value),
        (Utf8JsonWriter json, float value) => json.WriteNumberValue(value),
        (Utf8JsonWriter json, string value) => json.WriteStringValue(value));

    /// <summary>The value, unless the member holds another kind, an integer's fraction or too large a number.</summary>
    public static readonly Func<JsonElement, (bool, T)> Read = (Func<JsonElement, (bool, T)>)Pick(
        (JsonElement member) => member.ValueKind == JsonValueKind.Number && member.TryGetInt32(out var value)
            ? (true, value)
            : (false, 0),
        (JsonElement member) => member.ValueKind == JsonValueKind.Number && member.TryGetSingle(out var value)
            && float.IsFinite(value)
            ? (true, value)
            : (false, 0f),
        (JsonElement member) => member.ValueKind == JsonValueKind.String ? (true, member.GetString()!) : (false, ""));

    /// <summary>An empty section holds 0 for a number and null for a text.</summary>
    public static void WriteUnset(Utf8JsonWriter json)
    {
        if (typeof(T) == typeof(string))
            json.WriteNullValue();
        else
            json.WriteNumberValue(0);
    }

    static Delegate Pick(Delegate forInt, Delegate forFloat, Delegate forString) =>
        typeof(T) == typeof(int) ? forInt : typeof(T) == typeof(float) ? forFloat : forString;
}
