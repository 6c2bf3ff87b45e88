namespace Quillmere.Framework;

/// <summary>The root of all UI behaviour. A class that overrides <see cref="Layout"/> is its own template.</summary>
public abstract class UIComponent : Component, ITranslatable
{
    public UINode Node => (UINode)Owner;

    public SceneObject CachedSceneObject => Owner;

    public SceneObject CachedTransform => Owner;

    public UINode CachedRectTransform => Node;

    /// <summary>Builds a component of a class inside a larger layout, and keeps it in a field.</summary>
    public static UINode Embed<T>(out T component) where T : UIComponent, new() => (component = new T()).Build();

    /// <summary>A draft of this component's layout, named after its class, with the component on its root.</summary>
    public UINode Build() => Layout().Named(GetType().Name).Having(this);

    /// <summary>Builds the nodes and stores those that the behaviour needs in its fields.</summary>
    protected virtual UINode Layout() => new();

    /// <summary>Runs once, when the component is created: the place to bind buttons and lists.</summary>
    protected virtual void OnInitialize()
    {
    }

    /// <summary>Runs when the language changes: the place to write anew the texts that the component formats itself.</summary>
    protected virtual void OnLanguageChanged()
    {
    }

    /// <summary>Empty and called by nobody: texts follow the language through their keys and OnLanguageChanged.</summary>
    protected virtual void OnLocalize()
    {
    }

    void ITranslatable.Translate() => OnLanguageChanged();

    protected sealed override void OnCreated() => OnInitialize();
}
