using System.Diagnostics.CodeAnalysis;

namespace Quillmere.Common;

/// <summary>Operations on scene objects that may be missing.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Hides the object at once and removes it at the end of the frame.</summary>
    public static void SafeDestroy(this SceneObject? obj)
    {
        if (obj.IsAlive())
        {
            obj.SetActive(false);
            obj.Destroy();
        }
    }

    /// <summary>The object's component of a class, added when it has none.</summary>
    [return: NotNullIfNotNull(nameof(obj))]
    public static T? SafeGetComponent<T>(this SceneObject? obj) where T : Component, new() =>
        obj is null ? null : obj.Get<T>() ?? obj.Add<T>();
}
