using Silk.NET.OpenGL;

namespace Vaultplay.Desktop;

/// <summary>A vertex and a fragment shader from the shaders folder, compiled with a set of defines.</summary>
internal sealed class GlProgram
{
    public const uint PassBinding = 0;

    private readonly GL gl;
    private readonly uint id;

    public GlProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        string definitions = string.Concat(defines.Select(define => $"#define {define}\n"));
        string prelude = $"#version 330 core\n{definitions}{Read("common.glsl")}";
        id = gl.CreateProgram();
        uint vertexShader = Attach(ShaderType.VertexShader, prelude + Read($"{name}.vert"));
        uint fragmentShader = Attach(ShaderType.FragmentShader, prelude + Read($"{name}.frag"));
        gl.LinkProgram(id);
        if (gl.GetProgram(id, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw Refused(gl.GetProgramInfoLog(id));
        }

        // The driver keeps all it parsed of a shader for as long as that is attached.
        gl.DetachShader(id, vertexShader);
        gl.DetachShader(id, fragmentShader);
        gl.UniformBlockBinding(id, gl.GetUniformBlockIndex(id, "Pass"), PassBinding);
    }

    public void Use() => gl.UseProgram(id);

    /// <summary>-1 for a uniform that this variant does without; setting that is harmless.</summary>
    public int Uniform(string name) => gl.GetUniformLocation(id, name);

    private uint Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw Refused(gl.GetShaderInfoLog(shader));
        }

        gl.AttachShader(id, shader);
        gl.DeleteShader(shader);
        return shader;
    }

    private static StartupException Refused(string log) =>
        new($"The graphics driver refused one of the game's shaders: {log.Trim()}");

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(GlProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
