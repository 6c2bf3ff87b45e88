/*
 * Checks the framework's shared helpers in the world that the base class sets up: singletons,
 * guarded handler calls, random draws, object pools and the server clock. Where an effect needs a
 * frame or a delay to show, the test calls Run before it looks.
 */
namespace Quillmere.Framework.Tests;

public sealed class CommonTests : FrameworkTest
{
    [Fact]
    public void A_singleton_is_found_or_made_and_wakes_once_for_each_life()
    {
        var placed = World.Add(new SceneObject("placed")).Add<Manager>();
        Assert.Same(placed, Manager.Instance);
        Assert.Equal(1, Manager.Instance.Wakings);

        placed.SafeDestroy();
        Run();

        // Existing has to be read before Instance, because reading Instance makes a new manager.
        // The new one counts its wakings from zero, hence 1 and not 2.
        Assert.Null(Manager.Existing);
        Assert.Equal((nameof(Manager), 1), (Manager.Instance.Owner.Name, Manager.Instance.Wakings));
    }

    [Fact]
    public void Handlers_and_closures_of_a_destroyed_owner_are_skipped()
    {
        List<int> heard = [];
        var gone = Manager.Instance;
        Action<int> handlers = heard.Add;
        handlers += gone.Closure(heard);
        handlers += value => heard.Add(value + 1);
        handlers.SafeInvoke(10);

        gone.SafeDestroy();
        Run();
        handlers.SafeInvoke(20);

        // The first call adds 10, then -1 for the manager's one waking, then 11. The second adds
        // 20 and 21 alone.
        Assert.Equal([10, -1, 11, 20, 21], heard);
    }

    [Fact]
    public void A_draw_without_duplicates_reaches_the_whole_list()
    {
        List<int> list = [1, 2, 3, 4, 5];

        // With fair draws, the chance that all fifty pairs miss a given value is 0.6^50, about
        // 8e-12.
        var draws = Enumerable.Range(0, 50).Select(_ => list.GetSafeRandomList(2, noDuplicates: true)!).ToList();

        Assert.All(draws, draw => Assert.NotEqual(draw[0], draw[1]));
        Assert.Equal(list, draws.SelectMany(draw => draw).Distinct().Order());
        Assert.Null(list.GetSafeRandomList(6, noDuplicates: true));
    }

    [Fact]
    public void A_pool_hands_out_the_longest_idle_copy_and_gets_over_destroyed_ones()
    {
        var pools = World.Add(new SceneObject()).Add(new PoolMgr(new PoolMgr.Pool(new Template("bubble", () => new()), preCount: 2)));
        var (first, second, third) = (pools.Create("bubble")!, pools.Create("bubble")!, pools.Create("bubble")!);

        // Only second goes idle at once. The release of third falls between the two runs, at 1 s,
        // and first is destroyed before its own is due.
        pools.Release(third, delayTime: 1);
        pools.Release(second);
        pools.Release(first, delayTime: 0.5f);
        first.Destroy();
        Run(seconds: 0.9);
        Assert.True(third.IsActiveInTree);
        Run(seconds: 0.2);
        pools.ReleaseAll();

        Assert.Equal([second, third], [pools.Create("bubble")!, pools.Create("bubble")!]);
        Assert.True(pools.Create("bubble").IsAlive());
        Assert.Null(pools.Create("unknown"));
    }

    [Fact]
    public void The_server_time_runs_on_through_a_scene_load()
    {
        var serverTime = new DateTime(2030, 5, 6, 7, 8, 9, DateTimeKind.Utc);
        TimeMgr.Instance.SetServerTime(serverTime);
        Catalog.RegisterScene("Next", () => []);

        World.LoadScene("Next");
        Run();
        Time.Advance(TimeSpan.FromSeconds(10));

        Assert.Equal(serverTime.AddSeconds(10), TimeMgr.Instance.CurrentTimeUtc);
    }

    private sealed class Manager : Singleton<Manager>
    {
        public int Wakings { get; private set; }

        /// <summary>
        /// The lambda uses both the list and Wakings, so its delegate's target is a closure that
        /// holds the manager, not the manager itself.
        /// </summary>
        public Action<int> Closure(List<int> heard) => _ => heard.Add(-Wakings);

        protected override void OnAwakeSingleton() => Wakings++;
    }
}
