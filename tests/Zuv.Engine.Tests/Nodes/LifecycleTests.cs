/*
 * Tests how nodes and components live: the order of callbacks, switching on and off, changes made
 * during an update, placement under a parent, and reuse through a pool. Probe components write
 * their callbacks into _calls, and the tests compare that list after stepping _engine. A tree
 * outside the scene makes no calls, so a test may build it first and add it when ready.
 */
namespace Zuv.Engine.Tests.Nodes;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Components_are_all_created_then_enabled_and_run_in_their_declared_order()
    {
        // The root has the higher update order, so that two orders can be told apart. Create,
        // enable, disable and destroy go down the tree, b before a, while start, update and late
        // go by UpdateOrder, a (0) before b (1).
        var root = new Node("Root").With(new Probe("b", _calls, order: 1));
        root.Add("Child", new Probe("a", _calls));
        Assert.Empty(_calls);

        Scenes.Active.Add(root);
        _engine.Step();
        root.Destroy();
        Assert.True(root.IsDestroyed);
        _engine.Step();

        Assert.Equal(
            "b create, a create, b enable, a enable, a start, b start, a update, b update, a late, b late, "
            + "b disable, a disable, b destroy, a destroy",
            string.Join(", ", _calls));
    }

    [Fact]
    public void Start_waits_for_the_first_active_frame_and_comes_once()
    {
        var node = Scenes.Active.Add(new Node("Sleeper") { Active = false }.With(new Probe("a", _calls)));
        // The first frame, still inactive, adds no call. The second enables, starts and updates,
        // the third only disables, and the fourth enables and updates without another start.
        foreach (var isActive in new[] { false, true, false, true })
        {
            node.Active = isActive;
            _engine.Step();
        }

        Assert.Equal(
            ["a create", "a enable", "a start", "a update", "a late", "a disable", "a enable", "a update", "a late"],
            _calls);
    }

    [Fact]
    public void An_update_may_add_and_destroy_and_throw_and_the_frame_goes_on()
    {
        var (first, victim) = (new Probe("first", _calls), new Probe("victim", _calls));
        var root = Scenes.Active.Add(new Node("Root").With(first, victim, new Probe("last", _calls)));
        // The exception comes last, so the removal and the addition are already made when the
        // update fails.
        first.On["update"] = () =>
        {
            victim.Destroy();
            // Order 5 places it behind the probes of order 0, so its turn is still to come and it
            // is updated in this same frame. The victim, also behind the first, is gone before its
            // turn.
            root.Add("Spawn", new Probe("spawn", _calls, order: 5));
            throw new InvalidOperationException("Boom");
        };

        _engine.Step();

        Assert.Equal(["first update", "last update", "spawn update"], _calls.Where(call => call.EndsWith("update")));
        Assert.Contains("Boom", Assert.Single(_engine.TakeErrors()));
    }

    [Fact]
    public void A_child_follows_its_parents_place_turn_and_scale()
    {
        var parent = new Node("Parent") { LocalPosition = new(1, 2, 3), Angle = 90, LocalScale = new(2, 2, 0) };
        var child = parent.Add(new Node("Child") { LocalPosition = new(1, 0, 1) });
        // The offset (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and added to (1,
        // 2), giving (1, 4). The scale of 0 in z doesn't flatten depth: z is 3 + 1 = 4.
        Assert.True(Vector3.Distance(new(1, 4, 4), child.Position) < 1e-5);

        parent.Translate(new(10, 0, 0));
        // The parent now stands at this very place, so the child's local position must come out as
        // zero, although a scale of 0 in z has no inverse.
        child.Position = new(11, 2, 3);
        Assert.True(child.LocalPosition.Length() < 1e-5);
    }

    [Fact]
    public void A_pool_reuses_what_is_released_and_ignores_a_second_release()
    {
        var template = new Template(() => new Node("Item").With(new HitArea()));
        var pool = new NodePool<HitArea>(template, Scenes.Active.Add(new Node("Pool")), 1);
        var item = pool.Get();
        pool.Release(item);
        // If this counted, the pool would hold the item twice and hand it to two takers, which the
        // two calls of Get below would show.
        pool.Release(item);

        Assert.False(item.IsRunning);
        Assert.Same(item, pool.Get());
        Assert.NotSame(item, pool.Get());
        pool.ReleaseAll();
        Assert.Equal((0, false), (pool.TakenCount, item.IsRunning));
    }
}
