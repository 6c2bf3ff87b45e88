/*
 * Checks that creature recipes build into usable models and that faulty ones are blamed on the
 * right file and field. Some tests go through the shipped species, others build a made-up minnow
 * from texts in memory. For those, Build plays the part of the content folder: it joins the given
 * fields to a species file that leans on a plan. FaultsOf turns a shipped recipe into a list of
 * complaints, so that one run can report on them all.
 */
namespace Aquarium.Art.Tests;

public sealed class CreatureTests
{
    /// <summary>
    /// Body and tail share one colour, so a species that changes "side" repaints both. The radius
    /// of 0.2 is what the expected height of 0.4 comes from.
    /// </summary>
    private const string PLAN = """
        {
          "colors": { "side": "#FF8800" },
          "parts": {
            "body": { "shape": "loft", "radius": 0.2, "round": 0.4 },
            "tail": { "shape": "fin", "root": [[1, 0], [1, 1]], "rays": [[20, 1], [-20, 1]] }
          },
          "skins": { "body": { "shade": "side" }, "tail": { "shade": "side", "sheer": 0.8 } }
        }
        """;

    [Fact]
    public void Every_shipped_recipe_builds_a_sound_model_at_every_age()
    {
        // Every species is paired with every growth suffix, and the faults are gathered before
        // anything is asserted, so a failure lists all of them together.
        var faults = Creatures.Species.AsParallel()
            .SelectMany(species => Growth.All.Select(growth => species + growth.Suffix))
            .SelectMany(resource => FaultsOf(resource).Select(fault => $"{resource}: {fault}"))
            .ToList();

        // Without this, an empty species list would give no faults and the test would pass without
        // checking anything.
        Assert.NotEmpty(Creatures.Species);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_species_changes_or_removes_what_its_plan_gives()
    {
        CreatureModel plain = Build("");
        CreatureModel blue = Build("""  "colors": { "side": "#0000FF" }, "parts": { "tail": false }  """);

        // The tail's sheer of 0.8 makes it translucent, while the body, which has none, stays
        // opaque.
        Assert.Equal([eSurface.Opaque, eSurface.Translucent], plain.Parts.Select(part => part.Material.Surface));
        // Assert.Single also proves that "tail": false took the part away, leaving the body to
        // show the changed colour.
        Assert.Equal(new Color(0f, 0f, 1f, 1f), Assert.Single(blue.Parts).Material.Texture![100, 100]);
        // Twice the body's radius of 0.2, as no tail fin adds to the height any more.
        Assert.Equal(0.4f, blue.Size.Y, 0.01f);
        Assert.Equal(0.5f, blue.Mouth.Z, 0.01f);
    }

    [Fact]
    public void A_fish_faces_forward_and_beats_its_tail_harder_than_its_head()
    {
        CreatureModel goldfish = Creatures.Get("goldfish");
        Vertex[] body = goldfish.Parts[0].Mesh.Levels[0].Vertices;
        // Forward is +Z, so the vertex furthest along Z is the nose and the one furthest back is
        // the rump.
        Vertex nose = body.MaxBy(vertex => vertex.Position.Z), rump = body.MinBy(vertex => vertex.Position.Z);

        Assert.True(nose.Normal.Z > 0.9f, "The body is inside out.");
        Assert.True(Vector3.Distance(nose.Position, goldfish.Mouth) < 0.02f);
        Assert.True(rump.Stroke.Reach > nose.Stroke.Reach * 2f);
    }

    [Fact]
    public void A_close_view_paints_a_fish_sharper_once_and_not_at_every_approach()
    {
        Texture skin = Creatures.Get("goldfish").Parts[0].Material.Texture!;
        Texture sharper = skin.PaintSharper!();

        Assert.Equal(skin.Width * 2, sharper.Width);
        // The second call has to hand back the very same texture, which shows that the painting
        // was remembered and not repeated.
        Assert.Same(sharper, skin.PaintSharper());

        // Once many other fish have been seen close by, the first one's painting is let go of.
        foreach (var species in Creatures.Species.Take(30))
        {
            Creatures.Build(species, ContentFiles.ReadText, isForCloseUp: false).Parts[0].Material.Texture!.PaintSharper?.Invoke();
        }

        // The skin itself is still held here, so a different texture means that only its sharper
        // painting was dropped and had to be made anew.
        Assert.NotSame(sharper, skin.PaintSharper());
    }

    /// <summary>
    /// Each row pairs fields for the species file with the path the fault must name. Indices count
    /// from 0, so rays[0][1] is the second number of the first ray. A misspelt part such as "tial"
    /// counts as a new part, and so it is faulted for its missing shape.
    /// </summary>
    [Theory]
    [InlineData("""  "parts": { "tail": { "raze": 3 } }  """, "parts.tail.raze")]
    [InlineData("""  "parts": { "tail": { "rays": [[20, "long"], [0, 1]] } }  """, "parts.tail.rays[0][1]")]
    [InlineData("""  "parts": { "tail": { "on": "hump" } }  """, "parts.tail.on")]
    [InlineData("""  "parts": { "body": { "size": 0 } }  """, "parts.body.size")]
    [InlineData("""  "parts": { "horn": { "shape": "loft" } }  """, "parts.horn.skin")]
    [InlineData("""  "parts": { "tial": { "size": 2 } }  """, "parts.tial.shape")]
    [InlineData("""  "skins": { "body": { "marks": [{ "spots": "teal", "count": 3, "size": 1 }] } }  """, "skins.body.marks[0].spots")]
    [InlineData("""  "skins": { "body": { "marks": [{ "spots": "side", "size": 1 }] } }  """, "skins.body.marks[0].count")]
    [InlineData("""  "skins": { "body": { "marks": [{ "checks": "side" }] } }  """, "skins.body.marks[0].checks")]
    [InlineData("""  "colors": { "side": "side" }  """, "colors.side")]
    [InlineData("""  "motion": { "strokes": 0 }  """, "motion.strokes")]
    public void A_fault_names_its_file_and_field(string fields, string field)
    {
        var fault = Assert.Throws<RecipeException>(() => Build(fields));

        Assert.Equal(("Fish/minnow.json", field), (fault.File, fault.Field));
    }

    /// <summary>
    /// The species file is sound in these rows, so the fault must name the plan although the build
    /// began at the species. A plan with a "like" of its own is faulted there, whether or not the
    /// name exists.
    /// </summary>
    [Theory]
    [InlineData("""{ "like": "minnow" }""", "like")]
    [InlineData("""{ "like": "nothing" }""", "like")]
    [InlineData("""{ "parts": { "body": { "shape": "cube" } } }""", "parts.body.shape")]
    public void A_fault_of_a_plan_is_laid_at_the_plan(string plan, string field)
    {
        var fault = Assert.Throws<RecipeException>(() => Build("", plan));

        Assert.Equal(("Fish/Plans/plain.json", field), (fault.File, fault.Field));
    }

    /// <summary>
    /// Null stands for a file that does not exist. With empty fields the species text ends in a
    /// comma before its brace, so the recipe reader has to accept trailing commas.
    /// </summary>
    private static CreatureModel Build(string fields, string plan = PLAN) => Creatures.Build("minnow", file => file switch
    {
        "Fish/minnow.json" => $$"""{ "like": "Plans/plain", {{fields}} }""",
        "Fish/Plans/plain.json" => plan,
        _ => null,
    });

    private static IEnumerable<string> FaultsOf(string resource)
    {
        CreatureModel model;
        try
        {
            // A recipe that cannot be read becomes an ordinary fault, so the remaining species are
            // still checked. Exceptions of other types are not caught and end the test.
            model = Creatures.Build(resource, ContentFiles.ReadText);
        }
        catch (RecipeException fault)
        {
            return [fault.Message];
        }

        // All levels of all parts count, not just the finest. The first rule adds up the numbers
        // of a vertex because one NaN or infinity makes the whole sum not finite.
        Vertex[] all = [.. model.Parts.SelectMany(part => part.Mesh.Levels).SelectMany(level => level.Vertices)];
        (bool Holds, string Fault)[] rules =
        [
            (all.All(vertex => float.IsFinite((vertex.Position + vertex.Normal).Length() + vertex.Stroke.Reach + vertex.Drift.Reach)),
                "has a vertex that is no number"),
            (all.All(vertex => Vector3.LessThanAll(Vector3.Abs(vertex.Position), model.Size / 2f + new Vector3(0.05f))),
                "sticks out of its box"),
            (all.Any(vertex => vertex.Stroke.Reach > 0.01f), "does not move"),
            (model.Mouth.Z > 0f, "has its mouth behind"),
            (TrianglesAt(model, ^2) is > 50 and < 400, "is too coarse or too fine from afar"),
            (TrianglesAt(model, ^1) is > 12 && TrianglesAt(model, ^1) < TrianglesAt(model, ^2), "is no lighter as a speck of a crowd"),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Fault);
    }

    /// <summary>
    /// Counting from the end, ^1 is the last level and ^2 the one before it. A part with fewer than
    /// two levels makes ^2 throw.
    /// </summary>
    private static int TrianglesAt(CreatureModel model, Index level) => model.Parts.Sum(part => part.Mesh.Levels[level].TriangleCount);
}
