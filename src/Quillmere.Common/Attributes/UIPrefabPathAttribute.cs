using System.Reflection;

namespace Quillmere.Common;

/// <summary>Ties a screen class to the resource path of its template.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UIPrefabPathAttribute(string path) : Attribute
{
    public readonly string path = path;

    public static UIPrefabPathAttribute? Get<T>() => typeof(T).GetCustomAttribute<UIPrefabPathAttribute>();
}
