namespace Kerbside.Content;

/// <summary>The materials of a car. Each is one mesh and one draw call; colours within it come from the vertices.</summary>
internal enum CarFinish
{
    /// <summary>Takes the colour that the player chooses.</summary>
    Paint,
    Gloss,
    Matt,
    Lamp,
    Clear,
    BrakeLight,
    ReverseLight,
}
