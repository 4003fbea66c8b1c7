namespace Kerbside.Engine;

/// <summary>Items from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);
