namespace Kerbside.Game.DataVersion10;

public sealed class SignInData
{
    public int TotalSignInDay;

    /// <summary>The day of the last sign-in.</summary>
    public DateTime CurSignInDay;
}
