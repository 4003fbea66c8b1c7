namespace Kerbside.Game;

/// <summary>
/// An image that is recoloured often. Its colour is already its own and free to change, so it needs no material.
/// </summary>
public sealed class UIColorImage : Image;
