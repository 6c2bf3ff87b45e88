namespace Quillmere.Engine;

/// <summary>How much a line of the log matters.</summary>
public enum eLogLevel
{
    Debug,
    Warning,
    Error,
}
