using System.Globalization;
using System.Text.Json;

namespace Aquarium.Art;

/// <summary>One value of a recipe, which knows where it stands and so can say what is wrong with it.</summary>
public readonly record struct RecipeValue(string File, string Path, JsonElement Element)
{
    public bool IsList => Element.ValueKind == JsonValueKind.Array;

    public bool IsNumber => Element.ValueKind == JsonValueKind.Number;

    public bool IsObject => Element.ValueKind == JsonValueKind.Object;

    public bool IsFalse => Element.ValueKind == JsonValueKind.False;

    public bool IsText => Element.ValueKind == JsonValueKind.String;

    public float Number(float min = float.MinValue, float max = float.MaxValue)
    {
        if (!IsNumber || !Element.TryGetSingle(out float number) || !float.IsFinite(number))
        {
            throw Fault("must be a number");
        }

        if (number < min)
        {
            throw Fault(string.Create(CultureInfo.InvariantCulture, $"must be at least {min}"));
        }

        return number <= max ? number : throw Fault(string.Create(CultureInfo.InvariantCulture, $"must be at most {max}"));
    }

    public int Integer(int min = int.MinValue, int max = int.MaxValue)
    {
        Number(min, max);
        return Element.TryGetInt32(out int number) ? number : throw Fault("must be a whole number");
    }

    public bool Flag() => Element.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? Element.GetBoolean()
        : throw Fault("must be true or false");

    public string Text() => IsText ? Element.GetString()! : throw Fault("must be a text");

    /// <summary>"#RRGGBB" or "#RRGGBBAA".</summary>
    public Color Color() => IsText && Quillmere.Engine.Color.TryParse(Text(), out var color)
        ? color
        : throw Fault("must be a colour such as \"#FFC533\"");

    /// <summary>[x, y], or one number for both.</summary>
    public Vector2 Vector2() => IsNumber ? new Vector2(Number()) : new Vector2(Numbers(2, 2));

    /// <summary>[x, y, z], or one number for all three.</summary>
    public Vector3 Vector3() => IsNumber ? new Vector3(Number()) : new Vector3(Numbers(3, 3));

    public float[] Numbers(int least = 1, int most = int.MaxValue) => List(item => item.Number(), least, most);

    /// <summary>A member of an enumeration, by its name in any letter case.</summary>
    public T Choice<T>() where T : struct, Enum => Enum.Parse<T>(OneOf(Enum.GetNames<T>()));

    public string OneOf(IEnumerable<string> names)
    {
        string text = Text();
        return names.FirstOrDefault(name => name.Equals(text, StringComparison.OrdinalIgnoreCase))
            ?? throw Fault($"must be one of {string.Join(", ", names).ToLowerInvariant()}");
    }

    public T[] List<T>(Func<RecipeValue, T> read, int least = 0, int most = int.MaxValue)
    {
        int count = IsList ? Element.GetArrayLength() : throw Fault("must be a list");
        if (count < least || count > most)
        {
            throw Fault(least == most ? $"must have {least} entries"
                : count < least ? $"must have at least {least} entries" : $"must have at most {most} entries");
        }

        var items = new List<T>(count);
        foreach (var element in Element.EnumerateArray())
        {
            items.Add(read(new RecipeValue(File, $"{Path}[{items.Count}]", element)));
        }

        return [.. items];
    }

    /// <summary>A list of values, or a single one without its brackets.</summary>
    public T[] OneOrMore<T>(Func<RecipeValue, T> read) => IsList ? List(read, 1) : [read(this)];

    /// <summary>Reads an object; a field that <paramref name="read"/> does not ask for is a fault.</summary>
    public T Object<T>(Func<Recipe, T> read)
    {
        var recipe = IsObject ? new Recipe(this) : throw Fault("must be an object");
        T result = read(recipe);
        recipe.RejectUnknownFields();
        return result;
    }

    public RecipeException Fault(string problem) => new(File, Path, problem);
}
