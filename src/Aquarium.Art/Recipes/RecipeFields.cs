namespace Aquarium.Art;

/// <summary>Reads the fields of a recipe's object by their kind, each with a fallback for when it is absent.</summary>
public abstract class RecipeFields
{
    /// <summary>A field that must be there.</summary>
    public RecipeValue this[string field] => Optional(field) ?? throw Fault(field, "is missing");

    public abstract RecipeValue? Optional(string field);

    public abstract RecipeException Fault(string field, string problem);

    public float Number(string field, float fallback, float min = float.MinValue, float max = float.MaxValue) =>
        Optional(field)?.Number(min, max) ?? fallback;

    public int Integer(string field, int fallback, int min = int.MinValue, int max = int.MaxValue) =>
        Optional(field)?.Integer(min, max) ?? fallback;

    public bool Flag(string field, bool fallback = false) => Optional(field)?.Flag() ?? fallback;

    public Color Color(string field, Color fallback) => Optional(field)?.Color() ?? fallback;

    public Vector2 Vector2(string field, Vector2 fallback = default) => Optional(field)?.Vector2() ?? fallback;

    public Vector3 Vector3(string field, Vector3 fallback = default) => Optional(field)?.Vector3() ?? fallback;

    public T Choice<T>(string field, T fallback) where T : struct, Enum => Optional(field)?.Choice<T>() ?? fallback;
}
