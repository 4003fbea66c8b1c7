namespace Kerbside.Desktop;

/// <summary>The merged form of a <see cref="StaticBatch"/>, which it keeps in step with the batch's renderers.</summary>
internal sealed class MergedBatch(StaticBatch batch, TextureCache textures) : IDisposable
{
    // A level is torn down a few renderers at a time; merging what is left after each would stall every frame.
    private const int CalmFramesBeforeMerge = 3;

    private readonly HashSet<MeshRenderer> _restless = [];
    private Member[] _members = [];
    private (Material Material, Look Look)[] _looks = [];
    private (int Revision, Matrix4x4 Pose, Func<float, float, float>? Ground)? _mergedFor;
    private int _strays;
    private int _calmFrames;

    public StaticBatch Source => batch;

    public List<SceneryGroup> Groups { get; private set; } = [];

    /// <summary>Merges again if that is due, and tells whether it did.</summary>
    public bool Update(Lighting lighting)
    {
        var state = (batch.Revision, batch.Node.WorldMatrix, lighting.GroundHeight);
        if (_mergedFor == state && !MembersChanged())
        {
            return false;
        }

        _mergedFor = state;
        Merge(lighting.GroundHeight);
        return true;
    }

    public void Dispose()
    {
        Groups.ForEach(group => group.Dispose());
        Claim(false);
    }

    /// <summary>Says whether the members are drawn as part of this batch, or each by itself.</summary>
    public void Claim(bool merged) => Array.ForEach(_members, member => member.Renderer.IsMerged = merged);

    /// <summary>A plain colour goes into the vertices, so that things which differ in nothing else share a draw call.</summary>
    private static (SceneryGroup.Key Key, MergedPart Part) Describe(MeshRenderer renderer)
    {
        var look = Look.Of(renderer.SharedMaterial);
        bool intoVertices = !look.IsEmissive || look.EmissionTexture != null;
        bool casts = renderer.CastsShadow && look is { IsBlended: false, DecalLayer: 0 };
        var shared = intoVertices ? look with { Color = Color.White } : look;
        return (
            new SceneryGroup.Key(shared, renderer.Node.Layer, casts, renderer.SortingLayer, renderer.SortingOrder),
            new MergedPart(
                renderer.Mesh, renderer.Node.WorldMatrix, intoVertices ? look.Color : Color.White, renderer.DrawDistance));
    }

    private bool MembersChanged()
    {
        int restless = _restless.Count;
        int strays = 0;
        foreach (ref readonly var member in _members.AsSpan())
        {
            var renderer = member.Renderer;
            if (!renderer.IsRunning)
            {
                strays++;
            }
            else if (renderer.Mesh != member.Mesh || renderer.SharedMaterial != member.Material
                || renderer.Node.Layer != member.Layer
                || (renderer.Node.PoseVersion != member.PoseVersion && renderer.Node.WorldMatrix != member.Pose))
            {
                _restless.Add(renderer);
            }
        }

        foreach (ref readonly var known in _looks.AsSpan())
        {
            if (Look.Of(known.Material) != known.Look)
            {
                DropUsersOf(known.Material);
            }
        }

        _calmFrames = strays == _strays ? _calmFrames + 1 : 0;
        _strays = strays;
        return _restless.Count > restless || (strays > 0 && _calmFrames >= CalmFramesBeforeMerge);
    }

    private void DropUsersOf(Material material) =>
        _restless.UnionWith(_members.Where(member => member.Material == material).Select(member => member.Renderer));

    private void Merge(Func<float, float, float>? groundHeight)
    {
        Dispose();
        var renderers = batch.FindMembers().FindAll(renderer => !_restless.Contains(renderer));
        _members = [.. renderers.Select(renderer => new Member(renderer))];
        _looks = [.. renderers.Select(renderer => renderer.SharedMaterial).Distinct().Select(each => (each, Look.Of(each)))];
        _strays = 0;

        Groups = SceneryGroup.Merge(renderers.Select(Describe), groundHeight);
        textures.Prepare(_looks.SelectMany(each => new[] { each.Look.Texture, each.Look.EmissionTexture }));
    }

    /// <summary>A renderer as it was when it was merged.</summary>
    private readonly struct Member(MeshRenderer renderer)
    {
        public MeshRenderer Renderer => renderer;

        public Mesh Mesh { get; } = renderer.Mesh;

        public Material Material { get; } = renderer.SharedMaterial;

        public int Layer { get; } = renderer.Node.Layer;

        public int PoseVersion { get; } = renderer.Node.PoseVersion;

        public Matrix4x4 Pose { get; } = renderer.Node.WorldMatrix;
    }
}
