/*
 * Registers the effect factories and the shadow rig under the paths by which they are looked up.
 * GameContent creates the pack by reflection, so it must keep a constructor without parameters.
 */
namespace Kerbside.Content;

/// <summary>The effects that the effect table names, and the shadow rig.</summary>
internal sealed class EffectPack : IContentPack
{
    public void Register(ResourceLibrary library)
    {
        library.AddTemplate("Effects/StarBurst", Effects.StarBurst);
        library.AddTemplate("Effects/Sparkle", Effects.Sparkle);
        library.AddTemplate("Effects/Confetti", Effects.Confetti);
        library.AddTemplate("Effects/Impact", Effects.Impact);
        library.AddTemplate("Effects/Dust", Effects.Dust);
        library.AddTemplate(Projector_CameraFollow.PREFAB_PATH, ShadowRig);
    }

    private static Node ShadowRig()
    {
        var rig = new Node("ShadowRig");
        // Raised by 5 and pitched 90 degrees, so that projector and camera share one vertical
        // line. The mask limits the camera to the vehicle layer.
        var beam = new Node("Projector", rig) { LocalPosition = new Vector3(0, 5, 0), LocalEulerAngles = new Vector3(90, 0, 0) };
        beam.Add(new Projector(new Material("Shadow") { Color = Color.Hex(0x8E9FBE) }));
        beam.Add(new Camera { FarClip = 12, CullingMask = Layers.Mask(Layers.Vehicle) });
        rig.Add<Projector_CameraFollow>();
        return rig;
    }
}
