/*
 * Passes a slot scale of one, leaving the letters unflipped.
 */
namespace Kerbside.Game;

public sealed class UIControlLayoutRight() : UIControlLayout(Vector3.One);
