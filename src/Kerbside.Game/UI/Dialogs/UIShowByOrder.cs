namespace Kerbside.Game;

/// <summary>
/// Shows pop-ups one after another, each when the one before it has been hidden. Every action must show its dialog or
/// call <see cref="Skip"/>, or the chain waits for ever.
/// </summary>
public sealed class UIShowByOrder
{
    private readonly Queue<Action?> _queueDialogAgent = new();
    private readonly List<IUIDialog> _listAddAgentDialog = [];
    private IUIDialog? _curDialog;
    private Action? _firstDialogAgent;
    private bool _isShowing;

    /// <summary>The last dialog of the chain has been hidden.</summary>
    public bool IsShowByOrderFinish { get; private set; }

    /// <summary>Marks the chain as not started. Links that were added stay.</summary>
    public void ReadyShowDialog()
    {
        IsShowByOrderFinish = false;
        _isShowing = false;
    }

    /// <summary>Appends a dialog and the action that shows it, also to a chain that is running.</summary>
    public void AddReadyShowDialog(IUIDialog dialog, Action? action)
    {
        if (_curDialog == null)
        {
            _curDialog = dialog;
            _firstDialogAgent = action;
            return;
        }

        if (_isShowing)
        {
            _curDialog.OnVisbleChangedEvent -= LastDialogShow;
            dialog.OnVisbleChangedEvent += LastDialogShow;
        }

        AddReadyShowDialogWhenShow(dialog, action);
    }

    /// <summary>Appends to a chain that has a link already, and leaves its end where it is.</summary>
    public void AddReadyShowDialogWhenShow(IUIDialog dialog, Action? action)
    {
        var previous = _curDialog ?? throw new InvalidOperationException("The chain has no first dialog.");
        _queueDialogAgent.Enqueue(action);
        previous.OnVisbleChangedEvent += ReadyShowDialogAgent;
        _listAddAgentDialog.Add(previous);
        _curDialog = dialog;
    }

    public void ShowByOrder()
    {
        _isShowing = _firstDialogAgent != null;
        if (_firstDialogAgent == null || _curDialog == null)
        {
            IsShowByOrderFinish = true;
            return;
        }

        _curDialog.OnVisbleChangedEvent += LastDialogShow;
        _firstDialogAgent();
    }

    /// <summary>Goes on from a link whose action has found nothing to show.</summary>
    public void Skip()
    {
        if (_queueDialogAgent.Count > 0)
        {
            ReadyShowDialogAgent(isVisible: false);
        }
        else
        {
            LastDialogShow(isVisible: false);
        }
    }

    /// <summary>Forgets every link, shown or not.</summary>
    public void ClearAll()
    {
        _listAddAgentDialog.ForEach(dialog => dialog.OnVisbleChangedEvent -= ReadyShowDialogAgent);
        _curDialog?.OnVisbleChangedEvent -= LastDialogShow;
        _curDialog = null;
        _firstDialogAgent = null;
        _queueDialogAgent.Clear();
        _listAddAgentDialog.Clear();
    }

    private void ReadyShowDialogAgent(bool isVisible)
    {
        if (!isVisible && _queueDialogAgent.TryDequeue(out var next))
        {
            next?.Invoke();
        }
    }

    private void LastDialogShow(bool isVisible)
    {
        // An earlier link may open and close the last one's dialog for a purpose of its own.
        if (!isVisible && _queueDialogAgent.Count == 0)
        {
            IsShowByOrderFinish = true;
            _isShowing = false;
            ClearAll();
        }
    }
}
