namespace Quillmere.Common;

/// <summary>Operations on components that may be missing.</summary>
public static class ComponentExtensions
{
    /// <summary>Ends the component's timed work and destroys its whole object.</summary>
    public static void SafeDestroy<T>(this T? component) where T : Component
    {
        if (component.IsAlive())
        {
            component.CancelCalls();
            component.StopSequences();
            SceneObjectExtensions.SafeDestroy(component.Owner);
        }
    }

    /// <summary>Adds a component of the same class, with the same public fields, to another object.</summary>
    public static T CopyComponent<T>(this T component, SceneObject destination) where T : Component
    {
        var copy = (T)Activator.CreateInstance(component.GetType())!;
        foreach (var field in component.GetType().GetFields().Where(field => !field.IsStatic))
        {
            field.SetValue(copy, field.GetValue(component));
        }

        return destination.Add(copy);
    }
}
