namespace Kerbside.Content;

/// <summary>A rectangle of other ground, of any size, that a level lays over its site.</summary>
public enum GroundPatch
{
    /// <summary>A raised, planted bed. A car cannot cross it.</summary>
    Lawn,

    /// <summary>A lawn with trees.</summary>
    Grove,

    /// <summary>Flagstones, flush with the road.</summary>
    Paving,

    /// <summary>Bare earth where the road has been taken up.</summary>
    Dig,
}
