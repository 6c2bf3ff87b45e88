using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>Draws the items of a queue, as many at once as differ in their instance alone.</summary>
internal sealed class SurfacePass(GL gl, TextureCache textures, DrawQueue queue) : IDisposable
{
    private const int TRIANGLES_PER_FLUSH = 16_000;

    private readonly ShaderVariants<eSurfaceFeature> m_surfaces = new(gl, "Surface.vert", "Surface.frag");
    private readonly ShaderVariants<eSurfaceFeature> m_projections = new(gl, "Surface.vert", "Projector.frag");
    private readonly uint m_commandBuffer = gl.GenBuffer();
    private readonly List<DrawCommand> m_commands = [];
    private readonly List<Run> m_runs = [];
    private Texture? m_caustics;
    private eSurfaceFeature m_available;
    private int m_unsentIndices;
    private int m_nextRun;

    public int DrawCount { get; private set; }

    /// <summary>Before the first draw of a picture, once its queue is sorted.</summary>
    public void Begin(bool hasCaustics, bool hasShadows)
    {
        DrawCount = 0;
        m_unsentIndices = 0;
        PlanRuns();
        m_available = ~((hasCaustics ? 0 : eSurfaceFeature.Caustics) | (hasShadows ? 0 : eSurfaceFeature.Shadowed));
        if (hasCaustics)
        {
            textures.Bind(m_caustics ??= CausticsPattern.Paint(), (int)eTextureSlot.Caustics, mipmaps: true);
        }
    }

    /// <summary>Draws from a place in the queue to the end of a phase, and returns the place after it.</summary>
    public int Draw(int place, ePhase lastPhase)
    {
        while (place < queue.Count && queue[place].Phase <= lastPhase)
        {
            ref readonly DrawItem item = ref queue[place];
            Run run = RunAt(place);
            UseMaterial(item);
            if (run.CommandCount > 1)
            {
                DrawMany(item, run);
            }
            else
            {
                DrawInstances(item, place, run.ItemCount);
            }

            place += run.ItemCount;
        }

        return place;
    }

    /// <summary>Draws the solids before a place in the queue once more, with the projector's picture on them.</summary>
    public void Project(Projector projector, int solidCount)
    {
        SceneObject source = projector.Owner;
        float perUnit = 0.5f / projector.OrthographicSize;
        ReadOnlySpan<Vector4> parameters =
        [
            Plane(source.Right * perUnit, source.Position, 0.5f),
            Plane(source.Up * -perUnit, source.Position, 0.5f),
            Plane(source.Forward / projector.Range, source.Position, 0f),
            projector.Color.Rgba,
        ];
        textures.Bind(projector.Texture, (int)eTextureSlot.Color);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        for (int place = 0; place < solidCount; place++)
        {
            ref readonly DrawItem item = ref queue[place];
            float offAxis = Vector3.Cross(item.Centre - source.Position, source.Forward).Length();
            if (projector.Layers.Contains(item.Layer) && item.Material.Surface == eSurface.Opaque
                && offAxis < item.Radius + projector.OrthographicSize * MathF.Sqrt(2f))
            {
                m_projections[item.Geometry.HasSwings ? eSurfaceFeature.Swings : eSurfaceFeature.Plain].Use(parameters);
                DrawInstances(item, place, 1);
            }
        }
    }

    public void Dispose()
    {
        gl.DeleteBuffer(m_commandBuffer);
        m_surfaces.Dispose();
        m_projections.Dispose();
    }

    private static Vector4 Plane(Vector3 axis, Vector3 origin, float valueAtOrigin) =>
        new(axis, valueAtOrigin - Vector3.Dot(axis, origin));

    private void UseMaterial(in DrawItem item)
    {
        Material material = item.Material;
        bool isBlended = item.Phase >= ePhase.SeeThrough;
        float highlightPower = 8f + 90f * material.Gloss * material.Gloss;
        float coverage = material.Surface == eSurface.Additive ? 0f : 1f;
        m_surfaces[item.Features & m_available].Use(
            new Vector4(material.Gloss, highlightPower, material.Rim, material.Glow),
            new Vector4(material.Caustics, material.Fog, material.TwoSided ? 1f : 0f, coverage),
            new Vector4(isBlended ? 0f : 1f, material.Vividness, material.Outline, 0f));
        if (item.Page is not null)
        {
            gl.BindTextureAt(eTextureSlot.Color, item.Page.Handle);
        }
        else if (material.Texture is not null)
        {
            textures.Bind(material.Texture, (int)eTextureSlot.Color, mipmaps: true, item.IsClose);
        }

        if (material.GlowTexture is not null && item.Page is not null)
        {
            gl.BindTextureAt(eTextureSlot.Glow, item.Page.GlowHandle);
        }
        else if (material.GlowTexture is not null)
        {
            textures.Bind(material.GlowTexture, (int)eTextureSlot.Glow, mipmaps: true, item.IsClose);
        }

        // A solid that is fading keeps hiding its own far side.
        bool isFadingSolid = material.Surface <= eSurface.Cutout && item.IsLit;
        gl.Switch(EnableCap.Blend, isBlended);
        gl.Switch(EnableCap.DepthTest, item.Phase != ePhase.OnTop);
        gl.DepthMask(!isBlended || isFadingSolid);
    }

    private void DrawInstances(in DrawItem item, int place, int count)
    {
        UseSides(item);
        item.Geometry.Draw(item.FirstIndex, item.IndexCount, queue.Instances, place, count, item.BaseVertex);
        Sent(item.IndexCount * count);
    }

    private void DrawMany(in DrawItem item, Run run)
    {
        UseSides(item);
        gl.BindBuffer(BufferTargetARB.DrawIndirectBuffer, m_commandBuffer);
        item.Geometry.DrawMany(queue.Instances, run.FirstCommand, run.CommandCount);
        Sent(run.IndexCount);
    }

    private void UseSides(in DrawItem item)
    {
        gl.Switch(EnableCap.CullFace, item.Sides != eSides.Both);
        gl.CullFace(item.Sides == eSides.Back ? TriangleFace.Front : TriangleFace.Back);
        gl.FrontFace(item.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    private void Sent(int indexCount)
    {
        DrawCount++;

        // A software rasteriser starts on the pixels only when told to, and can then fill them while more vertices are moved.
        m_unsentIndices += indexCount;
        if (m_unsentIndices > TRIANGLES_PER_FLUSH * 3)
        {
            m_unsentIndices = 0;
            gl.Flush();
        }
    }

    /// <summary>
    /// Splits the queue into runs that one call draws: copies that differ in their instance alone, or parts from the
    /// shared store that look the same, whatever their meshes. The latter's commands are uploaded together.
    /// </summary>
    private void PlanRuns()
    {
        m_runs.Clear();
        m_commands.Clear();
        m_nextRun = 0;
        int place = 0;
        while (place < queue.Count)
        {
            ref readonly DrawItem first = ref queue[place];
            int end = place + 1;
            while (end < queue.Count && first.DrawsWith(queue[end]))
            {
                end++;
            }

            if (first.Page is null || end < queue.Count && !first.SharesStateWith(queue[end]))
            {
                m_runs.Add(new Run(place, end - place, 0, 0, first.IndexCount * (end - place)));
                place = end;
                continue;
            }

            int firstCommand = m_commands.Count;
            int indexCount = 0;
            end = place;
            while (end < queue.Count && first.SharesStateWith(queue[end]))
            {
                ref readonly DrawItem item = ref queue[end];
                int copies = 1;
                while (end + copies < queue.Count && item.DrawsWith(queue[end + copies]))
                {
                    copies++;
                }

                m_commands.Add(new DrawCommand((uint)item.IndexCount, (uint)copies, (uint)item.FirstIndex, item.BaseVertex, (uint)end));
                indexCount += item.IndexCount * copies;
                end += copies;
            }

            m_runs.Add(new Run(place, end - place, firstCommand, m_commands.Count - firstCommand, indexCount));
            place = end;
        }

        gl.BindBuffer(BufferTargetARB.DrawIndirectBuffer, m_commandBuffer);
        gl.BufferData(BufferTargetARB.DrawIndirectBuffer, CollectionsMarshal.AsSpan(m_commands), BufferUsageARB.StreamDraw);
    }

    private Run RunAt(int place)
    {
        if (m_nextRun >= m_runs.Count || m_runs[m_nextRun].Start != place)
        {
            m_nextRun = 0;
            while (m_runs[m_nextRun].Start != place)
            {
                m_nextRun++;
            }
        }

        return m_runs[m_nextRun++];
    }

    /// <param name="CommandCount">Above one for a run of parts from the shared store, which one call draws from its commands.</param>
    private readonly record struct Run(int Start, int ItemCount, int FirstCommand, int CommandCount, int IndexCount);
}
