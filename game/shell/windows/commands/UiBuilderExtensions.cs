namespace _ROOT.Scripts.Game.Zorvat.Shell;

/// <summary>The ways in which the game opens windows that must not show twice, or over each other.</summary>
public static class UiBuilderExtensions
{
    extension(UiBuilder uiBuilder)
    {
        public void OpenOnce<T>(UiRootType root = UiRootType.Local) where T : Window
        {
            if (uiBuilder.Find<T>() is null) uiBuilder.CreateWindow<T>(root);
        }

        /// <summary>Opens a window that leaves room for the MREC, or its variant for when only the banner can show.</summary>
        public void OpenOnce<T, TWithBanner>(bool canShowMrec) where T : Window where TWithBanner : T
        {
            if (canShowMrec) uiBuilder.OpenOnce<T>();
            else if (uiBuilder.Find<T>() is null) uiBuilder.CreateWindow<TWithBanner>();
        }

        /// <summary>
        /// Runs the action at once when no open window matches, or else on the frame after the last of them has gone:
        /// windows that open by themselves take the screen one after another, not one through the other.
        /// </summary>
        public void WhenNoneOpen(Predicate<Window> matches, Action action)
        {
            if (uiBuilder.CurrentWindows.Find(matches) is not { } open) action();
            else open.Own(() => Wait.NextFrame().Then(() => uiBuilder.WhenNoneOpen(matches, action)));
        }
    }
}
