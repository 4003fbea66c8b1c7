/*
 * Starts the record chain with login times; LoginRecord stays null until InitDataContent, a copy
 * or the decoder fills it.
 */
namespace Kerbside.Game.DataVersion0;

public class SaveDataContent : BaseSaveDataContent
{
    public DateTime FirstLoginTime;
    public DateTime LoginTime;
    public LoginRecord LoginRecord = null!;

    public override void InitDataContent()
    {
        FirstLoginTime = LoginTime = Clock.Now;
        LoginRecord = new LoginRecord();
        Log.Info("初始化V_0");
    }
}
