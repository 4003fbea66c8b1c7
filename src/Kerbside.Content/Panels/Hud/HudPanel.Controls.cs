/*
 * Builds the ControlPart branch of the driving HUD: brake, gas, steering wheel and gear lever,
 * with the tutorial markers laid over them. Controls puts the branch together from Pedal,
 * SteeringWheel and Lever, which each join a picture, a pointer handler, a key binding and a key
 * cap. SlotMarker and PedalMarker both go through Marker and Hint, so they share one look and one
 * clip and start inactive. The order of LeverArt.Gears decides each gear's slot, and the slot in
 * turn decides its height, its cap and its digit key.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

// Pedals, wheel and lever, each with its keys and the markers that point a new player to it.
internal sealed partial class HudPanel
{
    private const int HintDriveText = 9601002;
    private const int HintReverseText = 9601003;
    private const int HintParkText = 9601004;
    private const int HintGasText = 9601005;
    private const int HintBrakeText = 9601006;

    /// <summary>Narrow enough to leave the middle of a slot free, which is where its key presses.</summary>
    private const float HandleGrip = 80;

    /// <summary>
    /// The paths are the names of a marker's children, so Marker's ring and the node made by Hint
    /// must keep theirs. The bob moves the hint up and down only; its X belongs to InwardOffset,
    /// which rewrites it on each late update.
    /// </summary>
    private static readonly AnimationClip Beckoning = new AnimationClip("Beckon", 1, WrapMode.Loop)
        .Pulse("Ring", 1.12f)
        .Bob("Hint", 0, 8);

    /// <summary>
    /// Turns the arm from 16 to -20. The arrow sits 216 from the arm's centre, so it travels along
    /// an arc. The opacity is 0 at both ends, which hides the jump back when the clip loops.
    /// </summary>
    private static readonly AnimationClip Sweeping = new AnimationClip("Sweep", 1.2f, WrapMode.Loop)
        .Roll("Arm", (0, 16), (1.2f, -20))
        .Fade("Arm", (0, 0), (0.2f, 1), (1, 1), (1.2f, 0));

    /// <summary>
    /// GuideControl comes last so that its markers lie over the pedals. The group and the markers
    /// in it both start inactive, so showing one takes both.
    /// </summary>
    private static RectNode Controls() =>
        Group(
            "ControlPart",
            Pedal("ControlBrake", GameDialog.BRAKE_UP_SPRITE_PATH, CabArt.BrakeSize, "S", Key.S, Key.Down, Key.Space).Left(43),
            Pedal("ControlGas", GameDialog.GAS_UP_SPRITE_PATH, CabArt.GasSize, "W", Key.W, Key.Up).Left(367),
            SteeringWheel(),
            Lever(),
            Group(
                "GuideControl",
                PedalMarker("GuideBrake", CabArt.BrakeSize, HintBrakeText, "S"),
                PedalMarker("GuideGas", CabArt.GasSize, HintGasText, "W"))
            .Inactive());

    /// <summary>
    /// The touch area reaches 24 beyond the picture on each side, so it is 48 wider and higher than
    /// the pedal. Several keys may work one pedal, but the cap names just one: the brake answers to
    /// S, Down and Space and shows S.
    /// </summary>
    private static RectNode Pedal(string name, string sprite, Vector2 size, string cap, params Key[] keys) =>
        Surface(
            name,
            sprite,
            Group("PointerHandle").Fill(-24).Using(new PointerHandleEvent()).Using(new KeyFinger { Keys = keys, Holds = true }),
            Group("GuidePos").Size(0),
            KeyCap(cap).Bottom(4))
        .Size(size.X, size.Y).Bottom(24);

    /// <summary>
    /// The outer group and the picture inside ImgSteering have the same name, so a search has to go
    /// by path. Trumpet follows the picture and has its own handler, which leaves the middle 128 to
    /// the horn. Caps and arrows are siblings of ImgSteering, so they stay still when it is turned.
    /// </summary>
    private static RectNode SteeringWheel() =>
        Group(
            "ControlSteeringWheel",
            Group(
                "ImgSteering",
                Surface("ControlSteeringWheel", CockpitPack.Skin("Wheel")),
                Group("Trumpet").Size(128).Using(new PointerHandleEvent()).Using(new KeyFinger { Keys = [Key.H], Holds = true }))
            .Size(Wheels.Size)
            .Using(new PointerHandleEvent())
            .Using(new DialKeyFinger { ClockwiseKeys = [Key.D, Key.Right], AnticlockwiseKeys = [Key.A, Key.Left] }),
            KeyCap("A", "KeyLeft").At(-212, -196),
            KeyCap("D", "KeyRight").At(212, -196),
            KeyCap("H", "KeyHorn").Y(-72),
            TurnArrow("RotateLeftArrow", -1),
            TurnArrow("RotateRightArrow", 1))
        .Size(544).Right(8).Bottom(-24);

    private static RectNode TurnArrow(string name, int direction)
    {
        // A direction of -1 mirrors the whole arrow, picture and sweep alike, so one clip serves
        // both ways.
        var arrow = Group(name, Group("Arm", Surface("ImgArrow", CabArt.TurnArrow).Size(304, 128).Y(216))).Playing(Sweeping);
        arrow.LocalScale = new Vector3(direction, 1, 1);
        return arrow.Inactive();
    }

    private static RectNode Lever()
    {
        var slots = Group("GearState", Group("DefaultPos").Size(0).X(LeverArt.TrackX));
        var caps = Group("KeyCaps");
        foreach (var (slot, gear) in LeverArt.Gears.Index())
        {
            // The touch area is a child of the lamp, which stands at LetterX. Shifting it back by
            // the same amount centres it on the lever, so the whole width of the row selects the
            // gear.
            var touch = Group("SelectPos").Size(LeverArt.Size.X, LeverArt.SlotPitch).X(-LeverArt.LetterX);
            // Just the lamp of slot 0 starts lit, to agree with the handle, which starts at
            // SlotY(0).
            slots.Holding(Surface($"Gear{gear.Name}", CockpitPack.Skin($"Lever{gear.Name}"), Selects(touch, slot))
                .Size(LeverArt.LampSize).At(LeverArt.LetterX, LeverArt.SlotY(slot)).Faded(slot == 0 ? 1 : 0));
            caps.Holding(KeyCap($"{slot + 1}").At(106, LeverArt.SlotY(slot)));
        }

        var handle = Group("Gear", Picture("UIHandle", CockpitPack.Skin("Handle"), Knobs.Size))
            .Size(HandleGrip, LeverArt.SlotPitch).At(LeverArt.TrackX, LeverArt.SlotY(0)).Using(new PointerHandleEvent());

        // The marker on D lies over its slot, so it has to take the slot's touches and its key.
        var markers = Group(
            "GuideGear",
            SlotMarker("GuideGearP", 0, HintParkText).Inner("Hint", belowReadOuts => belowReadOuts.Y(-80)),
            SlotMarker("GuideGearR", 1, HintReverseText),
            Selects(SlotMarker("GuideGearD", 3, HintDriveText), 3));
        return Surface("ControlGear", CockpitPack.Skin("Lever"), slots, handle, markers, caps)
            .Size(LeverArt.Size.X, LeverArt.Size.Y).Top(20).Right(36);

        // Needs consecutive digit keys and a slot from 0 to 8: slot 3 gives Digit4. The slots 0, 1
        // and 3 written out for the P, R and D markers must match the order of LeverArt.Gears.
        static RectNode Selects(RectNode node, int slot) => node.Using(new PointerHandleEvent()).Keyed(Key.Digit1 + slot);
    }

    /// <summary>
    /// The hint is 464 wide and its centre is 372 from the marker's, so its near edge is at 140.
    /// The marker reaches 108, which leaves a gap of 32.
    /// </summary>
    private static RectNode SlotMarker(string name, int slot, int textId) =>
        Marker(name, Hint(textId, $"{slot + 1}").Using(new InwardOffset { Distance = 372 }))
            .Size(216, LeverArt.SlotPitch).Y(LeverArt.SlotY(slot));

    /// <summary>
    /// The ring stands 4 outside the pedal on each side. The hint starts 120 above the marker and
    /// is 88 high, so here too the gap is 32.
    /// </summary>
    private static RectNode PedalMarker(string name, Vector2 size, int textId, string cap) =>
        Marker(name, Hint(textId, cap).Top(-120).Using(new InwardOffset { Distance = 96 })).Size(size.X + 8, size.Y + 8);

    private static RectNode Marker(string name, RectNode hint) =>
        Group(name, Highlight("Ring"), hint).Playing(Beckoning).Inactive();

    private static RectNode Hint(int textId, string cap) =>
        Surface(
            "Hint",
            Skin.Glossy,
            Label("Txt1").Says(textId).Bold().Font(32).Tint(Theme.Ink).Fill(84, 4, 16, 4),
            Box("KeyGround", Theme.Ink, KeyCap(cap)).Size(60).Corners(14).Left(14))
        .Tint(Theme.Gold).Size(464, 88);
}
