namespace Kerbside.Content;

/// <summary>A part of the shell and the flat coordinates in which a <see cref="Stencil"/> is laid on it.</summary>
internal enum CarFace
{
    /// <summary>
    /// Metres round the body from the middle of the nose, and metres down from the deck's edge as a negative number.
    /// </summary>
    Nose,

    /// <summary>As <see cref="Nose"/>, from the middle of the tail.</summary>
    Tail,

    /// <summary>X and Y.</summary>
    Front,

    /// <summary>X and Y.</summary>
    Rear,

    /// <summary>Z and Y.</summary>
    Side,

    /// <summary>X and Z, on the bonnet and the boot.</summary>
    Deck,

    /// <summary>X and Z.</summary>
    Roof,

    /// <summary>X and Z, on the screen and the rear window.</summary>
    Slopes,

    /// <summary>The cabin's walls unrolled; see the constants of <see cref="CabinShell"/>.</summary>
    Cabin,
}
