namespace Quillmere.Engine;

/// <summary>A component that writes texts of its own, and writes them anew when the language changes.</summary>
public interface ITranslatable
{
    /// <summary>Runs on every such component of a canvas, once its keyed labels have been translated.</summary>
    void Translate();
}
