namespace Kerbside.Game;

/// <summary>Catches touches over its rectangle and draws nothing.</summary>
public sealed class UIRayCast : Graphic;
