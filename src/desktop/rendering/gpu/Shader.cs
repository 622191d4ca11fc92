/*
 * Builds a program from embedded shader sources and sets its uniforms by name. The constructor
 * puts a shared preamble before each stage, compiles and links them, then ties the samplers to
 * their texture units. Uniform locations are looked up on first use and kept. OpenGL sets uniforms
 * on the current program, so call Use before Set; it returns the shader so that the two can be
 * chained.
 */
using Silk.NET.OpenGL;

namespace Taldor.Desktop;

/// <summary>
/// A program made from two files of the shaders folder. Both see common.glsl and the given definitions, and may
/// <c>#include</c> other files. One that both include declares what passes from one to the other as <c>BETWEEN</c>.
/// </summary>
internal sealed class Shader
{
    private const string Include = "#include ";

    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> uniforms = [];

    public Shader(Gpu gpu, string vertexFile, string fragmentFile, params string[] definitions)
    {
        gl = gpu.GL;
        program = gl.CreateProgram();
        // The quality joins the definitions in capitals, so that Quality.Thrifty gives "#define
        // THRIFTY" and a shader can choose cheaper code by it.
        var defined = definitions.Append(gpu.Quality.ToString().ToUpperInvariant()).Select(name => $"#define {name}\n");
        string preamble = $"#version 330 core\n{string.Concat(defined)}{Read("common.glsl")}";
        Attach(ShaderType.VertexShader, vertexFile, $"{preamble}#define VERTEX\n#define BETWEEN out\n");
        Attach(ShaderType.FragmentShader, fragmentFile, $"{preamble}#define BETWEEN in\n");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw Refusal(fragmentFile, gl.GetProgramInfoLog(program));

        Use();
        // A shader that lacks one of these samplers gets location -1, which OpenGL ignores.
        foreach (var slot in Enum.GetValues<Slot>())
            Set($"u{slot}", (int)slot);
    }

    public Shader Use()
    {
        gl.UseProgram(program);
        return this;
    }

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    /// <summary>
    /// Sent without transposing: the rows of a Matrix4x4 become GLSL columns, so matrix * vector
    /// there equals Vector4.Transform here.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Find(name), (uint)values.Length, (float*)first);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        var lines = reader.ReadToEnd().ReplaceLineEndings("\n").Split('\n');
        // An include must start its line, and the rest of that line is the resource's name.
        // Included files are read the same way, so they may include others.
        return string.Join('\n', lines.Select(line => line.StartsWith(Include) ? Read(line[Include.Length..]) : line));
    }

    private static PlainFailure Refusal(string file, string reason) =>
        new($"The graphics driver refused {file} ({reason.Trim()}). Update the driver.");

    private void Attach(ShaderType type, string file, string preamble)
    {
        uint stage = gl.CreateShader(type);
        gl.ShaderSource(stage, preamble + Read(file));
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw Refusal(file, gl.GetShaderInfoLog(stage));

        gl.AttachShader(program, stage);
        // Only marks the stage for deletion; it lives on while attached to the program.
        gl.DeleteShader(stage);
    }

    private int Find(string name)
    {
        if (!uniforms.TryGetValue(name, out int location))
            uniforms[name] = location = gl.GetUniformLocation(program, name);
        return location;
    }
}
