/*
 * Builds a GL program from two embedded shader files and sets its uniforms. The constructor puts
 * one shared head before both stages, links them and ties each texture slot to its sampler; after
 * that, Use is called before drawing. Included files are pasted in as text, and a failed compile
 * or link throws with the driver's log.
 */
using System.Text.RegularExpressions;

namespace Quillmere.Desktop;

/// <summary>A vertex and a fragment shader from the folder Shaders, specialised by a list of defined names.</summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    // The extensions that a defined name asks for, which must be named before the rest of the shader.
    private static readonly Dictionary<string, string> s_extensions = new()
    {
        [nameof(eSurfaceFeature.Gathered).ToUpperInvariant()] = "GL_ARB_shader_draw_parameters",
    };

    private readonly GL m_gl;
    private readonly uint m_handle;
    private readonly int m_parameters;
    /// <summary>
    /// The parameters that the program holds now; null until the first Use, which therefore sends
    /// its own whatever they are.
    /// </summary>
    private Vector4[]? m_sent;

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        m_gl = gl;
        m_handle = gl.CreateProgram();
        // GLSL wants the version first and extensions before any code, so the defines and
        // View.glsl follow them. GATHERED, for one, yields both an extension line and a define.
        string head = "#version 330 core\n"
            + string.Concat(defines.Where(s_extensions.ContainsKey).Select(name => $"#extension {s_extensions[name]} : enable\n"))
            + string.Concat(defines.Select(name => $"#define {name}\n")) + Read("View.glsl");
        Attach(ShaderType.VertexShader, vertexFile, head);
        Attach(ShaderType.FragmentShader, fragmentFile, head);
        gl.LinkProgram(m_handle);
        if (gl.GetProgram(m_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(m_handle)}");
        }

        // Uniform1 writes to the current program, so this must precede the loop. A sampler that
        // the shaders lack has location -1, which GL ignores.
        gl.UseProgram(m_handle);
        foreach (eTextureSlot slot in Enum.GetValues<eTextureSlot>())
        {
            gl.Uniform1(gl.GetUniformLocation(m_handle, $"u{slot}Map"), (int)slot);
        }

        m_parameters = gl.GetUniformLocation(m_handle, "uParameters");
    }

    /// <summary>Makes it the current program and fills its array uParameters.</summary>
    public void Use(params ReadOnlySpan<Vector4> parameters)
    {
        m_gl.UseProgram(m_handle);

        // A program keeps its uniforms, so the settings that it holds already are not sent again.
        if (m_sent is not null && parameters.SequenceEqual(m_sent))
        {
            return;
        }

        fixed (Vector4* start = parameters)
        {
            m_gl.Uniform4(m_parameters, (uint)parameters.Length, (float*)start);
        }

        // The array is replaced only when the count changes, so repeated calls with new values of
        // the same count allocate nothing.
        if (m_sent?.Length != parameters.Length)
        {
            m_sent = new Vector4[parameters.Length];
        }

        parameters.CopyTo(m_sent);
    }

    public void Dispose() => m_gl.DeleteProgram(m_handle);

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{file}")!);
        // Included files may include others, as each is read by this same method; a circle of
        // includes would never end.
        return Include().Replace(reader.ReadToEnd(), line => Read(line.Groups[1].Value));
    }

    private void Attach(ShaderType type, string file, string head)
    {
        uint shader = m_gl.CreateShader(type);
        // Restarting the line count makes compile messages count from the file's own start, not
        // from the head.
        m_gl.ShaderSource(shader, $"{head}#line 1\n{Read(file)}");
        m_gl.CompileShader(shader);
        if (m_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile: {m_gl.GetShaderInfoLog(shader)}");
        }

        m_gl.AttachShader(m_handle, shader);
        // GL only marks an attached shader for deletion; it goes when the program does.
        m_gl.DeleteShader(shader);
    }
}
