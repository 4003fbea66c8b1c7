namespace Kerbside.Engine;

/// <summary>Items from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);
