/*
 * Shows one level as a row and ties it to its LevelInfoState. SetCom hooks the row onto the
 * record, which then drives its stars and its removal, while taps and the removal are passed on to
 * the list through two callbacks.
 */
namespace Kerbside.Game;

/// <summary>A level in the chapter lock's list. It follows the level's stars, and leaves the list with the last one.</summary>
public sealed class FillUpLevelItem : UIComponet
{
    private StarRow _stars = null!;
    private Action<int>? _clickHandle;
    private Action<LevelInfoState>? _recycleHandle;

    public LevelInfoState LevelInfoState { get; private set; } = null!;

    public override void Init()
    {
        base.Init();
        _stars = new StarRow(Find("Stars").Children);
        BindButton("", OnBtnClick);
    }

    public void SetCom(LevelInfoState state, Action<int> clickHandle, Action<LevelInfoState> recycleHandle)
    {
        (LevelInfoState, _clickHandle, _recycleHandle) = (state, clickHandle, recycleHandle);
        // Both handles are assigned, not added to, so a record has one row at a time; a second row
        // would take over from the first.
        state.LevelDoneHandle = Recycle;
        state.LevelChangeStarsHandle = SetStarsShow;
        // The handle reports later changes, so the present count has to be shown here.
        SetStarsShow(state.LevelStars);
        SetText("Text", Digits(state.LevelSort));
    }

    public void SetStarsShow(int count) => _stars.Show(count);

    public void OnBtnClick()
    {
        UISounds.Play(UISoundType.UI_Next);
        _clickHandle?.Invoke(LevelInfoState.LevelId);
    }

    public override void Recycle()
    {
        base.Recycle();
        // The list has to forget the record, or its next refresh would count the row as still
        // there.
        _recycleHandle?.Invoke(LevelInfoState);
    }
}
