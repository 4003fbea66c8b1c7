namespace Kerbside.Content;

/// <summary>
/// Builds what lines one side of a site, in a frame whose X runs along the back of the pavement and whose +Z leads away
/// from the site. It must close its whole length with something solid.
/// </summary>
internal delegate void Frontage(float length);
