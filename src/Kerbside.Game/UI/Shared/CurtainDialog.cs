namespace Kerbside.Game;

/// <summary>Covers the whole screen while views change. "White" is the clear curtain and "black" the closed one.</summary>
public sealed class CurtainDialog : UIDialog<CurtainDialog>
{
    public const string ANIM_NAME_WHITE_TO_BLACK = "WhiteToBlack";
    public const string ANIM_NAME_BLACK_TO_WHITE = "BlackToWhite";
    public const string ANIM_NAME_WHITE_BLACK_WHITE = "WhiteBlackWhite";

    private OnAnimEventHandle? _onBlackToWhiteEndHandle;
    private OnAnimEventHandle? _onWhiteToBlackEndHandle;
    private OnAnimEventHandle? _onWhiteBlackWhiteMidHandle;
    private OnAnimEventHandle? _onWhiteBlackWhiteEndHandle;

    public delegate void OnAnimEventHandle();

    public override void Init()
    {
        base.Init();
        Anim.OnClipEnd(ANIM_NAME_BLACK_TO_WHITE, () => Finish(_onBlackToWhiteEndHandle));
        Anim.OnClipEnd(ANIM_NAME_WHITE_TO_BLACK, () => _onWhiteToBlackEndHandle?.Invoke());
        Anim.OnClip(ANIM_NAME_WHITE_BLACK_WHITE, 0.5f, () => _onWhiteBlackWhiteMidHandle?.Invoke());
        Anim.OnClipEnd(ANIM_NAME_WHITE_BLACK_WHITE, () => Finish(_onWhiteBlackWhiteEndHandle));
    }

    /// <summary>Opens the curtain and then hides it.</summary>
    public void BlackToWhite(OnAnimEventHandle? endHandle)
    {
        _onBlackToWhiteEndHandle = endHandle;
        Fade(ANIM_NAME_BLACK_TO_WHITE);
    }

    /// <summary>Closes the curtain and leaves it closed.</summary>
    public void WhiteToBlack(OnAnimEventHandle? endHandle)
    {
        _onWhiteToBlackEndHandle = endHandle;
        Fade(ANIM_NAME_WHITE_TO_BLACK);
    }

    /// <summary>Closes the curtain, runs <paramref name="midHandle"/> behind it, and opens it again.</summary>
    public void WhiteBlackWhite(OnAnimEventHandle? midHandle, OnAnimEventHandle? endHandle)
    {
        (_onWhiteBlackWhiteMidHandle, _onWhiteBlackWhiteEndHandle) = (midHandle, endHandle);
        Fade(ANIM_NAME_WHITE_BLACK_WHITE);
    }

    private void Fade(string clip)
    {
        ShowOnTop();
        Anim.Play(clip);
    }

    private void Finish(OnAnimEventHandle? endHandle)
    {
        endHandle?.Invoke();
        Hide();
    }
}
