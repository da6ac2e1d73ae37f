using Autofac;
using Autofac.Builder;

namespace Zuv.Engine;

/// <summary>The few ways in which installers bind things.</summary>
public static class Bindings
{
    extension(ContainerBuilder builder)
    {
        /// <summary>One instance under its own class. The scope neither ticks nor disposes it.</summary>
        public IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle> BindSingle<T>()
            where T : notnull =>
            builder.RegisterType<T>().AsSelf().SingleInstance().ExternallyOwned();

        /// <summary>One instance under its class and its interfaces. The scope ticks and disposes it as those ask.</summary>
        public IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle> BindService<T>()
            where T : notnull =>
            builder.RegisterType<T>().AsSelf().AsImplementedInterfaces().SingleInstance().Managed();

        /// <summary>A component on a template's root, made as the container is built and kept through scene changes.</summary>
        /// <param name="privately">Bindings that only the template's components see.</param>
        public IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> BindTemplate<T>(
            string path,
            Action<ContainerBuilder>? privately = null) where T : class
        {
            // Not by auto-activation, which a scope that is begun in the middle of it starts all over again.
            builder.RegisterBuildCallback(scope => scope.Resolve<T>());
            return builder.Register((ILifetimeScope scope) =>
                {
                    var node = Prefabs.Get(path).Build();
                    return Scenes.Survivors.Add(node, privately == null ? scope : scope.BeginLifetimeScope(privately)).Get<T>();
                })
                .AsSelf().SingleInstance().ExternallyOwned();
        }

        public void DeclareSignal<TSignal>() => builder.RegisterInstance(new SignalDeclaration(typeof(TSignal)));
    }

    /// <summary>Gives the constructor a dependency, such as a configuration, that nobody else can resolve.</summary>
    public static IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle> Given<T, TDependency>(
        this IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle> binding,
        TDependency dependency) => binding.WithParameter(TypedParameter.From(dependency));

    /// <summary>The same, for a dependency that has dependencies of its own.</summary>
    public static IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle> Given<T, TDependency>(
        this IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle> binding,
        Func<IComponentContext, TDependency> make) =>
        binding.WithParameter((parameter, _) => parameter.ParameterType == typeof(TDependency), (_, context) => make(context));

    /// <summary>Has the scope tick, dispose and late-dispose each instance, as far as it has those roles.</summary>
    public static IRegistrationBuilder<T, TData, TStyle> Managed<T, TData, TStyle>(
        this IRegistrationBuilder<T, TData, TStyle> binding)
        where T : notnull => binding
        .OnActivated(made =>
        {
            if (made.Instance is ITickable tickable)
                Tickables.Add(tickable);
        })
        .OnRelease(service => Injector.Release(service));
}
