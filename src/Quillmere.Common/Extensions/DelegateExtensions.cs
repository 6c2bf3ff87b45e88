using System.Reflection;

namespace Quillmere.Common;

/// <summary>Raises callbacks that may be missing, skipping the handlers whose owner has been destroyed.</summary>
public static class DelegateExtensions
{
    public static void SafeInvoke(this Action? func) => func.ForEachLive(0, static (handler, _) => handler());

    public static void SafeInvoke<T>(this Action<T>? func, T argument) =>
        func.ForEachLive(argument, static (handler, value) => handler(value));

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? func, T1 first, T2 second) =>
        func.ForEachLive((first, second), static (handler, values) => handler(values.first, values.second));

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? func, T1 first, T2 second, T3 third) =>
        func.ForEachLive((first, second, third), static (handler, values) => handler(values.first, values.second, values.third));

    /// <summary>For every other kind of callback; the arguments are checked only when it runs.</summary>
    public static void SafeInvoke(this Delegate? func, params object?[] param) =>
        func.ForEachLive(param, static (handler, values) =>
            handler.GetType().GetMethod(nameof(Action.Invoke))!.Invoke(handler, BindingFlags.DoNotWrapExceptions, null, values, null));

    /// <summary>Makes one call for each handler whose owner lives.</summary>
    public static void ForEachLive<THandler, TArguments>(this THandler? func, TArguments arguments, Action<THandler, TArguments> call)
        where THandler : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(func))
        {
            if (!handler.IsOrphaned())
            {
                call(handler, arguments);
            }
        }
    }
}
