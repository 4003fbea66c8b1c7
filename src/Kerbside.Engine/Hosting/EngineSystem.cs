namespace Kerbside.Engine;

/// <summary>A part of the engine that the frame loop drives. The hooks stand in the order in which a frame calls them.</summary>
internal abstract class EngineSystem
{
    /// <summary>Each fixed step, before the components' fixed updates.</summary>
    public virtual void BeforeFixedStep() { }

    /// <summary>Each fixed step, after the components' fixed updates.</summary>
    public virtual void FixedStep() { }

    /// <summary>Once a frame, also when no step ran.</summary>
    public virtual void AfterFixedSteps() { }

    public virtual void DispatchInput() { }

    /// <summary>After updates and routines, before late updates.</summary>
    public virtual void Animate() { }

    /// <summary>After late updates, with or without a window.</summary>
    public virtual void PrepareDraw() { }

    public virtual void EndFrame() { }

    public virtual void FocusChanged(bool focused) { }

    public virtual void Shutdown() { }
}
