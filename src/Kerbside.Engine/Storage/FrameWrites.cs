namespace Kerbside.Engine;

/// <summary>
/// The files that one frame has written, which reach their places together. A frame that takes the price from the
/// preferences and hands over the car in the save file must never leave only one of the two behind. Each file is first
/// written whole to its temporary twin; at the frame's end the twins are renamed behind a list of them, and a game that
/// starts while such a list exists finishes the renames before it reads anything.
/// </summary>
internal sealed class FrameWrites(string folder)
{
    /// <summary>In the data folder, for the moments while a frame's files are being put in place.</summary>
    public const string ListName = ".saving";

    private readonly List<string> _staged = [];

    private string ListPath => Path.Combine(folder, ListName);

    /// <summary>The temporary twin of <paramref name="path"/> is complete, and waits for <see cref="Commit"/>.</summary>
    public void Stage(string path)
    {
        if (!_staged.Contains(path))
        {
            _staged.Add(path);
        }
    }

    public bool IsStaged(string path) => _staged.Contains(path);

    /// <summary>Puts every staged file in its place. A lone file needs no list: its rename is whole or not at all.</summary>
    public void Commit()
    {
        if (_staged.Count == 0)
        {
            return;
        }

        try
        {
            if (_staged.Count > 1)
            {
                SafeFile.Replace(ListPath, string.Join('\n', _staged.Select(path => Path.GetRelativePath(folder, path))));
            }

            _staged.ForEach(SafeFile.PutInPlace);
            File.Delete(ListPath);
        }
        finally
        {
            _staged.Clear();
        }
    }

    /// <summary>Finishes the renames of a frame whose game was ended while it made them.</summary>
    public void Recover()
    {
        if (!File.Exists(ListPath))
        {
            return;
        }

        foreach (string name in File.ReadAllLines(ListPath))
        {
            string path = Path.GetFullPath(name, folder);
            if (File.Exists(path + SafeFile.TemporaryEnding))
            {
                SafeFile.PutInPlace(path);
            }
        }

        File.Delete(ListPath);
    }
}
