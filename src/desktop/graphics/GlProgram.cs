/*
 * Lists a linked program's active uniforms once, when it is constructed, and splits them into
 * samplers and plain values. Each sampler is tied to the texture unit of its place in the list.
 * Use then makes the program current, resolves each name against the material and the optional
 * block, and binds the textures in that same order.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>A linked program, which feeds its uniforms by name.</summary>
internal sealed class GlProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly List<GlUniform> _uniforms = [];
    private readonly List<(PropertyId Id, bool IsCube)> _samplers = [];

    public GlProgram(GL gl, uint handle)
    {
        (_gl, _handle) = (gl, handle);
        // Uniform1 below writes to whichever program is current.
        gl.UseProgram(handle);
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            // OpenGL reports an array as "weights[0]", while materials are asked for plain
            // "weights".
            string name = gl.GetActiveUniform(handle, i, out int length, out UniformType type).Replace("[0]", "");
            int location = gl.GetUniformLocation(handle, name);
            if (type is UniformType.Sampler2D or UniformType.SamplerCube)
            {
                gl.Uniform1(location, _samplers.Count);
                _samplers.Add((name, type == UniformType.SamplerCube));
            }
            else
            {
                _uniforms.Add(new GlUniform(gl, name, location, type, length));
            }
        }
    }

    public void Use(Material material, PropertyBlock? block, GlTextures textures)
    {
        _gl.UseProgram(_handle);
        foreach (GlUniform uniform in _uniforms)
            uniform.Set(material.Resolve(uniform.Id, block));
        for (int unit = 0; unit < _samplers.Count; unit++)
            textures.Bind(unit, material.Resolve(_samplers[unit].Id, block).Texture, _samplers[unit].IsCube);
    }

    public void Dispose() => _gl.DeleteProgram(_handle);
}
