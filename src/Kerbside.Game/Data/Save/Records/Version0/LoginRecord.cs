namespace Kerbside.Game.DataVersion0;

public sealed class LoginRecord
{
    public DateTime RecordDate = Clock.Now.Date;

    /// <summary>Whether the recorded login came on the day after the one before it.</summary>
    public bool YesterdayHadLogin;

    /// <summary>Records a login; false if its day is recorded already.</summary>
    public bool CheckRecordNeedRefrsh(DateTime loginDate)
    {
        if (RecordDate.Date == loginDate.Date)
        {
            return false;
        }

        YesterdayHadLogin = UtilsTools.CalculTimeSpanDay(RecordDate, loginDate) == 1;
        RecordDate = loginDate;
        return true;
    }
}
