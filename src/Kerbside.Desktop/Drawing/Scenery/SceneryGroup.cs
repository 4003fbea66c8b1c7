namespace Kerbside.Desktop;

/// <summary>The scenery of one batch that shares a look: one draw call for whichever of its patches are picked.</summary>
internal sealed class SceneryGroup(SceneryGroup.Key key, MergedMesh merged) : IDisposable
{
    private readonly GpuMesh _mesh = new GpuMesh().Fill(merged.Vertices, merged.Indices);
    private readonly Patch[] _patches = [.. merged.Patches];
    private readonly int[] _counts = new int[merged.Patches.Count];
    private readonly nint[] _offsets = new nint[merged.Patches.Count];
    private readonly float[] _distances = new float[merged.Patches.Count];
    private readonly int[] _picked = new int[merged.Patches.Count];
    private int _pickedCount;

    public Key Shared => key;

    /// <summary>The height of its highest point above the ground.</summary>
    public float Height { get; } = merged.Height;

    /// <summary>The top of the nearest patch picked: for a layer of ground, its level below the camera.</summary>
    public float NearestTop => _patches[_picked[0]].Bounds.Max.Y;

    /// <summary>One group for each key, merged on all cores.</summary>
    public static List<SceneryGroup> Merge(IEnumerable<(Key Key, MergedPart Part)> parts, Func<float, float, float>? groundHeight)
    {
        var alike = parts.GroupBy(each => each.Key, each => each.Part).ToList();
        var meshes = new MergedMesh[alike.Count];
        Parallel.For(0, alike.Count, i => meshes[i] = new MergedMesh([.. alike[i]], groundHeight));
        return [.. alike.Select((group, i) => new SceneryGroup(group.Key, meshes[i]))];
    }

    /// <summary>Picks the patches that a view shows, and tells whether there are any.</summary>
    public bool Pick(in View view)
    {
        _pickedCount = 0;
        for (int i = 0; i < _patches.Length; i++)
        {
            ref readonly var patch = ref _patches[i];
            if (view.Shows(patch.Bounds, patch.Size, patch.DrawDistance, out float distance))
            {
                // Near things go first so that they hide work behind them; blended ones must go last.
                _distances[_pickedCount] = key.Look.IsBlended ? -distance : distance;
                _picked[_pickedCount++] = i;
            }
        }

        _distances.AsSpan(0, _pickedCount).Sort(_picked.AsSpan(0, _pickedCount));
        return _pickedCount > 0;
    }

    /// <summary>Picks one of so many even shares of the patches in a space, however small or far they are.</summary>
    public bool Pick(in Frustum space, int share, int shares)
    {
        _pickedCount = 0;
        for (int i = share; i < _patches.Length; i += shares)
        {
            if (space.Touches(_patches[i].Bounds))
            {
                _picked[_pickedCount++] = i;
            }
        }

        return _pickedCount > 0;
    }

    public void DrawPicked(Device device)
    {
        for (int i = 0; i < _pickedCount; i++)
        {
            _counts[i] = _patches[_picked[i]].IndexCount;
            _offsets[i] = _patches[_picked[i]].FirstIndex * sizeof(int);
        }

        device.Draw(_mesh, _counts.AsSpan(0, _pickedCount), _offsets.AsSpan(0, _pickedCount));
    }

    public void Dispose() => _mesh.Dispose();

    /// <summary>What renderers must have in common to be merged.</summary>
    internal readonly record struct Key(Look Look, int Layer, bool CastsShadow, SortingLayer SortingLayer, int SortingOrder);
}
