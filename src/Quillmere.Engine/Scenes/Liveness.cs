using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmere.Engine;

/// <summary>Tells the living from the missing: null and destroyed things are both missing.</summary>
public static class Liveness
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_ownerFields = new();

    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it is destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.IsAlive() ? thing : null;

    /// <summary>Whether a callback is a method of a destroyed thing, or a closure written inside one.</summary>
    public static bool IsOrphaned(this Delegate callback) => IsGone(callback.Target);

    private static bool IsGone(object? receiver)
    {
        if (receiver is null or IDestroyable)
        {
            return receiver is IDestroyable { IsDestroyed: true };
        }

        foreach (var field in s_ownerFields.GetOrAdd(receiver.GetType(), FindOwnerFields))
        {
            if (IsGone(field.GetValue(receiver)))
            {
                return true;
            }
        }

        return false;
    }

    // The compiler keeps a closure's "this", and the closure around it, in fields of these names.
    private static FieldInfo[] FindOwnerFields(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute))
        ? [.. type.GetFields().Where(field => field.Name == "<>4__this" || field.Name.StartsWith("CS$<>8__locals", StringComparison.Ordinal))]
        : [];
}
