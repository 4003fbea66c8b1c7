using SkiaSharp;

namespace Kerbside.Tools;

/// <summary>For each chapter and mode, a contact sheet of its levels from above and one of views from the chase camera.</summary>
internal sealed class LevelShots : IShotSet
{
    private const int Columns = 4;
    private const int TileWidth = 560;

    public IEnumerable<Shot> Shots => Sheets().SelectMany(sheet => new Shot[]
    {
        new($"levels/{sheet.Name}-overhead", studio => TakeSheet(studio, sheet.Ids, LookDown)),
        new($"levels/{sheet.Name}-chase", studio => TakeSheet(studio, sheet.Ids, LookFromBehind)),
    });

    private static IEnumerable<(string Name, int[] Ids)> Sheets() =>
    [
        .. Enumerable.Range(1001, 240).Chunk(20).Select((ids, i) => ($"chapter{i + 1:00}", ids)),
        ("other", [1000, .. Enumerable.Range(2001, 10), .. Enumerable.Range(3001, 6)]),
    ];

    private static void TakeSheet(ShotStudio studio, int[] ids, Action<Camera, LevelFile> aim)
    {
        var tile = new SKSize(TileWidth, TileWidth * 3 / 4);
        using var sheet = new SKBitmap(Columns * TileWidth, (ids.Length + Columns - 1) / Columns * (int)tile.Height);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 24);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Black);
        foreach (var (i, id) in ids.Where(id => File.Exists(LevelFile.PathOf(id))).Index())
        {
            using var game = TestGame.Empty(studio.Setup);
            var level = LevelFile.Load(LevelFile.PathOf(id));
            Stage(id, level);
            aim(new Node("Camera").Add<Camera>(), level);
            game.Step();
            using var picture = studio.Photograph(game);
            using var image = SKImage.FromBitmap(picture);
            float width = picture.Height * tile.Width / tile.Height;
            var frame = SKRect.Create(new SKPoint(i % Columns * tile.Width, i / Columns * tile.Height), tile);
            var middle = SKRect.Create((picture.Width - width) / 2, 0, width, picture.Height);
            canvas.DrawImage(image, middle, SKRect.Inflate(frame, -2, -2), new SKSamplingOptions(SKCubicResampler.Mitchell));
            canvas.Save();
            canvas.ClipRect(SKRect.Create(frame.Left, frame.Top, 74, 34));
            canvas.Clear(SKColors.Black);
            canvas.DrawText($"{id}", frame.Left + 8, frame.Top + 26, SKTextAlign.Left, font, ink);
            canvas.Restore();
        }

        studio.Save(sheet);
    }

    /// <summary>The level in its scene, with a car on the start and all its bays and stars marked at once.</summary>
    private static void Stage(int id, LevelFile level)
    {
        var root = Resources.Require<Template>($"Levels/{id}").Instantiate();
        Resources.Require<Template>($"Scenes/{level.Site.Scene}").Instantiate().SetActive(true);
        var start = root.Child(LBLevel.PlayerSpot);
        ParkedCars.Add(new Node("Player"), ParkedShape.Hatchback, Color.Hex(0xFF2010), start.Position, level.Start.Yaw)
            .Add(new BlobShadow(ParkedCars.BoundsOf(ParkedShape.Hatchback)));
        foreach (var marker in root.Child("LevelItem").Children)
        {
            if (marker.Tag == Tags.PropsLife)
            {
                Resources.Require<Template>("Props/Props_Star").Instantiate(marker.Position + Vector3.UnitY * 0.3f, marker.Rotation);
            }
            else if (marker.Tag is Tags.TaskParkingSpace or Tags.TaskParkingSpaceGuide)
            {
                Resources.Require<Template>(MissionParkingItem.TaskParkingPath).Instantiate(marker.Position, marker.Rotation);
            }
        }
    }

    private static void LookDown(Camera camera, LevelFile level)
    {
        var size = level.Site.Size;
        float height = MathF.Max(size.Y, size.X * 3 / 4) + 4;
        camera.FieldOfView = 60;
        camera.Node.SetPose(Vector3.UnitY * height * 0.87f, Rotations.Euler(90, 0, 0));
    }

    private static void LookFromBehind(Camera camera, LevelFile level)
    {
        var rig = Resources.Require<Template>(CameraManager.VehicleTPCameraPath).Instantiate();
        var heading = Rotations.Yaw(level.Start.Yaw);
        camera.FieldOfView = rig.GetInChildren<Camera>()!.FieldOfView;
        camera.Node.SetPose(new Vector3(level.Start.X, 0, level.Start.Z) + heading.Rotate(rig.Position), heading * rig.Rotation);
        rig.DestroyNow();
    }
}
