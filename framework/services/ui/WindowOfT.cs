namespace Corvane.Ui;

/// <summary>A window that is opened with options and fills its view from them.</summary>
public abstract class Window<T> : Window where T : class, IWindowOptions, new()
{
    /// <summary>The options of this opening; none when the window was opened without any.</summary>
    public T Options { get; private set; } = null!;

    protected virtual T DefaultOptions => new();
    protected virtual bool ViewModelRequired => true;

    public override void ShowWithOptions(IWindowOptions? options)
    {
        if ((options ?? DefaultOptions) is not T accepted)
        {
            Log.Error($"Error while opening window {this}: options must have type {typeof(T)} but have {options?.GetType()}");
            return;
        }

        Options = accepted;
        Show();
        Prepare();
    }

    /// <summary>Fills the view from <see cref="Options"/>, after the fade-in has started.</summary>
    protected abstract void Prepare();
}
