namespace Kerbside.Game;

/// <summary>Shows a picture while its node is pressed. The node needs a pointer relay and a player with both clips.</summary>
public sealed class ClickImageEffect : Component
{
    public required string Anim_Click_Down { get; init; }

    public required string Anim_Click_Up { get; init; }

    public required Node ObjImage { get; init; }

    protected override void OnStart()
    {
        var pointer = Node.Require<PointerHandleEvent>();
        var anim = Node.Require<AnimationPlayer>();
        anim.OnClipEnd(Anim_Click_Up, () => ObjImage.SetActive(false));
        pointer.OnDown += _ =>
        {
            ObjImage.SetActive(true);
            anim.Restart(Anim_Click_Down);
        };
        pointer.OnUp += _ => anim.Restart(Anim_Click_Up);
    }
}
