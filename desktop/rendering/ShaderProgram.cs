/*
 * Compiles two embedded sources into a program when constructed, and throws a StartupException
 * with the driver's log if compiling or linking fails. Afterwards Use makes it current and the Set
 * overloads write uniforms, looking each name up through a cache of locations. Uniform calls reach
 * whichever program is current, so Use must come before Set.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>A vertex and a fragment shader, linked, with their uniforms set by name.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    /// <summary>Builds the program from the embedded sources "name.vert" and "name.frag".</summary>
    public ShaderProgram(GL gl, string name, string definitions = "")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert", definitions);
        Attach(ShaderType.FragmentShader, $"{name}.frag", definitions);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Failure(name, gl.GetProgramInfoLog(_handle));
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value);

    /// <summary>
    /// Sent untransposed: the rows of Matrix4x4 arrive as GLSL columns, which turns its row-vector
    /// convention into matrix times vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, &value.M11);

    public unsafe void Set(string name, ReadOnlySpan<Vector4> values)
    {
        // An empty span pins as null with a length of 0, so nothing is written.
        fixed (Vector4* first = values)
            _gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
    }

    private int Location(string name)
    {
        // A name the linked program lacks yields -1, which is cached too; OpenGL silently ignores
        // writes to it.
        if (!_locations.TryGetValue(name, out int location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }

    private void Attach(ShaderType type, string file, string definitions)
    {
        using var source = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        var shader = _gl.CreateShader(type);
        // The version directive has to come first, so the definitions go between it and the
        // source, which must not carry its own.
        _gl.ShaderSource(shader, $"#version 330 core\n{definitions}\n{source.ReadToEnd()}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Failure(file, _gl.GetShaderInfoLog(shader));
        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
    }

    private static StartupException Failure(string shader, string log) =>
        new($"The OpenGL driver refused the shader {shader}: {log.ReplaceLineEndings(" ").Trim()}");
}
