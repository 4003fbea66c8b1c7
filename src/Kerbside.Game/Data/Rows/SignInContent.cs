namespace Kerbside.Game;

/// <summary>A row of "SignInConfig": one day of the sign-in.</summary>
public sealed class SignInContent : BaseContent
{
    public enum AwardTypeEnum { None, Money, Vehicle, Interior, Energy, Ticket }

    public int Day => Id;

    public AwardTypeEnum AwardType { get; private set; }

    /// <summary>An amount, or the id of a vehicle or an interior part.</summary>
    public int AmounOrId { get; private set; }

    /// <summary>Shown as it is for money and tickets; a text id for the other awards.</summary>
    public string AmountDes { get; private set; } = "";

    public string ImgPath { get; private set; } = "";

    /// <summary>A text id.</summary>
    public int DetailDes { get; private set; }

    public AwardTypeEnum ExtraAwardType { get; private set; }
    public int ExtraAwardAmount { get; private set; }

    public static AwardTypeEnum GetAwardType(string str) => ContentTools.NameOr(str, AwardTypeEnum.None);

    public override void FormatTxtData(TableRow rowData)
    {
        base.FormatTxtData(rowData);
        AwardType = GetAwardType(rowData[1]);
        AmounOrId = rowData.Int(2);
        AmountDes = rowData[3];
        ImgPath = rowData[4];
        DetailDes = rowData.Int(5);
        ExtraAwardType = GetAwardType(rowData[6]);
        ExtraAwardAmount = rowData.Int(7);
    }
}
