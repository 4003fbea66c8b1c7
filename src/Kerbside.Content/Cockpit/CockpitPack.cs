/*
 * Registers the cockpit's pictures with the resource library. Register adds one set for each
 * interior style, under paths made by Skin, and then the pedals and cab parts, which do not depend
 * on a style. Everything goes through the local Add, which gives the library a function that draws
 * the sprite. Sizes are worked out earlier, while Register runs, so the fascia and roof take the
 * screen's width at that moment.
 */
namespace Kerbside.Content;

/// <summary>The pictures of the interior series, the pedals and the cab.</summary>
internal sealed class CockpitPack : IContentPack
{
    /// <summary>The path of a series' picture, as the interior table names it.</summary>
    public static string Skin(string picture, string series = "Classic") => $"UISprites/InteriorSkin/{series}_{picture}";

    public void Register(ResourceLibrary library)
    {
        foreach (var style in InteriorStyle.All)
        {
            AddSeries(style);
        }

        Add(GameDialog.GAS_UP_SPRITE_PATH, CabArt.GasSize, sketch => CabArt.PaintGas(sketch, isDown: false));
        Add(GameDialog.GAS_DOWN_SPRITE_PATH, CabArt.GasSize, sketch => CabArt.PaintGas(sketch, isDown: true));
        Add(GameDialog.BRAKE_UP_SPRITE_PATH, CabArt.BrakeSize, sketch => CabArt.PaintBrake(sketch, isDown: false));
        Add(GameDialog.BRAKE_DOWN_SPRITE_PATH, CabArt.BrakeSize, sketch => CabArt.PaintBrake(sketch, isDown: true));
        Add(CabArt.Fascia, CabArt.FasciaSize, CabArt.PaintFascia);
        Add(CabArt.Roof, CabArt.RoofSize, CabArt.PaintRoof);
        Add(CabArt.Pillar, CabArt.PillarSize, CabArt.PaintPillar);
        // A border of 56 on each side of 128 leaves a strip of 16 to stretch, which must stay
        // clear of the frame's round corners.
        Add(CabArt.MirrorHousing, new Vector2(128), CabArt.PaintMirrorHousing, border: 56);
        Add(CabArt.BayArrow, new Vector2(120), CabArt.PaintBayArrow);
        Add(CabArt.TurnArrow, new Vector2(304, 128), CabArt.PaintTurnArrow);

        void AddSeries(InteriorStyle style)
        {
            Add(Skin("Wheel", style.Name), new Vector2(Wheels.Size), style.Wheel);
            Add(Skin("Handle", style.Name), new Vector2(Knobs.Size), style.Knob);
            Add(Skin("Lever", style.Name), LeverArt.Size, sketch => LeverArt.Plate(sketch, style));
            Add(Skin("Dash", style.Name), DashboardArt.Size, sketch => DashboardArt.Cluster(sketch, style));
            Add(Skin("SpeedNeedle", style.Name), DashboardArt.NeedleSize, sketch => DashboardArt.Needle(sketch, style));
            Add(Skin("RevNeedle", style.Name), DashboardArt.NeedleSize, sketch => DashboardArt.Needle(sketch, style));
            foreach (var (name, letter) in LeverArt.Gears)
            {
                // One drawing serves both the lever and the dash. The loop variables are new on
                // each turn, so each lambda keeps its own letter.
                Action<Sketch> lamp = sketch => LeverArt.Lamp(sketch, style, letter);
                Add(Skin($"Lever{name}", style.Name), new Vector2(LeverArt.LampSize), lamp);
                Add(Skin($"Dash{name}", style.Name), new Vector2(LeverArt.LampSize), lamp);
            }
        }

        // The sprite is named after the last part of its path: UI/Cab_Roof gives Cab_Roof.
        void Add(string path, Vector2 size, Action<Sketch> draw, float border = 0) =>
            library.AddShared(path, () => Sketch.Sprite(Path.GetFileName(path), size, draw, border));
    }
}
