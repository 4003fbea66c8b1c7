namespace Kerbside.Tools;

// Acting on dialogs as a player does: only once they can be seen and touched.
public sealed partial class TestGame
{
    /// <summary>Waits until the dialog is visible, opaque and takes input.</summary>
    public T WaitUntilShown<T>(float timeout = 10) where T : UIDialog<T>, new()
    {
        var dialog = UIDialog<T>.Instance;
        WaitUntil(
            () => dialog is { IsVisble: true, PanelCanvasGroup: { Opacity: >= 1, TakesInput: true } },
            timeout,
            $"{typeof(T).Name} is shown");
        return dialog;
    }

    public void WaitUntilHidden<T>(float timeout = 10) where T : UIDialog<T>, new() =>
        WaitUntil(() => !UIDialog<T>.Instance.IsVisble, timeout, $"{typeof(T).Name} is hidden");

    /// <summary>Waits for a control of a dialog to come within reach, and taps it.</summary>
    public void Tap<T>(string path, float timeout = 10) where T : UIDialog<T>, new() => Tap(WithinReach<T>(path, timeout));

    /// <summary>Waits for a toggle of a dialog to come within reach, and changes it as a player does.</summary>
    /// <seealso cref="Flip(Toggle)"/>
    public void Flip<T>(string path, float timeout = 10) where T : UIDialog<T>, new() =>
        Flip(WithinReach<T>(path, timeout).Require<Toggle>());

    private RectNode WithinReach<T>(string path, float timeout) where T : UIDialog<T>, new()
    {
        var control = WaitUntilShown<T>(timeout).PanelTran.RectAt(path);
        WaitUntil(
            () => control.ShownOpacity() > 0.5f && new Rect(0, 0, Screen.Width, Screen.Height).Contains(control.ScreenCenter)
                && HitTest.At(control.ScreenCenter)?.IsWithin(control) == true,
            timeout,
            $"{control.Path} can be tapped");
        return control;
    }

    /// <summary>The text at a path of a dialog's panel.</summary>
    public string Read<T>(string path) where T : UIDialog<T>, new() => UIDialog<T>.Instance.PanelTran.Require<Text>(path).Value;

    /// <summary>Whether the player can see the node at a path of a dialog's panel.</summary>
    public bool Sees<T>(string path) where T : UIDialog<T>, new() =>
        UIDialog<T>.Instance.PanelTran.Child(path) is { ActiveInHierarchy: true } node && node.ShownOpacity() > 0;
}
