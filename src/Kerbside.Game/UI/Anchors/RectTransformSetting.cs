/*
 * Records the placement of its node in a list and applies an entry by index or a snapshot handed
 * in directly. Recording reads the node through RectTransformData; restoring goes through the
 * RectTransformExtensions setters first.
 */
namespace Kerbside.Game;

/// <summary>Keeps snapshots of its rectangle and puts it back to one of them.</summary>
public sealed class RectTransformSetting : UiComponent
{
    public List<RectTransformData> RectTransformDatas { get; } = [];

    public void RecordRectTransformData()
    {
        if (Node is not RectNode rect)
        {
            Log.Error("不存在RectTransform组件！");
            return;
        }

        // The name takes the count before adding, so the first is Setting0, also after a clear.
        RectTransformDatas.Add(new RectTransformData(rect, $"Setting{RectTransformDatas.Count}"));
    }

    public void ClearAllRectTransformData() => RectTransformDatas.Clear();

    /// <summary>
    /// An index outside the list, negative included, changes nothing.
    /// </summary>
    public void LoadtSettingData(int index)
    {
        if (RectTransformDatas.ElementAtOrDefault(index) is { } data)
        {
            SetRectTransformProperty(data);
        }
    }

    public void SetRectTransformProperty(RectTransformData data)
    {
        RectNode.SetAnchor(data.AnchorPresets, (int)data.AnchoredPosition.X, (int)data.AnchoredPosition.Y);
        RectNode.SetPivot(data.PivotPresets);
        // Follows SetAnchor, which writes a position of its own from whole-number offsets.
        RectNode.LocalPosition = data.Pos;
        RectNode.SizeDelta = new Vector2(data.Width, data.Height);
        RectNode.LocalEulerAngles = data.Rotation;
        RectNode.LocalScale = data.Scale;
    }
}
