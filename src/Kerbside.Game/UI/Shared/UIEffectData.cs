/*
 * Loads the grey and the default effect in Init and keeps them for UITools.SetGray, which swaps
 * one for the other. Its node outlasts scene changes, so the effects stay at hand.
 */
namespace Kerbside.Game;

/// <summary>Holds the effects that all of the interface shares.</summary>
public sealed class UIEffectData : BaseSinglton<UIEffectData>
{
    public const string GreyPath = "QVJ_UI/UIImageGrey";
    public const string DefaultPath = "UI/Default";

    public GraphicEffect? GrayMat { get; private set; }

    public GraphicEffect? UIDefaultShader { get; private set; }

    public override void Init()
    {
        base.Init();
        Node.KeepAcrossScenes = true;
        GrayMat = Resources.Load<GraphicEffect>(GreyPath);
        UIDefaultShader = Resources.Load<GraphicEffect>(DefaultPath);
    }
}
