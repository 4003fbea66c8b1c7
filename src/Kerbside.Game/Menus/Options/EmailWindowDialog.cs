/*
 * Hands the typed text to AdManager.ContactUs and closes. Both buttons end in Discard, which
 * empties the field for the next showing, so Send has to read the text before it calls that.
 */
namespace Kerbside.Game;

/// <summary>A box for feedback, which goes to the publishing channel.</summary>
public sealed class EmailWindowDialog : RealTimeWindow<EmailWindowDialog>
{
    private InputField _inputField = null!;

    public override void Init()
    {
        base.Init();
        _inputField = Find<InputField>("UIWindow/InputField");
        BindButton("UIWindow/BtnCancel", Discard);
        BindButton("UIWindow/BtnSend", Send);
    }

    private void Send()
    {
        AdManager.Instance.ContactUs(_inputField.Value, AdEnvironment.onlyBrisca);
        Discard();
    }

    private void Discard()
    {
        _inputField.Value = "";
        Close();
    }
}
