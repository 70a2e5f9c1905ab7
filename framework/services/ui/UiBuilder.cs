namespace Corvane.Ui;

/// <summary>Creates windows from their templates and knows which are open.</summary>
public sealed class UiBuilder(DiContainer container) : IWindowsChecker
{
    private readonly Dictionary<string, Template> cache = [];
    private readonly List<Window> currentWindows = [];

    /// <summary>A copy of the list of open windows, oldest first.</summary>
    public List<Window> CurrentWindows => [.. currentWindows];

    public bool IsAnyWindowsOpened => currentWindows.Count > 0;

    /// <summary>Whether a window that stops the pointer over the whole screen is open and shown now.</summary>
    public bool IsScreenCovered =>
        currentWindows.Exists(window => window is { IsLesson: false, IsHidden: false, IsDestroyed: false, CoversScreen: true });

    /// <summary>The oldest open window of a class.</summary>
    public T? Find<T>() where T : Window => currentWindows.OfType<T>().FirstOrDefault();

    /// <summary>Creates, shows and lists a window, even if one of its class is open already.</summary>
    public T CreateWindow<T>(UiRootType rootType = UiRootType.Local, IWindowOptions? options = null, bool withBackground = false)
        where T : Window
    {
        var root = Scenes.FindAll<UiRoot>().Find(root => root.Type == rootType)
            ?? throw new InvalidOperationException($"Can not find UiRoot of type {rootType}");
        var window = TemplateOf(typeof(T).Name).Build().Get<T>();
        var parent = window.IsPopup ? root.PopUpsParent : root.WindowsParent;
        window.Object.Spawn(parent, container);
        if (window.IsLesson) PutBeneathCovers(window, parent);
        if (withBackground || window.ShowBack) PutBehind(window, root.SpawnBackground(parent));

        if (options is null) window.Show();
        else window.ShowWithOptions(options);

        if (!window.IsDiscarded) Enlist(window);
        return window;
    }

    public T CreateWindowWithOptions<T>(IWindowOptions options, UiRootType rootType = UiRootType.Local, bool withBackground = false)
        where T : Window => CreateWindow<T>(rootType, options, withBackground);

    public void ShowInfoPopUp(string text) => CreateWindowWithOptions<InfoPopUp>(new InfoPopUpOptions { Text = text });

    private Template TemplateOf(string name)
    {
        if (cache.TryGetValue(name, out var known)) return known;

        Log.Info($"loading UI/{name}");
        return cache[name] = Engine.Templates.Find($"UI/{name}")
            ?? throw new WindowNotFoundException($"Can't find window template for: {name}");
    }

    /// <summary>A lesson that comes after a window over the screen, as both may come with a level's start, still goes beneath it.</summary>
    private void PutBeneathCovers(Window lesson, SceneObject parent)
    {
        var lowest = currentWindows.Where(open => open.CoversScreen && open.Object.Parent == parent)
            .Select(open => (open.Background?.Object ?? open.Object).SiblingIndex).DefaultIfEmpty(-1).Min();
        if (lowest >= 0)
            lesson.Object.SiblingIndex = lowest;
    }

    private static void PutBehind(Window window, UiBackground background)
    {
        window.Background = background;
        background.Object.SiblingIndex = window.Object.SiblingIndex;
        if (window.CloseOnBackgroundClick) background.ClickAction = window.Close;
        if (window.TransparentBack) background.MakeTransparent();
        WhenLeaving(window, background.Object.Destroy);
    }

    private void Enlist(Window window)
    {
        currentWindows.Add(window);
        WhenLeaving(window, () => currentWindows.Remove(window));
    }

    /// <summary>A window leaves by closing or, without any event, by being destroyed with its scene.</summary>
    private static void WhenLeaving(Window window, Action action)
    {
        window.Closing += action;
        window.Own(action);
    }
}
