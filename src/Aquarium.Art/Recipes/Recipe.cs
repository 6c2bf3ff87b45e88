using System.Text.Json;

namespace Aquarium.Art;

/// <summary>One JSON object of a recipe, read strictly: a missing, malformed or unknown field is a fault.</summary>
public sealed class Recipe : RecipeFields
{
    private static readonly JsonDocumentOptions FORMAT = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private readonly RecipeValue m_value;
    private readonly HashSet<string> m_askedFor = [];

    internal Recipe(RecipeValue value) => m_value = value;

    public string File => m_value.File;

    public IEnumerable<string> Fields => m_value.Element.EnumerateObject().Select(property => property.Name);

    /// <summary>Reads a file of the content folder, such as "Deco/plant_kelp.json".</summary>
    public static T Load<T>(string file, Func<Recipe, T> read) => ContentFiles.Exists(file)
        ? Parse(file, ContentFiles.ReadText(file)!, read)
        : throw new RecipeException(file, "", "there is no such recipe");

    /// <summary>Reads a recipe's text; the file's name only labels its faults.</summary>
    public static T Parse<T>(string file, string text, Func<Recipe, T> read) => ParseRoot(file, text).Object(read);

    public bool Has(string field) => m_value.Element.TryGetProperty(field, out _);

    public override RecipeValue? Optional(string field)
    {
        m_askedFor.Add(field);
        return m_value.Element.TryGetProperty(field, out var element) ? new RecipeValue(File, PathTo(field), element) : null;
    }

    /// <summary>The objects of a list; none when the field is absent.</summary>
    public T[] Objects<T>(string field, Func<Recipe, T> read) => Optional(field)?.List(item => item.Object(read)) ?? [];

    public override RecipeException Fault(string field, string problem) => new(File, PathTo(field), problem);

    internal static RecipeValue ParseRoot(string file, string text)
    {
        try
        {
            return new RecipeValue(file, "", JsonElement.Parse(text, FORMAT));
        }
        catch (JsonException error)
        {
            throw new RecipeException(file, error.LineNumber is { } line ? $"line {line + 1}" : "", error.Message);
        }
    }

    internal void RejectUnknownFields()
    {
        foreach (var property in m_value.Element.EnumerateObject())
        {
            if (!m_askedFor.Contains(property.Name))
            {
                throw Fault(property.Name, $"is not known here; known are {string.Join(", ", m_askedFor.Order())}");
            }
        }
    }

    private string PathTo(string field) => m_value.Path.Length == 0 ? field : $"{m_value.Path}.{field}";
}
