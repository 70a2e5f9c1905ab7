namespace Corvane.Engine;

/// <summary>
/// A node of a scene: a transform, children and components. A new object is a draft, in which nothing runs, until it
/// is put under an object of a scene (or spawned); then its whole tree is injected and woken.
/// </summary>
public class SceneObject(string name = "Object") : INode
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Vector3 localPosition;
    private Matrix4x4 worldMatrix;
    private bool isMoved = true;

    public string Name { get; set; } = name;

    public string Layer { get; set; } = "Default";

    /// <summary>None for a draft.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsDestroyed { get; private set; }

    /// <summary>The number of the coming drawing of the window's picture, when the object last changed before it.</summary>
    internal int ChangedIn { get; set; }

    /// <summary>The number of the drawing of the window's picture whose cover hid this object's canvas, if any.</summary>
    internal int CoveredIn { get; set; }

    /// <summary>This object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the object is in a scene, and it and all its parents are active.</summary>
    public bool IsLive { get; private set; }

    public virtual Vector3 LocalPosition { get => localPosition; set => SetPlacement(ref localPosition, value); }

    /// <summary>Euler angles in degrees. UI turns about z (counter-clockwise), the world about y (clockwise).</summary>
    public Vector3 LocalRotation { get; set => SetPlacement(ref field, value); }

    public Vector3 LocalScale { get; set => SetPlacement(ref field, value); } = Vector3.One;

    /// <summary>The world position; on the screen canvas, that is the screen position.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector3 Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? Vector3.Zero);
        set => LocalRotation = value - (Parent?.Rotation ?? Vector3.Zero);
    }

    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!isMoved)
                return worldMatrix;
            var local = Matrix4x4.CreateScale(LocalScale);
            var radians = Vector3.DegreesToRadians(LocalRotation);
            if (radians != Vector3.Zero)
                local *= Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
            local.Translation = LocalPosition;
            isMoved = false;
            return worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        }
    }

    /// <summary>The place among the parent's children; later ones are drawn on top. Out-of-range values are clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) != true)
                return;
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Scene?.Runtime.Rearrange();
            Invalidate();
        }
    }

    SceneObject INode.Object => this;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SetActive(bool isActive)
    {
        if (IsActive == isActive)
            return;
        IsActive = isActive;
        RefreshTree();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>; with none, a top object of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true) => Attach(parent ?? Scene?.Root, keepWorldPlacement, null);

    /// <summary>Puts a draft into the running game with its local placement: under a parent, or else into the active scene.</summary>
    /// <param name="container">Injects the tree; by default the scene's container does.</param>
    public SceneObject Spawn(SceneObject? parent = null, DiContainer? container = null)
    {
        Attach(parent ?? Scenes.Active.Root, keepWorldPlacement: false, container);
        return this;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        Scene?.Runtime.Rearrange();
        Scene?.Container.Inject(component);
        component.Refresh();
        Invalidate();
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Destroys the object and its tree at the end of the frame. Its fields stay readable.</summary>
    public void Destroy()
    {
        if (Scene is null)
            DestroyNow();
        else
            Scene.Runtime.Lifecycle.Doom(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Invalidate();
        var tree = this.SelfAndDescendants().ToList();
        tree.ForEach(node => (node.IsDestroyed, node.IsLive) = (true, false));
        foreach (var component in tree.SelectMany(node => node.components).ToList())
            component.Dismantle();
        Parent?.children.Remove(this);
        Scene?.Runtime.Rearrange();
    }

    /// <summary>Asks for the frame to be drawn again, if this object shows in it.</summary>
    public void Invalidate()
    {
        if (!IsLive)
            return;
        if (Scene!.Runtime.Damage.Note(this))
            Scene.Runtime.HasChanges = true;
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject RootOf(Scene scene) => new(scene.Name) { Scene = scene, IsLive = true };

    internal void Detach(Component component)
    {
        // Before it goes, so that where it was drawn is drawn again.
        Invalidate();
        components.Remove(component);
        Scene?.Runtime.Rearrange();
    }

    /// <summary>A draft with this object's own settings, without children or components.</summary>
    internal virtual SceneObject CloneAlone() => CopyTo(new SceneObject(Name) { LocalPosition = LocalPosition });

    private protected SceneObject CopyTo(SceneObject copy)
    {
        (copy.Layer, copy.IsActive, copy.LocalRotation, copy.LocalScale) = (Layer, IsActive, LocalRotation, LocalScale);
        return copy;
    }

    private protected void SetPlacement<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        MarkMoved();
        Invalidate();
    }

    private protected virtual void MarkMoved()
    {
        isMoved = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    private void Attach(SceneObject? parent, bool keepWorldPlacement, DiContainer? container)
    {
        if (IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot become a child of itself.");
        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Invalidate();
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        (parent?.Scene ?? Scene)?.Runtime.Rearrange();
        MarkMoved();
        if (keepWorldPlacement)
        {
            (Position, Rotation) = (position, rotation);
            if ((parent?.WorldScale ?? Vector3.One) is { X: not 0, Y: not 0, Z: not 0 } parentScale)
                LocalScale = scale / parentScale;
        }

        if (parent is { IsDestroyed: true })
            DestroyNow();
        else if (parent?.Scene is { } scene && scene != Scene)
            Enter(scene, container);
        RefreshTree();
    }

    private void Enter(Scene scene, DiContainer? container)
    {
        var isDraft = Scene is null;
        var tree = this.SelfAndDescendants().ToList();
        tree.ForEach(node => node.Scene = scene);
        if (!isDraft)
            return;
        foreach (var component in tree.SelectMany(node => node.components).ToList())
            (container ?? scene.Container).Inject(component);
    }

    private void RefreshTree()
    {
        Invalidate();
        List<Component>? affected = null;
        RefreshFlags(ref affected);
        Invalidate();
        affected?.ForEach(static component => component.Refresh());
    }

    private void RefreshFlags(ref List<Component>? affected)
    {
        var isLive = IsActive && !IsDestroyed && Parent is { IsLive: true };
        if (isLive == IsLive)
            return;
        IsLive = isLive;
        Scene?.Runtime.Rearrange();
        (affected ??= []).AddRange(components);
        foreach (var child in children)
            child.RefreshFlags(ref affected);
    }
}
