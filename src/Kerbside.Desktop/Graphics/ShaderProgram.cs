/*
 * Builds an OpenGL program from embedded GLSL resources. The constructor compiles one text for
 * both stages, with VERTEX defined only for the vertex stage, links it, and then sets the sampler
 * units and the block binding, which the program keeps. After that, Use makes the program current
 * and uploads the values for a draw. A failed compile or link throws.
 */
using System.Text;

namespace Kerbside.Desktop;

/// <summary>
/// One file of the Shaders folder, compiled for both stages after Common.glsl. Every program takes the values that
/// change from draw to draw as one array, <c>uParams</c>.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    private readonly uint _id = Gl.CreateProgram();
    private readonly int _params;

    public ShaderProgram(string name, params IEnumerable<string> defines)
    {
        // The defines come first so that Common can test them as well.
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read("Common") + Read(name);
        // GLSL wants the version before everything else, so it is added here, ahead of the
        // defines.
        Attach(Gl.VertexShader, "#version 330 core\n#define VERTEX\n" + source, name);
        Attach(Gl.FragmentShader, "#version 330 core\n" + source, name);
        Gl.LinkProgram(_id);
        int linked;
        Gl.GetProgramiv(_id, Gl.LinkStatus, &linked);
        if (linked == 0)
        {
            throw new InvalidOperationException($"The {name} shader does not link.");
        }

        // Uniform1i writes to the program in use, so this must come before the samplers are set.
        Gl.UseProgram(_id);
        _params = Locate("uParams");
        foreach (var unit in Enum.GetValues<TextureUnit>())
        {
            // For SunMap this sets uSunMap to 1. A shader without that sampler gives location -1,
            // which OpenGL ignores.
            Gl.Uniform1i(Locate($"u{unit}"), (int)unit);
        }

        fixed (byte* block = "View\0"u8)
        {
            // The index is uint.MaxValue when the shader does not use the block.
            if (Gl.GetUniformBlockIndex(_id, block) is var index and not uint.MaxValue)
            {
                Gl.UniformBlockBinding(_id, index, 0);
            }
        }
    }

    public void Use(params ReadOnlySpan<Vector4> values)
    {
        Gl.UseProgram(_id);
        fixed (Vector4* data = values)
        {
            // Values fill the array from its first element; elements past the last one given keep
            // what an earlier call left there.
            Gl.Uniform4fv(_params, values.Length, (float*)data);
        }
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name + ".glsl")!);
        return reader.ReadToEnd();
    }

    private int Locate(string uniform)
    {
        fixed (byte* name = Encoding.ASCII.GetBytes(uniform + '\0'))
        {
            return Gl.GetUniformLocation(_id, name);
        }
    }

    private void Attach(int stage, string source, string name)
    {
        uint shader = Gl.CreateShader(stage);
        fixed (byte* text = Encoding.ASCII.GetBytes(source + '\0'))
        {
            // With null for the lengths, OpenGL reads up to the terminating zero added above.
            Gl.ShaderSource(shader, 1, &text, null);
        }

        Gl.CompileShader(shader);
        int compiled, length;
        Gl.GetShaderiv(shader, Gl.CompileStatus, &compiled);
        if (compiled == 0)
        {
            const int capacity = 2048;
            byte* log = stackalloc byte[capacity];
            Gl.GetShaderInfoLog(shader, capacity, &length, log);
            throw new InvalidOperationException($"The {name} shader does not compile: {Encoding.UTF8.GetString(log, length)}");
        }

        Gl.AttachShader(_id, shader);
        // This only marks the shader for deletion; it lives on while it is attached to the
        // program.
        Gl.DeleteShader(shader);
    }
}
