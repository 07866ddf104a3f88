namespace ItemShop.Platform;

/// <summary>
/// A rewarded video the game plays itself. A load finishes after <see cref="LoadSeconds"/> of frames (or fails
/// when <see cref="Offline"/>); a showing raises Opening and Started, hands the video to <see cref="Player"/>,
/// and ends with <see cref="Watched"/> (Rewarded, then Closed) or <see cref="ClosedEarly"/> (Closed only).
/// </summary>
public sealed class LocalRewardedVideo : IRewardedVideo
{
    private readonly Dictionary<AdVideoEvent, List<Action>> _handlers = [];
    private float _loadLeft = -1;

    /// <summary>Loads fail, as when the machine is offline.</summary>
    public bool Offline { get; set; }
    public float LoadSeconds { get; set; } = 1;
    public int LoadRequests { get; private set; }
    public string? UnitId { get; private set; }

    /// <summary>Loaded and not yet shown.</summary>
    public bool Ready { get; private set; }
    public bool Playing { get; private set; }

    /// <summary>Plays a showing; it must end it with <see cref="Watched"/> or <see cref="ClosedEarly"/>.
    /// Without a player a showing closes at once, unwatched.</summary>
    public Action<LocalRewardedVideo>? Player { get; set; }

    public IDisposable On(AdVideoEvent kind, Action handler)
    {
        if (!_handlers.TryGetValue(kind, out var list)) _handlers[kind] = list = [];
        list.Add(handler);
        return new Subscription(() => list.Remove(handler));
    }

    public void LoadAd(AdRequest request, string unitId)
    {
        ArgumentNullException.ThrowIfNull(request);
        LoadRequests++;
        UnitId = unitId;
        _loadLeft = LoadSeconds;
        if (_loadLeft <= 0) FinishLoad();
    }

    public void Show()
    {
        if (!Ready || Playing) return;
        Ready = false;
        Playing = true;
        Raise(AdVideoEvent.Opening);
        Raise(AdVideoEvent.Started);
        if (Player is { } player) player(this);
        else ClosedEarly();
    }

    /// <summary>The viewer saw it to the end: the reward is earned and the video closes.</summary>
    public void Watched()
    {
        if (!Playing) return;
        Playing = false;
        Raise(AdVideoEvent.Rewarded);
        Raise(AdVideoEvent.Closed);
    }

    /// <summary>The viewer closed it before the end: no reward.</summary>
    public void ClosedEarly()
    {
        if (!Playing) return;
        Playing = false;
        Raise(AdVideoEvent.Closed);
    }

    internal void Tick(float seconds)
    {
        if (_loadLeft < 0) return;
        _loadLeft -= seconds;
        if (_loadLeft <= 1e-6f) FinishLoad();
    }

    private void FinishLoad()
    {
        _loadLeft = -1;
        Ready = !Offline;
        Raise(Offline ? AdVideoEvent.FailedToLoad : AdVideoEvent.Loaded);
    }

    // Handlers added or removed while an event is raised take effect after it.
    private void Raise(AdVideoEvent kind)
    {
        if (!_handlers.TryGetValue(kind, out var list)) return;
        foreach (var h in list.ToList()) h();
    }
}
