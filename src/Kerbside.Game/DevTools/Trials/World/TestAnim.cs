namespace Kerbside.Game;

/// <summary>Logs a text at the end of its clip, to show that players which share a clip keep their events apart.</summary>
public sealed class TestAnim : Component
{
    public const string ANIM_NAME = "Test";

    public string Info { get; set; } = "";

    private AnimationPlayer Player => Node.Require<AnimationPlayer>();

    public void Play() => Player.Play(ANIM_NAME);

    protected override void OnCreate() =>
        AnimationEventLoader.BuildBind(Player, rebuildAnimClip: true).AddEvent(Player[ANIM_NAME].Clip, 1, () => Log.Info(Info));
}
