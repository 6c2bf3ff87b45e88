namespace Aquarium.Art;

/// <summary>An object of a recipe, laid over the same object of the recipes that it is like: the nearest value wins.</summary>
internal sealed class LayeredRecipe : RecipeFields
{
    private const string LIKE = "like";

    private readonly Recipe[] m_layers;

    private LayeredRecipe(IEnumerable<RecipeValue> objects) => m_layers = [.. objects.Select(Open)];

    /// <summary>The names of the fields of all layers, those of the deepest layer first.</summary>
    public IEnumerable<string> Fields => m_layers.AsEnumerable().Reverse().SelectMany(layer => layer.Fields).Distinct();

    /// <summary>Opens a recipe of a folder, with the whole chain of those that it is like.</summary>
    /// <param name="textOf">A file's text, or null where there is no such file.</param>
    public static LayeredRecipe Load(string folder, string name, Func<string, string?> textOf)
    {
        var chain = new List<RecipeValue>();
        RecipeValue? link = null;
        do
        {
            string file = $"{folder}/{link?.Text() ?? name}.json";
            string text = textOf(file)
                ?? throw (link?.Fault($"there is no {file}") ?? new RecipeException(file, "", "there is no such recipe"));
            if (chain.Exists(root => root.File == file))
            {
                throw link!.Value.Fault("leads round in a circle");
            }

            chain.Add(Recipe.ParseRoot(file, text));
            link = Open(chain[^1]).Optional(LIKE);
        }
        while (link is not null);

        var recipe = new LayeredRecipe(chain);
        recipe.Optional(LIKE);
        return recipe;
    }

    public override RecipeValue? Optional(string field) => Values(field) is [var nearest, ..] ? nearest : null;

    /// <summary>Numbers evenly spread along something, or one number for all of it.</summary>
    public float[] Profile(string field, params float[] fallback) => Optional(field)?.OneOrMore(value => value.Number()) ?? fallback;

    /// <summary>The object in a field, through all layers. A layer that gives a "shape" hides the layers below it.</summary>
    public LayeredRecipe Section(string field)
    {
        List<RecipeValue> values = Values(field);
        int fresh = values.FindIndex(value => value.IsFalse || Open(value).Has("shape"));
        return new LayeredRecipe((fresh < 0 ? values : values[..(fresh + 1)]).Where(value => !value.IsFalse));
    }

    /// <summary>Reads this object; a field of any layer that <paramref name="read"/> does not ask for is a fault.</summary>
    public T Read<T>(Func<LayeredRecipe, T> read)
    {
        T result = read(this);
        foreach (Recipe layer in m_layers)
        {
            layer.RejectUnknownFields();
        }

        return result;
    }

    public override RecipeException Fault(string field, string problem) =>
        Optional(field)?.Fault(problem) ?? m_layers[0].Fault(field, problem);

    private static Recipe Open(RecipeValue value) => value.IsObject ? new Recipe(value) : throw value.Fault("must be an object");

    private List<RecipeValue> Values(string field) => [.. m_layers.Select(layer => layer.Optional(field)).OfType<RecipeValue>()];
}
