namespace Kerbside.Tools;

/// <summary>The shots of one area of the game. Every class that implements this is found by the <c>shots</c> verb.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots { get; }

    /// <summary>False for scenery. The other sets are also run without a window, to proofread them in every language.</summary>
    bool ShowsTexts => true;
}
