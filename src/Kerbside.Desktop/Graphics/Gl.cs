/*
 * Binds OpenGL functions to typed function pointers, all looked up when the class is first used.
 * Each field calls Find without an argument, and the compiler passes the field's own name, from
 * which Find makes the native name and fetches its address. The calls go straight to the driver
 * with no checks on arguments or errors, so signatures, pointers and lengths have to be right at
 * the call. Generate and Delete wrap the paired create and delete functions and keep ObjectCount
 * in step. A context must be current before the first use, and calls belong on the thread that
 * holds it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Kerbside.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the 3D renderer makes on Raylib's context. Raylib's own layer has no depth offset,
/// multisampled targets, uniform blocks or 32-bit indices.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// The field's name is part of the look-up: ActiveTexture becomes glActiveTexture, so renaming
    /// a field or changing its case asks for another function. In the signatures, enumerations are
    /// int, object ids uint, booleans byte and pointer-sized values nint.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint, uint, void> BindBufferBase =
        (delegate* unmanaged<int, uint, uint, void>)Find();
    /// <summary>
    /// Id 0 stands for the window's own framebuffer.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer = (delegate* unmanaged<int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<int, uint, void>)Find();
    /// <summary>
    /// Acts on the unit last chosen with ActiveTexture.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<int, uint, void>)Find();
    /// <summary>
    /// A vertex array remembers its attributes and its element buffer, but not the buffer bound to
    /// ArrayBuffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, void> BlendEquation = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    /// <summary>
    /// Takes two rectangles as opposite corners, not as sizes, first the source and then the
    /// target. Copying depth requires the Nearest filter.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find();
    /// <summary>
    /// The size is in bytes. The call replaces the buffer's whole storage, and null data reserves
    /// the space without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find();
    /// <summary>
    /// Limited by the scissor box while that test is on, and by the depth mask for depth.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find();
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find();
    public static readonly delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    /// <summary>
    /// A shader that is still attached to a program is only marked, and goes when the program lets
    /// go of it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find();
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays = (delegate* unmanaged<int, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// The last argument is a byte offset into the bound element buffer, not an index number: with
    /// 32-bit indices, the seventh index is at 24.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find();
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find();
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find();
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// Writes as many ints as the queried name has, so the caller must provide room for all of
    /// them.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv = (delegate* unmanaged<int, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, int, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, void> GetShaderiv =
        (delegate* unmanaged<uint, int, int*, void>)Find();
    public static readonly delegate* unmanaged<int, byte*> GetString = (delegate* unmanaged<int, byte*>)Find();
    /// <summary>
    /// Gives uint.MaxValue when the program has no active block of that name.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, uint> GetUniformBlockIndex =
        (delegate* unmanaged<uint, byte*, uint>)Find();
    /// <summary>
    /// Gives -1 for a name that the linked program does not use; the Uniform calls silently ignore
    /// that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find();
    public static readonly delegate* unmanaged<int, byte> IsEnabled = (delegate* unmanaged<int, byte>)Find();
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Takes the counts and byte offsets as parallel arrays; the last argument says how many
    /// entries both have.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, int, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<int, int*, int, nint*, int, void>)Find();
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find();
    /// <summary>
    /// The second argument is the number of samples, where 0 means ordinary storage without
    /// multisampling.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    /// <summary>
    /// When the array of lengths is null, each source string must end in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find();
    public static readonly delegate* unmanaged<int, int, float, void> TexParameterf =
        (delegate* unmanaged<int, int, float, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find();
    /// <summary>
    /// Overwrites part of a texture whose storage already exists; the rectangle must lie inside it.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find();
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, float*, void> Uniform4fv =
        (delegate* unmanaged<int, int, float*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, void> UniformBlockBinding =
        (delegate* unmanaged<uint, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Ties the attribute to whatever buffer is bound to ArrayBuffer at the time of the call. The
    /// stride and the last argument, the offset, are in bytes.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, int, byte, int, nint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find();

    // An explicit constructor puts the look-ups off until the first call, by when there is a context.
    static Gl()
    {
    }

    /// <summary>How many buffers, vertex arrays, textures and frame buffers exist.</summary>
    public static int ObjectCount { get; private set; }

    /// <summary>
    /// Takes one of the Gen functions, asks it for a single id and counts it. Objects made by
    /// calling a Gen function directly would be missing from ObjectCount.
    /// </summary>
    public static uint Generate(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        generate(1, &id);
        ObjectCount++;
        return id;
    }

    /// <summary>
    /// Must get the Delete function that matches the Gen function which made the id, and each id
    /// once only, since the count goes down for any id but 0.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint id)
    {
        delete(1, &id);
        // OpenGL ignores id 0, so it leaves the count alone, and an object that was never made can
        // be passed here.
        ObjectCount -= id == 0 ? 0 : 1;
    }

    /// <summary>
    /// Picks one of the two function pointers and then calls it with the capability.
    /// </summary>
    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Copies the driver's zero-terminated string into a managed one; a null answer, as for an
    /// unknown name, becomes an empty string.
    /// </summary>
    public static string Text(int name) => Marshal.PtrToStringUTF8((nint)GetString(name)) ?? "";

    /// <summary>
    /// In a field initialiser, CallerMemberName supplies the name of the field, so the argument
    /// must be left out there.
    /// </summary>
    private static nint Find([CallerMemberName] string member = "")
    {
        string name = "gl" + member;
        if (OperatingSystem.IsMacOS())
        {
            // The framework exports all of its functions directly, so no second look-up is needed.
            // GetExport throws if the name is missing, which makes the initialisation of the whole
            // class fail.
            return NativeLibrary.GetExport(NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL"), name);
        }

        // Windows exports the oldest calls itself and hands out only the later ones through its look-up.
        bool windows = OperatingSystem.IsWindows();
        // Loading again for every function just yields the library that is already in memory.
        // Nothing here unloads it, so the addresses stay valid.
        nint library = NativeLibrary.Load(windows ? "opengl32.dll" : "libGL.so.1");
        // On Windows, glClear is found here, whereas glGenBuffers is not exported and goes on to
        // wglGetProcAddress, which answers only while a context is current.
        if (NativeLibrary.TryGetExport(library, name, out nint address))
        {
            return address;
        }

        nint lookUp = NativeLibrary.GetExport(library, windows ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The native look-up expects a C string, and GetBytes adds no terminator, hence the
        // explicit zero. The array is pinned so that the garbage collector cannot move it during
        // the call.
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
        }
    }
}
