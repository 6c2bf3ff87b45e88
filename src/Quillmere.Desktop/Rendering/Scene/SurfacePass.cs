/*
 * Turns a DrawQueue into GL calls for one picture. Begin comes first, since it resets the counters
 * and sets the feature masks that the later calls read. Draw then walks the queue up to a phase,
 * and the place it returns tells both Project how many items to go over and the next Draw where to
 * continue. Draw and Project both end in DrawInstances, which sets culling, counts the call and
 * decides when to flush.
 */
namespace Quillmere.Desktop;

/// <summary>Draws the items of a queue, as many at once as differ in their instance alone.</summary>
internal sealed class SurfacePass(GL gl, TextureCache textures, DrawQueue queue) : IDisposable
{
    private const int TRIANGLES_PER_FLUSH = 16_000;

    private readonly ShaderVariants<eSurfaceFeature> m_surfaces = new(gl, "Surface.vert", "Surface.frag");
    private readonly ShaderVariants<eSurfaceFeature> m_projections = new(gl, "Surface.vert", "Projector.frag");
    private Texture? m_caustics;
    /// <summary>
    /// A mask with every bit set but those of effects this picture lacks; ANDed with an item's
    /// features, it picks a shader variant that doesn't read an unbound map.
    /// </summary>
    private eSurfaceFeature m_available;
    private eSurfaceFeature m_finish;
    private int m_unsentIndices;

    public int DrawCount { get; private set; }

    /// <param name="finish">The parts of the picture's finish that every fragment takes.</param>
    public void Begin(bool hasCaustics, bool hasShadows, eSurfaceFeature finish)
    {
        DrawCount = 0;
        m_finish = finish;
        m_unsentIndices = 0;
        m_available = ~((hasCaustics ? 0 : eSurfaceFeature.Caustics) | (hasShadows ? 0 : eSurfaceFeature.Shadowed));
        if (hasCaustics)
        {
            // The pattern is painted on the first picture that needs it and kept for later ones.
            textures.Bind(m_caustics ??= CausticsPattern.Paint(), (int)eTextureSlot.Caustics, mipmaps: true);
        }
    }

    /// <summary>Draws from a place in the queue to the end of a phase, and returns the place after it.</summary>
    public int Draw(int place, ePhase lastPhase)
    {
        // Stops at the first item of a later phase, so the queue must already be in phase order.
        while (place < queue.Count && queue[place].Phase <= lastPhase)
        {
            ref readonly DrawItem item = ref queue[place];
            int count = 1;
            // Each candidate is compared with the first of its run, and a run has no gaps because
            // its instances are drawn as one range. Items A, A, B give a draw of two, then one of
            // one.
            while (place + count < queue.Count && item.DrawsWith(queue[place + count]))
            {
                count++;
            }

            UseMaterial(item);
            DrawInstances(item, place, count);
            place += count;
        }

        return place;
    }

    /// <summary>Draws the solids before a place in the queue once more, with the projector's picture on them.</summary>
    public void Project(Projector projector, int solidCount)
    {
        SceneObject source = projector.Owner;
        // Maps the picture's width to 0..1: with a size of 2 this is 0.25, so a point 2 to the
        // right of the axis gets 0.25 * 2 + 0.5 = 1, and one 2 to the left gets 0.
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
            // Distance of the item's centre from the projector's axis, given a Forward of unit
            // length. The square picture reaches √2 times its half side at the corners, hence the
            // factor below.
            float offAxis = Vector3.Cross(item.Centre - source.Position, source.Forward).Length();
            if (projector.Layers.Contains(item.Layer) && item.Material.Surface == eSurface.Opaque
                && offAxis < item.Radius + projector.OrthographicSize * MathF.Sqrt(2f))
            {
                // Swinging items need the swinging variant here too, or the projected picture
                // would leave the surface drawn before.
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

    /// <summary>
    /// Packs a plane so that its dot product with (point, 1) is valueAtOrigin at the origin and
    /// grows along the axis.
    /// </summary>
    private static Vector4 Plane(Vector3 axis, Vector3 origin, float valueAtOrigin) =>
        new(axis, valueAtOrigin - Vector3.Dot(axis, origin));

    private void UseMaterial(in DrawItem item)
    {
        Material material = item.Material;
        bool isBlended = item.Phase >= ePhase.SeeThrough;
        float highlightPower = 8f + 90f * material.Gloss * material.Gloss;
        float coverage = material.Surface == eSurface.Additive ? 0f : 1f;
        m_surfaces[(item.Features & m_available) | m_finish].Use(
            new Vector4(material.Gloss, highlightPower, material.Rim, material.Glow),
            new Vector4(material.Caustics, material.Fog, material.TwoSided ? 1f : 0f, coverage),
            new Vector4(isBlended ? 0f : 1f, material.Vividness, material.Outline, 0f));
        if (material.Texture is not null)
        {
            textures.Bind(material.Texture, (int)eTextureSlot.Color, mipmaps: true, item.IsClose);
        }

        if (material.GlowTexture is not null)
        {
            textures.Bind(material.GlowTexture, (int)eTextureSlot.Glow, mipmaps: true, item.IsClose);
        }

        // A solid that is fading keeps hiding its own far side.
        bool isFadingSolid = material.Surface <= eSurface.Cutout && item.IsLit;
        // Set for each run, both on and off, because Project and earlier runs leave their own
        // blending and depth writing behind.
        gl.Switch(EnableCap.Blend, isBlended);
        gl.Switch(EnableCap.DepthTest, item.Phase != ePhase.OnTop);
        gl.DepthMask(!isBlended || isFadingSolid);
    }

    private void DrawInstances(in DrawItem item, int place, int count)
    {
        gl.Switch(EnableCap.CullFace, item.Sides != eSides.Both);
        gl.CullFace(item.Sides == eSides.Back ? TriangleFace.Front : TriangleFace.Back);
        // A mirrored pose reverses the winding on screen, so the front face is swapped to keep
        // culling the same side.
        gl.FrontFace(item.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        item.Geometry.Draw(item.FirstIndex, item.IndexCount, queue.Instances, place, count);
        DrawCount++;

        // A software rasteriser starts on the pixels only when told to, and can then fill them while more vertices are moved.
        m_unsentIndices += item.IndexCount * count;
        // The limit is in triangles but the count in indices: 16,000 * 3 = 48,000.
        if (m_unsentIndices > TRIANGLES_PER_FLUSH * 3)
        {
            m_unsentIndices = 0;
            gl.Flush();
        }
    }
}
