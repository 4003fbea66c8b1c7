namespace Kerbside.Game.Kelvora.Messages;

/// <summary>What of a recipient a listener's filter is compared with.</summary>
public static class EnumMessageRecipientType
{
    public const int NAME = 0;
    public const int TAG = 1;
}
