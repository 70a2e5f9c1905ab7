using System.Collections;
using System.Reflection;

namespace Corvane.Engine;

/// <summary>Creates services, hands them to whatever asks, and runs their hooks; what it lacks it asks of its parent.</summary>
public sealed class DiContainer : IDisposable
{
    private static readonly MethodInfo LazyMaker =
        typeof(DiContainer).GetMethod(nameof(MakeLazy), BindingFlags.Instance | BindingFlags.NonPublic)!;

    private readonly Dictionary<Type, List<Binding>> byContract = [];
    private readonly List<Binding> inBindingOrder = [];
    private readonly List<object> awaitingInjection = [];
    private readonly HookList<ITickable> tickables = new(tickable => tickable.Tick());
    private readonly HookList<ILateTickable> lateTickables = new(tickable => tickable.LateTick());
    private readonly HookList<IDisposable> disposables = new(disposable => disposable.Dispose());
    private bool hasStarted;

    public DiContainer(DiContainer? parent = null)
    {
        Parent = parent;
        BindInstance(this);
    }

    public DiContainer? Parent { get; }

    /// <summary>Binds a class under its own name.</summary>
    public Binding Bind<T>() => new Binding(this, typeof(T)).As<T>();

    /// <summary>Binds a class under one contract only.</summary>
    public Binding Bind<TContract, T>() where T : TContract => new Binding(this, typeof(T)).As<TContract>();

    /// <summary>Binds a class under its own name and all its interfaces.</summary>
    public Binding BindWithInterfaces<T>() => Bind<T>().AsInterfaces();

    /// <summary>Binds a class under all its interfaces, but not under its own name.</summary>
    public Binding BindInterfaces<T>() => new Binding(this, typeof(T)).AsInterfaces();

    /// <summary>Binds a ready object, which is not injected.</summary>
    public Binding BindInstance<T>(T instance) where T : notnull => new Binding(this, instance.GetType()).Holding(instance).As<T>();

    /// <summary>Drops this container's bindings of a contract; their other contracts stay.</summary>
    public void Unbind<T>()
    {
        if (!byContract.Remove(typeof(T), out var dropped)) return;
        inBindingOrder.RemoveAll(binding => dropped.Contains(binding) && !byContract.Values.Any(others => others.Contains(binding)));
    }

    public bool HasBinding<T>(string? id = null) => Find(typeof(T), id) is not [];

    public T Resolve<T>() => (T)Resolve(typeof(T));

    public T Resolve<T>(string? id) => (T)Resolve(typeof(T), id);

    public object Resolve(Type contract, string? id = null) => TryResolve(contract, id) ?? throw NotBound(contract, id);

    public T? TryResolve<T>() where T : class => (T?)TryResolve(typeof(T), null);

    /// <summary>Every object bound under a contract, in binding order, the parents' first.</summary>
    public List<T> ResolveAll<T>() => Resolve<List<T>>();

    /// <summary>Gets the object of every binding of this container, in binding order, and tells which could not be made and why.</summary>
    public List<string> FindUnresolvable()
    {
        var faults = new List<string>();
        foreach (var binding in inBindingOrder.ToArray())
        {
            try
            {
                Get(binding);
            }
            catch (Exception error)
            {
                faults.Add($"{binding.Type.ReadableName()}: {error.Message}");
            }
        }

        return faults;
    }

    /// <summary>Constructs and injects a new object, bound or not.</summary>
    public T Create<T>(params object[] extra) => (T)Create(typeof(T), extra);

    public object Create(Type type, params object[] extra)
    {
        var arguments = ExtraArguments.Of(extra);
        var made = Construct(type, arguments);
        InjectMembers(made, arguments);
        return made;
    }

    /// <summary>Fills the marked members of an existing object.</summary>
    public void Inject(object target, params object[] extra) => InjectMembers(target, ExtraArguments.Of(extra));

    /// <summary>Injects an object once everything is installed, or when it is first resolved if that comes sooner.</summary>
    public void QueueForInjection(object target)
    {
        if (hasStarted) Inject(target);
        else awaitingInjection.Add(target);
    }

    public void Install(Installer installer)
    {
        Inject(installer);
        installer.InstallBindings();
    }

    /// <summary>Ends installation: creates the eager objects in binding order, then injects the queued ones.</summary>
    public void CreateEager()
    {
        hasStarted = true;
        foreach (var binding in inBindingOrder.FindAll(binding => binding.IsEager)) Log.Guard(() => Get(binding));
        foreach (var target in awaitingInjection.ToArray()) Log.Guard(() => InjectIfQueued(target));
    }

    /// <summary>Creates every object that is bound under a hook, then initialises in binding order.</summary>
    public void Initialize()
    {
        var initializables = new HookList<IInitializable>(initializable => initializable.Initialize());
        Enlist(initializables);
        Enlist(tickables);
        Enlist(lateTickables);
        Enlist(disposables);
        initializables.Run();
    }

    public void AddTickable(ITickable tickable) => tickables.Add(tickable);

    public void RemoveTickable(ITickable tickable) => tickables.Remove(tickable);

    public void Tick() => tickables.Run();

    public void LateTick() => lateTickables.Run();

    /// <summary>Stops ticking and disposes what is bound as disposable, the last bound first.</summary>
    public void Dispose()
    {
        tickables.Clear();
        lateTickables.Clear();
        disposables.Reverse();
        disposables.Run();
        disposables.Clear();
    }

    internal void Register(Type contract, Binding binding)
    {
        if (!byContract.TryGetValue(contract, out var bindings)) byContract[contract] = bindings = [];
        if (!bindings.Contains(binding)) bindings.Add(binding);
        if (!inBindingOrder.Contains(binding)) inBindingOrder.Add(binding);
    }

    internal object Construct(Type type, ExtraArguments extra)
    {
        var plan = InjectionPlan.Of(type);
        return plan.Construct(Array.ConvertAll(plan.Parameters, parameter => Supply(parameter, extra) ?? parameter.Fallback));
    }

    internal void InjectMembers(object target, ExtraArguments extra)
    {
        foreach (var member in InjectionPlan.Of(target.GetType()).Members) InjectMember(target, member, extra);
    }

    private static InjectionException NotBound(Type contract, string? id) =>
        new($"Nothing is bound as {contract.ReadableName()}{(id is null ? "" : $" with the id \"{id}\"")}.");

    private void Enlist<T>(HookList<T> hooks) where T : class
    {
        foreach (var binding in byContract.GetValueOrDefault(typeof(T), []).ToArray()) Log.Guard(() => hooks.Add((T)Get(binding)));
    }

    private void InjectMember(object target, Dependency member, ExtraArguments extra)
    {
        try
        {
            if (Supply(member, extra) is { } value) member.Assign!(target, value);
        }
        catch (InjectionException error) when (error.Unfinished is { } unfinished)
        {
            if (!Postpone(unfinished, target, member)) throw;
        }
    }

    private bool Postpone(Binding unfinished, object target, Dependency member) =>
        unfinished.TryPostpone(() => InjectMember(target, member, ExtraArguments.None));

    private object? Supply(Dependency dependency, ExtraArguments extra)
    {
        try
        {
            return extra.Take(dependency)
                ?? (dependency.IsOptional ? TryResolve(dependency.Contract, dependency.Id) : Resolve(dependency.Contract, dependency.Id));
        }
        catch (InjectionException error)
        {
            error.ReachedThrough(dependency);
            throw;
        }
    }

    private object? TryResolve(Type contract, string? id) => Find(contract, id) switch
    {
        [] => Compose(contract, id),
        [var only] => only.Container.Get(only),
        var several => throw new InjectionException(
            $"{contract.ReadableName()} is bound more than once: {string.Join(", ", several.Select(one => one.Type.ReadableName()))}."),
    };

    /// <summary>The bindings of the nearest container that has any.</summary>
    private List<Binding> Find(Type contract, string? id) =>
        Own(contract, id) is { Count: > 0 } own ? own : Parent?.Find(contract, id) ?? [];

    private List<Binding> FindAll(Type contract, string? id) => [.. Parent?.FindAll(contract, id) ?? [], .. Own(contract, id)];

    private List<Binding> Own(Type contract, string? id) => byContract.GetValueOrDefault(contract)?.FindAll(one => one.Id == id) ?? [];

    private object Get(Binding binding)
    {
        var instance = binding.Get();
        InjectIfQueued(instance);
        return instance;
    }

    private void InjectIfQueued(object target)
    {
        if (awaitingInjection.Remove(target)) Inject(target);
    }

    /// <summary>Lazy handles and lists need no binding of their own.</summary>
    private object? Compose(Type contract, string? id)
    {
        if (contract.GenericTypeArguments is not [var element]) return null;
        if (contract.GetGenericTypeDefinition() == typeof(Lazy<>)) return LazyMaker.MakeGenericMethod(element).Invoke(this, [id]);

        var listType = typeof(List<>).MakeGenericType(element);
        if (!contract.IsAssignableFrom(listType)) return null;
        var list = (IList)Activator.CreateInstance(listType)!;
        foreach (var binding in FindAll(element, id)) list.Add(binding.Container.Get(binding));
        return list;
    }

    // This mode does not remember a failure, so a handle that was read too early works later.
    private Lazy<T> MakeLazy<T>(string? id) => new(() => Resolve<T>(id), LazyThreadSafetyMode.PublicationOnly);
}
