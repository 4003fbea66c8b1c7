/*
 * Builds the land, water and road of one tile into Solid, with the light already in the vertex
 * colours. Ground lays a grid over one period and adds water where the land dips below it; Road
 * lists stations along the middle of the road and joins each pair with strips and kerbs. Heights
 * and colours depend on world position, not on the tile, so neighbouring tiles meet at their
 * seams. The two can run in either order, since they share no state but the mesh.
 */
namespace Kerbside.Content;

// The land, the water and the road.
internal sealed partial class TilePainter
{
    private const int Columns = 18;
    private const int Rows = 38;
    private const float RoadHalfWidth = 1.5f;
    private const float KerbWidth = 0.26f;
    private const float RoadLift = 0.05f;
    private const float BendRadius = 1.85f;
    private const int BendSteps = 6;
    private const int StraightSteps = 11;

    public void Ground(float from)
    {
        // Filled by the grid callback below and read by the water loop after it, so the land has
        // to come first.
        float[,] depths = new float[Columns + 1, Rows + 1];
        ModelBuilder.Grid(Solid, Columns, Rows, (column, row) =>
        {
            var (x, z) = GridPoint(from, column, row);
            float depth = depths[column, row] = MapLand.DepthAt(x, z);
            var theme = MapLand.ThemeAt(x, z);
            float patch = 0.5f + 0.5f * LandNoise.At(x, z, 7) + 0.3f * LandNoise.At(x, z, 2.3f);
            var colour =
                Color.Lerp(Color.Hex(theme.Ground), Color.Hex(theme.Patches), patch).Shade(1 + 0.025f * LandNoise.At(x, z, 0.9f));
            // Shore colour starts to show 1.2 outside the water and has taken over by 0.3.
            colour = Color.Lerp(colour, Color.Hex(theme.Shore), LandNoise.Ramp(-1.2f, -0.3f, depth));
            // The land is level at 0 until 0.9 from the bank, passes WaterLevel just at the bank,
            // where depth is 0, and stops at three times WaterLevel from depth 1.8 on.
            return AddLevelVertex(new Vector3(x, MapLand.WaterLevel * Math.Clamp(1 + depth / 0.9f, 0, 3), z), colour);
        });

        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                // One wet corner is enough for a whole square of water. Its dry corners lie under
                // the bank, which hides them, so the waterline follows the land and not the grid.
                if (depths[column, row] > 0 || depths[column + 1, row] > 0 || depths[column, row + 1] > 0
                    || depths[column + 1, row + 1] > 0)
                {
                    var (left, near) = (column, row);
                    ModelBuilder.Grid(
                        Solid, 1, 1, (i, j) => AddWaterVertex(GridPoint(from, left + i, near + j), depths[left + i, near + j]));
                }
            }
        }
    }

    /// <summary>From the start of the bend at <paramref name="from"/> to the start of the next near one.</summary>
    public void Road(float from)
    {
        var stations = new List<(Vector3 Point, Vector3 Side)>();
        AddBend(stations, new Vector3(from, RoadLift, MapRoute.NearZ), 135, 45);
        AddBend(stations, new Vector3(from + MapRoute.Leg, RoadLift, MapRoute.FarZ), 45, 135);
        AddBend(stations, new Vector3(from + MapRoute.Period, RoadLift, MapRoute.NearZ), 135, 45);
        // The third bend belongs to the next tile. Of its 7 stations the first stays, which closes
        // the seam: 7 + 17 + 17 - 6 leaves 35 stations and 34 pieces of road.
        stations.RemoveRange(stations.Count - BendSteps, BendSteps);
        for (int i = 0; i + 1 < stations.Count; i++)
        {
            var (a, b) = (stations[i], stations[i + 1]);
            var theme = MapLand.ThemeAt(a.Point.X + 0.2f, a.Point.Z);
            var tarmac = Color.Hex(theme.Road);
            Band(a, b, -RoadHalfWidth, 0, 0, tarmac, tarmac.Shade(1.12f));
            Band(a, b, 0, RoadHalfWidth, 0, tarmac.Shade(1.12f), tarmac);
            // Each half of the tile is 6 pieces of bend and 11 of straight. Pieces 1, 4 and 11
            // carry a dash: two in the bend, one in the middle of the straight.
            int step = i % (BendSteps + StraightSteps);
            if (step is 1 or 4 or BendSteps + StraightSteps / 2)
            {
                Band(a, b, -0.07f, 0.07f, 0.012f, Color.Hex(Hues.Chalk), Color.Hex(Hues.Chalk));
            }

            Edge(a, b, -RoadHalfWidth - KerbWidth, Color.Hex(theme.Kerb).Shade(i % 2 == 0 ? 1 : 0.94f));
            Edge(a, b, RoadHalfWidth, Color.Hex(theme.Kerb).Shade(i % 2 == 0 ? 1 : 0.94f));
        }
    }

    private static (float X, float Z) GridPoint(float from, int column, int row) =>
        (from + MapRoute.Period * column / Columns, float.Lerp(MapLand.NearEdge, MapLand.FarEdge, (float)row / Rows));

    /// <summary>Adds the straight from the last station, if there is one, and then the bend around a corner.</summary>
    private static void AddBend(List<(Vector3 Point, Vector3 Side)> stations, Vector3 corner, float headingIn, float headingOut)
    {
        float inward = MathF.Sign(headingOut - headingIn) * BendRadius;
        // Stepping back by the radius itself is right only for a turn of 90 degrees, which both
        // kinds of corner make. The sign of inward puts the centre on the side toward which the
        // road turns.
        var entry = corner - Rotations.Yaw(headingIn).Rotate(Vector3.UnitZ) * BendRadius;
        var centre = entry + Rotations.Yaw(headingIn).Rotate(Vector3.UnitX) * inward;
        if (stations.Count > 0)
        {
            var (last, side) = stations[^1];
            // Just the 10 points between are added: the last station is there already, and the
            // bend adds its own entry. They keep the last station's side, so headingIn must equal
            // the previous headingOut.
            stations.AddRange(
                Enumerable.Range(1, StraightSteps - 1).Select(i => (Vector3.Lerp(last, entry, (float)i / StraightSteps), side)));
        }

        for (int i = 0; i <= BendSteps; i++)
        {
            var side = Rotations.Yaw(float.Lerp(headingIn, headingOut, (float)i / BendSteps)).Rotate(Vector3.UnitX);
            stations.Add((centre - side * inward, side));
        }
    }

    private int AddLevelVertex(Vector3 point, Color colour) =>
        Solid.AddVertex(point, Vector3.UnitY, color: MapLand.LightAt(point.X).Shine(colour, Vector3.UnitY));

    private int AddWaterVertex((float X, float Z) point, float depth)
    {
        var theme = MapLand.ThemeAt(point.X, point.Z);
        var colour = Color.Lerp(Color.Hex(theme.Shallows), Color.Hex(theme.Deeps), depth / 2.6f);
        // Foam: at the bank 0.45 of the colour is white, and from depth 0.45 none is. Tripling Z
        // draws the ripples out along X.
        colour = Color.Lerp(Color.White, colour, 0.55f + depth).Shade(1 + 0.04f * LandNoise.At(point.X, point.Z * 3, 2.5f));
        return AddLevelVertex(new Vector3(point.X, MapLand.WaterLevel, point.Z), colour);
    }

    /// <summary>A strip along the road between two stations, from one offset to the right of its middle to another.</summary>
    private void Band(
        (Vector3 Point, Vector3 Side) a, (
        Vector3 Point, Vector3 Side) b, float left, float right, float lift, Color leftColour, Color rightColour) =>
        ModelBuilder.Grid(Solid, 1, 1, (column, row) =>
        {
            var (point, side) = row == 0 ? a : b;
            return AddLevelVertex(
                point + side * (column == 0 ? left : right) + Vector3.UnitY * lift, column == 0 ? leftColour : rightColour);
        });

    /// <summary>A kerb, which rises to a parapet over water.</summary>
    private void Edge((Vector3 Point, Vector3 Side) a, (Vector3 Point, Vector3 Side) b, float offset, Color colour)
    {
        var middle = (a.Point + a.Side * offset + b.Point + b.Side * offset) / 2;
        // The same 0.9 at which Ground starts to lower the land, so a parapet stands wherever the
        // ground falls away. It is decided for each piece and side on its own.
        bool isBridge = MapLand.DepthAt(middle.X, middle.Z) > -0.9f;
        float top = isBridge ? 0.42f : 0.09f;
        var wall = isBridge ? Color.Hex(0xD8654E) : colour;
        Band(a, b, offset, offset + KerbWidth, top, isBridge ? Color.White : colour, isBridge ? Color.White : colour);

        // The road always runs to the right, so only the right face of a kerb can be seen.
        ModelBuilder.Grid(Solid, 1, 1, (column, row) =>
        {
            var (point, side) = column == 0 ? a : b;
            var corner = point + side * (offset + KerbWidth) + Vector3.UnitY * (row == 0 ? -0.6f : top);
            return Solid.AddVertex(corner, side, color: MapLand.LightAt(corner.X).Shine(wall, side));
        });
    }
}
