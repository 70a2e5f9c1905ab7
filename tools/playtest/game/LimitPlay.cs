namespace Zorvat.Tools;

/// <summary>A tiny sort level whose moves a journey can waste or use, and the ways into bosses and challenges.</summary>
public static class LimitPlay
{
    /// <summary>Two mixed bottles and two empty ones; three pours win it.</summary>
    public static string TinyLevel(string id, int moves = 0, int seconds = 0) => $$"""
        {
          "lvlId": "{{id}}", "gl": [{ "col": [0, 0, 1, 1] }, { "col": [1, 1, 0, 0] }], "em": 2,
          "pa": { "tim": { "en": {{Math.Sign(seconds)}}, "sec": {{seconds}} },
              "mov": { "en": {{Math.Sign(moves)}}, "qu": {{moves}} }, "hi": { "en": 0 } }
        }
        """;

    /// <summary>Puts the tiny level in place of these sort levels.</summary>
    public static (string Path, string Text) TinyLevels(int[] numbers, int moves = 0, int seconds = 0) =>
        TestData.Config("ChangedSortLevels_01",
        $$"""[{ "Levels": [{{string.Join(',', numbers.Select(number => TinyLevel($"Level_{number:0000}", moves, seconds)))}}] }]""");

    /// <summary>A config as it ships, although <see cref="Quiet"/> would change it.</summary>
    public static (string Path, string Text) Shipped(string key) => TestData.Patch(key, "{}");

    extension(TestGame game)
    {
        /// <summary>Pours one colour of the tiny level to and fro; two more pours win from wherever this ends.</summary>
        public void WasteMoves(int count)
        {
            for (var i = 0; i < count; i++)
            {
                var from = game.Position.Index().Skip(2).FirstOrDefault(bottle => bottle.Item[0] >= 0).Index;
                game.Pour(from, from == 2 ? 3 : 2);
            }
        }

        public void FinishTinyLevel()
        {
            game.Pour(1, 0);
            game.Pour(1, game.Position[2][0] >= 0 ? 2 : 3);
        }

        /// <summary>Plays the tiny level, and taps the exit before the last cubes have landed.</summary>
        public void ExitDuringWinningPour()
        {
            game.WasteMoves(1);
            game.Pour(1, 0);
            var exit = Hands.Pressable().Single(button => button.Object.Name == "exit");
            game.TapBottle(1);
            game.TapBottle(2);
            game.TapOn(exit);
        }

        /// <summary>Wins the level on screen and leaves its result window.</summary>
        public void PassLevel()
        {
            game.SolveLevel();
            game.Window<LevelCompletedWindow>();
            game.Tap("continue");
        }

        /// <summary>Opens the list from the level screen.</summary>
        public List<ListChallengeView> OpenChallenges()
        {
            game.Tap<ChallengesMainMenuButton>();
            game.Advance(0.5f);
            return game.WaitFor<ChallengesListView>().ChallengeViews;
        }

        public void PlayChallenge(int number)
        {
            game.Tap(game.OpenChallenges()[number - 1].PlayChallengeButton);
            game.Window<ChallengeLimitedMovesWindow>();
        }

        /// <summary>Fires a button's listeners twice in one frame.</summary>
        public void DoubleClick(string name)
        {
            game.StepUntil(() => Hands.Pressable().Exists(button => button.Object.Name == name), 10, name);
            var button = Hands.Pressable().First(button => button.Object.Name == name);
            button.Click();
            button.Click();
        }
    }
}
