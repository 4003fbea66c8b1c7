namespace Kerbside.Game;

/// <summary>
/// The ad service. Its only ads are the game's own driving tips, so it needs no network. While one is on the screen the
/// game's time stands still, as it does for a phone app that an ad has covered.
/// </summary>
public sealed class AdMediation : Component
{
    /// <summary>Real seconds that a rewarded ad must be watched.</summary>
    public const float RewardSeconds = 5;

    private static readonly PerGame<AdMediation?> Current = new();

    private readonly Queue<Action> _events = new();

    public AdMediation()
    {
        Interstitial = new AdSlot(this, isRewarded: false);
        Rewarded = new AdSlot(this, isRewarded: true);
    }

    public event Action? Initialized;

    public static AdMediation Instance => ServiceHost.Resolve(Current);

    public AdSlot Interstitial { get; }

    public AdSlot Rewarded { get; }

    public bool IsStarted { get; private set; }

    /// <summary>While this is false nothing loads and nothing is ready.</summary>
    public bool HasAds { get; set; } = true;

    /// <summary>While this is true a ready ad fails as it is shown.</summary>
    public bool FailsToDisplay { get; set; }

    /// <summary>The kind of ad that is on the screen, if any.</summary>
    public AdSlot? Showing { get; private set; }

    /// <summary>The root of the <see cref="AdCard"/> that is on the screen, if any.</summary>
    public Node? Card { get; private set; }

    /// <summary>Until the ad on the screen pays. 0 when it has paid, and for an interstitial.</summary>
    public float SecondsLeft { get; private set; }

    /// <summary>Without a key the service never comes up, and the game runs without ads.</summary>
    public void Initialize(string sdkKey)
    {
        IsStarted = true;
        if (sdkKey.Length > 0)
        {
            Post(Initialized);
        }
    }

    /// <summary>Only noted: nothing in the game asks to see the banner.</summary>
    public void CreateBanner(string unitId, int anchor, Color background) =>
        Log.Info($"Banner {unitId} created, hidden, at anchor {anchor} on {background}.");

    /// <summary>Takes the ad off the screen. One that has not paid by now never does.</summary>
    public void Close()
    {
        if (Showing is not { } closed)
        {
            return;
        }

        Card?.Destroy();
        Card = null;
        Showing = null;
        SecondsLeft = 0;
        Time.Suspended = false;
        closed.ReportHidden();
    }

    internal void Post(Action? handlers)
    {
        if (handlers != null)
        {
            _events.Enqueue(handlers);
        }
    }

    internal bool TryShow(AdSlot slot)
    {
        if (Showing != null || FailsToDisplay)
        {
            return false;
        }

        Card = Resources.Require<Template>(AdCard.TemplatePath).Instantiate();
        Card.KeepAcrossScenes = true;
        Showing = slot;
        SecondsLeft = slot.IsRewarded ? RewardSeconds : 0;
        Time.Suspended = true;
        return true;
    }

    protected override void OnUpdate()
    {
        if (Showing != null && SecondsLeft > 0)
        {
            SecondsLeft = Math.Max(0, SecondsLeft - Time.UnscaledDelta);
            if (SecondsLeft == 0)
            {
                Showing.ReportReward();
            }
        }

        for (int due = _events.Count; due > 0; due--)
        {
            Log.Guard(_events.Dequeue());
        }

        Interstitial.FinishLoading();
        Rewarded.FinishLoading();
    }
}
