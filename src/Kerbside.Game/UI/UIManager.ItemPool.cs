namespace Kerbside.Game;

// List items that no list uses just now.
public sealed partial class UIManager
{
    private readonly Dictionary<UIComType, Stack<UIComponet>> _dicComPool = [];
    private Node _comPool = null!;

    public RectNode? CreateComRes(UIComType comType) => (RectNode?)CreateGoFromResources(UIContent.Instance.GetComPath(comType));

    public void RecyleCom(UIComType comType, UIComponet com)
    {
        _dicComPool.TryAdd(comType, new Stack<UIComponet>());

        // An item that lay in the pool twice would be handed to two lists.
        if (!_dicComPool[comType].Contains(com))
        {
            _dicComPool[comType].Push(com);
        }

        com.ComTran.SetParent(_comPool, keepWorldPose: false);
        com.SetVisble(false);
    }

    public bool HaveCom(UIComType comType) => GetComCountInPool(comType) > 0;

    public int GetComCountInPool(UIComType comType) => _dicComPool.GetValueOrDefault(comType)?.Count ?? 0;

    /// <summary>The item given back last. Ask <see cref="HaveCom"/> first.</summary>
    public UIComponet GetCom(UIComType comType) => _dicComPool[comType].Pop();

    /// <summary>Fills a kind's pool to <paramref name="count"/> items.</summary>
    public void PreloadCom<T>(UIComType comType, int count) where T : UIComponet
    {
        for (int i = GetComCountInPool(comType); i < count; i++)
        {
            ((T)UIContent.Instance.CreateComInstance(comType)).Recycle();
        }
    }
}
