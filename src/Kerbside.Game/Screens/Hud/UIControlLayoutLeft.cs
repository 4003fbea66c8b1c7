namespace Kerbside.Game;

/// <summary>Its anchor points are mirrored, so it mirrors the slots' letters back.</summary>
public sealed class UIControlLayoutLeft() : UIControlLayout(new Vector3(-1, 1, 1));
