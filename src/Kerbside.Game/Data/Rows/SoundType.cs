/*
 * Separates sounds from music; SoundContent casts column 3 straight to these numbers.
 */
namespace Kerbside.Game;

public enum SoundType { Sound = 1, Music = 2 }
