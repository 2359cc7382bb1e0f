// The interface: plain colour, premultiplied by its alpha.
//   SPRITE multiplies by _MainTex, which is premultiplied too
//   TEXT   reads _MainTex as the distance to a glyph's edge
#include "common.glsl"

uniform sampler2D _MainTex;

varying vec4 color;
varying vec2 uv;

#vertex
void main()
{
    color = inColor * inTint;
    color.rgb *= color.a;
    uv = inUv0.xy;
    gl_Position = toClip(toWorld(inPosition));
}

#fragment
// Leaning towards the finer mipmap keeps art crisp between two levels.
const float sharpening = -0.5;

// The texels from black to white in a glyph's distance field.
const float fieldRange = 8.0;

void main()
{
    outColor = color;
#ifdef SPRITE
    outColor *= texture(_MainTex, uv, sharpening);
#endif
#ifdef TEXT
    float texelsPerPixel = length(vec2(dFdx(uv.x), dFdy(uv.x))) * float(textureSize(_MainTex, 0).x);
    outColor *= clamp01((texture(_MainTex, uv).a - 0.5) * fieldRange / texelsPerPixel + 0.5);
#endif
}
