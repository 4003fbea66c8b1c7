using System.Text;

namespace Kerbside.Game;

/// <summary>Input tests and chores for the editing tools. What needs an editing view does nothing in the game.</summary>
public static class UtilsEditorTool
{
    /// <summary>Replaces a text throughout the first <paramref name="count"/> lines of a file that contain it.</summary>
    /// <param name="startIndex">Has no effect: the search starts at the first line.</param>
    public static void ReplaceCsScriptContext(string scriptPath, string oldStr, string newStr, int startIndex, int count)
    {
        string[] lines = File.ReadAllLines(scriptPath);
        foreach (int i in Enumerable.Range(0, lines.Length).Where(i => lines[i].Contains(oldStr)).Take(count))
        {
            lines[i] = lines[i].Replace(oldStr, newStr);
            Log.Info($"修改脚本文本:{oldStr}  -->{lines[i]}");
        }

        SafeFile.Write(scriptPath, Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + Environment.NewLine))));
    }

    public static bool GetKeyDown(Key keyCode) => GetInputEventType(EventType.KeyDown) && GuiEvent.Current!.Key == keyCode;

    public static bool GetMouseDown(int mouseType) => CheckCombinKey(EventModifiers.None, EventType.MouseDown, mouseType);

    public static bool GetMouseUp(int mouseType) => CheckCombinKey(EventModifiers.None, EventType.MouseUp, mouseType);

    /// <summary>The button goes down or drags, with no modifier key.</summary>
    public static bool GetMouse(int mouseType) =>
        GetMouseDown(mouseType) || CheckCombinKey(EventModifiers.None, EventType.MouseDrag, mouseType);

    public static bool GetInputEventType(EventType type) => GuiEvent.Current?.Type == type;

    public static bool CheckCombinKey(EventModifiers modifiers, EventType type, Key keyCode) =>
        GuiEvent.Current is { } input && (input.Modifiers, input.Type, input.Key) == (modifiers, type, keyCode);

    public static bool CheckCombinKey(EventModifiers modifiers, EventType type, int mouseType) =>
        GuiEvent.Current is { } input && (input.Modifiers, input.Type, input.Button) == (modifiers, type, mouseType);

    public static void ShowBoxMessage(string msg, Action? yesHandle) { }

    public static void PingObject(SceneObject obj) { }

    public static void PingObject(string assetPath) { }

    public static void LockLayer(int layer) { }

    public static void UnLockLayer(int layer) { }

    public static void SwichLockLayer(int layer) { }

    public static bool IsLayerLocked(int layer) => false;

    public static bool GetMouseRayHitInScene(ref RayHit hit, float rayDistance, int layerMask)
    {
        hit = default;
        return false;
    }
}
