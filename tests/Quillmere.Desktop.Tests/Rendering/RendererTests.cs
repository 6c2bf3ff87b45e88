/*
 * Draws small scenes with a real renderer and checks the pixels, draw counts and allocations that
 * result. xUnit makes a new instance for each test, so each has its own game loop, display and
 * camera, while the renderer is shared by the class. Tests fill the world through Put, then look
 * at a point through SeenAt, which draws a fresh frame and reads the pixel where the camera places
 * that point. The order of frames matters in several tests, since the renderer treats things that
 * stood still for a while differently from those just added or moved.
 */
using Silk.NET.OpenGL;
using Texture = Quillmere.Engine.Texture;

namespace Quillmere.Desktop.Tests;

// Draws through an offscreen SDL context, and SDL's video takes one caller at a time.
[Collection(OwnProcess.NAME)]
public sealed class RendererTests : IClassFixture<OffscreenRenderer>, IDisposable
{
    private const int WIDTH = 120;
    private const int HEIGHT = 160;

    private static readonly Color s_red = new(1, 0, 0);
    private static readonly Color s_green = new(0, 1, 0);
    private static readonly Color s_blue = new(0, 0, 1);

    /// <summary>
    /// Field initialisers run before the constructor's body, so the loop exists by the time the
    /// display and the camera are set up.
    /// </summary>
    private readonly GameLoop m_loop = new(TimeProvider.System, 1);
    private readonly Renderer m_renderer;
    private readonly Camera m_camera;

    public RendererTests(OffscreenRenderer offscreen)
    {
        m_renderer = offscreen.Renderer;
        Services.Provide<IDisplay>(new VirtualDisplay(WIDTH, HEIGHT));
        // Black, with no fog or caustics, so an unlit thing shows exactly its own colour and an
        // empty place shows black.
        Stage.Current.Atmosphere = new Atmosphere { Backdrop = Backdrop.Plain(Color.Black), FogAmount = 0, CausticsStrength = 0 };
        // The camera looks along positive z from -10, so a smaller z is nearer to it.
        m_camera = World.Add(new SceneObject { Position = new Vector3(0, 0, -10) }).Add(new Camera());
    }

    public void Dispose()
    {
        m_loop.Dispose();
        // Runs after each test, and after the loop is gone, so a GL error raised by the drawing or
        // by the teardown fails the test that caused it.
        Assert.Equal(GLEnum.NoError, m_renderer.Context.Gl.GetError());
    }

    // At half the render scale the picture has fewer pixels than the window, and is stretched as it is finished.
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(6f, 1f)]
    [InlineData(0f, 0.5f)]
    public void A_thing_is_drawn_where_the_camera_says_and_a_ray_through_that_pixel_meets_it(float orthographicSize, float renderScale)
    {
        Device.Display.RenderScale = renderScale;
        var place = new Vector3(2, 3, 1);
        m_camera.OrthographicSize = orthographicSize;
        m_camera.Owner.Angles = new Vector3(-5, 8, 20);
        Put(Flat(s_red), place);

        Vector3 pixel = m_camera.WorldToScreen(place);
        Ray ray = m_camera.ScreenToRay(new Vector2(pixel.X, pixel.Y));

        AssertSeen(s_red, place);
        // The same place with its height mirrored must be empty, which catches a picture drawn
        // upside down.
        AssertSeen(Color.Black, place with { Y = -3 });
        // Going along the ray as far as the place is from its origin must end at the place itself,
        // so WorldToScreen and ScreenToRay have to agree.
        Assert.InRange(Vector3.Distance(place, ray.PointAt(Vector3.Distance(ray.Origin, place))), 0, 0.01f);
    }

    [Fact]
    public void Surfaces_cover_tint_and_brighten_each_other_by_depth_whatever_order_they_came_in()
    {
        Put(Flat(s_red.WithAlpha(0.5f), eSurface.Translucent), new Vector3(0, 0, -2));
        Put(Flat(s_green, eSurface.Translucent), new Vector3(0, 0, 3));
        Put(Flat(s_green.WithAlpha(0.25f), eSurface.Additive), new Vector3(0, 0, -1));
        Put(Flat(s_blue), Vector3.Zero);
        // From the back: the green at z 3 is hidden by the solid blue, the additive quarter of
        // green makes (0, 0.25, 1), and the half red in front of it gives (0.5, 0.125, 0.5).
        AssertSeen(new Color(0.5f, 0.125f, 0.5f), Vector3.Zero);

        // Farther away than everything else, so only OnTop can bring it to the front.
        Put(Flat(Color.White) with { OnTop = true }, new Vector3(0, 0, 5));
        AssertSeen(Color.White, Vector3.Zero);
    }

    [Theory]
    [InlineData("mirrored", true)]
    [InlineData("turned away", false)]
    [InlineData("turned away, two-sided", true)]
    [InlineData("inactive", false)]
    [InlineData("culled", false)]
    [InlineData("in the UI", false)]
    [InlineData("not a number", false)]
    public void Only_what_should_show_is_drawn(string state, bool shows)
    {
        SceneObject thing = Put(Flat(s_red) with { TwoSided = state.EndsWith("two-sided") }, Vector3.Zero).Owner;
        // A negative scale reverses the winding of the triangles, which must not make the front
        // count as a back.
        thing.LocalScale = new Vector3(state == "mirrored" ? -1 : 1, 1, 1);
        thing.Angles = new Vector3(0, state.StartsWith("turned") ? 180 : 0, 0);
        thing.Layer = LayerMask.LayerOf(state == "culled" ? "Bubble" : state == "in the UI" ? "UI" : "Default");
        thing.Position = new Vector3(state == "not a number" ? float.NaN : 0);
        thing.SetActive(state != "inactive");
        // Only the Bubble layer is taken out of the mask. The UI layer stays in it, so the
        // renderer itself has to leave that one out.
        m_camera.CullingMask = ~LayerMask.Of("Bubble");

        AssertSeen(shows ? s_red : Color.Black, Vector3.Zero);
    }

    [Fact]
    public void A_picture_stays_upright_through_a_render_texture_and_follows_changes()
    {
        // Red fills only the upper left quarter, so a flip in either direction would put it
        // elsewhere.
        Texture painted = Texture.Paint(16, 16, (u, v) => u < 0.5f && v > 0.5f ? s_red : s_blue);
        var model = new SceneObject();
        model.Add(new MeshView(Mesh.Quad, Flat(Color.White) with { Texture = painted }));
        var target = new RenderTexture(32, 32);
        var shot = new Shot(Viewpoint.Framing(model, 0, 0, fill: 1));
        // Shows the render texture in the main scene, so the picture passes through two drawings
        // before it is read.
        Put(Flat(Color.White) with { Texture = target }, Vector3.Zero, size: 4);

        m_renderer.Draw(model, shot, target);
        AssertSeen(s_red, new Vector3(-1, 1, 0));
        AssertSeen(s_blue, new Vector3(-1, -1, 0));
        AssertSeen(s_blue, new Vector3(1, 1, 0));

        // Sets every channel to 255, opaque white, in the existing array. MarkChanged tells of the
        // change, since the texture object itself stays the same.
        painted.Pixels.AsSpan().Fill(byte.MaxValue);
        painted.MarkChanged();
        m_renderer.Draw(model, shot, target);
        AssertSeen(Color.White, new Vector3(-1, 1, 0));
    }

    [Fact]
    public void A_finely_patterned_texture_seen_from_afar_shows_the_mean_of_its_pixels()
    {
        // One pixel of pattern per square, half of them red and half blue, so the mean is (0.5, 0,
        // 0.5).
        Texture checkered = Texture.Paint(64, 64, (u, v) => ((int)(u * 64) + (int)(v * 64)) % 2 == 0 ? s_red : s_blue);
        MeshView view = Put(Flat(Color.White) with { Texture = checkered }, Vector3.Zero, size: 0.4f);
        AssertSeen(new Color(0.5f, 0, 0.5f), Vector3.Zero);

        // Close up, one texel covers many pixels; this point is near the middle of one.
        view.Owner.LocalScale = new Vector3(200);
        // At a size of 200 a texel is 200 / 64 = 3.125 wide, so the first one right of and above
        // the centre has its middle at 1.5625.
        Color near = SeenAt(new Vector3(1.56f, 1.56f, 0));
        Assert.True(new[] { s_red, s_blue }.Any(pixel => Vector4.Distance(pixel.Rgba, near.Rgba) < 0.03f), $"Expected a pixel, saw {near}.");
    }

    [Fact]
    public void A_photograph_is_framed_keeps_true_colour_where_it_is_see_through_and_reads_back_the_same_later()
    {
        var model = new SceneObject { Position = new Vector3(40, 5, 0) };
        model.Add(new MeshView(Mesh.Quad, Flat(new Color(1, 0.5f, 0, 0.5f), eSurface.Translucent)));
        var shot = new Shot(Viewpoint.Framing(model, 0, 0, fill: 0.5f));

        // Started before the immediate photograph, so the two are under way together. The function
        // it returns gives null until the picture has arrived.
        var arriving = m_renderer.PhotographLater(model, shot, 40, 40);
        Texture icon = m_renderer.Photograph(model, shot, 40, 40);
        Texture? later = null;
        Assert.True(SpinWait.SpinUntil(() => (later = arriving()) is not null, TimeSpan.FromMinutes(1)));

        // With half of 40 pixels filled, the model covers about 10 to 30 each way. This pixel lies
        // just inside a corner, the next two just outside. The colour must not come back darkened
        // by its alpha of a half.
        AssertClose(new Color(1, 0.5f, 0, 0.5f), icon[11, 28]);
        AssertClose(Color.Clear, icon[8, 20]);
        AssertClose(Color.Clear, icon[20, 31]);
        Assert.Equal(icon.Pixels, later!.Pixels);
        // Asking again gives the same texture rather than a second copy.
        Assert.Same(later, arriving());
    }

    [Fact]
    public void A_photograph_still_on_its_way_when_a_new_run_begins_frees_what_it_held_on_the_card()
    {
        var model = new SceneObject { Position = new Vector3(40, 5, 0) };
        model.Add(new MeshView(Mesh.Quad, Flat(s_red)));
        var shot = new Shot(Viewpoint.Framing(model, 0, 0, fill: 0.5f));
        var abandoned = m_renderer.PhotographLater(model, shot, 40, 40);

        // A second loop begins a new run while the first photograph is still uncollected.
        using (new GameLoop(TimeProvider.System, 2))
        {
            var next = m_renderer.PhotographLater(model, shot, 40, 40);
            // Waits until the card has carried out all commands, so next() can be expected to
            // answer at once.
            m_renderer.Context.Gl.Finish();

            // Two were started, so a count of one shows that the abandoned one was let go.
            Assert.Equal(1, m_renderer.PhotographsDeveloping);
            // Stays null although the card has finished, because its run is over.
            Assert.Null(abandoned());
            Assert.NotNull(next());
            Assert.Equal(0, m_renderer.PhotographsDeveloping);
        }
    }

    [Fact]
    public void Stroke_and_drift_carry_a_mesh_into_view_from_outside_it()
    {
        MeshLevel quad = Mesh.Quad.Levels[0];
        // Swings of 40 to the left and 3 upwards, both far larger than the quad.
        Vertex[] swinging = [.. quad.Vertices.Select(v =>
            v with { Stroke = Swing.Along(Vector3.UnitX * -40), Drift = Swing.Along(Vector3.UnitY * 3) })];
        // Its resting place at x 20 is out of view, so culling by that alone would lose it. A
        // quarter of a stroke at half strength moves it by -20, to the middle.
        MeshView view = Put(Flat(s_red), new Vector3(20, 0, 0), mesh: new Mesh(swinging, quad.Indices) { DriftRate = 1 });
        (view.MotionPhase, view.MotionStrength) = (0.25f, 0.5f);
        AssertSeen(s_red, Vector3.Zero);

        // A quarter of a second at a rate of 1 brings the drift to its full 3 upwards, while the
        // stroke stays put.
        m_loop.Step(0.25);
        AssertSeen(s_red, new Vector3(0, 3, 0));
    }

    [Fact]
    public void The_finest_mesh_and_texture_are_made_once_and_only_for_a_close_view()
    {
        MeshLevel quad = Mesh.Quad.Levels[0];
        List<string> made = [];
        // The finest level is given as a function and a triangle count, so its need can be judged
        // before it is made.
        var mesh = new Mesh(new MeshLevel(1000, () => Made("mesh", quad)), quad);
        var texture = new Texture(1, 1, [255, 0, 0, 255]) { PaintSharper = () => Made("texture", Texture.Paint(2, 2, (_, _) => s_green)) };
        MeshView view = Put(Flat(Color.White) with { Texture = texture }, Vector3.Zero, mesh: mesh);
        AssertSeen(s_red, Vector3.Zero);
        // At a size of 1 the coarser level and the single red pixel are enough.
        Assert.Empty(made);

        view.Owner.LocalScale = new Vector3(10);
        AssertSeen(s_green, Vector3.Zero);
        // A second look, which would add to the list if the results were not kept.
        AssertSeen(s_green, Vector3.Zero);
        Assert.Equal(["mesh", "texture"], made);

        T Made<T>(string name, T thing)
        {
            made.Add(name);
            return thing;
        }
    }

    [Fact]
    public void Copies_are_drawn_at_once_and_coarser_from_afar()
    {
        MeshLevel quad = Mesh.Quad.Levels[0];
        // Fifteen quads on top of each other make 30 triangles for the finest level, against 2 for
        // the coarser.
        var mesh = new Mesh(new MeshLevel(quad.Vertices, [.. Enumerable.Repeat(quad.Indices, 15).SelectMany(indices => indices)]), quad);
        Material shared = Flat(s_red);
        Put(shared, Vector3.Zero, mesh: mesh);
        // Behind the camera at z -10, so it must add neither a draw nor triangles.
        Put(shared, new Vector3(0, 0, -20), mesh: mesh);
        for (int i = 0; i < 10; i++)
        {
            Put(shared, new Vector3(i, 0, 60 + i), mesh: mesh);
        }

        m_renderer.CaptureFrame();

        // One draw for the near copy with 30 triangles and one for the ten far copies with 2 each,
        // 50 in all.
        Assert.Equal((2, 30 + 10 * 2), (m_renderer.Statistics.Draws, m_renderer.Statistics.Triangles));
    }

    [Fact]
    public void Things_seen_moving_take_one_draw_whatever_their_meshes_and_textures_and_each_shows_its_own_texture()
    {
        MeshLevel quad = Mesh.Quad.Levels[0];
        Color[][] quarters = [[s_red, s_green, s_blue, Color.White], [s_blue, s_red, Color.White, s_green]];
        var places = new[] { new Vector3(-1.6f, 0, 0), new Vector3(1.6f, 0, 0) };
        var views = new MeshView[places.Length];
        for (int i = 0; i < places.Length; i++)
        {
            Color[] colors = quarters[i];
            // The index runs upper left, upper right, lower left, lower right, because v grows
            // upwards. The checks at the end use the same order.
            var skin = Texture.Paint(64, 32, (u, v) => colors[(u < 0.5f ? 0 : 1) + (v < 0.5f ? 2 : 0)]);
            var material = new Material { Texture = skin, Lit = false, Fog = 0 };
            // Each gets a mesh and a material of its own, so they can't be drawn as copies of one
            // thing. They start one unit too high, to be moved later.
            views[i] = Put(material, places[i] + Vector3.UnitY, size: 3, mesh: new Mesh(quad.Vertices, quad.Indices));
        }

        m_renderer.CaptureFrame();
        int drawsBeforeMoving = m_renderer.Statistics.Draws;
        for (int i = 0; i < places.Length; i++)
        {
            views[i].Owner.Position = places[i];
        }

        m_renderer.CaptureFrame();

        // Two draws while they have not moved, one once the renderer has seen them move.
        Assert.Equal((2, 1), (drawsBeforeMoving, m_renderer.Statistics.Draws));
        for (int i = 0; i < places.Length; i++)
        {
            // The quad is 3 wide, so 0.7 from its centre is near the middle of a quarter.
            AssertSeen(quarters[i][0], places[i] + new Vector3(-0.7f, 0.7f, 0));
            AssertSeen(quarters[i][1], places[i] + new Vector3(0.7f, 0.7f, 0));
            AssertSeen(quarters[i][2], places[i] + new Vector3(-0.7f, -0.7f, 0));
            AssertSeen(quarters[i][3], places[i] + new Vector3(0.7f, -0.7f, 0));
        }
    }

    [Fact]
    public void Scenery_that_stands_still_is_joined_into_few_draws_that_look_as_its_parts_did_until_one_moves()
    {
        MeshLevel quad = Mesh.Quad.Levels[0];
        var shared = new Material { Color = s_green, Gloss = 0.8f };
        Vertex[] swaying = [.. quad.Vertices.Select(v => v with { Drift = Swing.Along(Vector3.UnitY * 0.5f, v.Uv.X) })];
        // The four parts have separate meshes and differ by turning, mirroring, tint and drift,
        // each of which has to survive the joining.
        Put(shared, new Vector3(-2, 1, 0), mesh: new Mesh(quad.Vertices, quad.Indices)).Owner.Angles = new Vector3(20, 40, 10);
        MeshView mirrored = Put(shared, new Vector3(2, 1, 0), mesh: new Mesh(quad.Vertices, quad.Indices));
        mirrored.Owner.LocalScale = new Vector3(-1.5f, 1, 1);
        Put(shared, new Vector3(0, 3, 1), mesh: new Mesh(quad.Vertices, quad.Indices)).Tint = new Color(0.5f, 1, 0.5f);
        MeshView sway = Put(shared, new Vector3(0, -2, 0), size: 2, mesh: new Mesh(swaying, quad.Indices) { DriftRate = 0.3f });
        (sway.DriftPhase, sway.DriftStrength) = (0.3f, 1.5f);

        // Taken on the first frame, before anything has stood still long enough to be joined.
        Texture apart = m_renderer.CaptureFrame();
        int drawsApart = m_renderer.Statistics.Draws;
        // Seventy still frames give the renderer time to join the parts. What this run allocates
        // is ignored, and the next run must allocate nothing.
        AllocatedByFrames();
        long allocatedWhileJoined = AllocatedByFrames();
        Texture joined = m_renderer.CaptureFrame();

        Assert.Equal((4, 2, 0), (drawsApart, m_renderer.Statistics.Draws, allocatedWhileJoined));
        for (int y = 0; y < HEIGHT; y++)
        {
            for (int x = 0; x < WIDTH; x++)
            {
                AssertClose(apart[x, y], joined[x, y]);
            }
        }

        mirrored.Owner.Position = new Vector3(2, -5, 0);
        Assert.InRange(SeenAt(new Vector3(2, -5, 0)).G, 0.2f, 1f);
        // The old place must be empty, or the joined copy would still be showing the part that
        // moved away.
        AssertSeen(Color.Black, new Vector3(2, 1, 0));
    }

    [Fact]
    public void Still_dull_scenery_lit_at_its_corners_looks_as_it_did_lit_per_pixel_with_its_shadow_and_fog()
    {
        m_camera.Owner.Position = new Vector3(0, 6, -8);
        // From a height of 6, looking down by 35 degrees meets the ground about 8.6 ahead, near z
        // 0.6, where the shadow falls.
        m_camera.Owner.Angles = new Vector3(35, 0, 0);
        Stage.Current.Atmosphere = new Atmosphere { Backdrop = Backdrop.Plain(Color.Black), FogStart = 2, FogEnd = 30, CausticsStrength = 0 };
        // Without gloss and rim, the kind of surface this test expects to be lit at its corners.
        var dull = new Material { Gloss = 0, Rim = 0 };
        Put(dull with { IsGround = true }, Vector3.Zero, size: 20).Owner.Angles = new Vector3(90, 0, 0);
        Put(dull with { Glow = 0.2f, Color = s_green }, new Vector3(-2, 2, 4), size: 4).Tint = new Color(0.5f, 1, 0.5f);
        MeshView caster = Put(dull, new Vector3(2, 3, 1), size: 2);
        (caster.Owner.Angles, caster.Shadow) = (new Vector3(90, 0, 0), 1);

        // The first frame serves as the reference, so it must be taken before the still frames
        // that follow.
        Texture perPixel = m_renderer.CaptureFrame();
        AllocatedByFrames();
        Texture baked = m_renderer.CaptureFrame();

        for (int y = 0; y < HEIGHT; y++)
        {
            for (int x = 0; x < WIDTH; x++)
            {
                AssertClose(perPixel[x, y], baked[x, y]);
            }
        }

        // Compares the ground under the caster with the point mirrored at x -2, so the result
        // doesn't depend on how bright the light is.
        Assert.InRange(SeenAt(new Vector3(2, 0, 1)).R / SeenAt(new Vector3(-2, 0, 1)).R, 0.1f, 0.6f);
    }

    [Fact]
    public void Small_fins_are_drawn_kind_by_kind_yet_never_across_a_larger_see_through_thing()
    {
        Material[] kinds = [Flat(s_red.WithAlpha(0.5f), eSurface.Translucent), Flat(s_green.WithAlpha(0.5f), eSurface.Translucent)];
        for (int i = 0; i < 12; i++)
        {
            // Colours alternate with depth, so strict order would need a draw for each fin. The
            // first six lie behind the large pane, at 0.5 to 1, and the other six in front, at
            // -1.1 to -1.6.
            Put(kinds[i % 2], new Vector3(i * 0.1f, 0, i < 6 ? 0.5f + i * 0.1f : -0.5f - i * 0.1f), size: 0.1f);
        }

        Put(Flat(s_blue.WithAlpha(0.5f), eSurface.Translucent), Vector3.Zero, size: 6);
        m_renderer.CaptureFrame();

        // Two kinds behind, the pane, and two kinds in front. Merging across the pane would save
        // draws but blend in the wrong order.
        Assert.Equal(2 + 1 + 2, m_renderer.Statistics.Draws);
    }

    [Fact]
    public void Fog_projector_and_filter_each_colour_the_picture()
    {
        Put(Flat(Color.White), Vector3.Zero, size: 8);
        World.Add(new SceneObject { Position = new Vector3(2, 0, -5) }).Add(new Projector(Texture.White) { Color = s_green });
        // This point is 0.7 from the projector's axis and is coloured; the next is 1.4 away and
        // stays white.
        AssertSeen(s_green, new Vector3(2.7f, 0, 0));
        AssertSeen(Color.White, new Vector3(0.6f, 0, 0));

        // Everything but the filter is neutral, so half red over white must give exactly (1, 0.5,
        // 0.5).
        m_camera.Post = new PostProfile
        {
            Vignette = 0,
            Contrast = 1,
            Saturation = 1,
            Filter =
            new ScreenFilter { color = s_red.WithAlpha(0.5f) }
        };
        AssertSeen(new Color(1, 0.5f, 0.5f), Vector3.Zero);

        m_camera.Post = null;
        // The camera's own atmosphere takes the place of the stage's. The wall is 10 away, past
        // the fog's end at 9, so it is wholly blue.
        m_camera.Atmosphere = Stage.Current.Atmosphere with { FogAmount = 1, FogStart = 1, FogEnd = 9, FogColor = s_blue };
        AssertSeen(s_blue, Vector3.Zero);
    }

    [Fact]
    public void Occlusion_darkens_a_crease_and_leaves_open_surfaces_alone()
    {
        Put(Flat(Color.White), Vector3.Zero, size: 30);
        // Tilted by 75 degrees, it runs out of the wall at y -3 and forms the crease there.
        Put(Flat(Color.White), new Vector3(0, -3, 0), size: 30).Owner.Angles = new Vector3(75, 0, 0);
        m_camera.Post = new PostProfile { Vignette = 0, AmbientOcclusion = { Enabled = true } };

        Assert.InRange(SeenAt(new Vector3(0, -3, 0)).R, 0.3f, 0.9f);
        AssertSeen(Color.White, Vector3.Zero);
        // Three units out from the wall the floor has sunk by 3 × tan 15°, about 0.8, so this
        // point lies on its open part.
        AssertSeen(Color.White, new Vector3(0, -3.8f, -3));
    }

    // At the usual render scale a software rasteriser draws the picture straight into the window, finishing each fragment
    // as it goes, and shows the occlusion that it found at the end of the frame before.
    [Fact]
    public void A_picture_drawn_straight_into_the_window_looks_as_one_finished_apart()
    {
        Device.Display.RenderScale = 0.75f;
        var grey = new Color(0.6f, 0.6f, 0.6f);
        Put(Flat(grey), Vector3.Zero, size: 30);
        Put(Flat(grey), new Vector3(0, -3, 0), size: 30).Owner.Angles = new Vector3(75, 0, 0);
        Put(Flat(s_red.WithAlpha(0.5f), eSurface.Translucent), new Vector3(2, 1, -2), size: 3);
        Put(Flat(s_green.WithAlpha(0.3f), eSurface.Additive), new Vector3(-3, 1, -2), size: 2);
        m_camera.Post = new PostProfile
        {
            Tint = new Color(1f, 0.85f, 0.7f),
            Contrast = 1.3f,
            Saturation = 0.6f,
            Vignette = 0.9f,
            AmbientOcclusion = { Enabled = true },
        };

        Texture apart = m_renderer.CaptureFrame();
        using var window = new Surface(m_renderer.Context.Gl, hasDepth: true);
        window.Begin(WIDTH, HEIGHT);
        m_renderer.DrawFrame(window.Target);
        // The second drawing is the one to compare, since the first has no occlusion from a frame
        // before it.
        m_renderer.DrawFrame(window.Target);
        Texture straight = window.Read();

        // The scene has as many pixels as the window despite the render scale of 0.75, as is
        // expected of a picture drawn straight into it.
        Assert.Equal(1f, m_renderer.SceneScale);
        Vector3[] places = [Vector3.Zero, new(0, -3, 0), new(2, 1, -2), new(-3, 1, -2)];
        var pixels = places.Select(place => m_camera.WorldToScreen(place)).Select(pixel => ((int)pixel.X, HEIGHT - 1 - (int)pixel.Y));
        // Besides the wall, the crease and the two see-through things, this looks near two
        // opposite corners, where the vignette is strong.
        foreach (var (x, y) in pixels.Concat([(3, 3), (WIDTH - 4, HEIGHT - 4)]))
        {
            AssertClose(apart[x, y], straight[x, y]);
        }
    }

    [Fact]
    public void A_shadow_falls_on_the_ground_below_its_caster()
    {
        m_camera.Owner.Position = new Vector3(0, 6, -8);
        m_camera.Owner.Angles = new Vector3(35, 0, 0);
        Put(new Material { IsGround = true }, Vector3.Zero, size: 20).Owner.Angles = new Vector3(90, 0, 0);
        MeshView caster = Put(new Material(), new Vector3(2, 3, 1), size: 2);
        (caster.Owner.Angles, caster.Shadow) = (new Vector3(90, 0, 0), 1);

        // A ratio of two points on the same ground, so only the shadow can tell them apart. The
        // bounds ask for clear darkening but not for black.
        Assert.InRange(SeenAt(new Vector3(2, 0, 1)).R / SeenAt(new Vector3(-2, 0, 1)).R, 0.1f, 0.6f);
    }

    [Fact]
    public void Outlined_glass_darkens_a_pale_ground_only_where_it_turns_from_the_eye()
    {
        Put(Flat(Color.White), new Vector3(0, 0, 2), size: 30);
        var glass = new Material { Surface = eSurface.Glass, Color = Color.White.WithAlpha(0.1f), Fog = 0 };
        // A normal pointing up is at right angles to the view here, so the shading takes the pane
        // for an edge although it faces the camera.
        Put(glass with { Outline = 1 }, new Vector3(-3, 0, 0), size: 2, mesh: Facing(Vector3.UnitY));
        Put(glass, Vector3.Zero, size: 2, mesh: Facing(Vector3.UnitY));
        Put(glass with { Outline = 1 }, new Vector3(3, 0, 0), size: 2, mesh: Facing(-Vector3.UnitZ));

        Assert.InRange(SeenAt(new Vector3(-3, 0, 0)).R, 0, 0.35f);
        // Turned the same way but with no outline set, so the white behind it must show through.
        Assert.InRange(SeenAt(Vector3.Zero).R, 0.8f, 1);
        // Outlined, but its normal points to the camera, so it must not darken either.
        Assert.InRange(SeenAt(new Vector3(3, 0, 0)).R, 0.8f, 1);
    }

    [Fact]
    public void Every_kind_of_material_draws_and_a_steady_frame_allocates_nothing()
    {
        m_camera.Atmosphere = new Atmosphere { Backdrop = new Backdrop { Picture = Texture.SoftDot } };
        m_camera.Post = new PostProfile { AmbientOcclusion = { Enabled = true }, Filter = new ScreenFilter() };
        foreach (eSurface surface in Enum.GetValues<eSurface>())
        {
            // Textures, glow and ground are set for each kind of surface at once, to exercise
            // their combinations.
            var material = new Material { Surface = surface, Texture = Texture.SoftDot, GlowTexture = Texture.White, IsGround = true };
            Put(material, Vector3.Zero).Shadow = 1;
            Put(material, Vector3.UnitY, size: 0.2f);
            World.Add(new SceneObject()).Add(new SpeckBatch(material)).Specks.Add(new Speck(Vector3.Zero, Vector2.One, Color.White));
        }

        // The first run may allocate while buffers and shaders are prepared. Only the second has
        // to be free of it.
        AllocatedByFrames();
        Assert.Equal(0, AllocatedByFrames());
        Assert.Equal(15, m_renderer.Statistics.Draws);
    }

    /// <summary>
    /// Unlit, so the colour can be compared directly with what is seen.
    /// </summary>
    private static Material Flat(Color color, eSurface surface = eSurface.Opaque) =>
        new() { Color = color, Surface = surface, Lit = false };

    /// <summary>
    /// Without a mesh of its own a thing shares Mesh.Quad, which lets the renderer draw it together
    /// with others as copies. A test that counts separate things has to pass new meshes.
    /// </summary>
    private static MeshView Put(Material material, Vector3 position, float size = 1, Mesh? mesh = null) =>
        World.Add(new SceneObject { Position = position, LocalScale = new Vector3(size) })
            .Add(new MeshView(mesh ?? Mesh.Quad, material));

    /// <summary>A square whose shading takes it to face another way.</summary>
    private static Mesh Facing(Vector3 normal)
    {
        // Positions and texture coordinates are kept and only the normals replaced, so the outline
        // on screen is that of the plain quad.
        var square = Mesh.Quad.Levels[0];
        return new Mesh([.. square.Vertices.Select(vertex => new Vertex(vertex.Position, normal, vertex.Uv))], square.Indices);
    }

    /// <summary>
    /// The distance spans all four channels, alpha included. In a single channel 0.03 is between 7
    /// and 8 steps of 255, which leaves room for rounding.
    /// </summary>
    private static void AssertClose(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.Rgba, actual.Rgba) < 0.03f, $"Expected {expected}, saw {actual}.");

    /// <summary>
    /// Draws 70 frames and gives the bytes allocated meanwhile, on this thread alone. Tests also
    /// call it just to let a scene stand still, and then ignore the result.
    /// </summary>
    private long AllocatedByFrames()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 70; frame++)
        {
            m_renderer.DrawFrame(new DrawTarget(0, 0, 0, WIDTH, HEIGHT));
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private void AssertSeen(Color expected, Vector3 point) => AssertClose(expected, SeenAt(point));

    private Color SeenAt(Vector3 point)
    {
        Vector3 pixel = m_camera.WorldToScreen(point);
        // Screen heights count from the bottom and the picture's rows from the top, hence the
        // flip. A point outside the view would give an index outside the picture.
        return m_renderer.CaptureFrame()[(int)pixel.X, HEIGHT - 1 - (int)pixel.Y];
    }
}
