/*
 * Bits combined in Component.Listed, where each HookList sets and clears its own.
 */
namespace Kerbside.Engine;

[Flags]
internal enum FrameHooks
{
    None = 0,
    Start = 1,
    FixedUpdate = 2,
    Update = 4,
    LateUpdate = 8,
}
