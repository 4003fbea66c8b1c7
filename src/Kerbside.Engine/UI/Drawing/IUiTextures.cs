namespace Kerbside.Engine;

/// <summary>The graphics card's side of the UI's pictures. Pixels are premultiplied RGBA, top row first; 0 is no id.</summary>
public interface IUiTextures
{
    uint Create(int width, int height);

    void Upload(uint id, int x, int y, int width, int height, ReadOnlySpan<byte> pixels);

    void Delete(uint id);

    uint IdOf(Texture texture);
}
