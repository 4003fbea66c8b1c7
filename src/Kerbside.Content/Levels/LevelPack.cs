namespace Kerbside.Content;

/// <summary>A template for each level file. A file is read when its level is first wanted.</summary>
internal sealed class LevelPack : IContentPack
{
    public void Register(ResourceLibrary library)
    {
        library.AddTemplate(LBLevel.PlayerSpot, () => new Node(LBLevel.PlayerSpot));
        library.AddFiles(
            GameContent.Folder,
            "*" + LevelFile.Extension,
            path => new Template(Path.GetFileNameWithoutExtension(path), new LevelTemplate(LevelFile.Load(path)).Build));
    }
}
