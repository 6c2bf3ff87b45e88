/*
 * Builds the water, schools and feeder of one bowl in a seeded loop that the caller steps.
 * Templates and tables are set up first, because the row, the water and later each fish are looked
 * up in them. A test then calls Add, moves time on with Run and disposes the bowl, which fails the
 * test if an error was logged meanwhile.
 */
using Aquarium.Art;

namespace Aquarium.Game.Tests;

/// <summary>A bowl's schools, feeder and fish without its scenery and rules: light enough to swim for many minutes.</summary>
internal sealed class BareBowl : IDisposable
{
    private readonly GameLoop m_loop = new(TimeProvider.System, seed: 7);
    private readonly List<string> m_errors = [];
    private readonly int m_frameRate;

    public BareBowl(int fishbowlIdx, int frameRate = 30)
    {
        m_frameRate = frameRate;
        // Subscribed before the set-up, so that errors in registering and building count as well.
        Log.Written += NoteError;
        FishTemplates.Register();
        DecoTemplates.Register();
        TableMgr.Instance.Initialize();
        // An index without a row, such as 0, stands for the player's own tank.
        Row = TableMgr.Instance.Fishbowl[fishbowlIdx];
        var water = new WaterVolume(BowlArt.Find(Row?.PrefabName ?? "UserFishbowl")!.Water);
        Schools = Row is null ? Fishes.Schools.Tank(water) : Fishes.Schools.Stage(water);
        Feeder = Fishes.Feeder.Build(water);
        World.Add(Schools.Owner);
        World.Add(Feeder.Owner);
        Schools.Initialize();
        Feeder.Initialize();
    }

    /// <summary>None for the player's own tank.</summary>
    public FishbowlTableRowData? Row { get; }

    public SchoolMap Schools { get; }

    public FishbowlFeedController Feeder { get; }

    public List<Fish> Fish { get; } = [];

    public IReadOnlyList<FishTableRowData> Species =>
        Row is null ? TableMgr.Instance.Fish.TableRowDataList : TableMgr.Instance.Fish.GroupTableRowDataList[Row.Index];

    public Fish Add(FishTableRowData species, eFishLevelType level = eFishLevelType.Adult_2)
    {
        Fish fish = Catalog.Get<Template>(species.GetResourcesPath(level)).Create().Get<Fish>()!;
        fish.Owner.LocalScale = new Vector3(species.GetSize(level));
        // An egg goes to the egg school whatever its species; other levels go to the school named
        // in the species row.
        Schools.SchoolControllerDict[level == eFishLevelType.Egg ? "school_egg" : species.SchoolControllerStage].AddFish(fish);
        fish.SetData(species, null);
        Fish.Add(fish);
        return fish;
    }

    /// <summary>Spreads decorations over the tank's floor in a spiral.</summary>
    public void Decorate(int count)
    {
        List<DecoTableRowData> kinds = [.. TableMgr.Instance.Deco.TableRowDataList.Where(row => row.IsPlaceable)];
        for (int i = 0; i < count; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * 2.4f);
            // Steps of 2.4 radians with a radius growing by the square root cover the floor
            // evenly. The hundredth piece lies 1.85 * √99.5 ≈ 18.5 from the middle.
            Vector3 place = new Vector3(sin, 0, cos) * 1.85f * MathF.Sqrt(i + 0.5f);
            SceneObject deco = Catalog.Get<Template>(DecoTemplates.FOLDER + kinds[i * 7 % kinds.Count].Resource).Create();
            deco.Position = place with { Y = TankFloor.HEIGHT };
        }
    }

    public void Run(double seconds, Action? eachFrame = null)
    {
        // A part of a frame counts as a whole one: Run(0.01) at 30 frames a second makes one step.
        for (int frame = 0; frame < seconds * m_frameRate; frame++)
        {
            m_loop.Step(1.0 / m_frameRate, null);
            eachFrame?.Invoke();
        }
    }

    public void Dispose()
    {
        // Log.Written is static and would keep this bowl alive. The check comes last, so that a
        // failure leaves neither handler nor loop behind.
        Log.Written -= NoteError;
        m_loop.Dispose();
        Assert.Empty(m_errors);
    }

    private void NoteError(eLogLevel level, string line)
    {
        // Only the first error is kept, as later ones often follow from it.
        if (level == eLogLevel.Error && m_errors.Count == 0)
        {
            m_errors.Add(line);
        }
    }
}
