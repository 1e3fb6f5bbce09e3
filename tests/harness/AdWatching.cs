using Linkfall.Offline;

namespace Linkfall.Harness;

/// <summary>What a player does with a house ad. Each waits for the card, and returns once the game knows the outcome.</summary>
public static class AdWatching
{
    extension(TestHost host)
    {
        /// <summary>The video or interstitial that covers the window now, if any.</summary>
        public AdCard? ShownAd => Scene.Overlay.AllBelow<AdCard>().FirstOrDefault();

        public void WatchVideo() => host.SeeOut<VideoCard>(_ => { });

        public void CloseVideoEarly() => host.SeeOut<VideoCard>(video => host.Click(video.CloseButton));

        public void CloseInterstitial() => host.SeeOut<InterstitialCard>(card => host.Click(card.CloseButton));

        private void SeeOut<T>(Action<T> act) where T : AdCard
        {
            host.RunUntil(() => host.ShownAd is T, what: $"a {typeof(T).Name} shows");
            var card = (T)host.ShownAd!;
            act(card);
            host.RunUntil(() => card.Node.IsDestroyed, what: $"the {typeof(T).Name} is gone");

            // The library's messages arrive with the next frame.
            host.Step();
        }
    }
}
