namespace Kerbside.Content;

/// <summary>
/// Stands the preview's camera where it takes in the whole of the site, within a rig that turns about the origin.
/// </summary>
internal sealed class PreviewFraming : Component
{
    protected override void OnLateUpdate()
    {
        var (height, back, pitch) = SiteStage.Selected?.Kind switch
        {
            SiteKind.Yard => (38, 27, 56),

            // Steeper, to see down between the houses.
            SiteKind.Street => (66, 22, 72),

            // The track runs round the edge of the basin.
            SiteKind.Terrain => (78, 50, 61),
            _ => (50, 35, 58),
        };
        (Node.LocalPosition, Node.LocalEulerAngles) = (new Vector3(0, height, -back), new Vector3(pitch, 0, 0));
    }
}
