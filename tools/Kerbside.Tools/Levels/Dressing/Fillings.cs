/*
 * Turns a plot of ground into instructions on a draft: a ground patch, props, rows of bays, or a
 * mix of these. The public methods with a draft and a plot fit the `Filling` delegate, so a
 * scenery can list them and a frontage strip can run them. They lay the patch first and then hand
 * a slightly smaller plot to `Heap`, for single props, or `Stack`, for blocks of one prop. Both
 * walk along the plot's longer side and ask `Choose` for something that fits the space left, until
 * nothing does.
 */
namespace Kerbside.Tools;

/// <summary>Furnishes a plot of any size, and keeps within it.</summary>
internal delegate void Filling(Draft draft, Plot plot);

/// <summary>What spare ground can be used for.</summary>
internal static class Fillings
{
    private static readonly string[] Stalls = ["MarketStall", "MarketStallGreen", "MarketStallBlue"];
    private static readonly string[] Tables = ["CafeTable", "CafeTableRed", "CafeTableYellow"];

    public static void Lawn(Draft draft, Plot plot) => Lay(draft, GroundPatch.Lawn, plot);

    /// <summary>
    /// Trees need more than 3.5 on the shorter side: a plot of 10 by 3 gets plain lawn.
    /// </summary>
    public static void Grove(Draft draft, Plot plot) =>
        Lay(draft, MathF.Min(plot.Width, plot.Length) > 3.5f ? GroundPatch.Grove : GroundPatch.Lawn, plot);

    public static void Terrace(Draft draft, Plot plot)
    {
        Lay(draft, GroundPatch.Paving, plot);
        Stack(draft, plot.Grown(-0.3f), [.. Tables, "Kiosk", "Fountain", "Tree"], apart: 1.6f);
    }

    public static void Market(Draft draft, Plot plot)
    {
        Lay(draft, GroundPatch.Paving, plot);
        Stack(draft, plot.Grown(-0.2f), Stalls, apart: 1.5f);
    }

    /// <summary>
    /// Naming the containers twice gives them six of the eight entries when everything fits.
    /// </summary>
    public static void Freight(Draft draft, Plot plot) =>
        Stack(draft, plot, [.. Scenery.Containers, .. Scenery.Containers, "Pallets", "Crates"], apart: 0.5f);

    public static void Stores(Draft draft, Plot plot) =>
        Stack(draft, plot, ["Pallets", "Crates", "Barrels", "Dumpster", "TyreStack"], apart: 0.8f);

    public static void Materials(Draft draft, Plot plot) =>
        Stack(draft, plot, ["Pipes", "BrickStack", "CableDrum", "SiteCabin", "SiteCabin", "ContainerGreen"], apart: 1.1f);

    public static void Excavation(Draft draft, Plot plot)
    {
        Lay(draft, GroundPatch.Dig, plot);
        plot = plot.Broadside();
        // Strips are at least 5 deep, unless the plot itself is shallower: a length of 12 gives
        // two of 6, and a length of 4 gives one of 4.
        int strips = Math.Max(1, (int)(plot.Length / 5));
        foreach (var place in CopyLayout.Line(strips, plot.Length / strips))
        {
            // The strips lie behind one another, so the layout's X is used across the plot. The
            // random half turn varies which way a strip's props face.
            var strip = new Plot(plot.Middle.Move(0, place.X, 180 * draft.Dice.Next(2)), plot.Width, plot.Length / strips);
            Heap(draft, strip.Grown(-0.2f), ["Digger", "SandHeap", "SandHeap", "SandHeap", "Pipes", "Skip", "Rock", "WorksSign"]);
        }
    }

    /// <summary>A row of bays along one long side, and along the other if that leaves an aisle.</summary>
    public static void Parking(Draft draft, Plot plot)
    {
        plot = plot.Broadside();
        int bays = (int)(plot.Width / BayMarker.Width);
        // Too shallow for a bay, or too narrow for two. The cast gives the conditional a type,
        // which two bare method groups lack.
        if (plot.Length < BayMarker.Length || bays < 2)
        {
            (draft.Site.Kind == SiteKind.Deck ? (Filling)Services : Lawn)(draft, plot);
            return;
        }

        foreach (int turn in plot.Length > 2 * BayMarker.Length ? (int[])[0, 180] : [0])
        {
            // Turning before moving lets the same offset serve both sides. With bays 5 long on a
            // plot 14 long, the row's middle moves 4.5 and the row covers 2 to 7, flush with the
            // edge.
            var middle = plot.Middle.Turn(turn).Move(0, (plot.Length - BayMarker.Length) / 2);
            draft.Say("row", middle, new string(draft.Dice.GetItems("cccr.".AsSpan(), bays)));
        }
    }

    public static void Services(Draft draft, Plot plot)
    {
        Lay(draft, GroundPatch.Paving, plot);
        Heap(draft, plot.Grown(-0.2f), ["TrolleyShelter", "Planter", "PayMachine", "Bench", "Bin", "Planter"]);
    }

    /// <summary>One of this and one of that, along the plot's longer side.</summary>
    public static void Heap(Draft draft, Plot plot, string[] props)
    {
        plot = plot.Broadside();
        // `x` is the near end of the free space. With a width of 5 and props 2 wide, the middles
        // fall at -1.5 and 1.2; then -0.4 is left and the loop ends.
        for (float x = -plot.Width / 2; Choose(draft, props, plot.Width / 2 - x, plot.Length) is { } prop;)
        {
            float width = Draft.SizeOf(prop).X;
            draft.Say("put", prop, plot.Middle.Move(x + width / 2, 0));
            x += width + 0.7f;
        }
    }

    private static void Lay(Draft draft, GroundPatch kind, Plot plot) =>
        draft.Say("patch", kind, plot.Middle, plot.Width, plot.Length);

    /// <summary>Blocks of like things, side by side along the plot's longer side.</summary>
    private static void Stack(Draft draft, Plot plot, string[] props, float apart)
    {
        plot = plot.Broadside();
        for (float x = -plot.Width / 2; Choose(draft, props, plot.Width / 2 - x, plot.Length) is { } prop;)
        {
            var pitch = new Vector2(Draft.SizeOf(prop).X + apart, Draft.SizeOf(prop).Z + apart);
            bool isContainerSized = pitch.X > 6;
            bool standsAlone = prop is "Digger" or "Fountain" or "Kiosk";
            // The last column needs no gap after it, hence the added `apart`. With 5 free, a prop
            // 2 wide and gaps of 0.5, 5.5 / 2.5 gives two columns.
            int columns = Math.Clamp((int)((plot.Width / 2 - x + apart) / pitch.X), 1, pitch.X > 3.5f ? 1 : 2);
            int rows = Math.Clamp((int)((plot.Length + apart) / pitch.Y), 1, standsAlone ? 1 : isContainerSized ? 5 : 3);
            var middle = plot.Middle.Move(x + (columns * pitch.X - apart) / 2, 0);
            if (rows == 1)
            {
                draft.Line(prop, middle, columns, pitch.X);
            }
            else
            {
                // Rows spread out to use the plot's length, but only up to this pitch, so that a
                // few rows on a long plot still read as one block.
                float loosest = (isContainerSized ? 1.1f : 1.7f) * pitch.Y;
                draft.Say("grid", prop, middle, columns, rows, pitch.X, MathF.Min((plot.Length + apart) / rows, loosest));
            }

            // The last pitch already holds one `apart`, so blocks stand `apart` + 0.3 from each
            // other.
            x += columns * pitch.X + 0.3f;
        }
    }

    /// <summary>
    /// Null when nothing fits, which is what ends the loops in `Heap` and `Stack`. Props are
    /// measured unturned, so both sizes must fit as they stand.
    /// </summary>
    private static string? Choose(Draft draft, string[] props, float width, float length) =>
        Array.FindAll(props, prop => Draft.SizeOf(prop).X <= width && Draft.SizeOf(prop).Z <= length) is { Length: > 0 } fitting
            ? draft.Dice.Pick(fitting)
            : null;
}
