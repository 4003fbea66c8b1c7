namespace Kerbside.Game;

/// <summary>A font whose characters are cut from one texture.</summary>
public sealed class BitmapFont
{
    public IReadOnlyList<BitmapCharacter> Characters { get; set; } = [];
}
