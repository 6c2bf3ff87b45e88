namespace Quillmere.Common;

/// <summary>A name for a field that is meant for people; it changes nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FieldNameAttribute(string name) : Attribute
{
    public string DisplayName { get; } = name;
}
