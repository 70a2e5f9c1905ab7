namespace Corvane.Ui;

/// <summary>The three shapes of a window, and the roots on which windows open.</summary>
public static class KitWindows
{
    public const int LocalOrder = 100;
    public const int GlobalOrder = 300;

    extension(UiKit ui)
    {
        /// <summary>A panel that pops up over a shade; its children form a column.</summary>
        public T Dialog<T>(T window, params IEnumerable<INode?> children) where T : Window => ui.Overlay(window, ui.Panel(children));

        /// <inheritdoc cref="Dialog{T}(UiKit, T, IEnumerable{INode?})"/>
        public T Dialog<T>(Func<T, IEnumerable<INode?>> children) where T : Window, new()
        {
            var window = new T();
            return ui.Dialog(window, children(window));
        }

        /// <summary>Freely placed children that pop up over a shade, with no panel.</summary>
        public T Overlay<T>(T window, params IEnumerable<INode?> children) where T : Window
        {
            window.ShowBack = true;
            return ui.Page(window, children).Having(new BumpCrossFader());
        }

        /// <summary>Freely placed children and nothing else, as for a HUD. It appears at once unless it is given a fader.</summary>
        public T Page<T>(T window, params IEnumerable<INode?> children) where T : Window
        {
            var group = new CanvasGroup();
            // The second half of a double click must not reach a window that is fading out.
            window.Closing += () => group.Interactable = false;
            return ui.Layer(children).Named(typeof(T).Name).Having(group).As(window);
        }

        public UiRoot WindowRoot(UiRootType type) =>
            ui.Canvas(type == UiRootType.Global ? GlobalOrder : LocalOrder, ui.Layer().Out(out var windows), ui.Layer().Out(out var popUps))
                .Named($"{type} root")
                .As(new UiRoot
                {
                    Type = type,
                    WindowsParent = windows,
                    PopUpsParent = popUps,
                    Back = Template.Of(() => ui.Shade().Having(new Button { Dips = false }).As(new UiBackground())),
                });
    }
}
