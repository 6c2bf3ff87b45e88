using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>
/// Joins the solid parts of views that have stood still for a while into one mesh for each material and patch of ground,
/// so that a seabed's stones and shells take a few draws and not one each. A software rasteriser spends more on starting
/// a draw than on most of these parts' triangles.
/// </summary>
internal sealed class StillScenery(GL gl) : IDisposable
{
    // Long enough that a view that is tweened or dragged about is not joined between two of its steps.
    private const int STILL_FRAMES = 30;

    // Pieces are culled one by one before they join, so a patch only bounds what is joined again when one of them changes,
    // and keeps the far side of a tank apart from the near for the front-to-back order.
    private const float PATCH_SIZE = 48f;
    private const int UNUSED_SWEEPS = 3;
    private const int NEVER = int.MinValue / 2;

    private readonly Dictionary<MeshView, Watch> m_watches = [];
    private readonly Dictionary<BatchKey, Batch> m_batches = [];
    private readonly List<Batch> m_filled = [];

    // A batch is joined again whenever a member changes its level, so all join in one place that is kept.
    private readonly Room m_room = new();
    private int m_frame;
    private int m_stamp;

    public int BatchCount => m_batches.Count;

    public void BeginFrame() => m_frame++;

    /// <summary>Whether a view seen in this frame has shown the same pose, tint, parts and sway for long enough.</summary>
    public bool IsStill(MeshView view)
    {
        var now = new Watch(view.Owner.WorldMatrix, view.Tint, view.Parts, view.MaterialOverride, view.UvScale, view.UvOffset)
        {
            Stroke = new Vector3(view.MotionPhase, view.MotionSpeed, view.MotionStrength),
            Drift = new Vector2(view.DriftPhase, view.DriftStrength),
        };
        ref Watch watch = ref CollectionsMarshal.GetValueRefOrAddDefault(m_watches, view, out bool known);
        bool wasSeen = known && watch.LastFrame == m_frame - 1;
        if (!wasSeen || !watch.Shows(now))
        {
            int movedFrame = wasSeen ? m_frame : known ? watch.MovedFrame : NEVER;
            watch = now with { Since = m_frame, Stamp = ++m_stamp, MovedFrame = movedFrame };
        }

        watch.LastFrame = m_frame;
        return m_frame - watch.Since >= STILL_FRAMES;
    }

    /// <summary>Whether a view that <see cref="IsStill"/> saw in this frame has been seen to move lately.</summary>
    public bool HasMoved(MeshView view) => m_frame - m_watches[view].MovedFrame < STILL_FRAMES;

    /// <summary>Takes a solid part of a still view instead of the queue; it is drawn with its batch.</summary>
    public void Add(MeshView view, Mesh mesh, in DrawItem item)
    {
        Vector3 centre = item.Centre;

        // Bowls stand round the origin, which the patches have at their middle.
        var patch = ((int)MathF.Round(centre.X / PATCH_SIZE), (int)MathF.Round(centre.Z / PATCH_SIZE));
        bool sways = item.Geometry.HasSwings;
        var sway = new Sway(sways, sways ? view.MotionSpeed : 0f, sways ? mesh.DriftRate : 0f);
        var key = new BatchKey(patch, item.Material, item.Phase, item.Sides, item.IsCoarse, item.IsBaked, item.IsClose, item.Layer, sway);
        ref Batch? batch = ref CollectionsMarshal.GetValueRefOrAddDefault(m_batches, key, out _);
        batch ??= new Batch(item, sway);
        if (batch.Members.Count == 0)
        {
            m_filled.Add(batch);
        }

        batch.Members.Add(new Member(item.Geometry, view, m_watches[view].Stamp));
        batch.Bounds = batch.Members.Count == 1 ? new Sphere(centre, item.Radius) : batch.Bounds.Including(centre, item.Radius);
    }

    /// <summary>Puts one item for each batch filled in this frame into the queue, joining its parts anew if they changed.</summary>
    public void Flush(DrawQueue queue, in Lens lens, double time)
    {
        foreach (Batch batch in m_filled)
        {
            batch.Refresh(gl, m_watches, m_room);
            lens.Sees(batch.Bounds.Centre, batch.Bounds.Radius, out float depth);
            Material material = batch.Template.Material;
            Vector2 stroke = SceneCollector.SinCos(batch.Sway.StrokeSpeed * time);
            Vector2 drift = SceneCollector.SinCos(batch.Sway.DriftRate * time);
            var instance = new GpuInstance(Matrix4x4.Identity, material.Color.Rgba)
            {
                Phases = new Vector4(stroke, drift.X, drift.Y),
                UvScaleAndOffset = SceneCollector.UvTransform(material, Vector2.One, Vector2.Zero, time),
            };
            queue.Add(new DrawItem(batch.Geometry!, 0, batch.IndexCount, material, instance)
            {
                Phase = batch.Template.Phase,
                Sides = batch.Template.Sides,
                IsLit = batch.Template.IsLit,
                IsCoarse = batch.Template.IsCoarse,
                IsBaked = batch.Template.IsBaked,
                IsClose = batch.Template.IsClose,
                Depth = depth,
                Centre = batch.Bounds.Centre,
                Radius = batch.Bounds.Radius,
                Layer = batch.Template.Layer,
            });
            batch.Members.Clear();
            batch.IdleSweeps = 0;
        }

        m_filled.Clear();
    }

    /// <summary>Forgets the batches and views that have not been seen for a while.</summary>
    public void Sweep()
    {
        foreach ((BatchKey key, Batch batch) in m_batches)
        {
            if (++batch.IdleSweeps >= UNUSED_SWEEPS)
            {
                batch.Dispose();
                m_batches.Remove(key);
            }
        }

        foreach ((MeshView view, Watch watch) in m_watches)
        {
            if (watch.LastFrame < m_frame - STILL_FRAMES)
            {
                m_watches.Remove(view);
            }
        }
    }

    public void Dispose()
    {
        foreach (Batch batch in m_batches.Values)
        {
            batch.Dispose();
        }

        m_batches.Clear();
    }

    private readonly record struct BatchKey(
        (int X, int Z) Patch, Material Material, ePhase Phase, eSides Sides, bool IsCoarse, bool IsBaked, bool IsClose, int Layer,
        Sway Sway);

    /// <summary>The rates shared by the swaying members of a batch, whose own phases and strengths are in their corners.</summary>
    private readonly record struct Sway(bool HasSwings, float StrokeSpeed, float DriftRate);

    /// <param name="Geometry">Its level's own copy on the card, from which it is joined: the level may have given its vertices up.</param>
    /// <param name="Stamp">New whenever the view starts to stand still, so that a batch sees that it stands elsewhere.</param>
    private readonly record struct Member(Geometry Geometry, MeshView View, int Stamp);

    private readonly record struct Sphere(Vector3 Centre, float Radius)
    {
        public Sphere Including(Vector3 centre, float radius)
        {
            float apart = Vector3.Distance(Centre, centre);
            if (apart + radius <= Radius)
            {
                return this;
            }

            if (apart + Radius <= radius)
            {
                return new Sphere(centre, radius);
            }

            float joined = (apart + Radius + radius) / 2f;
            return new Sphere(Centre + (centre - Centre) * ((joined - Radius) / apart), joined);
        }
    }

    private record struct Watch(
        Matrix4x4 Pose, Color Tint, MeshPart[] Parts, Material? MaterialOverride, Vector2 UvScale, Vector2 UvOffset)
    {
        /// <summary>Its phase, speed and strength.</summary>
        public Vector3 Stroke;

        /// <summary>Its phase and strength.</summary>
        public Vector2 Drift;
        public int Since;
        public int Stamp;
        public int LastFrame;
        public int MovedFrame;

        public readonly bool Shows(in Watch other) =>
            Pose == other.Pose && Tint == other.Tint && ReferenceEquals(Parts, other.Parts)
            && ReferenceEquals(MaterialOverride, other.MaterialOverride) && UvScale == other.UvScale && UvOffset == other.UvOffset
            && Stroke == other.Stroke && Drift == other.Drift;
    }

    private sealed class Room
    {
        public Vertex[] Vertices = [];
        public int[] Indices = [];

        public static T[] Fit<T>(ref T[] buffer, int count)
        {
            if (buffer.Length < count)
            {
                buffer = new T[Math.Max(count, buffer.Length * 2)];
            }

            return buffer;
        }
    }

    private sealed class Batch(in DrawItem template, Sway sway) : IDisposable
    {
        private readonly List<Member> m_joined = [];

        public DrawItem Template { get; } = template;

        public Sway Sway { get; } = sway;

        public List<Member> Members { get; } = [];

        public Sphere Bounds { get; set; }

        public Geometry? Geometry { get; private set; }

        public int IndexCount { get; private set; }

        public int IdleSweeps { get; set; }

        /// <summary>Joins the members again unless they are the ones that were joined last.</summary>
        public void Refresh(GL gl, Dictionary<MeshView, Watch> watches, Room room)
        {
            if (Geometry is not null && Members.Count == m_joined.Count && IsSameAsJoined())
            {
                return;
            }

            Geometry?.Dispose();
            (int vertexCount, IndexCount) = Join(watches, room);
            Geometry = Geometry.Upload(gl, room.Vertices.AsSpan(0, vertexCount), room.Indices.AsSpan(0, IndexCount));
            m_joined.Clear();
            m_joined.AddRange(Members);
        }

        public void Dispose() => Geometry?.Dispose();

        private bool IsSameAsJoined()
        {
            for (int i = 0; i < Members.Count; i++)
            {
                if (Members[i].Geometry != m_joined[i].Geometry || Members[i].Stamp != m_joined[i].Stamp)
                {
                    return false;
                }
            }

            return true;
        }

        /// <summary>
        /// Reads each member's corners back from its own copy on the card and moves them into the world, as Surface.vert would, with its tint in their colour and its own
        /// phases and strengths in their swings.
        /// </summary>
        private (int VertexCount, int IndexCount) Join(Dictionary<MeshView, Watch> watches, Room room)
        {
            int vertexCount = 0;
            int indexCount = 0;
            foreach (Member member in Members)
            {
                vertexCount += member.Geometry.VertexCount;
                indexCount += member.Geometry.IndexCount;
            }

            Vertex[] vertices = Room.Fit(ref room.Vertices, vertexCount);
            int[] indices = Room.Fit(ref room.Indices, indexCount);
            (int firstVertex, int firstIndex) = (0, 0);
            foreach (Member member in Members)
            {
                Watch watch = watches[member.View];
                Matrix4x4 pose = watch.Pose;
                var squaredScale = new Vector3(
                    pose.X.AsVector3().LengthSquared(), pose.Y.AsVector3().LengthSquared(), pose.Z.AsVector3().LengthSquared());
                bool isMirrored = SceneCollector.IsMirrored(pose);
                (float strokePhase, float strokeStrength) = (watch.Stroke.X, watch.Stroke.Z);
                (float driftPhase, float driftStrength) = (watch.Drift.X, watch.Drift.Y);
                Span<Vertex> own = vertices.AsSpan(firstVertex, member.Geometry.VertexCount);
                Span<int> ownIndices = indices.AsSpan(firstIndex, member.Geometry.IndexCount);
                member.Geometry.ReadBack(own, ownIndices);
                for (int i = 0; i < own.Length; i++)
                {
                    Vertex vertex = own[i];
                    own[i] = new Vertex(
                        Vector3.Transform(vertex.Position, pose),
                        Vector3.TransformNormal(vertex.Normal / (squaredScale + new Vector3(1e-12f)), pose),
                        vertex.Uv * watch.UvScale + watch.UvOffset)
                    {
                        Color = vertex.Color * watch.Tint,
                        Stroke = Ahead(vertex.Stroke.Transformed(pose), strokePhase, strokeStrength),
                        Drift = Ahead(vertex.Drift.Transformed(pose), driftPhase, driftStrength),
                    };
                }

                // A mirrored pose turns its triangles over, which the joined mesh must do in its order of corners.
                for (int i = 0; i < ownIndices.Length; i += 3)
                {
                    (int a, int b, int c) = (ownIndices[i], ownIndices[i + 1], ownIndices[i + 2]);
                    ownIndices[i] = firstVertex + a;
                    ownIndices[i + 1] = firstVertex + (isMirrored ? c : b);
                    ownIndices[i + 2] = firstVertex + (isMirrored ? b : c);
                }

                firstVertex += own.Length;
                firstIndex += ownIndices.Length;
            }

            return (vertexCount, indexCount);
        }


        /// <summary>The swing that, from phase 0, moves as the given one does from a phase some cycles ahead.</summary>
        private static Swing Ahead(Swing swing, float cycles, float strength)
        {
            (float sin, float cos) = MathF.SinCos(cycles % 1f * MathF.Tau);
            return new Swing((swing.Sin * cos - swing.Cos * sin) * strength, (swing.Sin * sin + swing.Cos * cos) * strength);
        }
    }
}
