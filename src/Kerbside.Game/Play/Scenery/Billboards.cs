/*
 * On start, writes one texture into the required material and, when a second material was
 * supplied, into that one as well.
 */
namespace Kerbside.Game;

/// <summary>Puts the logo on a scene's billboards.</summary>
public sealed class Billboards : Component
{
    public required Material materialLogo { get; init; }

    public Material? materialLogo2 { get; init; }

    public required Texture textureEN { get; init; }

    protected override void OnStart()
    {
        materialLogo.Texture = textureEN;
        materialLogo2?.Texture = textureEN;
    }
}
