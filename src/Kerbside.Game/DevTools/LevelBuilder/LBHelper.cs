namespace Kerbside.Game.LB;

public delegate void OnLevelBuilderEditorModeChangedDelegate();

/// <summary>The switch of an editing front end. In the game it is always off.</summary>
public static class LBHelper
{
    public const string KEY_LB_EDITOR_MODE_OPENED = "KEY_LB_EDITOR_MODE_OPENED";

    private static readonly PerGame<OnLevelBuilderEditorModeChangedDelegate?> Listeners = new(() => null);

    public static event OnLevelBuilderEditorModeChangedDelegate EditorModeChangedEvent
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static bool EditorModeOpened => false;

    public static void SetEditorModeOpened(bool isEnable) { }
}
