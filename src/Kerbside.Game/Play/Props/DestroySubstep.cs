namespace Kerbside.Game;

/// <summary>On a level's root: takes the level apart over several frames, so that no single frame pays for all of it.</summary>
public sealed class DestroySubstep : Component
{
    /// <summary>Destroys <paramref name="nums"/> meshes a frame, and then the root.</summary>
    public void DestroySubstepByMesh(int nums) =>
        TimerManager.Instance.StartRoutine(TakeApart(Node.GetAllInChildren<MeshRenderer>(includeInactive: true), nums));

    private IEnumerator<Wait> TakeApart(List<MeshRenderer> meshes, int nums)
    {
        foreach (var step in meshes.Chunk(nums))
        {
            Array.ForEach(step, mesh => mesh.Node.DestroyNow());
            yield return Wait.NextFrame;
        }

        Node.Destroy();
    }
}
