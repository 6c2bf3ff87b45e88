namespace Quillmere.Desktop;

/// <summary>The variants of one shader, each compiled on first use with its flags defined in capitals.</summary>
internal sealed class ShaderVariants<TFlags>(GL gl, string vertexFile, string fragmentFile) : IDisposable
    where TFlags : struct, Enum
{
    private readonly Dictionary<TFlags, ShaderProgram> m_programs = [];

    public ShaderProgram this[TFlags flags] => m_programs.TryGetValue(flags, out ShaderProgram? known) ? known : Compile(flags);

    public void Dispose()
    {
        foreach (ShaderProgram program in m_programs.Values)
        {
            program.Dispose();
        }
    }

    private ShaderProgram Compile(TFlags flags) =>
        m_programs[flags] = new ShaderProgram(gl, vertexFile, fragmentFile, flags.ToString().ToUpperInvariant().Split(", "));
}
