namespace Quillmere.Framework;

/// <summary>The two audio channels.</summary>
public enum eSoundType
{
    Bgm = 0,
    Effect = 1,
}
