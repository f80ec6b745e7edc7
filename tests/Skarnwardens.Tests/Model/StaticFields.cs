/*
 * Finds, prints and alters the public static fields of a class for the save and state tests. Of
 * chooses the fields, Describe turns their values into comparable text, and Disturb moves them off
 * their present values. Disturb changes live state and does not put it back, so the caller has to
 * reset it.
 */
using System.Collections;
using System.Reflection;

namespace Skarnwardens.Tests.Model;

/// <summary>Reaches static state by reflection, so that a field which is added later is covered too.</summary>
static class StaticFields
{
    /// <summary>The public fields that can change: the assignable ones and the lists.</summary>
    public static IEnumerable<FieldInfo> Of(Type holder) => holder.GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => !field.IsLiteral)
        .Where(field => !field.IsInitOnly || !(field.FieldType.IsValueType || field.FieldType.IsInterface));

    public static string[] Describe(IEnumerable<FieldInfo> fields) =>
        [.. fields.Select(field => $"{field.DeclaringType!.Name}.{field.Name}: {Describe(field.GetValue(null))}")];

    /// <summary>Gives every field another value than it has.</summary>
    public static void Disturb(IEnumerable<FieldInfo> fields)
    {
        foreach (var field in fields)
        {
            // A readonly field cannot be assigned, so its list is changed from within.
            if (field.IsInitOnly)
                DisturbList(field.GetValue(null)!);
            else
                field.SetValue(null, Another(field.GetValue(null)!));
        }
    }

    /// <summary>
    /// Calls itself for nested lists. A string is a sequence too and is printed as spaced
    /// characters; null becomes empty text.
    /// </summary>
    static string Describe(object? value) =>
        value is IEnumerable list ? $"[{string.Join(' ', list.Cast<object>().Select(Describe))}]" : $"{value}";

    /// <summary>
    /// The last case expects an enum stored as int; the cast fails on anything else.
    /// </summary>
    static object Another(object value) => value switch
    {
        bool flag => !flag,
        int number => number + 1,
        float number => number + 1,
        string text => text + "?",
        _ => Enum.ToObject(value.GetType(), (int)value + 1),
    };

    static void DisturbList(object list)
    {
        switch (list)
        {
            case StoredList<int> whole:
                whole.CopyFrom([.. whole.Select(number => number + 1)]);
                break;
            case StoredList<float> real:
                real.CopyFrom([.. real.Select(number => number + 1)]);
                break;
            // Worn gear keeps its slots, so each item in it is changed instead.
            case Equipment worn:
                foreach (var item in worn)
                    DisturbList(item);
                break;
            // Other lists grow by one default element, whose type needs a constructor without
            // parameters.
            default:
                ((IList)list).Add(Activator.CreateInstance(list.GetType().GenericTypeArguments[0]));
                break;
        }
    }
}
