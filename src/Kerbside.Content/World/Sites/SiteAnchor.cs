namespace Kerbside.Content;

/// <summary>On a level's root: brings up the site that the level is set on, in play and in the preview alike.</summary>
public sealed class SiteAnchor(Site site) : Component
{
    public Site Site => site;

    protected override void OnEnable() => SiteStage.Select(site);
}
