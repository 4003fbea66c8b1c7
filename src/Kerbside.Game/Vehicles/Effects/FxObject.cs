namespace Kerbside.Game;

/// <summary>One instance of a pooled effect. It frees itself when its particles are gone.</summary>
public sealed class FxObject(FxControlManager pool) : Component
{
    private Vector3 _originalLocalScale;

    public int ID { get; private set; }

    public ParticleSystem MainParticleSystem { get; private set; } = null!;

    /// <summary>The node that it is being played under, if any.</summary>
    public Node? Father => Node.Parent == pool.Node ? null : Node.Parent;

    /// <summary>Seconds since it was played.</summary>
    public float PlayTime { get; set; }

    public bool IsPlaying => MainParticleSystem.IsPlaying;

    public bool IsInUse { get; set; }

    public void Init(FxConfigContent fxConfigContent)
    {
        ID = fxConfigContent.Id;
        MainParticleSystem = Node.Require<ParticleSystem>();
        MainParticleSystem.Loop = fxConfigContent.IsLoop;
        _originalLocalScale = Node.LocalScale;
        RecycleFxObject();
    }

    public void PlayInWorldPos(Vector3 pos)
    {
        // It may still hang under an earlier parent, which could be hidden by now or carry it away.
        Node.SetParent(pool.Node, keepWorldPose: false);
        Node.Position = pos;
        Begin();
    }

    public void PlayInLoaclPos(Node? father, Vector3 localPos)
    {
        Node.SetParent(father, keepWorldPose: false);
        Node.LocalPosition = localPos;
        Begin();
    }

    public void RecycleFxObject()
    {
        Stop();
        Node.SetActive(false);
        IsInUse = false;
        PlayTime = 0;
    }

    public void Play() => MainParticleSystem.Play();

    public void Stop() => MainParticleSystem.Stop();

    protected override void OnUpdate()
    {
        if (IsInUse && !IsPlaying)
        {
            RecycleFxObject();
        }
        else if (IsInUse)
        {
            PlayTime += Time.Delta;
        }
    }

    protected override void OnDestroy() => pool.FxObjectBeenDestroy(this);

    private void Begin()
    {
        Node.LocalScale = _originalLocalScale;
        Node.SetActive(true);
        Play();
        IsInUse = true;
    }
}
