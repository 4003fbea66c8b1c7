namespace Kerbside.Game;

/// <summary>A window with a field for a code and a button that tries it.</summary>
public abstract class CodeWindow<T> : GameTimeWindow<T> where T : UIDialog<T>, new()
{
    private const int TitleText = 1023001;
    private const int PlaceholderText = 1023002;
    private const int NoteText = 1023003;
    private const int ConfirmText = 1023004;

    protected InputField Field { get; private set; } = null!;

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", TitleText);
        BindText("UIWindow/ImgInput/Placeholder", PlaceholderText);
        BindText("UIWindow/Txt1", NoteText);
        BindText("UIWindow/BtnSure/Txt1", ConfirmText);
        BindButton("UIWindow/BtnClose", HideByAnim);
        BindButton("UIWindow/BtnSure", BriscaExchange);
        Field = Find<InputField>("UIWindow/ImgInput");
    }

    /// <summary>Tries the code in the field. Case and spaces matter.</summary>
    public abstract void BriscaExchange();

    /// <summary>Hands the code to the other edition's channel service, which this edition does not have.</summary>
    public void OttamExchange() =>
        AdManager.Instance.UseRedemptionCode(Field.Value, TipsWindowDialog.Instance.Show, AdEnvironment.onlyOttam);

    public override void AfterShow()
    {
        base.AfterShow();
        Field.Focus();
    }

    public override void HideByAnim() => Close();

    public override void AfterHide() => Field.Blur();
}
