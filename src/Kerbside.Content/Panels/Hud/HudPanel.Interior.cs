/*
 * Builds the InteriorPart branch: cab, dashboard, mirrors and the read-outs that move with the
 * mirrors. It starts as the chase view needs it, with cab, dashboard and mirrors transparent and
 * the mirrors above the screen's edge. The eight clips hang on InteriorPart and find their targets
 * by the names that Interior, Dashboard, LevelRadar and LevelInfo give to its children. Each clip
 * has a fixed start and end state, so playing one from another state makes the parts jump.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

// The cab and the mirrors, and the clips that bring them in.
internal sealed partial class HudPanel
{
    private const float CabSeconds = 0.25f;
    private const float MirrorSeconds = 0.2f;
    /// <summary>
    /// Where the rev needle rests before a reading turns it: Dashboard turns it by -800 times
    /// GameDialog.RPMRatio.
    /// </summary>
    private const float IdleRevs = 800;

    // How far down the mirrors and the read-outs below them are: away, lowered for reversing, and hung from the cab's roof.
    private const float Raised = 0;
    /// <summary>
    /// These values multiply the slide distances in Mirrors. At 1 the mirrors come down by 232,
    /// their own height, from Top(-232) to the screen's edge, and LevelInfo goes from 24 to 200,
    /// just clear of the housings, which end at 8 + 164 + 24 = 196.
    /// </summary>
    private const float Lowered = 1;
    /// <summary>
    /// Brings the mirrors down 232 * 1.06, about 246, so 14 lower than Lowered.
    /// </summary>
    private const float UnderRoof = 1.06f;

    /// <summary>
    /// The clips come in opposite pairs. The two LEVELINFO moves start or end at Lowered, so they
    /// belong between ONLY_REARVIEW_OPEN and ONLY_REARVIEW_CLOSE, while the plain REARVIEW pair
    /// goes straight between away and the roof.
    /// </summary>
    private static readonly AnimationClip[] InteriorClips =
    [
        Cab(GameDialog.ANIM_CHANGE_VIEW_FP, 0, 1),
        Cab(GameDialog.ANIM_CHANGE_VIEW_TP, 1, 0),
        Mirrors(GameDialog.ANIM_REARVIEW_OPEN, Raised, UnderRoof),
        Mirrors(GameDialog.ANIM_REARVIEW_Close, UnderRoof, Raised),
        Mirrors(GameDialog.ANIM_ONLY_REARVIEW_OPEN, Raised, Lowered),
        Mirrors(GameDialog.ANIM_ONLY_REARVIEW_CLOSE, Lowered, Raised),
        Mirrors(GameDialog.ANIM_LEVELINFO_MOVE_DOWN, Lowered, UnderRoof),
        Mirrors(GameDialog.ANIM_LEVELINFO_MOVE_UP, UnderRoof, Lowered),
    ];

    /// <summary>
    /// The arguments are opacities, and the slide uses 1 minus them. Going from 0 to 1, the
    /// dashboard starts 120 below its place and ends on it as it becomes opaque.
    /// </summary>
    private static AnimationClip Cab(string name, float from, float to) => new AnimationClip(name, CabSeconds)
        .Fade("InteriorBottom", (0, from), (CabSeconds, to))
        .Fade("InteriorDashboard", (0, from), (CabSeconds, to))
        .Slide("InteriorDashboard", 0, -120, (0, 1 - from), (CabSeconds, 1 - to, Ease.Out));

    private static AnimationClip Mirrors(string name, float from, float to)
    {
        // One list of keys drives the fade and the three slides, so mirrors and read-outs keep in
        // step.
        Keyframe<float>[] keys = [(0, from), (MirrorSeconds, to, Ease.Out)];
        return new AnimationClip(name, MirrorSeconds)
            .Fade("RearviewMirror", keys)
            .Slide("RearviewMirror", 0, -232, keys)
            .Slide("LevelInfo", 0, -176, keys)
            .Slide("LevelRadar", 0, -176, keys);
    }

    private static RectNode Interior() =>
        Group(
            "InteriorPart",
            Group(
                "InteriorBottom",
                Pillar("A-pillarL", 1).Left(),
                Pillar("A-pillarR", -1).Right().Inactive(),
                Surface("Roof", CabArt.Roof).Height(CabArt.RoofSize.Y).Top(),
                Surface("Fascia", CabArt.Fascia).Height(CabArt.FasciaSize.Y).Bottom())
            .Faded(0),
            Dashboard(),
            Group("RearviewMirror").Height(232).Top(-232).Faded(0)
                .Holding(Mirror("Left", 304, 164, -464))
                .Holding(Mirror("Mid", 524, 164, 0))
                .Holding(Mirror("Right", 304, 164, 464)),
            LevelRadar(),
            LevelInfo())
        .Animated(InteriorClips);

    /// <summary>
    /// The art is drawn for the left side; a side of -1 mirrors it for the right.
    /// </summary>
    private static RectNode Pillar(string name, int side)
    {
        var pillar = Surface(name, CabArt.Pillar).Size(CabArt.PillarSize.X, CabArt.PillarSize.Y).Top();
        pillar.LocalScale = new Vector3(side, 1, 1);
        return pillar;
    }

    /// <summary>The housing lies over the glass and hides its cut edge.</summary>
    private static Node[] Mirror(string side, float width, float height, float x) =>
    [
        Group($"Mask{side}Render", Group($"Img{side}Render").Using(new RawImage { TakesInput = false }))
            .Size(width, height).X(x).Top(20).Masked(32),
        Surface($"{side}Housing", CabArt.MirrorHousing).Size(width + 24, height + 24).X(x).Top(8),
    ];

    private static RectNode Dashboard()
    {
        // This GearState and its Gear nodes have the same names as those on the lever, so they are
        // told apart by their parents.
        var lamps = Group("GearState");
        foreach (var (slot, gear) in LeverArt.Gears.Index())
        {
            lamps.Holding(Picture($"Gear{gear.Name}", CockpitPack.Skin($"Dash{gear.Name}"), DashboardArt.LampSize)
                .At(DashboardArt.LampX(slot), DashboardArt.LampY));
        }

        return Surface(
            "InteriorDashboard",
            CockpitPack.Skin("Dash"),
            lamps,
            Needle("MPHPointer", DashboardArt.SpeedDial, DashboardArt.SpeedZero, 1),
            Needle("RMPPointer", DashboardArt.RevDial, DashboardArt.RevZero, 1).Turned(-IdleRevs * GameDialog.RPMRatio),
            Needle("OGPointer", DashboardArt.FuelDial, DashboardArt.FuelZero, DashboardArt.FuelNeedleScale))
            .Size(DashboardArt.Size.X, DashboardArt.Size.Y).Bottom().Faded(0);

        static RectNode Needle(string name, Vector2 dial, float zero, float scale)
        {
            // The picture is turned back by the dial's zero angle inside a group of no size at the
            // dial's centre. Turning the group by 0 therefore points at the zero mark, and a
            // reading needs no offset of its own.
            var size = DashboardArt.NeedleSize * scale;
            var picture = Surface("Img", CockpitPack.Skin("SpeedNeedle")).Size(size.X, size.Y).Turned(-zero);
            return Group(name, picture).Size(0).At(dial.X, dial.Y);
        }
    }
}
