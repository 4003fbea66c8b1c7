/*
 * Forwards the engine's fixed-step phases to the game's physics world, and does nothing while none
 * has been made.
 */
namespace Kerbside.Engine;

internal sealed class PhysicsSystem : EngineSystem
{
    public override void BeforeFixedStep() => PhysicsWorld.IfMade?.BeginStep();

    public override void FixedStep() => PhysicsWorld.IfMade?.Step();

    public override void AfterFixedSteps() => PhysicsWorld.IfMade?.Show(Time.StepFraction);

    public override void Shutdown() => PhysicsWorld.IfMade?.Dispose();
}
