/*
 * Holds the OpenGL enumeration values that the function pointers in the other half of this class
 * take. The numbers are fixed by OpenGL and must not be changed; the names are shortened, since
 * the class name already stands in front of them. They are ints to match the pointers' signatures,
 * and being constants they can be read without starting the function look-ups.
 */
namespace Kerbside.Desktop;

internal static partial class Gl
{
    public const int None = 0;
    public const int Zero = 0;
    public const int One = 1;
    public const int Triangles = 4;
    public const int SourceColor = 0x0300;
    public const int OneMinusSourceAlpha = 0x0303;
    public const int Add = 0x8006;
    public const int Max = 0x8008;
    /// <summary>
    /// FrontFace takes one of these to say which winding, as seen in the picture, counts as the
    /// front that culling keeps.
    /// </summary>
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;

    public const int CullFace = 0x0B44;
    public const int DepthTest = 0x0B71;
    public const int Blend = 0x0BE2;
    public const int ScissorTest = 0x0C11;
    public const int PolygonOffsetFill = 0x8037;

    public const int RendererName = 0x1F01;
    /// <summary>
    /// GetIntegerv fills four ints for the viewport and the scissor, but a single one for the
    /// framebuffer and the blend factors.
    /// </summary>
    public const int CurrentViewport = 0x0BA2;
    public const int CurrentScissor = 0x0C10;
    public const int CurrentFramebuffer = 0x8CA6;
    public const int CurrentBlendSourceColor = 0x80C9;
    public const int CurrentBlendTargetColor = 0x80C8;
    public const int CurrentBlendSourceAlpha = 0x80CB;
    public const int CurrentBlendTargetAlpha = 0x80CA;

    public const int SignedByte = 0x1400;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;

    public const int DepthComponent = 0x1902;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int Rg16 = 0x822C;
    public const int Depth16 = 0x81A5;
    public const int Depth24 = 0x81A6;

    public const int Texture2D = 0x0DE1;
    /// <summary>
    /// Units are numbered upwards from here, so unit 2 is Texture0 + 2.
    /// </summary>
    public const int Texture0 = 0x84C0;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int LodBias = 0x8501;
    public const int Anisotropy = 0x84FE;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    /// <summary>
    /// Mipmap filters are valid for MinFilter only. This one reads the nearest level, the next
    /// blends two levels.
    /// </summary>
    public const int LinearMipmapNearest = 0x2701;
    public const int LinearMipmapLinear = 0x2703;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;

    public const int ArrayBuffer = 0x8892;
    public const int ElementBuffer = 0x8893;
    public const int UniformBuffer = 0x8A11;
    public const int StreamDraw = 0x88E0;
    public const int StaticDraw = 0x88E4;

    public const int FragmentShader = 0x8B30;
    public const int VertexShader = 0x8B31;
    public const int CompileStatus = 0x8B81;
    public const int LinkStatus = 0x8B82;

    /// <summary>
    /// Binding to Framebuffer sets the target for both reading and drawing, while DrawFramebuffer
    /// leaves the one for reading alone.
    /// </summary>
    public const int Framebuffer = 0x8D40;
    public const int DrawFramebuffer = 0x8CA9;
    public const int Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    /// <summary>
    /// These two are bit flags, which Clear and BlitFramebuffer accept combined with |.
    /// </summary>
    public const int DepthBit = 0x0100;
    public const int ColorBit = 0x4000;
}
