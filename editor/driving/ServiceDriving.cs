using Tandrove.Content;
using Tandrove.Providers;

namespace Tandrove.Editor;

/// <summary>Plays the player's part towards the ads and the consent form.</summary>
public static class ServiceDriving
{
    extension(Driver driver)
    {
        /// <summary>
        /// Does for the services what the loading scene would, with consent already given: call it before "Main" is
        /// opened. It returns when the ads have had time to load and the remote configuration to be copied.
        /// </summary>
        public MasterControl StartAds()
        {
            const float StartUpSeconds = 2;
            LocalConsent.Remember(accepted: true);
            var dispatcher = ServiceObjects.Create();
            driver.RunSeconds(StartUpSeconds);
            return dispatcher;
        }

        public bool IsAdOpen() => FullScreenAdView.Current != null;

        /// <summary>Waits for a full-screen ad, sits out its countdown and closes it. Answers what it was.</summary>
        public HouseFormat WatchAd()
        {
            driver.RunUntil(() => FullScreenAdView.Current is { CanClose: true });
            var ad = FullScreenAdView.Current!;
            driver.Click(ad.closeButton);
            driver.RunUntil(() => !ad.IsAlive, limitSeconds: 1);
            return ad.Format;
        }

        /// <summary>Those that pacing brings now and then, over whatever is open.</summary>
        public void WatchAnyAd()
        {
            while (driver.IsAdOpen())
                driver.WatchAd();
        }

        /// <summary>Waits for the consent form and clicks one of its two buttons.</summary>
        public void AnswerConsent(bool accept = true)
        {
            const float EntranceSeconds = 0.5f;
            driver.RunUntil(() => World.Find<ConsentFormView>() != null);
            driver.RunSeconds(EntranceSeconds);
            var form = World.Find<ConsentFormView>()!;
            driver.Click(accept ? form.acceptButton : form.declineButton);
        }
    }
}
