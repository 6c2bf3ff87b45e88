/*
 * Turns a cell's text into a value of its column's type and stores it in a row by reflection.
 * TrySet picks the type, which for a generic list is that of its elements, and Parse gives null
 * for what it can't convert. TrySet then returns false and leaves the row unchanged.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Quillmere.Framework;

/// <summary>Converts the text of a cell to the type of its column.</summary>
internal static class TableCell
{
    /// <summary>Sets the property, or appends to it when it is a list. False when the text does not fit.</summary>
    public static bool TrySet(object row, PropertyInfo property, string text)
    {
        var isList = property.PropertyType.IsAssignableTo(typeof(IList)) && property.PropertyType.IsGenericType;
        var type = isList ? property.PropertyType.GenericTypeArguments[0] : property.PropertyType;
        if (!property.CanWrite || Parse(text, type) is not { } value)
        {
            return false;
        }

        if (isList)
        {
            // Calls with "1" and then "2" leave an int list that began as null holding 1 and 2.
            var list = (IList)(property.GetValue(row) ?? Activator.CreateInstance(property.PropertyType)!);
            list.Add(value);
            value = list;
        }

        property.SetValue(row, value);
        return true;
    }

    public static object? Parse(string text, Type type)
    {
        if (type.IsEnum)
        {
            // A number need not belong to a defined member, but a name must match one exactly,
            // case included.
            return ParseInt(text) is { } number ? Enum.ToObject(type, number)
                : Enum.IsDefined(type, text) ? Enum.Parse(type, text)
                : null;
        }

        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => text.Replace("\\n", "\n"),
            TypeCode.Int32 => ParseInt(text),
            TypeCode.Single => ParseFloat(text),
            TypeCode.Boolean => ParseInt(text) is { } number ? number != 0 : bool.TryParse(text, out var flag) ? flag : null,
            _ => null,
        };
    }

    private static int? ParseInt(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// The style admits no thousands separators, so "1,5" fails instead of becoming 15; the finite
    /// check refuses "NaN" and overflow such as "1e99".
    /// </summary>
    private static float? ParseFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;
}
