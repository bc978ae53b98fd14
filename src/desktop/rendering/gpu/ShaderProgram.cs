/*
 * Builds a linked OpenGL program from two embedded shader files and sets its uniforms by name. The
 * constructor compiles both stages under a shared header of defines, links them, then points the
 * sampler uniforms at their texture slots. Failure to compile or link throws with the driver's
 * log. Callers must call Use before Set, because uniforms are written to the program in use.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using static Tagrun.Desktop.Gpu;

namespace Tagrun.Desktop;

/// <summary>Two files of the shaders folder, compiled with some names defined.</summary>
sealed unsafe partial class ShaderProgram
{
    readonly uint program = Gl.CreateProgram();
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        // The version directive has to precede all other source, so the defines follow it: SKINNED
        // gives the version line, then "#define SKINNED".
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        uint[] stages =
            [Attach(ShaderType.VertexShader, vertexFile, header), Attach(ShaderType.FragmentShader, fragmentFile, header)];
        Gl.LinkProgram(program);
        // The stages were marked for deletion as they were attached; detaching them lets the driver free what it keeps of
        // them beside the linked program.
        foreach (var stage in stages) Gl.DetachShader(program, stage);
        if (Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {Gl.GetProgramInfoLog(program)}");

        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
        {
            // The slot GroundShade, for example, sets the sampler groundShade to that slot's
            // number.
            var name = slot.ToString();
            Gl.Uniform1(Location(char.ToLowerInvariant(name[0]) + name[1..]), (int)slot);
        }
    }

    public void Use() => Gl.UseProgram(program);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, params ReadOnlySpan<Matrix4x4> matrices)
    {
        // Numerics stores matrices by rows for row vectors; read untransposed as columns, the same
        // floats suit column vectors.
        fixed (Matrix4x4* first = matrices) Gl.UniformMatrix4(Location(name), (uint)matrices.Length, false, (float*)first);
    }

    /// <summary>
    /// A name the program lacks is cached as -1, which OpenGL ignores on writing, so unused
    /// uniforms do no harm.
    /// </summary>
    int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = Gl.GetUniformLocation(program, name);

    uint Attach(ShaderType stage, string file, string header)
    {
        var shader = Gl.CreateShader(stage);
        Gl.ShaderSource(shader, header + Read(file));
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {Gl.GetShaderInfoLog(shader)}");

        Gl.AttachShader(program, shader);
        Gl.DeleteShader(shader);
        return shader;
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"shaders/{file}")!);
        // Included text is expanded recursively, so includes must not form a cycle.
        return Include().Replace(reader.ReadToEnd(), line => Read(line.Groups[1].Value));
    }

    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex Include();
}
