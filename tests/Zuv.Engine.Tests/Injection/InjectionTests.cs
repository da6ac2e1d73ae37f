/*
 * Tests injection through Autofac containers, and the signal bus beside it. Installer wraps a
 * lambda as an Autofac module, and the small classes after it are what the containers build or
 * inject. They write their calls into a list that is itself registered as an instance, so one
 * sequence shows who was built, ticked and disposed, and in what order. The container is installed
 * before the nodes that need it are added.
 */
using Autofac;

namespace Zuv.Engine.Tests.Injection;

public class InjectionTests
{
    [Fact]
    public void A_nodes_scope_serves_its_tree_and_disposes_only_what_was_bound_as_a_service()
    {
        using var engine = new TestEngine();
        var calls = new List<string>();
        Injector.Install(new Installer(builder => builder.RegisterInstance(calls)));
        // The node's own installer binds both classes for the tree below it, while the list they
        // ask for comes from the root container.
        var screen = Scenes.Active.Add(new Node("Screen")
        {
            Installer = new Installer(builder =>
            {
                builder.BindSingle<Plain>();
                builder.BindService<Service>();
            }),
        });

        var (one, other) = (screen.Add("One", new Client()), screen.Add("Other", new Client()));
        engine.Step();
        screen.Destroy();
        engine.Step();
        engine.Step();

        // Both clients share one Plain and one Service. Three frames bring only two ticks, so the
        // service has stopped by the last one. Plain is disposable too, but its line is absent
        // because BindSingle leaves disposal to others.
        Assert.Same(one.Plain, other.Plain);
        Assert.Equal(["tick", "tick", "dispose", "late dispose"], calls);
    }

    [Fact]
    public void The_end_of_a_run_releases_the_whole_container_and_the_next_run_starts_with_none_of_it()
    {
        var calls = new List<string>();
        void Install()
        {
            Prefabs.Register("Host", () => new Node("Host").With(new Host()));
            Injector.Install(new Installer(builder =>
            {
                builder.RegisterInstance(calls);
                builder.BindService<Service>();

                // A template with bindings of its own begins a scope while the container is still being built.
                builder.BindTemplate<Host>("Host", privately => privately.RegisterInstance("private"));
            }));
        }

        using (var engine = new TestEngine())
        {
            Install();
            Injector.Root!.Resolve<Service>();
            engine.Step();
        }

        // Checked after the block, because the two disposals come only when the engine is
        // disposed.
        Assert.Equal(["host", "tick", "dispose", "late dispose"], calls);
        calls.Clear();
        using (var engine = new TestEngine())
        {
            Assert.Null(Injector.Root);
            Install();
            Injector.Root!.Resolve<Service>();
            engine.Step();
            // Checked while the run still lasts, hence without the disposals.
            Assert.Equal(["host", "tick"], calls);
        }
    }

    [Fact]
    public void What_an_injection_method_adds_to_its_node_is_injected_once()
    {
        using var engine = new TestEngine();
        var calls = new List<string>();
        Injector.Install(new Installer(builder => builder.RegisterInstance(calls)));

        // Its injection adds a component to the very node being injected and a child below it.
        // Being met both when added and by the walk through the tree must not inject them twice.
        Scenes.Active.Add(new Node("Parent").With(new Breeder("parent")));

        Assert.Equal(["parent", "sibling", "child"], calls);
    }

    [Fact]
    public void Signals_are_delivered_at_once_in_order_and_not_to_those_who_have_left()
    {
        // Only int and string signals are declared. Firing a string with no subscriber is allowed,
        // while firing a double throws.
        var bus = new SignalBus([new(typeof(int)), new(typeof(string))]);
        var heard = new List<string>();
        void Leaver() => heard.Add("leaver");
        bus.Fire("nobody listens");
        bus.Subscribe<string>(heard.Add);
        // Runs first for the 7: it removes Leaver before its turn, then fires a string that is
        // heard within this call, so "inner 7" comes before "last". Leaver has to be subscribed
        // after this handler for the test to mean anything.
        bus.Subscribe<int>(number =>
        {
            bus.Unsubscribe<int>(Leaver);
            bus.Fire($"inner {number}");
        });
        bus.Subscribe<int>(Leaver);
        bus.Subscribe<int>(() => heard.Add("last"));

        bus.Fire(7);

        Assert.Equal(["inner 7", "last"], heard);
        Assert.Throws<InvalidOperationException>(() => bus.Fire(1.5));
    }

    private sealed class Installer(Action<ContainerBuilder> bind) : Module
    {
        protected override void Load(ContainerBuilder builder) => bind(builder);
    }

    /// <summary>
    /// Disposable on purpose: if the scope disposed of it, its line would turn up in the list.
    /// </summary>
    private sealed class Plain(List<string> calls) : IDisposable
    {
        public void Dispose() => calls.Add("disposed by mistake");
    }

    private sealed class Service(List<string> calls) : ITickable, IDisposable, ILateDisposable
    {
        public void Tick() => calls.Add("tick");

        public void Dispose() => calls.Add("dispose");

        public void LateDispose() => calls.Add("late dispose");
    }

    private sealed class Breeder(string id) : Component
    {
        [Inject]
        public void Construct(List<string> calls)
        {
            calls.Add(id);
            // Only the first breeder adds others; without the check each new one would add two
            // more without end.
            if (id == "parent")
                Node.With(new Breeder("sibling")).Add("Child", new Breeder("child"));
        }
    }

    private sealed class Host : Component
    {
        /// <summary>
        /// The string is registered only in the template's private scope. Any other value is
        /// written as it is and so fails the comparison of the calls.
        /// </summary>
        [Inject]
        public void Construct(List<string> calls, string secret) => calls.Add(secret == "private" ? "host" : secret);
    }

    private sealed class Client : Component
    {
        public Plain? Plain { get; private set; }

        /// <summary>
        /// The service isn't kept; asking for it is enough to have the scope supply one.
        /// </summary>
        [Inject]
        public void Construct(Plain plain, Service service) => Plain = plain;
    }
}
