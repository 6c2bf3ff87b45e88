namespace Quillmere.Engine;

/// <summary>Something of the world that can be destroyed, and counts as missing from then on.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
