/*
 * Lets a UI component be set up, shown and recycled; visibility is read from IsVisble and changed
 * through SetVisble.
 */
namespace Kerbside.Game;

public interface IUIComponet
{
    bool IsVisble { get; }

    UIComType ComType { get; }

    Node ComGo { get; }

    RectNode ComTran { get; }

    void Init();

    void Recycle();

    void UnloadTexture();

    void SetVisble(bool isVisble);

    void OnBtnClick(Button button);
}
