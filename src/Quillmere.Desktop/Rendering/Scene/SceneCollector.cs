namespace Quillmere.Desktop;

/// <summary>Turns the drawables that a shot can see into draw items, contact shadows and projectors.</summary>
internal sealed class SceneCollector : IDisposable
{
    private const float LEAST_RADIUS_IN_PIXELS = 0.4f;
    private const int TALLIED_DEPTH = 5;

    // Below this size a texture's finest mipmap is not read, so nothing is lost without it.
    private const float CLOSE_RADIUS_IN_PIXELS = 110f;

    // Fins and veils of fish this size, crossing at about the same depth, show no seam where the nearer was blended first:
    // they are faint, and the bodies, which are solid, still hide what lies behind them. Drawn apart, each crowded fish's
    // fins would cost a draw of their own.
    private const float SMALL_RADIUS_IN_PIXELS = 128f;

    // Above this a highlight is small and sharp enough that the vertices of a flat stone or wall would miss it.
    private const float MOST_BAKED_GLOSS = 0.3f;

    // Light at the corners is worked out, and its parts set up for each triangle, on the one thread that feeds the
    // rasteriser: only triangles this wide on screen save more pixel work than they cost there.
    private const float LEAST_BAKED_TRIANGLE_PIXELS = 32f;

    private readonly DrawQueue m_queue;
    private readonly ShadowPass m_shadows;
    private readonly GpuCache<MeshLevel, Geometry> m_meshes;
    private readonly SharedDraws m_shared;
    private readonly QuadStream m_specks;
    private readonly List<SeenView> m_seen = [];
    private readonly StillScenery m_still;
    private Lens m_lens;
    private DetailBudget m_detail = DetailBudget.Unlimited();
    private double m_time;
    private bool m_joinsStill;

    /// <param name="takesVertices">
    /// Whether a mesh level that is not readable gives its vertices up once on the card, to have them back when it lies
    /// unused. Only for the one renderer of a run: another would find nothing to upload.
    /// </param>
    public SceneCollector(TextureCache textures, DrawQueue queue, ShadowPass shadows, bool takesVertices = false)
    {
        GL gl = textures.Context.Gl;
        (m_queue, m_shadows) = (queue, shadows);
        m_specks = new QuadStream(gl);
        m_still = new StillScenery(gl);
        m_shared = new SharedDraws(textures, queue.Instances.DrawsMany, VerticesOf, takesVertices);
        m_meshes = MeshCopies.Make(VerticesOf, (vertices, indices) => Geometry.Upload(gl, vertices, indices),
            static geometry => geometry.ReadBack(), takesVertices);
    }

    public List<Projector> Projectors { get; } = [];

    public int MeshCount => m_meshes.Count + m_still.BatchCount + m_shared.Count;

    /// <summary>Where set, the triangles of each picture are added up by the names of the objects that drew them.</summary>
    public Dictionary<string, int>? Tally { get; set; }

    /// <param name="joinsStill">
    /// For the picture of every frame alone: others see the same views from elsewhere, and would join them otherwise.
    /// </param>
    public void Collect(
        IReadOnlyList<Drawable> drawables, in Lens lens, LayerMask layers, DetailBudget detail, double time, bool joinsStill)
    {
        m_lens = lens;
        m_joinsStill = joinsStill;
        if (joinsStill)
        {
            m_still.BeginFrame();
        }

        m_detail = detail;
        detail.Fit(lens.Width * lens.Height);
        m_time = time;
        m_queue.Clear();
        m_shadows.Clear();
        m_specks.Clear();
        Projectors.Clear();
        for (int i = 0; i < drawables.Count; i++)
        {
            switch (layers.Contains(drawables[i].Owner.Layer) ? drawables[i] : null)
            {
                case MeshView { Parts.Length: > 0, Tint.A: > 0f } view:
                    AddView(view);
                    break;
                case SpeckBatch { Specks.Count: > 0 } batch:
                    AddSpecks(batch);
                    break;
                case Projector projector:
                    Projectors.Add(projector);
                    break;
            }
        }

        detail.Afford(m_seen);
        foreach (SeenView seen in m_seen)
        {
            AddParts(seen);
        }

        m_seen.Clear();
        m_still.Flush(m_queue, lens, time);
        m_specks.Upload();
        m_queue.SortAndUpload(lens.Viewpoint.Far);
        detail.Report(m_queue.TriangleCount);
    }

    public void Sweep()
    {
        m_meshes.Sweep();
        m_shared.Sweep();
        m_still.Sweep();
    }

    public void Dispose()
    {
        m_meshes.Dispose();
        m_shared.Dispose();
        m_still.Dispose();
        m_specks.Dispose();
    }

    private static Vector3 ScaleOf(in Matrix4x4 pose) =>
        new(pose.X.AsVector3().Length(), pose.Y.AsVector3().Length(), pose.Z.AsVector3().Length());

    private static float Largest(Vector3 scale) => MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));

    /// <summary>Whether a pose turns a mesh inside out, so that its triangles' fronts face the other way.</summary>
    public static bool IsMirrored(in Matrix4x4 pose) =>
        Vector3.Dot(Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3()), pose.Z.AsVector3()) < 0f;

    public static Vector2 SinCos(double cycles)
    {
        (float sin, float cos) = MathF.SinCos((float)(cycles % 1d) * MathF.Tau);
        return new Vector2(sin, cos);
    }

    private void AddView(MeshView view)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        float reach = 0f;
        foreach ((Mesh mesh, _) in view.Parts)
        {
            min = Vector3.Min(min, mesh.Bounds.Min);
            max = Vector3.Max(max, mesh.Bounds.Max);
            reach = MathF.Max(reach, mesh.SwingReach);
        }

        Matrix4x4 pose = view.Owner.WorldMatrix;
        Vector3 scale = ScaleOf(pose);
        Vector3 centre = Vector3.Transform((min + max) / 2f, pose);
        Vector3 halfSize = (max - min) / 2f;
        float radius = (halfSize * scale).Length();
        float swing = reach * MathF.Max(1f, MathF.Abs(view.MotionStrength)) * Largest(scale);
        if (view.Shadow > 0f)
        {
            m_shadows.Add(centre, halfSize, pose, view.Shadow * view.Tint.A, m_lens);
        }

        if (!m_lens.Sees(centre, radius + swing, out float depth) || radius * m_lens.PixelsPerUnitAt(depth) < LEAST_RADIUS_IN_PIXELS)
        {
            return;
        }

        m_seen.Add(new SeenView(view, radius * m_lens.PixelsPerUnitAt(depth), swing));
    }

    private void AddParts(SeenView seen)
    {
        Matrix4x4 pose = seen.View.Owner.WorldMatrix;
        int level = m_detail.Pick(seen, out _);
        bool isStill = m_joinsStill && m_still.IsStill(seen.View);

        // Only what is seen to move shares the store and the pages of skins: scenery that stands still is joined instead.
        bool isShared = m_joinsStill && !isStill && m_still.HasMoved(seen.View);
        foreach (MeshPart part in seen.View.Parts)
        {
            AddPart(seen.View, part, DetailBudget.LevelOf(part.Mesh, level), pose, ScaleOf(pose), seen.Swing, isStill, isShared);
        }
    }

    private void AddPart(
        MeshView view, MeshPart part, MeshLevel level, in Matrix4x4 pose, Vector3 scale, float swing, bool isStill, bool isShared)
    {
        float radius = (part.Mesh.Bounds.Size * scale).Length() / 2f + swing;
        Vector3 centre = Vector3.Transform(part.Mesh.Bounds.Center, pose);
        if (level.TriangleCount == 0 || !m_lens.Sees(centre, radius, out float depth))
        {
            return;
        }

        Material material = view.MaterialOverride ?? part.Material;
        Vector2 stroke = SinCos(view.MotionPhase + view.MotionSpeed * m_time) * view.MotionStrength;
        Vector2 drift = SinCos(view.DriftPhase + part.Mesh.DriftRate * m_time) * view.DriftStrength;
        var instance = new GpuInstance(pose, material.Color.Rgba * view.Tint.Rgba)
        {
            Phases = new Vector4(stroke, drift.X, drift.Y),
            UvScaleAndOffset = UvTransform(material, view.UvScale, view.UvOffset, m_time),
        };
        bool isSolid = material.Surface <= eSurface.Cutout && view.Tint.A >= 1f;
        float pixelsPerUnit = m_lens.PixelsPerUnitAt(depth - radius);
        bool isClose = material.Texture?.PaintSharper is not null && radius * pixelsPerUnit > CLOSE_RADIUS_IN_PIXELS;
        DrawItem item = isShared && !isClose && m_shared.Takes(material)
            ? Shared(level, material, instance)
            : Own(level, material, instance);
        float triangleSize = item.Page is null ? item.Geometry.TriangleSize : m_shared.MeshOf(level).TriangleSize;
        float trianglePixels = triangleSize * Largest(scale) * pixelsPerUnit;
        bool isCoarse = m_detail.IsCoarse(trianglePixels, radius * pixelsPerUnit);
        item = item with
        {
            Phase = material.OnTop ? ePhase.OnTop : !isSolid ? ePhase.SeeThrough : material.IsGround ? ePhase.Ground : ePhase.Solid,
            Sides = material.TwoSided ? eSides.Both : eSides.Front,
            IsMirrored = IsMirrored(pose),
            IsLit = material.Lit,
            IsCoarse = isCoarse || material is { Lit: false, Fog: 0f },
            IsBaked = isStill && isSolid && material.Gloss <= MOST_BAKED_GLOSS && trianglePixels >= LEAST_BAKED_TRIANGLE_PIXELS,
            IsClose = isClose,
            IsSmall = material.Surface == eSurface.Translucent && radius * pixelsPerUnit < SMALL_RADIUS_IN_PIXELS,
            Depth = depth,
            Centre = centre,
            Radius = radius,
            Layer = view.Owner.Layer,
        };
        if (material.Surface == eSurface.Glass)
        {
            // A vessel's far wall lies behind all that it holds, and its near wall in front.
            if (material.TwoSided)
            {
                m_queue.Add(item with { Sides = eSides.Back, Depth = depth + radius });
            }

            item = item with { Sides = eSides.Front, Depth = depth - radius };
        }

        Count(view, level.TriangleCount * (material is { Surface: eSurface.Glass, TwoSided: true } ? 2 : 1));
        if (isStill && item.Phase == ePhase.Solid)
        {
            m_still.Add(view, part.Mesh, item);
            return;
        }

        m_queue.Add(item);
    }

    private DrawItem Own(MeshLevel level, Material material, in GpuInstance instance)
    {
        Geometry geometry = m_meshes.Get(level);
        return new DrawItem(geometry, 0, geometry.IndexCount, material, instance);
    }

    /// <summary>A part drawn from the shared store, with its texture coordinates moved onto its skin's page.</summary>
    private DrawItem Shared(MeshLevel level, Material material, GpuInstance instance)
    {
        StoredMesh stored = m_shared.MeshOf(level);
        SkinPlace skin = m_shared.SkinOf(material);
        instance.UvScaleAndOffset = skin.Map(instance.UvScaleAndOffset);
        return new DrawItem(stored.Geometry, stored.FirstIndex, stored.IndexCount, skin.LookOf(material), instance)
        {
            BaseVertex = stored.FirstVertex,
            Page = skin.Page,
        };
    }

    private (Vertex[] Vertices, int[] Indices) VerticesOf(MeshLevel level) =>
        level.HasVertices ? (level.Vertices, level.Indices)
        : m_meshes.TryGet(level, out Geometry? own) ? own.ReadBack()
        : m_shared.TryGetMesh(level, out StoredMesh? stored) ? stored.ReadBack()
        : (level.Vertices, level.Indices);

    /// <summary>By the first five names from the top, which tell the parts of a bowl and its room apart.</summary>
    private void Count(MeshView view, int triangles)
    {
        if (Tally is null)
        {
            return;
        }

        var names = new List<string>();
        for (SceneObject? owner = view.Owner; owner is not null; owner = owner.Parent)
        {
            names.Insert(0, owner.Name);
        }

        string key = string.Join('/', names.Take(TALLIED_DEPTH));
        Tally[key] = Tally.GetValueOrDefault(key) + triangles;
    }

    private void AddSpecks(SpeckBatch batch)
    {
        Matrix4x4 pose = batch.InWorldSpace ? Matrix4x4.Identity : batch.Owner.WorldMatrix;
        float scale = ScaleOf(pose).X / 2f;
        Vector3 right = batch.LiesFlat ? Vector3.UnitX : Vector3.Transform(Vector3.UnitX, m_lens.Viewpoint.Rotation);
        Vector3 up = batch.LiesFlat ? Vector3.UnitZ : Vector3.Transform(Vector3.UnitY, m_lens.Viewpoint.Rotation);
        int firstIndex = m_specks.IndexCount;
        float depthSum = 0f;
        int seen = 0;
        foreach (ref readonly Speck speck in batch.AsSpan())
        {
            Vector3 centre = Vector3.Transform(speck.Position, pose);
            Vector2 half = speck.Size * scale;
            if (m_lens.Sees(centre, half.Length(), out float depth))
            {
                Vector2 roll = SinCos(speck.Roll / 360f);
                m_specks.Add(centre, (right * roll.Y + up * roll.X) * half.X, (up * roll.Y - right * roll.X) * half.Y,
                    speck.Color.Rgba);
                depthSum += depth;
                seen++;
            }
        }

        if (seen > 0)
        {
            Material material = batch.Material;
            var instance = new GpuInstance(Matrix4x4.Identity, material.Color.Rgba)
            {
                UvScaleAndOffset = UvTransform(material, Vector2.One, Vector2.Zero, m_time),
            };
            m_queue.Add(new DrawItem(m_specks.Geometry, firstIndex, m_specks.IndexCount - firstIndex, material, instance)
            {
                Phase = material.OnTop ? ePhase.OnTop : ePhase.SeeThrough,
                Sides = eSides.Both,
                IsCoarse = true,
                Depth = depthSum / seen,
            });
        }
    }

    public static Vector4 UvTransform(Material material, Vector2 scale, Vector2 offset, double time)
    {
        var scrolled = new Vector2((float)(material.UvScroll.X * time % 1d), (float)(material.UvScroll.Y * time % 1d));
        offset = offset * material.UvScale + material.UvOffset + scrolled;
        return new Vector4(scale * material.UvScale, offset.X, offset.Y);
    }
}
