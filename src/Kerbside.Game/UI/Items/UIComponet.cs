namespace Kerbside.Game;

/// <summary>An entry of a list. Items are never destroyed: they wait in a pool for each kind and are handed out again.</summary>
public abstract class UIComponet : UIView, IUIComponet
{
    public UIComType ComType { get; private set; }

    public RectNode RectTran { get; private set; } = null!;

    public Node ComGo => RectTran;

    public RectNode ComTran => RectTran;

    public bool IsVisble => RectTran.ActiveSelf;

    /// <summary>The row that it shows as a cell of a recycled list.</summary>
    public int DataIndex { get; private set; }

    /// <summary>As a cell of a recycled list, it has a row to show.</summary>
    public bool IsValidInLoopList { get; private set; }

    protected sealed override RectNode Root => RectTran;

    /// <summary>A pooled or a new item under <paramref name="father"/>, shown and ready to fill.</summary>
    public static T CreateInstance<T>(UIComType comType, Node? father) where T : UIComponet
    {
        bool pooled = UIManager.Instance.HaveCom(comType);
        var item = (T)(pooled ? UIManager.Instance.GetCom(comType) : UIContent.Instance.CreateComInstance(comType));
        if (pooled)
        {
            item.ReInit();
        }

        item.SetVisble(true);
        item.Reposition(father);
        return item;
    }

    public void BuildCom(UIComType type, Node? father)
    {
        ComType = type;
        RectTran = UIManager.Instance.CreateComRes(type) ?? throw new InvalidOperationException($"{type} has no template.");
        Reposition(father);
        Init();
    }

    public void Reposition(Node? father)
    {
        RectTran.SetParent(father, keepWorldPose: false);
        RectTran.LocalScale = Vector3.One;
        RectTran.LocalPosition = Vector3.Zero;
    }

    public void SetVisble(bool isVisble) => RectTran.SetActive(isVisble);

    /// <summary>Moves it to a row of a recycled list, or hides it if the list has no such row.</summary>
    public bool SycnValidAndPositionInUILoopList(int index, UILoopList uiLoopList)
    {
        DataIndex = index;
        IsValidInLoopList = index >= 0 && index < uiLoopList.CellCount;
        if (IsValidInLoopList)
        {
            RectTran.AnchoredPosition = uiLoopList.GetCellPosition(index) + RectTran.Size * (RectTran.Pivot - new Vector2(0.5f));
        }

        SetVisble(IsValidInLoopList);
        return IsValidInLoopList;
    }

    /// <summary>Once, when it is made: find its parts and bind its buttons.</summary>
    public virtual void Init() { }

    /// <summary>Each time it is handed out again.</summary>
    public virtual void ReInit() { }

    /// <summary>Shows one row of a recycled list.</summary>
    public virtual void UpdateDataItem(object data) { }

    public virtual void Recycle()
    {
        UIManager.Instance.RecyleCom(ComType, this);
        UnloadTexture();
    }

    public virtual void UnloadTexture() { }
}
