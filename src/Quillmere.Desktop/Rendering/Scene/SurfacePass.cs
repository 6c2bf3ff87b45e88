using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>Draws the items of a queue, as many at once as differ in their instance alone.</summary>
internal sealed class SurfacePass(GL gl, TextureCache textures, DrawQueue queue) : IDisposable
{
    private const int TRIANGLES_PER_FLUSH = 16_000;

    private readonly ShaderVariants<eSurfaceFeature> m_surfaces = new(gl, "Surface.vert", "Surface.frag");
    private readonly ShaderVariants<eSurfaceFeature> m_projections = new(gl, "Surface.vert", "Projector.frag");
    private readonly List<uint> m_indexCounts = [];
    private readonly List<nint> m_firstIndexBytes = [];
    private readonly List<int> m_baseVertices = [];
    private readonly List<Run> m_runs = [];
    private Texture? m_caustics;
    private eSurfaceFeature m_available;
    private eSurfaceFeature m_finish;
    private int m_unsentIndices;
    private int m_nextRun;

    public int DrawCount { get; private set; }

    /// <summary>Before the first draw of a picture, once its queue is sorted.</summary>
    /// <param name="finish">The parts of the picture's finish that every fragment takes.</param>
    public void Begin(bool hasCaustics, bool hasShadows, eSurfaceFeature finish)
    {
        DrawCount = 0;
        m_finish = finish;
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
            UseMaterial(item, run.CommandCount > 0 ? place : -1);
            if (run.CommandCount > 0)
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
                m_projections[(item.Geometry.HasSwings ? eSurfaceFeature.Swings : eSurfaceFeature.Plain) | m_finish].Use(parameters);
                DrawInstances(item, place, 1);
            }
        }
    }

    public void Dispose()
    {
        m_surfaces.Dispose();
        m_projections.Dispose();
    }

    private static Vector4 Plane(Vector3 axis, Vector3 origin, float valueAtOrigin) =>
        new(axis, valueAtOrigin - Vector3.Dot(axis, origin));

    /// <param name="firstInstance">That of the first copy in a run drawn many in one call; below 0 for another.</param>
    private void UseMaterial(in DrawItem item, int firstInstance)
    {
        Material material = item.Material;
        bool isBlended = item.Phase >= ePhase.SeeThrough;
        float highlightPower = 8f + 90f * material.Gloss * material.Gloss;
        float coverage = material.Surface == eSurface.Additive ? 0f : 1f;
        eSurfaceFeature gathered = firstInstance >= 0 ? eSurfaceFeature.Gathered : 0;
        m_surfaces[(item.Features & m_available) | m_finish | gathered].Use(
            new Vector4(material.Gloss, highlightPower, material.Rim, material.Glow),
            new Vector4(material.Caustics, material.Fog, material.TwoSided ? 1f : 0f, coverage),
            new Vector4(isBlended ? 0f : 1f, material.Vividness, material.Outline, Math.Max(firstInstance, 0)));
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
        queue.Instances.BindAsTexture((int)eTextureSlot.Instance);
        item.Geometry.DrawMany(
            CollectionsMarshal.AsSpan(m_indexCounts).Slice(run.FirstCommand, run.CommandCount),
            CollectionsMarshal.AsSpan(m_firstIndexBytes).Slice(run.FirstCommand, run.CommandCount),
            CollectionsMarshal.AsSpan(m_baseVertices).Slice(run.FirstCommand, run.CommandCount));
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
    /// shared store that look the same, whatever their meshes, one draw of the call each.
    /// </summary>
    private void PlanRuns()
    {
        m_runs.Clear();
        m_indexCounts.Clear();
        m_firstIndexBytes.Clear();
        m_baseVertices.Clear();
        m_nextRun = 0;
        int place = 0;
        while (place < queue.Count)
        {
            ref readonly DrawItem first = ref queue[place];
            int end = place + 1;
            bool isGathered = false;
            while (end < queue.Count && (first.DrawsWith(queue[end]) || first.SharesStateWith(queue[end])))
            {
                isGathered |= !first.DrawsWith(queue[end]);
                end++;
            }

            int firstCommand = m_indexCounts.Count;
            int indexCount = 0;
            for (int i = place; i < end; i++)
            {
                ref readonly DrawItem item = ref queue[i];
                indexCount += item.IndexCount;
                if (isGathered)
                {
                    m_indexCounts.Add((uint)item.IndexCount);
                    m_firstIndexBytes.Add(item.FirstIndex * sizeof(int));
                    m_baseVertices.Add(item.BaseVertex);
                }
            }

            m_runs.Add(new Run(place, end - place, firstCommand, m_indexCounts.Count - firstCommand, indexCount));
            place = end;
        }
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

    /// <param name="CommandCount">For a run of different parts from the shared store, the number of its draws; 0 for another.</param>
    private readonly record struct Run(int Start, int ItemCount, int FirstCommand, int CommandCount, int IndexCount);
}
