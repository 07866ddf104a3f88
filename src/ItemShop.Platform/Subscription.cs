namespace ItemShop.Platform;

/// <summary>Runs its undo action once when disposed.</summary>
public sealed class Subscription(Action undo) : IDisposable
{
    private Action? _undo = undo;

    public void Dispose()
    {
        _undo?.Invoke();
        _undo = null;
    }
}
