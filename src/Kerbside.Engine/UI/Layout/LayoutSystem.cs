/*
 * Flushes stale layouts before drawing, so that painting meets settled rectangles.
 */
namespace Kerbside.Engine;

internal sealed class LayoutSystem : EngineSystem
{
    public override void PrepareDraw() => UiLayout.Flush();
}
