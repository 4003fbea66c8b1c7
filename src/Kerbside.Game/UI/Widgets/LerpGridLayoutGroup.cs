namespace Kerbside.Game;

/// <summary>A grid whose items slide to their new places.</summary>
public sealed class LerpGridLayoutGroup : GridLayout
{
    private const float LERP_SPEED = 2;

    /// <summary>Local rather than world positions, so that a grid which moves meanwhile takes its items along.</summary>
    private readonly Dictionary<RectNode, Vector3> _dicV3New = [];
    private bool _haveChangePos;

    /// <summary>Runs from 0 to 1 during a slide.</summary>
    public float LerpTime { get; private set; }

    protected override void Arrange(List<RectNode> items)
    {
        var oldPositions = items.ConvertAll(item => item.LocalPosition);
        base.Arrange(items);
        _dicV3New.Clear();
        for (int i = 0; i < items.Count; i++)
        {
            _dicV3New[items[i]] = items[i].LocalPosition;
            items[i].LocalPosition = oldPositions[i];
        }

        _haveChangePos = true;
        LerpTime = 0;
    }

    protected override void OnUpdate()
    {
        if (!_haveChangePos)
        {
            return;
        }

        LerpTime += Time.Delta * LERP_SPEED;
        foreach (var (item, target) in _dicV3New)
        {
            if (item.Parent == Node)
            {
                item.LocalPosition = Maths.Lerp(item.LocalPosition, target, LerpTime);
            }
        }

        _haveChangePos = LerpTime < 1;
    }
}
