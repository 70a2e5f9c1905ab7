/*
 * Checks the gates a launch passes before its first level: the version check, the consent flow and
 * the start of the ad network. Journeys that expect to be held at a gate use Launch and look at
 * the windows and signals there, while those that expect to get through use Start. The last one
 * opens warning windows directly to check their Russian texts.
 */
namespace Zorvat.Tests.Journeys;

public sealed class StartUpGateJourneys
{
    [Fact]
    public void An_old_version_stops_at_the_update_window_and_a_later_pass_is_reported_once()
    {
        using var game = TestGame.Launch(new GameSetup { Services = """{ "TargetVersion": "99.0" }""" });
        game.Window<UpdateAvailableWindow>();
        game.Tap("update_button");
        // Twenty seconds are allowed so that a start that merely runs late behind the window would
        // be caught by the signal check below.
        game.Advance(20);
        game.Shoot("ads-update");
        Assert.Contains("Nothing is opened: no page is configured.", game.Messages);
        Assert.DoesNotContain(game.Signals, signal => signal is StartMediationProvider or LevelStarting);

        game.Services = "{}";
        game.Restart();
        game.Settle();
        // The running version is the same throughout the test, so the report carries it as both
        // values. The second restart must not report it again.
        Assert.Equal([new UserUpdatedVersion(Application.Version, Application.Version)], game.Fired<UserUpdatedVersion>());
        game.Restart();
        Assert.Empty(game.Fired<UserUpdatedVersion>());
    }

    [Theory]
    [InlineData("""{ "TargetVersion": "" }""")]
    [InlineData("""{ "TargetVersion": "soon" }""")]
    [InlineData("""{ "AdNetworkNeverStarts": true }""")]
    public void Neither_a_senseless_version_nor_a_dead_ad_network_holds_the_splash(string services)
    {
        using var game = TestGame.Start(new GameSetup { Services = services });
        Assert.Single(game.Fired<ConsentFlowCompleted>());
    }

    /// <summary>
    /// The 503 answer carries a version that would refuse the game, so the status has to be heeded
    /// before the body. Only the last case has both a good status and a readable version.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.0 503 Busy\r\n\r\n{ \"TargetAndroidVersion\": \"99.0\" }", false)]
    [InlineData("HTTP/1.0 200 OK\r\n\r\n<html>", false)]
    [InlineData("HTTP/1.0 200 OK\r\n\r\n{ \"TargetAndroidVersion\": \"99.0\" }", true)]
    public void Only_a_sound_answer_of_a_real_server_can_refuse_the_version(string answer, bool isRefused)
    {
        using var server = new LoopbackServer(answer);
        using var game = TestGame.Launch(new GameSetup
        {
            Overrides = [("Settings/VersionDataSettings", $$"""{ "VersionDataUri": "{{server.Url}}" }""")],
        });

        // Which of the two signals comes depends on the case, so the wait ends on either.
        game.StepUntilServed(() => game.Signals.Any(signal => signal is GameVersionCheckPassed or GameVersionCheckFailed));

        Assert.Equal(isRefused, game.IsOpen<UpdateAvailableWindow>());
    }

    [Fact]
    public void Outside_the_consent_region_consent_is_given_and_inside_it_the_answer_stands()
    {
        using (var outside = TestGame.Start())
            Assert.True(outside.Get<IUserConsentProvider>() is { IsConsent: true, HasNativeConsentSet: true, IsInGdprRegion: false });

        using var game = TestGame.Launch(new GameSetup { Services = """{ "InConsentRegion": true }""" });
        game.Advance(30);
        Assert.Empty(game.Fired<ConsentFlowCompleted>());
        game.Tap("consent_sheet_decline");
        game.WaitForLevel();
        // IsConsent stays true after a decline; the player's answer is found in
        // HasNativeConsentSet.
        Assert.True(game.Get<IUserConsentProvider>() is { IsConsent: true, HasNativeConsentSet: false, IsInGdprRegion: true });

        game.Fire<InGameConsentFlowStarting>();
        game.Tap("gdpr_privacy_policy");
        Assert.Contains("Nothing is opened: no page is configured.", game.Messages);
        game.Tap("gdpr_accept");
        // One completion comes from the launch and one from the flow opened again during play.
        Assert.Equal(2, game.Fired<ConsentFlowCompleted>().Count);
    }

    [Fact]
    public void The_warnings_are_translated_and_their_buttons_worded_at_full_size()
    {
        using var game = TestGame.Start(new GameSetup { At = GameSetup.SortLevel(12), Language = SystemLanguage.Russian });
        Look<GdprWindow>();
        Look<NotEnoughCoinsWindow>();
        Look<PrivateDnsWarningWindow>();
        Look<AdsErrorMessageWarningWindow>();

        void Look<T>() where T : Window
        {
            var window = game.Get<UiBuilder>().CreateWindow<T>();
            game.Settle();
            game.Shoot("ads-ru-" + typeof(T).Name);
            // One Cyrillic letter in a text is enough to pass, so names in Latin script may stand
            // beside it.
            Assert.All(window.Object.FindAllInChildren<LocalizedText>(), text => Assert.Matches(@"\p{IsCyrillic}", text.Text.Value));
            var labels = window.Object.FindAllInChildren<Button>().SelectMany(button => button.Object.FindAllInChildren<Text>());
            // A label too long for its button is fitted by a smaller size, so equal sizes mean
            // that the wording fits as it is.
            Assert.All(labels, label =>
                Assert.True(label.FittedFontSize == label.FontSize, $"\"{label.Value}\" at {label.FittedFontSize}"));
            window.Close();
        }
    }
}
