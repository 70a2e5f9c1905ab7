namespace Zorvat.Tools;

/// <summary>Gets a journey past the full-screen ads.</summary>
public static class AdHands
{
    extension(TestRuntime run)
    {
        public bool IsAdShowing => Scenes.Find<FullScreenAdView>() is not null;

        /// <summary>Waits for an ad of any kind, sits through it and closes it; a rewarded one pays.</summary>
        public void WatchAd(float seconds = 30) => run.Tap(run.WaitFor<FullScreenAdView>(seconds).Ending);

        /// <summary>Waits for a rewarded ad and closes it at once, which pays nothing.</summary>
        public void CloseAdEarly() => run.Tap(run.WaitFor<FullScreenAdView>().Cross);
    }
}
