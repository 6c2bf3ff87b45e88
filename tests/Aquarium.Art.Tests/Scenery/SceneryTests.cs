/*
 * Checks the shipped decorations, bowls, skies and lucky boxes, and the messages that bad recipes
 * give. Models are built from their recipes, and SoundMeshes looks through the geometry before a
 * test measures sizes, levels or triangle counts. Tests of bad or special recipes write them with
 * UseContent, which moves the content root for the whole process; Dispose moves it back. Tests of
 * movement add objects to the world and let Run play frames on the loop.
 */
namespace Aquarium.Art.Tests;

// Points the content folder, which every model reads, at a scratch copy.
[Collection(OwnProcess.NAME)]
public sealed class SceneryTests : IDisposable
{
    private const int MOST_DISTANT_TRIANGLES = 1500;
    private const int MOST_BOWL_TRIANGLES = 42_000;

    // A share of the part's size; less than the glass stands off the water.
    private const float LEVELS_APART = 0.01f;
    /// <summary>
    /// Like the share above, it is measured against the diagonal of the finest level's box.
    /// </summary>
    private const float SCENERY_LEVELS_APART = 0.05f;

    private readonly GameLoop m_loop = new(TimeProvider.System, seed: 1);
    /// <summary>
    /// Read when the test object is made, before UseContent can change the root, so Dispose has the
    /// right folder to go back to.
    /// </summary>
    private readonly string m_shipped = ContentFiles.Root;
    private readonly DirectoryInfo m_scratch = Directory.CreateTempSubdirectory();

    public void Dispose()
    {
        // The root goes back before the scratch folder is deleted, so it never points at a folder
        // that is gone.
        ContentFiles.Root = m_shipped;
        m_scratch.Delete(recursive: true);
        m_loop.Dispose();
    }

    [Fact]
    public void Every_decoration_is_sound_stands_on_its_origin_and_is_cheap_from_afar() => Assert.All(Model.Names("Deco"), name =>
    {
        var model = Model.Find(name)!;
        var meshes = SoundMeshes(model.Build());

        // The lowest point may sink up to 0.8 below the origin but float no more than 0.1 above
        // it.
        Assert.InRange(model.Bounds.Min.Y, -0.8f, 0.1f);
        Assert.InRange(meshes.Sum(mesh => mesh.Levels[^1].TriangleCount), 1, MOST_DISTANT_TRIANGLES);
    });

    [Fact]
    public void Every_bowl_is_sound_and_a_glass_one_holds_its_scenery_and_fills_the_picture() => Assert.All(BowlArt.Names, name =>
    {
        var bowl = BowlArt.Find(name)!;
        var tree = bowl.Build();
        var meshes = SoundMeshes(tree);
        if (tree.Find("Vessel") is not { } vessel)
        {
            // A bowl without a vessel is not a glass one, so sound meshes are all that is asked of
            // it.
            return;
        }

        // A coarser level of the glass, the water or the sand must lie where the finest does, or a seam shows at the switch;
        // one of the scenery, whose curves stray further, must not move a plant.
        AssertLevelsLieTogether(name, vessel, LEVELS_APART);
        AssertLevelsLieTogether(name, tree.Find("Scenery")!, SCENERY_LEVELS_APART);
        var scenery = tree.Find("Scenery")!.Get<MeshView>()!.Parts;
        // The coarsest scenery may have at most 70 percent of the finest's triangles: 700 where
        // the finest has 1000.
        Assert.InRange(scenery.Sum(part => part.Mesh.Levels[^1].TriangleCount), 1, scenery.Sum(part => part.Mesh.Levels[0].TriangleCount) * 0.7f);

        // Under water the far wall is hidden behind the painted depths, so only the glass above it is drawn from both sides.
        var panes = vessel.Get<MeshView>()!.Parts.Where(part => part.Material.Surface == eSurface.Glass).ToArray();
        // The top of the one-sided panes gives the water line. Max throws when there are none, so
        // a glass bowl needs at least one.
        float waterLine = panes.Where(part => !part.Material.TwoSided).Max(part => part.Mesh.Bounds.Max.Y);
        Assert.All(panes.Where(part => part.Material.TwoSided), part => Assert.True(part.Mesh.Bounds.Min.Y >= waterLine - 1e-3f, name));

        var glass = MeshView.Measure(vessel);
        // Adding a box that lies inside changes nothing, so equality means the scenery fits. Its
        // lower corner is swapped for the glass's own, which leaves only the upper limit on each
        // axis to be tested.
        Assert.Equal(glass, glass.Including(MeshView.Measure(tree.Find("Scenery")!) with { Min = glass.Min }));
        Assert.InRange(meshes.Sum(mesh => mesh.Levels[0].TriangleCount), 1, MOST_BOWL_TRIANGLES);
        // Width over height, from a tall phone held upright to a wide screen.
        foreach (float aspect in new[] { 9f / 20f, 9f / 16f, 16f / 9f })
        {
            var view = bowl.Shot(aspect, bowl.Sky).Viewpoint;
            var water = bowl.Water;
            // Only the X half is kept, which gives the way from the centre to the water's side.
            Vector3 side = water.HalfSize with { Y = 0f, Z = 0f };
            Vector3[] extremes =
                [water.Centre - side, water.Centre + side, water.Centre with { Y = water.FloorY }, water.Centre with { Y = water.SurfaceY }];
            var seen = extremes.Select(point => view.ToPicture(point, aspect)).ToArray();

            Assert.All(seen, point => Assert.True(point is { X: > 0f and < 1f, Y: > 0f and < 1f }));
            // Uses the order of the extremes: 0 and 1 are the two sides, 2 the floor and 3 the
            // surface. The larger span has to fill more than 0.4 of the picture.
            Assert.True(MathF.Max(seen[1].X - seen[0].X, seen[3].Y - seen[2].Y) > 0.4f, "The water is too small in the picture.");
        }
    });

    [Fact]
    public void Tall_props_fade_while_they_hide_the_bowl_and_come_back_afterwards()
    {
        var room = World.Add(BowlArt.Find("bowl_basin")!.Build());
        // The order in which the wings are found is the order of the opacities expected below.
        var wings = room.GetAllBelow<MeshView>().Where(view => view.Owner.Name == "Wing").ToArray();
        var eye = World.Add(new SceneObject("Eye"));
        eye.Add(new Camera());

        // From one side only the first wing is in the way. The next two checks look from
        // elsewhere, and so also show that a faded wing comes back.
        Assert.Equal([0f, 1f], OpacitiesFrom(-Vector3.UnitX));
        Assert.Equal([1f, 0f], OpacitiesFrom(Vector3.UnitX));
        Assert.Equal([1f, 1f], OpacitiesFrom(-Vector3.UnitZ));

        float[] OpacitiesFrom(Vector3 side)
        {
            eye.Position = side * BowlArt.VIEW_DISTANCE;
            // Gives the fade time to finish before the opacities are read.
            Run(0.5f);
            return [.. wings.Select(wing => wing.Tint.A)];
        }
    }

    [Fact]
    public void Every_sky_and_profile_reads_and_each_caller_gets_a_copy_of_its_own()
    {
        Assert.All(SkyArt.Names, name => Assert.NotNull(SkyArt.Atmosphere(name)!.Backdrop!.Picture));
        Assert.All(SkyArt.ProfileNames, name => Assert.NotNull(SkyArt.Profile(name)));

        // Spoils one copy with a value that no shipped sky may have. If callers shared the object,
        // the second request below would return -1.
        SkyArt.Atmosphere("sky_lagoon")!.FogStart = -1f;
        SkyArt.Profile("sky_lagoon")!.AmbientOcclusion.Intensity = -1f;

        Assert.True(SkyArt.Atmosphere("sky_lagoon")!.FogStart > 0f);
        Assert.True(SkyArt.Profile("sky_lagoon")!.AmbientOcclusion.Intensity > 0f);
    }

    [Fact]
    public void Every_lucky_box_stays_shut_until_its_moment_and_ends_open() => Assert.All(LuckyBoxArt.Kinds, kind =>
    {
        SoundMeshes(LuckyBoxArt.Background(kind));
        var lid = World.Add(LuckyBoxArt.Box(kind)).Find("Lid")!;
        var light = World.Add(LuckyBoxArt.Burst(kind)).Children[0];

        // Stops 0.2 seconds before the opening, when the lid may lean by about 18 degrees at most
        // (a cosine of 0.95) and the light must be all but invisible.
        Run(LuckyBoxArt.OPENING_SECOND - 0.2f);
        Assert.True(lid.Up.Y > 0.95f && light.LocalScale.X < 0.01f);

        // Plays on from the moment reached above, so the whole show is over by the end. An Up.Y
        // below 0 then means that the lid has tipped by more than a quarter turn.
        Run(LuckyBoxArt.SHOW_SECONDS);
        Assert.True(lid.Up.Y < 0f && light.LocalScale.X > 0.99f);
    });

    /// <summary>
    /// Each part becomes the first of the recipe, so its path starts with parts[0]. The recipe that
    /// uses "Deco/faulty" uses itself, which has to be refused rather than followed without end.
    /// Text that is not valid JSON has no field to name, so its line is given instead.
    /// </summary>
    [Theory]
    [InlineData("""{ "shape": "ball" }""", "parts[0].size: is missing")]
    [InlineData("""{ "shape": "blob", "size": 1 }""", "parts[0].shape: must be one of ball, box")]
    [InlineData("""{ "shape": "ball", "size": 1, "colour": "#FFFFFF" }""", "parts[0].colour: is not known here")]
    [InlineData("""{ "parts": [{ "shape": "ball", "size": 1, "color": ["#FFFFFF", "red"] }] }""", "parts[0].parts[0].color[1]: must be")]
    [InlineData("""{ "shape": "ball", "size": 1, "ring": [0] }""", "parts[0].ring: must start with a count")]
    [InlineData("""{ "use": "Deco/nothing" }""", "parts[0].use: there is no recipe Deco/nothing.json")]
    [InlineData("""{ "use": "Deco/faulty" }""", "parts[0].use: leads back to this recipe")]
    [InlineData("""{ "shape": "ball" "size": 1 }""", "line 1: ")]
    public void A_bad_recipe_is_named_by_its_file_and_field(string part, string fault)
    {
        UseContent("Deco/faulty.json", $$"""{ "parts": [{{part}}] }""");

        Assert.StartsWith($"Deco/faulty.json: {fault}", Assert.Throws<RecipeException>(() => Model.Find("Deco/faulty")).Message);
    }

    // A flat outline is a fan from its middle: a corner out of sight of the middle folds a piece of it over.
    [Theory]
    [InlineData("star")]
    [InlineData("maple")]
    public void A_flat_leaf_faces_one_way_all_over(string shape)
    {
        // A depth of 0 asks for the flat outline.
        UseContent("Deco/leaf.json", $$"""{ "parts": [{ "shape": "{{shape}}", "size": 1, "depth": 0 }] }""");

        var vertices = SoundMeshes(Model.Find("Deco/leaf")!.Build())[0].Levels[0].Vertices.ToArray();

        Assert.NotEmpty(vertices);
        // Multiplying by the first normal's Z lets the leaf face either way, as long as all
        // vertices agree. A piece folded over would give a negative product.
        Assert.All(vertices, vertex => Assert.True(vertex.Normal.Z * vertices[0].Normal.Z > 0.9f, $"{vertex.Normal} against {vertices[0].Normal}"));
    }

    [Fact]
    public void Water_that_reaches_out_of_the_glass_is_refused()
    {
        // Finds the unchanged bowl first: if its recipe had a fault of its own, the test would
        // fail here and not blame the water.
        BowlArt.Find("bowl_globe");
        // Has to be read before UseContent moves the root, since the scratch folder holds no
        // shipped recipes. The test relies on the word "ellipsoid" in that file, as without it
        // nothing would be changed.
        string leaky = ContentFiles.ReadText("Fishbowl/bowl_globe.json")!.Replace("\"ellipsoid\"", "\"box\"");
        UseContent("Fishbowl/leaky.json", leaky);

        Assert.Equal("swim", Assert.Throws<RecipeException>(() => BowlArt.Find("leaky")).Field);
    }

    private static Mesh[] SoundMeshes(SceneObject tree)
    {
        // Hidden objects count too. A mesh used by several parts is returned once for each, so the
        // callers' triangle sums count it as often as it is used.
        Mesh[] meshes = [.. tree.GetAllBelow<MeshView>(includeInactive: true).SelectMany(view => view.Parts).Select(part => part.Mesh)];
        // Distinct saves checking shared meshes again. Lengths are never negative, so nothing
        // cancels out, and a NaN or infinity in any of them reaches the sum.
        Assert.DoesNotContain(meshes.Distinct().SelectMany(mesh => mesh.Levels).SelectMany(level => level.Vertices), vertex =>
            !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length() + vertex.Color.Rgba.Length() + vertex.Drift.Reach));
        return meshes;
    }

    private void UseContent(string file, string text)
    {
        string path = Path.Combine(m_scratch.FullName, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        // Every later read through the root sees only what tests have written to the scratch
        // folder, until Dispose.
        ContentFiles.Root = m_scratch.FullName;
    }

    private void Run(float seconds)
    {
        const float FRAME = 0.05f;
        // Plays whole frames and so rounds up: 0.12 seconds become three frames, or 0.15.
        for (float passed = 0f; passed < seconds; passed += FRAME)
        {
            m_loop.Step(FRAME);
        }
    }

    private static void AssertLevelsLieTogether(string name, SceneObject shown, float apart)
    {
        foreach (MeshPart part in shown.Get<MeshView>()!.Parts)
        {
            var (finest, coarsest) = (Extent(part.Mesh.Levels[0]), Extent(part.Mesh.Levels[^1]));
            // The shifts of both corners are added together. With a share of 0.01 and a diagonal
            // of 2, they may come to less than 0.02 in all.
            Assert.True(Vector3.Distance(finest.Min, coarsest.Min) + Vector3.Distance(finest.Max, coarsest.Max) < apart * finest.Size.Length(),
                $"{name}: {finest} against {coarsest}");
        }
    }

    /// <summary>
    /// Starts from an inside-out box, so the first vertex replaces both corners. A level without
    /// vertices would keep that box.
    /// </summary>
    private static Bounds Extent(MeshLevel level) => new(
        level.Vertices.Aggregate(new Vector3(float.MaxValue), (min, vertex) => Vector3.Min(min, vertex.Position)),
        level.Vertices.Aggregate(new Vector3(float.MinValue), (max, vertex) => Vector3.Max(max, vertex.Position)));
}
