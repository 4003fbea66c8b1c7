/*
 * Fills a window with four contact lines from the configuration and makes two of them, chat and
 * email, pressable; those two go through AdManager with the Ottam environment, while phone and
 * messenger are text only.
 */
namespace Kerbside.Game;

/// <summary>The contact details of the Ottam edition.</summary>
public sealed class AboutUsWindowDialog : RealTimeWindow<AboutUsWindowDialog>
{
    private const string Lines = "UIWindow/Content/";

    public override void Init()
    {
        base.Init();
        BindButton(Lines + "Chat", () => AdManager.Instance.SkipToChat(AdEnvironment.onlyOttam));
        BindButton(Lines + "Email", () => AdManager.Instance.SkipEmail(AdEnvironment.onlyOttam));
        BindButton("UIWindow/BtnSure", Close);
    }

    public override void LoadStaticInfo()
    {
        base.LoadStaticInfo();
        SetText(Lines + "Chat", ServiceSettings.ContactChat);
        SetText(Lines + "Phone", ServiceSettings.ContactPhone);
        SetText(Lines + "Messenger", ServiceSettings.ContactMessenger);
        SetText(Lines + "Email", GameConfig.BriscaAndroidEmail);
    }
}
