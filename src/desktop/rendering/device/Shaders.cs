namespace Skyvantor.Desktop.Rendering;

/// <summary>
/// The optional parts of the shaders, each a macro of its name in capitals. A software rasteriser runs both sides
/// of every branch, so what is not needed must be left out when compiling.
/// </summary>
[Flags]
internal enum Features
{
    None = 0,
    Textured = 1,
    Glossy = 2,
    Patterns = 4,
    Mottled = 8,
    Additive = 16,
    Shadows = 32,
    Beams = 64,
    Simple = 128,
    Farmed = 256,
    Starry = 512,

    /// <summary>Snow lies or the ground is wet: with neither, their terms are nought and are left out.</summary>
    Weathered = 1024,
}

/// <summary>The texture unit of each sampler, which bears its name.</summary>
internal enum Slot
{
    Picture,
    Relief,
    ShadowMap,
}

/// <summary>Compiles each variant of a shader when it is first used.</summary>
internal sealed class Shaders(GL gl)
{
    private readonly Dictionary<(string, Features), uint> programs = [];
    private readonly Dictionary<(uint, string), int> locations = [];
    private uint current;

    public void Use(string name, Features features = Features.None)
    {
        if (!programs.TryGetValue((name, features), out uint program))
        {
            programs[(name, features)] = program = Link(name, features);
        }

        if (program != current)
        {
            gl.UseProgram(current = program);
        }
    }

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Locate(uniform), value);

    public unsafe void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Locate(uniform), 1, false, &value.M11);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(Shaders).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    private int Locate(string uniform)
    {
        if (!locations.TryGetValue((current, uniform), out int location))
        {
            locations[(current, uniform)] = location = gl.GetUniformLocation(current, uniform);
        }

        return location;
    }

    private uint Link(string name, Features features)
    {
        string macros = string.Concat(features.ToString().Split(", ").Select(f => $"#define {f.ToUpperInvariant()}\n"));
        string source = $"{macros}{Read("common")}#line 1\n{Read(name)}";
        uint program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, $"#define VERTEX\n{source}");
        Attach(program, ShaderType.FragmentShader, $"#define FRAGMENT\n{source}");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader {name} ({features}): {gl.GetProgramInfoLog(program)}");
        }

        gl.UseProgram(current = program);
        foreach (Slot sampler in Enum.GetValues<Slot>())
        {
            string word = sampler.ToString();
            gl.Uniform1(gl.GetUniformLocation(program, char.ToLowerInvariant(word[0]) + word[1..]), (int)sampler);
        }

        return program;
    }

    private void Attach(uint program, ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
