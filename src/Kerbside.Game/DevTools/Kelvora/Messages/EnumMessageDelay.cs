namespace Kerbside.Game.Kelvora.Messages;

/// <summary>Delays of a message, in seconds.</summary>
public static class EnumMessageDelay
{
    public const float IMMEDIATE = 0;
    public const float NEXT_UPDATE = -1;
    public const float ONE_SECOND = 1;
}
