namespace Zorvat.Tools;

/// <summary>The ways through the result window, the pause menu and the home screen.</summary>
public static class Menus
{
    extension(TestGame game)
    {
        /// <summary>Leaves the level through the pause menu.</summary>
        public HomeWindow GoHome()
        {
            game.Tap<PauseButton>();
            game.Tap("pause_home");
            return game.Window<HomeWindow>();
        }

        /// <summary>Taps a card of the home screen: "sort", "figures", "classic", "squares", "gallery" or "themes".</summary>
        public void ChooseAtHome(string mode)
        {
            game.Window<HomeWindow>();
            game.Tap("mode_" + mode);
        }
    }
}
