namespace Kerbside.Game;

/// <summary>The editions in which a call to <see cref="AdManager"/> acts. This is the Brisca edition.</summary>
public enum AdEnvironment
{
    both,
    onlyBrisca,
    onlyOttam,
}
