namespace Quillmere.Framework;

/// <summary>
/// The one rule of a screen or popup that takes parameters of one class: it is filled from those, or a subclass of
/// them, and is kept as it was when opened with any other.
/// </summary>
internal static class TypedSetup
{
    public static void Fill<TParam>(UIBaseParam? param, Action<TParam> fill)
        where TParam : UIBaseParam
    {
        if (param is TParam own)
        {
            fill(own);
        }
    }
}
