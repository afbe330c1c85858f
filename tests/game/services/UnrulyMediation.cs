/*
 * Lets a test decide when, and in what order, the callbacks of full-screen ads arrive. The banner
 * comes from the wrapped service, while each of the three full-screen formats gets an UnrulyAds of
 * its own. The properties have the interface's type, so a test casts one to UnrulyAds, then fires
 * its events with Raise or sets Throws to make Load and Show fail.
 */
using Tandrove.Providers;

namespace Tandrove.Tests;

/// <summary>A mediation service whose full-screen ads do only what the test tells them, in any order.</summary>
public sealed class UnrulyMediation(IAdMediation real) : IAdMediation
{
    public event Action? Initialized;

    public IBannerAds Banner => real.Banner;
    public IFullScreenAds Interstitial { get; } = new UnrulyAds();
    public IFullScreenAds Rewarded { get; } = new UnrulyAds();
    public IFullScreenAds AppOpen { get; } = new UnrulyAds();

    /// <summary>
    /// Reports success within the call itself and leaves the wrapped service uninitialised.
    /// </summary>
    public void Initialize() => Initialized?.Invoke();

    public sealed class UnrulyAds : IFullScreenAds
    {
        public event Action? Displayed;
        public event Action<AdError>? DisplayFailed;
        public event Action? RewardReceived;
        public event Action? Hidden;
        /// <summary>
        /// The empty accessors accept a handler and drop it, so a subscriber to these events hears
        /// nothing.
        /// </summary>
        public event Action? Loaded { add { } remove { } }
        public event Action<AdError>? LoadFailed { add { } remove { } }
        public event Action? Clicked { add { } remove { } }
        public event Action<AdInfo>? RevenuePaid { add { } remove { } }
        public event Action<string, string>? ReviewCreativeIdGenerated { add { } remove { } }

        public bool Throws { get; set; }

        public bool IsReady(string unitId) => true;

        public void Load(string unitId) => ThrowIfTold();

        public void Show(string unitId, string placement) => ThrowIfTold();

        /// <param name="callbacks">Words, such as "displayed reward hidden".</param>
        public void Raise(string callbacks)
        {
            foreach (var callback in callbacks.Split(' '))
            {
                // An event without subscribers gives null here and is skipped below. An unknown
                // word throws, but only after the words before it have been raised.
                var raise = callback switch
                {
                    "displayed" => Displayed,
                    "reward" => RewardReceived,
                    "hidden" => Hidden,
                    "failed" => () => DisplayFailed?.Invoke(new AdError(AdErrorCode.CannotRender, "Told to fail.")),
                    _ => throw new ArgumentException(callback),
                };
                raise?.Invoke();
            }
        }

        private void ThrowIfTold()
        {
            if (Throws)
                throw new InvalidOperationException("Told to throw.");
        }
    }
}
