// The loading screen's picture on a canvas, which _FadeValue fades.
#include "common.glsl"

uniform sampler2D _MainTex;
uniform float _FadeValue = 1.0;

varying vec4 color;
varying vec2 uv;

#vertex
void main()
{
    color = vec4(inColor.rgb * inColor.a, inColor.a) * _FadeValue;
    uv = inUv0.xy;
    gl_Position = toClip(inPosition);
}

#fragment
void main()
{
    outColor = color * texture(_MainTex, uv, -0.5);
}
