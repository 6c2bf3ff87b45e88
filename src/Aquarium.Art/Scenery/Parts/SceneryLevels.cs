namespace Aquarium.Art;

/// <summary>
/// The scenery of a bowl, its room or a seabed at two levels of detail. The finest is built at once; the coarser, the same
/// to the eye, is built on a spare core once the renderer first wants it, so that the scene opens no later for it.
/// </summary>
internal sealed class SceneryLevels
{
    /// <summary>How much farther from the true curve the coarser level strays.</summary>
    private const float COARSER = 2.5f;

    private readonly List<Action<Sculpture>> m_steps = [];
    private readonly Lazy<Task<Sculpture>> m_coarser;

    /// <summary>Builds the parts into the finest level, and keeps their chances for the coarser, so that the levels match.</summary>
    public SceneryLevels(Part[] parts, float tolerance, Setting setting, Dice dice)
    {
        int[] seeds = [.. parts.Select(_ => dice.Seed())];
        Finest = Build(new Sculpture(tolerance));

        // The coarser level leaves out no pebble that the finest shows.
        m_coarser = Later(() => Task.Run(() => Build(new Sculpture(tolerance * COARSER, keepsFrom: tolerance))));

        Sculpture Build(Sculpture into)
        {
            for (int i = 0; i < parts.Length; i++)
            {
                parts[i].Build(into, setting, seeds[i]);
            }

            return into;
        }
    }

    private SceneryLevels(Sculpture finest, Func<Task<Sculpture>> coarser) => (Finest, m_coarser) = (finest, Later(coarser));

    public Sculpture Finest { get; }

    /// <summary>Does the same to each level: to the finest now, and to the coarser once it is built.</summary>
    public void Each(Action<Sculpture> step)
    {
        if (m_coarser.IsValueCreated)
        {
            throw new InvalidOperationException("The coarser level is already being built.");
        }

        step(Finest);
        m_steps.Add(step);
    }

    /// <summary>A copy of the parts of each level where a height is below 0.</summary>
    public SceneryLevels Below(Func<Vector3, float> heightAt)
    {
        var coarser = m_coarser;
#pragma warning disable RS0030 // A continuation reads the finished task it follows.
        return new(Finest.Below(heightAt), () => coarser.Value.ContinueWith(built => built.Result.Below(heightAt), TaskScheduler.Default));
#pragma warning restore RS0030
    }

    /// <summary>A mesh for each coat of the finest level, whose coarser level is built when the renderer first asks for it.</summary>
    public MeshPart[] ToParts(bool isDry) =>
        [.. Finest.Meshes.Select(pair => new MeshPart(new Mesh(pair.Value.ToLevel(), Coarser(pair.Key)), pair.Key.Material(isDry)))];

    /// <summary>The meshes hold on to the coarser level's making alone, and let the finest sculpture go.</summary>
    private MeshLevel Coarser(Coat coat)
    {
        var coarser = m_coarser;
#pragma warning disable RS0030 // A continuation reads the finished task it follows.
        return new MeshLevel(() => coarser.Value.ContinueWith(
            built => built.Result.Meshes.GetValueOrDefault(coat)?.ToLevel() ?? new([], []), TaskScheduler.Default));
#pragma warning restore RS0030
    }

    private Lazy<Task<Sculpture>> Later(Func<Task<Sculpture>> build)
    {
        var steps = m_steps;
        return new(() => build().ContinueWith(
            built =>
            {
                foreach (var step in steps)
                {
#pragma warning disable RS0030 // A continuation reads the finished task it follows.
                    step(built.Result);
                }

                // Joined here, before the meshes of the coats read it side by side.
                _ = built.Result.Meshes;
                return built.Result;
#pragma warning restore RS0030
            },
            TaskScheduler.Default));
    }
}
