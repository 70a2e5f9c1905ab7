namespace Corvane.Engine;

/// <summary>One line of an installer: a class, the contracts it answers to, and when it is made (by default once, lazily).</summary>
public sealed class Binding
{
    private readonly Queue<Action> waitingMembers = [];
    private Func<DiContainer, object>? source;
    private object[] arguments = [];
    private object? instance;
    private bool isPerRequest;
    private bool isBeingMade;

    internal Binding(DiContainer container, Type type)
    {
        Container = container;
        Type = type;
    }

    internal DiContainer Container { get; }
    internal Type Type { get; }
    internal string? Id { get; private set; }
    internal bool IsEager { get; private set; }

    /// <summary>Lets the same object answer to one more contract.</summary>
    public Binding As<TContract>() => As(typeof(TContract));

    /// <summary>Lets the same object answer to every interface of its class, the container's hooks among them.</summary>
    public Binding AsInterfaces()
    {
        foreach (var contract in Type.GetInterfaces()) As(contract);
        return this;
    }

    /// <summary>Answers only requests that name this identifier.</summary>
    public Binding WithId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Hands these objects to the constructor and members whose types they match.</summary>
    public Binding WithArguments(params object[] extra)
    {
        arguments = extra;
        return this;
    }

    /// <summary>Creates the object when the container starts, even if nothing asks for it.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    /// <summary>Gives every request an object of its own.</summary>
    public Binding PerRequest()
    {
        isPerRequest = true;
        return this;
    }

    /// <summary>Takes the object, as it is, from a factory in place of the constructor.</summary>
    public Binding From(Func<DiContainer, object> factory)
    {
        source = factory;
        return this;
    }

    public Binding As(Type contract)
    {
        if (!contract.IsAssignableFrom(Type)) throw new InjectionException($"{Type.ReadableName()} is no {contract.ReadableName()}.");
        Container.Register(contract, this);
        return this;
    }

    internal Binding Holding(object ready)
    {
        instance = ready;
        return this;
    }

    internal object Get()
    {
        if (instance is not null) return instance;
        if (isBeingMade)
        {
            throw new InjectionException(
                $"{Type.ReadableName()} is needed to construct itself; make one link of the cycle an [Inject] property or a Lazy<T>.")
            { Unfinished = this };
        }

        isBeingMade = true;
        try
        {
            return Make();
        }
        catch
        {
            instance = null;
            throw;
        }
        finally
        {
            isBeingMade = false;
        }
    }

    /// <summary>Puts off a member's injection until this binding's constructor, further up the stack, has returned.</summary>
    internal bool TryPostpone(Action injectMember)
    {
        if (!isBeingMade || isPerRequest) return false;
        waitingMembers.Enqueue(injectMember);
        return true;
    }

    private object Make()
    {
        var extra = ExtraArguments.Of(arguments);
        var made = source is null ? Container.Construct(Type, extra) : source(Container);

        // Kept before its members are filled, so that they may lead back to it.
        if (!isPerRequest) instance = made;
        while (waitingMembers.TryDequeue(out var injectMember)) injectMember();
        if (source is null) Container.InjectMembers(made, extra);
        return made;
    }
}
