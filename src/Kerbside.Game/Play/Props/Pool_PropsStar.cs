namespace Kerbside.Game;

/// <summary>A star on the road. Driving through it adds one to the play's stars.</summary>
public sealed class Pool_PropsStar : PoolObject, ITriggerListener
{
    public const string AnimOut = "PropsLifeOut";
    public const string AnimJump = "PropsLifeJump";

    /// <summary>Seconds into the out clip at which the HUD's star lights.</summary>
    public const float UIStarShowTimeAfterAnimEnd = 0.2f;

    /// <summary>Seconds into the out clip at which it goes back to the pool.</summary>
    public const float PropsRecycleAfterAnimEnd = 0.7f;

    private const string CarProbe = "RayCollider";

    private AnimationPlayer _anim = null!;

    /// <summary>It has been picked up.</summary>
    public bool IsUse { get; private set; }

    public override void Init()
    {
        base.Init();
        _anim = Node.Require<AnimationPlayer>();
        _anim[AnimOut].AddEvent(UIStarShowTimeAfterAnimEnd, () => GameManager.Instance.CurGameModeManager.AddGameStarShow());
        _anim[AnimOut].AddEvent(PropsRecycleAfterAnimEnd, Recyle);
    }

    public override void ResetParam()
    {
        base.ResetParam();
        IsUse = false;
        _anim.Restart(AnimJump);
    }

    public void SetPostion(Vector3 pos) => Node.Position = pos;

    public void Use()
    {
        if (!IsUse)
        {
            IsUse = true;
            GameManager.Instance.CurGameModeManager.AddGameStar();
            _anim.Restart(AnimOut);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == CarProbe)
        {
            Use();
        }
    }

    public void OnTriggerExit(Collider other) { }
}
