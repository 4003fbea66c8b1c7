namespace Kerbside.Content;

/// <summary>An instrument's seat in the mix.</summary>
/// <param name="Instrument">What is played.</param>
/// <param name="Level">The peak of one note, relative to the other players.</param>
/// <param name="Pan">From -1, left, to 1.</param>
/// <param name="Room">How much of it goes to the reverb.</param>
internal sealed record Player(Instrument Instrument, float Level, float Pan = 0, float Room = 0.3f);
