namespace Quillmere.Common;

/// <summary>The range within which a field is meant to be tuned; it changes nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxRangeAttribute(float min, float max) : Attribute
{
    public readonly float min = min;
    public readonly float max = max;
}
