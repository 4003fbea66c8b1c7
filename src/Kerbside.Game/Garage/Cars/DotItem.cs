/*
 * Colours a dot by whether its car is owned and animates its selection with a single clip, run
 * forwards to select and backwards to unselect.
 */
namespace Kerbside.Game;

/// <summary>A page indicator's dot for one car.</summary>
public sealed class DotItem : UIComponet
{
    public const string ANIM_SELECT = "UIGarageDotSelect";

    public static readonly Color COLOR_OWN = Color.Hex(0xA9EB10);
    public static readonly Color COLOR_DISOWN = Color.White;

    public void SetCom(Vehicles vehicle) => Tint(SaveDataManager.Instance.IsVehicleOwn(vehicle) ? COLOR_OWN : COLOR_DISOWN);

    public void ChangeDotColor() => Tint(COLOR_OWN);

    public void ResetDotColor() => Tint(COLOR_DISOWN);

    public void Select() => Play(speed: 1, from: 0);

    /// <summary>
    /// Starts at the end of the clip, since a negative speed from 0 would have nothing left to
    /// play.
    /// </summary>
    public void Unselect() => Play(speed: -1, from: 1);

    private void Tint(Color color) => Find<Image>("").Color = color;

    private void Play(float speed, float from)
    {
        Anim[ANIM_SELECT].Speed = speed;
        Anim[ANIM_SELECT].NormalizedTime = from;
        Anim.Play(ANIM_SELECT);
    }
}
