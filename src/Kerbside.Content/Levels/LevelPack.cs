namespace Kerbside.Content;

/// <summary>A template for each level file. A file is read when its level is first wanted.</summary>
internal sealed class LevelPack : IContentPack
{
    public void Register(ResourceLibrary library)
    {
        library.AddTemplate(LBLevel.PlayerSpot, () => new Node(LBLevel.PlayerSpot));
        library.AddFiles(GameContent.Folder, "*" + LevelFile.Extension, Load);
    }

    /// <summary>Also builds the slowest of the shared models, so that a level which is prefetched starts at once.</summary>
    private static Template Load(string path)
    {
        var file = LevelFile.Load(path);
        _ = file.Site.Model;
        file.Cars.ForEach(car => ParkedCars.MeshOf(car.Shape, car.Paint));
        return new Template(Path.GetFileNameWithoutExtension(path), new LevelTemplate(file).Build);
    }
}
