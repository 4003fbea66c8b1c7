namespace Kerbside.Content;

/// <summary>Every resource of the game: the files in the content folder and what the packs make in code.</summary>
public static class GameContent
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static ResourceLibrary Library { get; } = BuildLibrary();

    private static ResourceLibrary BuildLibrary()
    {
        var library = new ResourceLibrary();
        library.AddFiles(Folder, "*.tsv", TextAsset.FromFile);
        library.AddFiles(Folder, "*.svg", Sprite.FromSvg);
        library.AddFiles(Folder, "*.json", TextAsset.FromFile);
        var types = typeof(GameContent).Assembly.GetTypes();
        foreach (var pack in types.Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentPack))))
        {
            ((IContentPack)Activator.CreateInstance(pack)!).Register(library);
        }

        return library;
    }
}
