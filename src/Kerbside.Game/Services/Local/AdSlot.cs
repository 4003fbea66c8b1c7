namespace Kerbside.Game;

/// <summary>One kind of full-screen ad. Each event arrives in a later update, never inside the call that caused it.</summary>
public sealed class AdSlot
{
    private readonly AdMediation _service;
    private string? _wantedUnit;
    private string? _loadedUnit;

    internal AdSlot(AdMediation service, bool isRewarded)
    {
        _service = service;
        IsRewarded = isRewarded;
    }

    public event Action? Loaded;

    /// <summary>There was nothing to load. The slot goes on trying and raises <see cref="Loaded"/> when there is.</summary>
    public event Action? LoadFailed;

    public event Action? Displayed;

    public event Action? DisplayFailed;

    public event Action? RewardReceived;

    public event Action? Hidden;

    public bool IsRewarded { get; }

    public bool IsReady(string unitId) => _loadedUnit == unitId && _service.HasAds;

    public void Load(string unitId)
    {
        _wantedUnit = unitId;
        if (!_service.HasAds)
        {
            _service.Post(LoadFailed);
        }
    }

    /// <summary>Puts the loaded ad on the screen, which uses it up even if that fails.</summary>
    public void Show(string unitId)
    {
        bool shown = IsReady(unitId) && _service.TryShow(this);
        _loadedUnit = null;
        _service.Post(shown ? Displayed : DisplayFailed);
    }

    internal void FinishLoading()
    {
        if (_wantedUnit != null && _service.HasAds)
        {
            (_loadedUnit, _wantedUnit) = (_wantedUnit, null);
            _service.Post(Loaded);
        }
    }

    internal void ReportReward() => _service.Post(RewardReceived);

    internal void ReportHidden() => _service.Post(Hidden);
}
