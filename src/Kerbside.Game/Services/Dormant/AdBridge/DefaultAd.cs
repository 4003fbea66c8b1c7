/*
 * Offers AdBase's behaviour unchanged, as a type that cannot be derived from.
 */
namespace Kerbside.Game.Kelvora.Ad;

public sealed class DefaultAd : AdBase;
