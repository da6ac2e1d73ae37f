using System.Reflection;
using Autofac;
using Autofac.Core;

namespace Zuv.Engine;

/// <summary>The application's container, and method injection for objects that no container makes.</summary>
public static class Injector
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, MethodInfo[]> _methodsByType = [];
    private static readonly Queue<ILateDisposable> _lateDisposals = new();

    public static ILifetimeScope? Root { get; private set; }

    /// <summary>Builds the application's container, which lasts until the run ends.</summary>
    public static ILifetimeScope Install(params IModule[] installers)
    {
        var builder = new ContainerBuilder();

        // For what is made while the container is built. A scope that a template begins meanwhile takes over the
        // callbacks still to run, this one among them, so it may run in that scope and never in the container.
        builder.RegisterBuildCallback(scope => Root = scope is ISharingLifetimeScope shared ? shared.RootLifetimeScope : scope);
        foreach (var installer in installers)
            builder.RegisterModule(installer);

        // The container itself, so that the end of the run releases all that it made.
        return Root = builder.Build();
    }

    public static T Inject<T>(this IComponentContext scope, T target) where T : notnull
    {
        foreach (var method in MethodsOf(target.GetType()))
        {
            var services = Array.ConvertAll(method.GetParameters(), parameter => scope.Resolve(parameter.ParameterType));
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, services, null);
        }

        return target;
    }

    internal static ILifetimeScope BeginScope(ILifetimeScope? parent, IModule installer) =>
        (parent ?? Install()).BeginLifetimeScope(builder => builder.RegisterModule(installer));

    internal static void Release(object service)
    {
        if (service is ITickable tickable)
            Tickables.Remove(tickable);
        if (service is IDisposable disposable)
            Log.Guard(disposable.Dispose);
        if (service is ILateDisposable late)
            _lateDisposals.Enqueue(late);
    }

    internal static void End(ILifetimeScope scope)
    {
        scope.Dispose();
        while (_lateDisposals.TryDequeue(out var late))
            Log.Guard(late.LateDispose);
    }

    internal static void Reset()
    {
        if (Root != null)
            End(Root);
        Root = null;
    }

    private static MethodInfo[] MethodsOf(Type type)
    {
        if (_methodsByType.TryGetValue(type, out var known))
            return known;

        var inherited = type.BaseType is { } baseType ? MethodsOf(baseType) : [];
        var own = type.GetMethods(OwnMethods).Where(method => method.IsDefined(typeof(InjectAttribute)));
        return _methodsByType[type] = [.. inherited, .. own];
    }
}
