using System.Globalization;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using Shader = Corvane.Engine.Rendering.Shader;

namespace Corvane.Desktop;

/// <summary>The variants of a shader that have been compiled so far.</summary>
internal sealed partial class GlShader(GL gl) : IDisposable
{
    private readonly Dictionary<(int Keywords, int Pass), Lazy<GlProgram?>> _variants = [];

    // Compilers write a place as "0:12(5)", "0(12)" or "ERROR: 0:12".
    [GeneratedRegex(@"^(?:[A-Z]+: )?\d+[:(](\d+)\)?(?:\(\d+\))?", RegexOptions.Multiline)]
    private static partial Regex Place { get; }

    /// <summary>The program for a material; null, after one error in the log, if it does not compile.</summary>
    public GlProgram? Variant(Material material, int pass) => Start(material, pass, loader: null).Value;

    /// <summary>Starts building a material's program on the loader's thread, unless it has been started already.</summary>
    public void Prepare(Material material, int pass, GlLoader loader) => Start(material, pass, loader);

    public void Dispose()
    {
        foreach (Lazy<GlProgram?> program in _variants.Values)
            program.Value?.Dispose();
    }

    private Lazy<GlProgram?> Start(Material material, int pass, GlLoader? loader)
    {
        int keywords = material.ResolveKeywords();
        return _variants.TryGetValue((keywords, pass), out Lazy<GlProgram?>? program)
            ? program
            : _variants[(keywords, pass)] = Add(material.Shader, keywords, pass, loader);
    }

    // Apart from Start, whose every call would otherwise allocate the closure.
    private Lazy<GlProgram?> Add(Shader shader, int keywords, int pass, GlLoader? loader)
    {
        Func<GlProgram?> build = () => Build(shader, keywords, pass);
        return loader is null ? new Lazy<GlProgram?>(build) : loader.Run(build, fillsTextures: false);
    }

    private GlProgram? Build(Shader shader, int keywords, int pass)
    {
        uint program = gl.CreateProgram();
        string? errors = Compile(program, ShaderType.VertexShader, shader.Source(ShaderStage.Vertex, keywords, pass))
            ?? Compile(program, ShaderType.FragmentShader, shader.Source(ShaderStage.Fragment, keywords, pass))
            ?? Link(program);
        if (errors is null)
            return new GlProgram(gl, program);

        gl.DeleteProgram(program);
        errors = Place.Replace(errors, place => shader.Locate(int.Parse(place.Groups[1].Value, CultureInfo.InvariantCulture)));
        Log.Error($"The shader {shader.Name} does not compile: {errors.Trim()}");
        return null;
    }

    private string? Compile(uint program, ShaderType type, string source)
    {
        uint stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        string? errors = gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0 ? gl.GetShaderInfoLog(stage) : null;
        gl.AttachShader(program, stage);
        gl.DeleteShader(stage);
        return errors;
    }

    private string? Link(uint program)
    {
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0 ? gl.GetProgramInfoLog(program) : null;
    }
}
