namespace Quillmere.Engine;

/// <summary>A named way to build a tree of objects, as often as needed.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>A copy that is not in the world yet, so that it can be set up before its components run.</summary>
    public SceneObject Draft()
    {
        var draft = build();
        draft.Name = Name;
        return draft;
    }

    /// <summary>A copy below a parent, or at the top of the active scene.</summary>
    public SceneObject Create(SceneObject? parent = null) => parent is null ? World.Add(Draft()) : parent.AddChild(Draft());
}
