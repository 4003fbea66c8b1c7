/*
 * Offers one shot for each site and one for the prop catalogue. A site shot parks a car at a
 * viewpoint and moves a single camera through three poses, capturing after each, so the order of
 * pose, car visibility and capture matters. The prop shot fills a shelf with one page of props at
 * a time and captures it.
 */
namespace Kerbside.Tools;

/// <summary>Every site as the chase, cab and preview cameras see it, and the prop kit.</summary>
internal sealed class WorldShots : IShotSet
{
    private const int PropsInPicture = 12;

    public bool ShowsTexts => false;

    public IEnumerable<Shot> Shots =>
    [
        .. Sites.All.Select(site => new Shot($"world/{site.Scene}/{site.Name}", studio => TakeSite(studio, site))),
        new("world/props", TakeProps),
    ];

    private static void TakeSite(ShotStudio studio, Site site)
    {
        using var game = TestGame.Empty(studio.Setup);
        var camera = SiteFixture.Film(site);
        var (spot, heading) = ViewpointIn(site);
        var car = ParkedCars.Add(new Node("Traffic"), ParkedShape.Hatchback, Color.Hex(0xE8483B), spot, heading);
        // The heading holds only the turn about Y. On dunes the car is aimed along the whole track
        // segment instead, so it also tilts with the slope.
        car.Rotation = Rotations.Look(site.Dunes == null ? car.Forward : site.Dunes.Track[12] - spot);
        car.Add(new BlobShadow(ParkedCars.BoundsOf(ParkedShape.Hatchback)));

        SiteFixture.Chase(camera, spot, heading);
        studio.Capture(game, "chase");

        // The cab camera uses the car's own spot and would look out from inside it. The car stays
        // hidden for the overhead picture too.
        car.SetActive(false);
        SiteFixture.Cab(camera, spot, heading);
        studio.Capture(game, "cab");

        camera.SetPose(new Vector3(-14, 46, -32), Rotations.Look(new Vector3(14, -50, 32)));
        studio.Capture(game, "overhead");
    }

    private static (Vector3 Spot, float Heading) ViewpointIn(Site site)
    {
        if (site.Dunes is { Track: var track })
        {
            return (track[11], Rotations.Look(track[12] - track[11]).ToEuler().Y);
        }

        // Outside streets the spot follows the size of the site: 40 by 30 gives x = 3 and z = 9.
        return site.Kind == SiteKind.Street ? (new(-17, 0, 2.5f), 80) : (new(site.Size.X / 2 - 17, 0, site.Size.Y / 2 - 6), 40);
    }

    private static void TakeProps(ShotStudio studio)
    {
        using var game = TestGame.Empty(studio.Setup);
        var camera = SiteFixture.Film(Sites.All[0]);
        camera.SetPose(new Vector3(0, 10, -12.5f), Rotations.Euler(43, 0, 0));
        foreach (var (page, props) in PropCatalogue.All.Chunk(PropsInPicture).Index())
        {
            var shelf = new Node("Props");
            shelf.Add<StaticBatch>();
            foreach (var (i, prop) in props.Index())
            {
                // Four columns and up to three rows, by integer division: prop 5 is in column 1 of
                // row 1, at x = -2.8 and z = 0.5.
                prop.Create(shelf).SetPose(new Vector3(i % 4 * 5.6f - 8.4f, 0, i / 4 * 5.5f - 5), Rotations.Yaw(25));
            }

            studio.Capture(game, $"{page + 1}");
            // Without this the next page would be photographed with these props still standing in
            // it.
            shelf.DestroyNow();
        }
    }
}
