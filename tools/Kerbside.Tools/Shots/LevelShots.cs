/*
 * Builds contact sheets with one labelled tile for each level id. FromAbove lays out a level's
 * templates in an empty game through Stage and looks straight down on them, while InPlay starts
 * the level properly and lets a Driver drive it. Both use a fresh game for each id, and save the
 * sheet under the shot's name once the last tile is in.
 */
namespace Kerbside.Tools;

/// <summary>Contact sheets: each chapter from above, and levels in play as the test driver gets into them.</summary>
internal sealed class LevelShots : IShotSet
{
    /// <summary>
    /// Career ids in order, cut into runs of ChapterLength. Chunk makes the last run shorter if the
    /// total does not divide evenly.
    /// </summary>
    private static readonly int[][] Chapters =
        [.. Enumerable.Range(Career.FirstId, GameConfig.TotalLevelNums).Chunk(Career.ChapterLength)];
    private static readonly int[] OtherModes =
        [.. Trail.All.Select(trail => trail.Id), .. Races.Briefs().Select(race => race.Id)];

    public bool ShowsTexts => false;

    /// <summary>
    /// Chapter names count from 1, so index 0 gives "chapter01". The sheets in play take a sample:
    /// the first level of each chapter, and those of the other modes with an even id.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Chapters.Select((ids, i) => new Shot($"levels/chapter{i + 1:00}", studio => FromAbove(studio, ids))),
        new("levels/other-modes", studio => FromAbove(studio, [GameConfig.GuideLevelID, .. OtherModes])),
        new("levels/in-play-career", studio => InPlay(studio, [.. Chapters.Select(ids => ids[0])])),
        new("levels/in-play-other-modes", studio => InPlay(studio, [.. OtherModes.Where(id => id % 2 == 0)])),
    ];

    private static void FromAbove(ShotStudio studio, int[] ids)
    {
        using var sheet = new ContactSheet(ids.Length, columns: 4, new(560, 420));
        foreach (int id in ids)
        {
            using var game = TestGame.Empty(studio.Setup);
            var level = LevelFile.Load(LevelFile.PathOf(id));
            Stage(id, level);
            // The ground depth that the picture must hold. The tile is 4:3, so the width counts
            // for three quarters, and 4 is added as a margin. A 60 degree view holds a span from
            // 0.87 times its length, as 0.5 / tan 30° is 0.866. A site of 40 by 20 gives max(20,
            // 30) + 4 = 34 and a camera 29.58 up.
            float span = MathF.Max(level.Site.Size.Y, level.Site.Size.X * 3 / 4) + 4;
            new Node("Camera").Add(new Camera { FieldOfView = 60 })
                .Node.SetPose(Vector3.UnitY * span * 0.87f, Rotations.Euler(90, 0, 0));
            game.Step();
            sheet.Add(studio.Photograph(game), $"{id}");
        }

        studio.Save(sheet.Picture);
    }

    private static void InPlay(ShotStudio studio, int[] ids)
    {
        const int framesDriven = 7 * 60;
        using var sheet = new ContactSheet(ids.Length, columns: 3, new(768, 432));
        foreach (int id in ids)
        {
            using var game = TestGame.Start(Profile.AfterTutorial, studio.Setup);
            game.StartLevel(id);
            var driver = new Driver(game);
            // Stops after 420 frames, or sooner when the driver has nothing more to do; the tile
            // then shows the level as it stood.
            for (int frame = 0; frame < framesDriven && driver.Act(); frame++)
            {
                game.Step();
            }

            sheet.Add(studio.Photograph(game), $"{id}");
        }

        studio.Save(sheet.Picture);
    }

    /// <summary>The level in its scene, with a car on the start and all its bays and stars marked at once.</summary>
    private static void Stage(int id, LevelFile level)
    {
        var root = Resources.Require<Template>($"Levels/{id}").Instantiate();
        Resources.Require<Template>($"Scenes/{level.Site.Scene}").Instantiate().SetActive(true);
        var start = root.Child(LBLevel.PlayerSpot);
        // The position comes from the template's marker and the yaw from the level file, so both
        // must belong to the same id.
        ParkedCars.Add(new Node("Player"), ParkedShape.Hatchback, Color.Hex(0xFF2010), start.Position, level.Start.Yaw)
            .Add(new BlobShadow(ParkedCars.BoundsOf(ParkedShape.Hatchback)));
        // Looks only at direct children, and passes over those with other tags.
        foreach (var marker in root.Child("LevelItem").Children)
        {
            if (marker.Tag == Tags.PropsLife)
            {
                Resources.Require<Template>("Props/Props_Star")
                    .Instantiate(marker.Position + Vector3.UnitY * 0.3f, marker.Rotation);
            }
            else if (marker.Tag is Tags.TaskParkingSpace or Tags.TaskParkingSpaceGuide)
            {
                Resources.Require<Template>(MissionParkingItem.TaskParkingPath).Instantiate(marker.Position, marker.Rotation);
            }
        }
    }
}
