/*
 * Puts the user interface on the picture: the painter turns it into vertices and batches for the
 * picture's size, then Draw uploads the vertices at once and issues one draw call per batch. The
 * class hands itself to the painter as IUiTextures, through which textures are created, filled,
 * deleted and looked up by id. The constructor records the vertex layout in a vertex array, so
 * Draw only has to bind it and refill the buffer.
 */
namespace Kerbside.Desktop;

/// <summary>Draws the canvases over whatever the cameras have drawn.</summary>
internal sealed unsafe class UiRenderer : IUiTextures
{
    private const string Shader = "Ui";

    private readonly ShaderProgram _plain = new(Shader);
    private readonly ShaderProgram _textured = new(Shader, "TEXTURED");
    private readonly ShaderProgram _plainGrey = new(Shader, "GREY");
    private readonly ShaderProgram _texturedGrey = new(Shader, "TEXTURED", "GREY");
    private readonly uint _array = Gl.Generate(Gl.GenVertexArrays);
    private readonly uint _buffer = Gl.Generate(Gl.GenBuffers);
    private readonly TextureCache _textures;
    private readonly UiPainter _painter;

    public UiRenderer(TextureCache textures)
    {
        _textures = textures;
        _painter = new UiPainter(this);
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        // VertexAttribPointer records the buffer bound at that moment, so both binds above must
        // come first. Offsets are bytes into UiVertex: two floats take 8, so the second pair
        // starts at 8 and the four floats at 16.
        Describe(attribute: 0, floats: 2, offset: 0);
        Describe(attribute: 1, floats: 2, offset: 8);
        Describe(attribute: 3, floats: 4, offset: 16);
        Gl.BindVertexArray(0);
    }

    public DrawCount Draw(PixelBox picture)
    {
        var mesh = _painter.Paint(picture.Width, picture.Height);
        using var state = new BorrowedState();
        Gl.Viewport(picture.X, picture.Y, picture.Width, picture.Height);
        Gl.Disable(Gl.ScissorTest);
        Device.SetState(Blending.Over);
        Gl.ActiveTexture(Gl.Texture0);
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        fixed (UiVertex* vertices = mesh.Vertices)
        {
            Gl.BufferData(Gl.ArrayBuffer, mesh.Vertices.Length * sizeof(UiVertex), vertices, Gl.StreamDraw);
        }

        // Scale in the first two parts, offset in the last two: on a picture 800 wide, x = 600
        // gives 600 * 2 / 800 - 1 = 0.5.
        var pixelToClip = new Vector4(2f / picture.Width, 2f / picture.Height, -1, -1);
        foreach (var batch in mesh.Batches)
        {
            // Texture id 0 means a batch without a texture, which needs a program that does not
            // sample one.
            var program = batch.Texture == 0 ? (batch.Grey ? _plainGrey : _plain) : (batch.Grey ? _texturedGrey : _textured);
            program.Use(pixelToClip);
            Gl.BindTexture(Gl.Texture2D, batch.Texture);
            Gl.DrawArrays(Gl.Triangles, batch.Start, batch.Count);
        }

        return new DrawCount(mesh.Batches.Length, mesh.Vertices.Length / 3);
    }

    uint IUiTextures.Create(int width, int height) => new GpuTexture(width, height).Id;

    void IUiTextures.Upload(uint id, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Gl.BindTexture(Gl.Texture2D, id);
        fixed (byte* data = pixels)
        {
            Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, width, height, Gl.Rgba, Gl.UnsignedByte, data);
        }
    }

    void IUiTextures.Delete(uint id) => Gl.Delete(Gl.DeleteTextures, id);

    uint IUiTextures.IdOf(Texture texture) => _textures.IdOf(texture);

    private static void Describe(uint attribute, int floats, int offset)
    {
        Gl.EnableVertexAttribArray(attribute);
        Gl.VertexAttribPointer(attribute, floats, Gl.Float, 0, sizeof(UiVertex), offset);
    }
}
