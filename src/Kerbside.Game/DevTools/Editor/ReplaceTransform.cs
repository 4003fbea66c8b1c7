/*
 * Fixes the replace tool's element type to Node, so its list takes nodes.
 */
namespace Kerbside.Game;

public sealed class ReplaceTransform : ReplaceTool<Node>;
