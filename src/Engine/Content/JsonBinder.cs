/*
 * Turns a JSON element into an object of a requested type by reflection. Bind picks a reader from
 * the JSON's kind and the type; lists and objects call Bind again for their parts, while a text
 * may lead back into Resources, which finds the named record and calls Bind for it in turn. A null
 * travels upwards, so a broken part voids the whole that holds it. Resources holds its lock
 * throughout, which also covers the member cache.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Wallwarden.Engine.Content;

/// <summary>
/// Reads JSON into records with init-only properties. Unlike a serialiser it does not stop at the first mistake: it
/// reports each one where it is and carries on, so that one run shows an author everything.
/// </summary>
internal sealed class JsonBinder(Resources resources)
{
    private readonly Resources _resources = resources;
    private readonly Dictionary<Type, Dictionary<string, Member>> _members = [];

    /// <summary>The value, or null when an error has been reported.</summary>
    public object? Bind(JsonElement json, Type type, Checker at)
    {
        // Unwrapped, a float? is matched like a float. A JSON null is still a mismatch, since no
        // arm below takes it.
        type = Nullable.GetUnderlyingType(type) ?? type;
        return json.ValueKind switch
        {
            JsonValueKind.String => FromText(json.GetString()!, type, at),
            JsonValueKind.Number => FromNumber(json, type) ?? Mismatch(type, at),
            JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
            JsonValueKind.Array when type == typeof(Vector2) =>
                FromArray(json, typeof(float), at) is float[] and [var x, var y] ? new Vector2(x, y) : Mismatch(type, at),
            JsonValueKind.Array when ItemType(type) is { } itemType => FromArray(json, itemType, at),
            JsonValueKind.Object when IsRecord(type) => FromObject(json, type, at),
            _ => Mismatch(type, at),
        };
    }

    /// <summary>
    /// FromObject creates the instance before filling it, so a class needs a parameterless
    /// constructor. A string has none and is turned away by that.
    /// </summary>
    private static bool IsRecord(Type type) =>
        type is { IsAbstract: false, IsPrimitive: false, IsEnum: false } && type != typeof(Vector2) && type != typeof(Color) &&
        (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null);

    /// <summary>
    /// An IReadOnlyList of int gives int, and the array that FromArray builds can be assigned to
    /// it. An interface with two type arguments gives null.
    /// </summary>
    private static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type is { IsInterface: true, GenericTypeArguments: [var item] } && type.IsAssignableTo(typeof(IEnumerable)) ? item
        : null;

    /// <summary>
    /// Enums are turned away first because their type code is that of the underlying integer. A
    /// number that doesn't fit gives null, such as 1.5 for an int, or 1e50 for a float, which would
    /// otherwise be read as infinity.
    /// </summary>
    private static object? FromNumber(JsonElement json, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => null,
        TypeCode.Int32 when json.TryGetInt32(out var number) => number,
        TypeCode.Int64 when json.TryGetInt64(out var number) => number,
        TypeCode.Single when json.TryGetSingle(out var number) && float.IsFinite(number) => number,
        TypeCode.Double when json.TryGetDouble(out var number) && double.IsFinite(number) => (object)number,
        _ => null,
    };

    private static object? Mismatch(Type type, Checker at)
    {
        at.Fail("expected " + type switch
        {
            { IsEnum: true } => "one of " + string.Join(", ", Enum.GetNames(type)),
            _ when type == typeof(int) || type == typeof(long) => "a whole number",
            _ when type == typeof(float) || type == typeof(double) => "a number",
            _ when type == typeof(bool) => "true or false",
            _ when type == typeof(Vector2) => "[x, y]",
            _ when type == typeof(Color) => "a colour as \"#rrggbb\"",
            _ when ItemType(type) is not null => "a list",
            _ => IsRecord(type) ? "an object" : "a text",
        });
        return null;
    }

    /// <summary>
    /// Enum names must match in exact case, and IsDefined also turns away a text such as "1", which
    /// Enum.Parse alone would accept. The colour "#ff8000" becomes the bytes 255, 128 and 0.
    /// </summary>
    private object? FromText(string text, Type type, Checker at) => type switch
    {
        _ when type == typeof(string) => text,
        _ when type == typeof(Sprite) => _resources.FindSprite(text, at),
        _ when type == typeof(AudioClip) => _resources.FindClip(text, at),
        _ when type.IsAssignableTo(typeof(Asset)) => _resources.Resolve(text, type, at),
        { IsEnum: true } when Enum.IsDefined(type, text) => Enum.Parse(type, text),
        _ when type == typeof(Color) && text is ['#', .. { Length: 6 } digits] &&
            int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgb) => Color.Hex(rgb),
        _ => Mismatch(type, at),
    };

    private Array? FromArray(JsonElement json, Type itemType, Checker at)
    {
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        var isWhole = true;
        var index = 0;
        foreach (var element in json.EnumerateArray())
        {
            var item = Bind(element, itemType, at[index]);
            // A failed item is stored as null, or as the default in an array of values. The loop
            // goes on to report later items, and the array is then dropped.
            items.SetValue(item, index++);
            isWhole &= item is not null;
        }

        return isWhole ? items : null;
    }

    private object? FromObject(JsonElement json, Type type, Checker at)
    {
        var members = MembersOf(type);
        // Creating by reflection doesn't enforce required members, hence the second loop below.
        // The instance is boxed, so SetValue fills a struct in place too.
        var record = Activator.CreateInstance(type)!;
        var isWhole = true;
        foreach (var property in json.EnumerateObject())
        {
            if (!members.TryGetValue(property.Name, out var member))
            {
                // Leaves isWhole alone, so the record can still be checked and returned while the
                // error stays on the list.
                at[property.Name].Fail("unknown field");
            }
            else if (Bind(property.Value, member.Property.PropertyType, at[property.Name]) is { } value)
            {
                member.Property.SetValue(record, value);
            }
            else
            {
                isWhole = false;
            }
        }

        foreach (var (name, member) in members)
        {
            // Looks in the JSON rather than the record, so a field that is present but wrong isn't
            // also reported as missing.
            if (member.IsRequired && !json.TryGetProperty(name, out _))
            {
                at[name].Fail("is missing");
                isWhole = false;
            }
        }

        if (!isWhole)
        {
            return null;
        }

        // Rules run only on a whole record, so they can count on required fields having been read.
        // The error list is shared, so only its growth during Check shows that this record broke a
        // rule: 3 errors before and 3 after is a pass.
        var errorsBefore = at.ErrorCount;
        (record as IChecked)?.Check(at);
        return at.ErrorCount == errorsBefore ? _resources.Note(record, at) : null;
    }

    private Dictionary<string, Member> MembersOf(Type type)
    {
        if (!_members.TryGetValue(type, out var members))
        {
            // Init-only setters count as public ones here. A property without a setter is an
            // unknown field to JSON, and names match in exact case.
            _members[type] = members = type.GetProperties()
                .Where(property => property.SetMethod is { IsPublic: true, IsStatic: false })
                .ToDictionary(property => property.Name, property => new Member(property));
        }

        return members;
    }

    private sealed record Member(PropertyInfo Property)
    {
        public bool IsRequired { get; } = Property.IsDefined(typeof(RequiredMemberAttribute));
    }
}
