namespace Kerbside.Content;

/// <summary>Sites of one kind have the same clear ground, so a layout made for one fits them all.</summary>
public enum SiteKind
{
    /// <summary>64 x 48 m, open.</summary>
    Lot,

    /// <summary>44 x 32 m, open.</summary>
    Yard,

    /// <summary>90 x 14 m along X, with <see cref="Site.CrossStreet"/> through its middle.</summary>
    Street,

    /// <summary>A lot under a roof, with <see cref="Site.Pillars"/>.</summary>
    Deck,

    /// <summary>A round basin of dunes with a track in it: see <see cref="Site.Dunes"/>.</summary>
    Terrain,
}
